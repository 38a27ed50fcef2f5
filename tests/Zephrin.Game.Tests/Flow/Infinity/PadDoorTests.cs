namespace Zephrin.Game.Tests;

/// <summary>The pad door's isle: its pad of lamps, the light show that lets its seed go, and its pattern kept once won.</summary>
public sealed class PadDoorTests : IDisposable
{
    readonly Player player;
    readonly LakeGarden garden;

    public PadDoorTests()
    {
        player = LakeGardenTests.OutOfTheDoor(out garden);
        ToThePad(player, garden);
    }

    /// <summary>From the door to a stone of the ring beside the pad as the camera sees it, so that he hides neither pad nor gate.</summary>
    internal static void ToThePad(Player player, LakeGarden garden)
    {
        foreach (
            var stone in (SenderoTile[])
                [garden.EmberStones[3], garden.Places.ChimeTiles[0], garden.Crossings[0], garden.Places.PadDoorRing[6]]
        )
            player.LeapTo(garden, stone);
    }

    [Fact]
    public void The_lit_pattern_flickers_four_seconds_goes_dark_lets_its_seed_rise_once_and_comes_back_lit_after_a_restart()
    {
        var (script, lamps) = (garden.Script, garden.PadLamps);
        for (var i = 0; i < lamps.Length; i++)
            if (lamps[i].lightStatus != (LakeGarden.PadPattern[i] == 1))
                player.TapStill(garden, lamps[i]);
        Assert.True(script.paddoor_already);

        var start = player.App.Time.SinceLaunch;
        var (changes, last) = (0, lamps.Select(lamp => lamp.lightStatus).ToArray());
        player.Until(
            () =>
            {
                var now = lamps.Select(lamp => lamp.lightStatus).ToArray();
                changes += now.Zip(last).Count(pair => pair.First != pair.Second);
                last = now;
                return lamps.All(lamp => !lamp.lightStatus) && player.App.Time.SinceLaunch - start > 3.5f;
            },
            what: "the pad to go dark"
        );
        Assert.InRange(player.App.Time.SinceLaunch - start, 4.2f, 4.45f);
        // Twenty passes over nine lamps, four in five of which change each time.
        Assert.InRange(changes, 115, 170);
        Assert.Null(garden.PadPuzzle.m_seed);
        player.Until(() => garden.PadPuzzle.m_seed is not null);
        Assert.InRange(player.App.Time.SinceLaunch - start, 4.8f, 5.05f);
        var seed = garden.PadPuzzle.m_seed!;
        Assert.Equal(LakeGarden.PadDoorPuzzle, seed.seedEmitterArrayIndex);

        // A second word from the pad after its show changes nothing.
        script.MessageFromSeedEmitter(_Flow_Controlador.PadDoorEmitterId, garden.PadPuzzle);
        player.Wait(1);
        Assert.All(lamps, lamp => Assert.False(lamp.lightStatus));
        Assert.Same(seed, garden.PadPuzzle.m_seed);

        GardenPuzzlesWalk.Plant(player, garden, garden.PadPuzzle, garden.TileAt(-12, 0), "Plant the pad's seed");
        Assert.True(Flow_GameData.current.dicc_Trees.ContainsKey(LakeGarden.PadDoorPuzzle));
        GameData.current.dicc_Progress![9] = true;
        SaveLoad.Save();
        player.Restart().UntilScene(SceneNames.Flow).Frames(3);
        var again = player.Level<LakeGarden>();
        Assert.True(again.Script.paddoor_already && again.PadPuzzle.flaggedAsCompleted);
        player.Wait(1);
        Assert.Equal(LakeGarden.PadPattern, again.PadLamps.Select(lamp => lamp.lightStatus ? 1 : 0));
        Assert.Equal(1f, again.PadDoor.currentProgress, 0.001f);
    }

    public void Dispose() => player.Dispose();
}
