namespace Zephrin.Content;

/// <summary>
/// The keepers of the garden's seed puzzles. Each stands where its seed will wait, a little above the ground, and its
/// leaf board beside it.
/// </summary>
public static class GardenPuzzleKit
{
    extension(Stage stage)
    {
        /// <summary>Solved when that many of its things report that they are done: fires burning, bells rung.</summary>
        public FlowSeedEmitter_Complete AllDonePuzzle(
            Vector3 seedSpot,
            SO_Flow_Seed kind,
            int needed,
            Flow_SeedBoard board,
            bool launchOverHero = false
        ) =>
            stage
                .Keeper("AllDonePuzzle", seedSpot)
                .Add(
                    new FlowSeedEmitter_Complete
                    {
                        m_seedKind = kind,
                        m_TotalNeededEvents = needed,
                        m_AudioSource = stage.Keeper("Jingle", seedSpot).Add<AudioSource>(),
                        m_successclip = GardenSounds.Solved,
                        m_customProgressSounds = GardenSounds.Steps,
                        m_Control = (_Flow_Controlador)stage.Script,
                        m_board = board,
                        launchOverPerso = launchOverHero,
                        showProgressText = true,
                    }
                );

        /// <summary>Solved when every one of these fires or lights burns; each reports to it as it is lit or put out.</summary>
        /// <param name="stepSounds">Each one lit rings the puzzle's next rising bell, in place of its own sound.</param>
        public FlowSeedEmitter_Complete AllLitPuzzle(
            Vector3 seedSpot,
            SO_Flow_Seed kind,
            TapSwitch[] lights,
            Flow_SeedBoard board,
            bool launchOverHero = false,
            bool stepSounds = true
        )
        {
            var puzzle = stage.AllDonePuzzle(seedSpot, kind, lights.Length, board, launchOverHero);
            foreach (var light in lights)
            {
                light.m_SeedEmitterContainer = puzzle.Object;
                if (stepSounds)
                    light.playCustomSoundOfProgress = TapSwitch.soundToPlay.getit;
            }
            return puzzle;
        }

        /// <summary>A tune on notes that the hero lands on. The notes sound from the puzzle itself.</summary>
        public FlowSeedEmitter_Order MelodyPuzzle(Vector3 seedSpot, SO_Flow_Seed kind, int[] tune, Flow_SeedBoard board)
        {
            var keeper = stage.Keeper("MelodyPuzzle", seedSpot);
            return keeper.Add(
                new FlowSeedEmitter_Order
                {
                    m_seedKind = kind,
                    array_orderedIDs = tune,
                    m_AudioSource = keeper.Add<AudioSource>(),
                    m_Clips = GardenSounds.Notes,
                    m_successclip = GardenSounds.Tune(tune),
                    m_board = board,
                    showProgressText = true,
                }
            );
        }

        /// <summary>A row of lamps to be set each on or off, as the pattern asks, by their identifiers.</summary>
        public FlowSeedEmitter_Combination PatternPuzzle(
            Vector3 seedSpot,
            SO_Flow_Seed kind,
            int[] pattern,
            FlowMeca_TapLight[] lamps,
            Flow_SeedBoard board
        )
        {
            var keeper = stage.Keeper("PatternPuzzle", seedSpot);
            foreach (var lamp in lamps)
                lamp.m_SeedEmitterContainer = keeper;
            return keeper.Add(
                new FlowSeedEmitter_Combination
                {
                    m_seedKind = kind,
                    array_orderedValues = pattern,
                    aux_current_orderedValues =
                    [
                        .. lamps.Select(lamp => lamp.m_InitialStatus == FlowMeca_TapLight.initialStatus.on ? 1 : 0),
                    ],
                    m_AudioSource = keeper.Add<AudioSource>(),
                    m_successclip = GardenSounds.Solved,
                    m_Control = (_Flow_Controlador)stage.Script,
                    m_board = board,
                    showProgressText = true,
                }
            );
        }
    }

    static SceneObject Keeper(this Stage stage, string name, Vector3 spot) => stage.Object(name, spot);
}
