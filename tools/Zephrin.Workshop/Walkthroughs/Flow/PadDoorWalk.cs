namespace Zephrin.Workshop;

/// <summary>The pad door's isle, as a hint book: light the pad as the gate shows, and, once every colour grows, the launcher.</summary>
public static class PadDoorWalk
{
    /// <summary>From the door or the Ember isles, and back to their fourth stone, with the pad's tree on the first crossing.</summary>
    public static void SolveThePad(Player player, LakeGarden garden)
    {
        var (stones, places) = (garden.EmberStones, garden.Places);
        player.Step("Over the terrace to the pad door's isle").LeapTo(garden, stones[3]).LeapTo(garden, places.ChimeTiles[0]);
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, places.PadDoorRing[6]).Picture("The pad door");
        player.Step("Light the pad's studs as the gate shows them");
        for (var i = 0; i < garden.PadLamps.Length; i++)
            if (garden.PadLamps[i].lightStatus != (LakeGarden.PadPattern[i] == 1))
                player.TapStill(garden, garden.PadLamps[i]);
        player.Until(() => garden.Script.paddoor_already, what: "the pad's light show").Wait(1.5f);
        player.Picture("The pad's light show");
        GardenPuzzlesWalk.Plant(
            player,
            garden,
            garden.PadPuzzle,
            garden.TileAt(-12, 0),
            "Plant the pad's seed on the first crossing"
        );
        player.Step("Back by the terrace").LeapTo(garden, places.ChimeTiles[0]).LeapTo(garden, stones[3]);
    }
}
