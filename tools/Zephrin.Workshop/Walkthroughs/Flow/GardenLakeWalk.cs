namespace Zephrin.Workshop;

/// <summary>The garden's lake, as a hint book: board the boat at the jetty, sail the race round the south point, plant its seed.</summary>
public static class GardenLakeWalk
{
    /// <summary>From the first visit's tour to the boat, seated and free to steer.</summary>
    public static void Board(Player player, LakeGarden garden)
    {
        LakeGardenWalk.WatchTheTour(player, garden);
        Embark(player, garden);
    }

    /// <summary>From anywhere on the Landing's side of the lake, and back to the door.</summary>
    public static void SailTheRace(Player player, LakeGarden garden)
    {
        var (script, boat, race) = (garden.Script, garden.Boat, garden.Race);
        Embark(player, garden);

        player.Step("Sail through the halos, each before its ticking runs out");
        for (var i = 0; i < garden.Halos.Length; i++)
        {
            var (reached, next) = (i + 1, garden.Halos[i]);
            player.Expect(() => garden.Halos.Count(halo => halo.isWaitingForContact) == 1 && next.isWaitingForContact);
            player.SailToward(
                garden.Halos[i].Transform.Position,
                () => race.flaggedAsCompleted || race.GetCurrentEventNumberAndTotal().x >= reached,
                seconds: 20
            );
            player.Expect(() => race.flaggedAsCompleted || !garden.Halos[i].isWaitingForContact);
        }
        player.Expect(() => race.flaggedAsCompleted).Picture("The race won: its seed rises by the jetty");

        player.Step("Sail back to the jetty, and step ashore");
        var jetty = garden.JettyTiles[^1];
        player.SailToward(
            jetty.Spot + Vector3.Back * 2.5f,
            () => Vector3.Distance(boat.GetPosition.WithY(0), jetty.Spot.WithY(0)) < 3.5f,
            seconds: 25
        );
        player.Until(() => script.sailing_currentSpeed == 0, seconds: 10).Leap(jetty).Leap(garden.Outside);
        player.Until(() => race.m_seed is { waitingToExplode: true }, what: "the race's seed");
        var seed = race.m_seed!;
        player.Tap(seed).Until(() => script.hasSeedInHisHands).UntilControl();
        player.Step("Plant the race's seed by the jetty").Leap(garden.TileAt(7, -1)).Hold();
        player.Until(() => !script.hasSeedInHisHands, seconds: 20).UntilRest();
        player.Until(() => seed.m_Tree!.m_TreeState == Flow_Tree.treeState.grown, seconds: 10);
    }

    static void Embark(Player player, LakeGarden garden)
    {
        var (script, boat) = (garden.Script, garden.Boat);
        player.Step("Down the jetty, and into the boat").Leap(garden.Outside).Leap(garden.JettyTiles[^1]);
        player.Tap(boat.m_MainTile).Until(() => script.isAlreadySailingMode, what: "him to sit down in the boat");

        // The first time aboard, a finger and a hero show how to steer; a finger held once they have shown closes them,
        // and held on a while longer it is no tap.
        player.Step("Read how to steer, and hold a finger to go on").Until(() => script.joystickhelp_isBeingShown);
        player.Wait(5.5f).Press(player.ScreenCenter).Until(() => !script.joystickhelp_isBeingShown);
        player.Wait(0.6f).Release().Wait(1).Expect(() => boat.isPersoOnboard);
    }
}
