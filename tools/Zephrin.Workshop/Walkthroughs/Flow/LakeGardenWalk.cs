namespace Zephrin.Workshop;

/// <summary>
/// The garden on a first visit: the tour, the way out of the door, the puzzles on land, the race by boat, and leaps from
/// isle to isle, by the Chime terrace and the crossings, over the lake to the walled Stone court.
/// </summary>
public sealed class LakeGardenWalk : Walkthrough<LakeGarden>
{
    /// <summary>The title, the tour and the way out of the door take a little under a minute.</summary>
    public const float Opening = 75;

    public static void WatchTheTour(Player player, LakeGarden garden)
    {
        var script = garden.Script;
        player.Until(() => script.isRunningFlowIntro, what: "the tour");
        foreach (var view in script.intro_cameraPositions.Skip(2).Append(script.intro_cameraPositions[0]))
            player
                .Until(() => IsAt(script, view), seconds: Opening, what: $"the view from {view.Position}")
                .Wait(1)
                .Picture("The garden, while he waits behind the door");
        player.Until(() => !script.isRunningFlowIntro, seconds: Opening, what: "the leap out of the door");
        player.Step("Out of the door").UntilControl();
    }

    protected override void Walk(Player player, LakeGarden garden)
    {
        var westDuck = garden.PointDuck.Transform.Position;
        WatchTheTour(player, garden);
        GardenCreaturesWalk.TheGullsHaveGone(player, garden);
        var stones = garden.EmberStones;
        player.Step("Leap to the nearest isle").Leap(stones[0]);
        player.Step("Leap on, and on again before he lands").Tap(stones[2]).Frames(4).Tap(stones[5]);
        player.Until(() => garden.Script.gravity_consecutiveJumps > 0).Until(() => player.Hero.actualTile == stones[5]);
        player.UntilRest().Step("Back to the door").Leap(garden.Outside);
        GardenCreaturesWalk.GreetTheLanding(player, garden);
        GardenCreaturesWalk.TheWestDuckWaits(player, garden, westDuck);
        GardenPuzzlesWalk.SolveTheLand(player, garden);
        GardenCreaturesWalk.TheWestDuckHasStirred(player, garden, westDuck);
        GardenCreaturesWalk.MantasFollowTheBoat(player, garden, () => GardenLakeWalk.SailTheRace(player, garden));
        WeatherWalk.WorkTheWeatherAndTheDam(player, garden);
        IceWalk.SkateForTheFrozenBlocks(player, garden);
        MusicBoxWalk.PlayTheMusicBox(player, garden);
        player.Step("By the isles to the Chime terrace").Leap(stones[3]).Leap(garden.Places.ChimeTiles[^1]);
        GardenCreaturesWalk.GreetTheTerrace(player, garden);
        // The plate plays the chimes' tune with the camera on the terrace; the way on shows again after it.
        player
            .Leap(garden.Places.ChimePlate)
            .Until(() => garden.Script.camera_tempOverride_Target is null, seconds: 12);
        player.Step("Over the lake by the crossings");
        foreach (var stone in garden.Crossings.Take(6))
            player.Leap(stone);
        var court = garden.Places.CourtTiles;
        player.Step("Through the gate into the Stone court").Leap(garden.CourtApproach).Leap(garden.CourtGate);
        var corner = court.MinBy(tile => tile.Spot.X + tile.Spot.Z)!;
        player.Leap(corner).Picture("The Stone court");
        ZenGardenWalk.RakeAndSet(player, garden, corner);
        PadDoorWalk.HomeByThePad(player, garden);
        player.GoHome();
    }

    static bool IsAt(_Flow_Controlador script, Transform view) =>
        Vector3.Distance(script.mCamaraT.Position, view.Position) < 0.01f;
}
