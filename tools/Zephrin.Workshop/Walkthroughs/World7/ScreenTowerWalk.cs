namespace Zephrin.Workshop;

/// <summary>The centre sends him to each hall in turn, and once all three drums are lit it runs the machine.</summary>
public sealed class ScreenTowerWalk : Walkthrough<ScreenTower>
{
    static readonly string[] Halls =
    [
        SceneNames.World7FirstSide,
        SceneNames.World7SecondSide,
        SceneNames.World7ThirdSide,
    ];

    static readonly string[] Notes =
    [
        SceneNotes.World7FirstSide,
        SceneNotes.World7SecondSide,
        SceneNotes.World7ThirdSide,
    ];

    /// <summary>Whether the centre counts that hall as put right, as it would on its next load.</summary>
    public static bool IsSolved(int hall) =>
        MySingleton.GetIntNumber(Notes[hall]) > 0 || GameData.current.dicc_auxC7.GetValueOrDefault(Halls[hall]) > 0;

    /// <summary>Through the door of that hall.</summary>
    public static Player Enter(Player player, ScreenTower tower, int hall) =>
        player.UntilControl().UntilRest().Tap(tower.Doors[hall].Tiles[0]).UntilNextLoad();

    protected override void Walk(Player player, ScreenTower tower)
    {
        var script = tower.Script;
        player.UntilControl().UntilRest();
        if (!script.puzzleIsPlayable)
        {
            var hall = Enumerable.Range(0, Halls.Length).First(hall => !IsSolved(hall));
            if (hall == 0)
                FirstLook(player, tower);
            Enter(player.Step($"The {Ordinals[hall]} door is still open"), tower, hall);
            return;
        }
        player.Step("All three drums are lit: run the machine").Work(tower.MachineLever);
        player.Until(() => script.finalLauncher.isAlreadyOn).Wait(1).Step("The launcher is armed");
        player.Launch(script.finalLauncher).Wait(3).Step("Burst the orbs").BurstOrbs(script.finalLauncher);
        player.UntilNextLoad();
    }

    static readonly string[] Ordinals = ["first", "second", "third"];

    /// <summary>On the way in: the tower is dark, its lever is dead, and its dials only turn the drums.</summary>
    static void FirstLook(Player player, ScreenTower tower)
    {
        player.Step("The tower's drums are dark").Work(tower.MachineLever).Wait(2);
        player.Step("Its lever does nothing yet").Expect(() => !tower.Script.hasFinishedPuzzle);
        player.Turn(tower.CylinderDials[0], 90).Turn(tower.CylinderDials[1], -60).Wait(1);
        player.Step("The dials only turn the drums");
        player.Until(() => tower.Script.particle_rain.IsPlaying).Wait(4).Step("The storm comes over");
    }
}
