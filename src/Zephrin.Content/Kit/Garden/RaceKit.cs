namespace Zephrin.Content;

/// <summary>The race on the lake: its keeper, and the halos of its course, cyan glass rings that float where the boat must go.</summary>
public static class RaceKit
{
    const float HaloRadius = 1.05f;
    const float BeamHeight = 2.6f;
    const float HaloTurn = 14;

    static readonly Color Float = Color.Hex(0xF4F1E8);

    extension(Stage stage)
    {
        /// <summary>Won when the halos are reached in order, each within its seconds; the seed rises at the keeper.</summary>
        public FlowSeedEmitter_Timed RacePuzzle(
            Vector3 seedSpot,
            SO_Flow_Seed kind,
            float[] limits,
            Flow_SeedBoard board
        )
        {
            var keeper = stage.Object("RacePuzzle", seedSpot);
            return keeper.Add(
                new FlowSeedEmitter_Timed
                {
                    m_seedKind = kind,
                    array_orderedIDs = [.. Enumerable.Range(0, limits.Length)],
                    array_timeOrderedIDs = limits,
                    m_AudioSource = keeper.Add<AudioSource>(),
                    m_Clips = GardenSounds.Notes,
                    m_clip_timedOut = LakeSounds.TimedOut,
                    m_clip_timeRunning = LakeSounds.Ticking,
                    m_successclip = GardenSounds.Solved,
                    m_board = board,
                    showProgressText = true,
                }
            );
        }

        /// <summary>A halo on the water: a ring of glass on white floats, and a faint column of light over it.</summary>
        public FlowMeca_BoatPoint Halo(Vector3 water, int identifier, SceneObject race)
        {
            var point = stage.Object("BoatPoint", water);
            point.Layer = Layers.AuxLayer2;
            point.AddTrigger(new(HaloRadius * 2, 1.6f, HaloRadius * 2), Vector3.Up * 0.5f);
            var halo = point.Transform.Child("Halo");
            halo.Transform.Model(
                "Ring",
                new MeshBuilder().Hoop(Vector3.Up * 0.07f, HaloRadius, 0.09f, Color.White, segments: 22, sides: 6),
                GardenShaders.LampGlass(Colors.Cyan.Towards(Color.White, 0.2f))
            );
            halo.Transform.Model(
                "Pool",
                new MeshBuilder().Face(
                    Color.White,
                    Vector3.Up,
                    MeshBuilder.Circle(Vector3.Up * 0.03f, HaloRadius * 0.95f, 22)
                ),
                Materials.Additive(Colors.Cyan.WithAlpha(0.26f))
            );
            var floats = new MeshBuilder();
            foreach (var corner in MeshBuilder.Circle(Vector3.Zero, HaloRadius, 4, turn: 0))
                floats.Ball(corner + Vector3.Up * 0.04f, 0.12f, Float, sides: 6);
            halo.Transform.Model("Floats", floats);
            halo.Transform.Model(
                "Column",
                new MeshBuilder().Cylinder(Vector3.Zero, HaloRadius * 0.92f, BeamHeight, Color.White, sides: 14),
                Materials.Additive(Colors.Cyan.WithAlpha(0.13f))
            );
            // The ring turns slowly on its floats, so that the next halo catches the eye from across the lake.
            halo.Add(new RotateAround { speed = HaloTurn });
            return point.Add(
                new FlowMeca_BoatPoint
                {
                    m_SeedEmitterContainer = race,
                    m_halo = halo.Transform,
                    identifier = identifier,
                }
            );
        }
    }
}
