namespace Zephrin.Workshop;

/// <summary>
/// A bay of the garden's lake with its swimmers: a manta ray with fish in its wake, a pair of fish of their own, and a
/// manta left asleep, as one that is not set going would be; the boat by a landing stage, and a bank along the far side.
/// </summary>
public sealed class SwimmersTrial : GardenTrial<LawnScript>
{
    const float Swimming = LakeGarden.WaterLevel + 0.06f;

    public SenderoTile Start => Stage['H'];
    public FlowMeca_Boat Boat { get; private set; } = null!;
    public Flow_Obstacle Bank { get; private set; } = null!;
    public FlowAnimal_Manta Manta { get; private set; } = null!;

    /// <summary>Never set going: it waits where it was put.</summary>
    public FlowAnimal_Manta Sleeper { get; private set; } = null!;

    /// <summary>Three that trail the manta, then a normal fish and a coward.</summary>
    public FlowAnimal_Pez[] Fish { get; private set; } = [];

    protected override void Build(Stage stage, LawnScript script)
    {
        stage.Daylight();
        stage.Water(LakeGarden.WaterLevel);
        stage.Floor(0, "H . .\n. . .", support: Support.None);
        var water =
            from x in Enumerable.Range(3, 20)
            from z in Enumerable.Range(-6, 13)
            select stage.BareTile(new(x, LakeGarden.LakeTileLevel, z));
        foreach (var tile in water.ToList())
            tile.isFlowModeWaterTile = true;
        stage.IsleWall(new(1, 0, 0.5f), 2.5f);
        Bank = stage.ShoreWall([new(22, 0, -6), new(22, 0, 0), new(21, 0, 6)], new(26, 0, 0));
        script.m_Boat = Boat = stage.GardenBoat(new(4.5f, LakeGarden.WaterLevel, -2.5f), yaw: 90);

        Manta = stage.Manta(new(16, Swimming, 0), innerRadius: 2, outerRadius: 4, yaw: 120);
        Sleeper = stage.Manta(new(18, Swimming, 4), innerRadius: 3, outerRadius: 17);
        Sleeper.enableEvenIfHidden = false;
        Fish =
        [
            .. new[] { new Vector3(-0.8f, 0, -1.2f), new(0.5f, 0, -1.6f), new(-0.2f, 0, -2.2f) }.Select(offset =>
                stage.FishAfter(Manta, offset, Color.Hex(0xB9C9D4))
            ),
            stage.LakeFish(new(9, Swimming, -3), radius: 2, Color.Hex(0xF0A868)),
            stage.LakeFish(new(8, Swimming, 3), radius: 2, Color.Hex(0xB9C9D4)),
        ];
        Fish[^1].m_kindOfFish = FlowAnimal_Pez.kindOfFish.coward;

        stage.Hero(Start, Vector3.Right);
        (script.intro_tileOutside, script.intro_tileInside) = (Start, Start);
        var view = stage.View(new(9, 0, 0), size: 8);
        script.intro_cameraPositions = [view, view, view, view, view];
        stage.CameraTarget(script);
    }

    /// <summary>Into the boat, past the help that shows the first time how to steer.</summary>
    public Player Board(Player player)
    {
        player.Tap(Boat.m_MainTile).Until(() => Script.isAlreadySailingMode, what: "him to sit down in the boat");
        player.Until(() => Script.joystickhelp_isBeingShown);
        player.Wait(5.5f).Press(player.ScreenCenter).Until(() => !Script.joystickhelp_isBeingShown);
        return player.Wait(0.6f).Release().Wait(1).Expect(() => Boat.isPersoOnboard);
    }

    /// <summary>Back to the landing stage, and out of the boat.</summary>
    public Player Ashore(Player player)
    {
        player.SailToward(
            new(3.5f, 0, 0.5f),
            () => Vector3.Distance(Boat.GetPosition.WithY(0), new(3.5f, 0, 0.5f)) < 2.5f,
            seconds: 25
        );
        return player
            .Until(() => Script.sailing_currentSpeed == 0, seconds: 10)
            .Leap(Stage['H'])
            .Until(() => !Boat.isPersoOnboard);
    }

    float ToTheSeat(FlowAnimal_Swimmer swimmer) =>
        Vector3.Distance(swimmer.Transform.Position.WithY(0), Boat.m_parentForPerso.Position.WithY(0));

    protected override void Walk(Player player)
    {
        PastTheTitle(player).Wait(2).Picture("A manta ray and its fish");
        player.Step("Into the boat: the swimmers come after it");
        var (before, closest, fastest) = (ToTheSeat(Manta), float.MaxValue, 0f);
        var frame = player.RunFrame;
        player.RunFrame = app =>
        {
            frame(app);
            if (Boat.isPersoOnboard)
                (closest, fastest) = (MathF.Min(closest, ToTheSeat(Manta)), MathF.Max(fastest, Manta.Speed));
        };
        Board(player).Until(() => closest < 2, seconds: 15, what: "the manta to come up to the boat");
        player.RunFrame = frame;
        player.Expect(fastest > 2 && before > 8, $"the manta sped up after the boat, from {before:0.0} away");
        player.Picture("The manta after the boat");
        player.Step("Ashore again: they drift back to their own pace");
        Ashore(player).Wait(8).Expect(() => Manta.Speed < 1.8f, "the manta slows to its own pace");
        player.Expect(
            () => Sleeper.Transform.Position == Sleeper.m_parentTransform.Position,
            "the sleeper never set off"
        );
    }
}
