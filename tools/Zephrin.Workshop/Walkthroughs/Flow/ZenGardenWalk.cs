namespace Zephrin.Workshop;

/// <summary>The Stone court as a hint book: rake the sand while he meditates, set the rocks on their rings, plant both seeds.</summary>
public static class ZenGardenWalk
{
    /// <summary>From a tile of the court, and back to it, with a tree for each of the court's puzzles.</summary>
    public static void RakeAndSet(Player player, LakeGarden garden, SenderoTile court)
    {
        var script = garden.Script;
        player.Step("Rake the sand with a finger, and he sits down to meditate").UntilRest().Still(garden);
        var sand = garden.Places.Sand;
        var strokes = Serpentine(player, sand, seconds: 12);
        player.Press(strokes[0]).Wait(1);
        foreach (var point in strokes.Skip(1).Take(30))
            player.MoveTo(point);
        player.Until(() => player.Hero.myAnim.IsIn(HeroState.Loto), seconds: 3, what: "him to sit down");
        foreach (var point in strokes.Skip(31))
            player.MoveTo(point);
        player.Picture("Raked sand").Release().Expect(() => script.zen_alreadyWonSeed);
        Plant(player, garden, garden.Meditated, garden.ShoreStones[1], "Plant the meditation's seed on the shore");

        player.Step("Set each rock on the ring its size").Leap(garden.CourtGate).Leap(court);
        foreach (var rock in garden.ZenGarden.m_ZenGardenRocks)
        {
            var from = player.UntilControl().Still(garden).PointOn(rock);
            var to = from + player.OnScreen(rock.m_DestinyPoint.Position) - player.OnScreen(rock.Transform.Position);
            player
                .Drag(from, to, seconds: 1.5f)
                .Until(() => garden.ZenGarden.m_mode == FlowMeca_ZenGarden_Controller.mode.none);
            player.Expect(() => rock.isOnDestinyPosition);
        }
        player.Picture("The rocks on their rings");
        Plant(player, garden, garden.RocksSet, garden.ShoreStones[0], "Plant the rocks' seed on the shore");
        player.Leap(garden.CourtGate).Leap(court);
    }

    /// <summary>Strokes to and fro across the sand, a point a frame, for that long.</summary>
    static Vector2[] Serpentine(Player player, Bounds sand, float seconds)
    {
        var frames = (int)(seconds * player.App.Time.TargetFrameRate);
        var (low, high) = (sand.Min + (sand.Max - sand.Min) * 0.3f, sand.Min + (sand.Max - sand.Min) * 0.75f);
        return
        [
            .. Enumerable
                .Range(0, frames)
                .Select(frame =>
                {
                    var t = frame / (float)frames;
                    var across = 0.5f + 0.5f * MathF.Sin(t * MathF.Tau * 3);
                    var point = new Vector3(
                        Maths.Lerp(low.X, high.X, t),
                        sand.Max.Y,
                        Maths.Lerp(low.Z, high.Z, across)
                    );
                    return player.OnScreen(point);
                }),
        ];
    }

    /// <summary>Takes the seed, leaves the court by its gate for that stone and plants it there, and comes back in.</summary>
    static void Plant(Player player, LakeGarden garden, FlowSeedEmitter_Complete puzzle, SenderoTile where, string step)
    {
        var script = garden.Script;
        player.Step(step).Until(() => puzzle.m_seed is { waitingToExplode: true }, what: "the puzzle's seed");
        var seed = puzzle.m_seed!;
        player.UntilControl().Tap(seed).Until(() => script.hasSeedInHisHands).UntilControl();
        player.Leap(garden.CourtGate).Leap(where).Hold();
        player.Until(() => !script.hasSeedInHisHands, seconds: 20).UntilRest();
        player.Until(() => seed.m_Tree!.m_TreeState == Flow_Tree.treeState.grown, seconds: 10);
    }
}
