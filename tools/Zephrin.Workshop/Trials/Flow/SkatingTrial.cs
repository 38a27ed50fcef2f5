namespace Zephrin.Workshop;

/// <summary>
/// Skating where the garden's winter has set in for good: a frozen pond beside a stone jetty. A leap onto the ice sets him
/// skating, a finger held ahead speeds him up, and a tap on the jetty brings him to a stop and leaps him back.
/// </summary>
public sealed class SkatingTrial : GardenTrial<_Flow_Controlador>
{
    const float IceLevel = -0.1f;

    public SenderoTile Jetty => Stage['H'];
    public SenderoTile Landing => Stage['a'];
    public SenderoTile FarIce => Stage['f'];

    public SenderoTile TileAt(float x, float z) =>
        Stage
            .Path.GetAllInChildren<SenderoTile>()
            .First(tile => (tile.Spot - new Vector3(x, 0, z)).WithY(0).Length() < 0.1f);

    /// <summary>A raft frozen into the ice, to hop onto or to brake against.</summary>
    public Flow_FloatingObstacle Block { get; private set; } = null!;

    public Flow_Obstacle EastShore { get; private set; } = null!;

    /// <summary>Another, out of his way in a corner of the pond.</summary>
    public Flow_FloatingObstacle SpareBlock { get; private set; } = null!;

    protected override void Build(Stage stage, _Flow_Controlador script)
    {
        // The tour is the garden's own; this stages only the ice.
        Flow_SaveLoad.Load();
        Flow_GameData.current.alreadyRunFlowIntroOnce = true;

        stage.Daylight();
        stage.Water(-0.45f);
        stage.Floor(
            0,
            """
            . .
            H .
            . .
            """,
            x: -2,
            z: 2
        );
        var pond = stage.Floor(
            IceLevel,
            """
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . f .
            . . . . . . . . . . . . . .
            . a . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            """,
            x: 1,
            z: 0,
            support: Support.None
        );
        foreach (var tile in pond.Tiles)
        {
            tile.isFlowModeWaterTile = true;
            tile.blockFlowTree = true;
            tile.Unpave();
        }
        var sheet = new MeshBuilder().Span(new(0.5f, IceLevel - 0.08f, -0.5f), new(14.5f, IceLevel, 6.5f), Color.White);
        stage.Surroundings.Model("Ice", sheet, Materials.Glass(Color.Hex(0xE8F4FA).WithAlpha(0.85f)));
        var ice = stage.Trigger(pond.Tiles, _Flow_Controlador.IceFloor);
        ice.notifyControladorOnNew = true;
        (script.isWaterFrozen, script.m_typeOfWeather) = (true, _Flow_Controlador.typeOfWeather.snow);

        // A wall along each shore of the pond, pushing him back onto the ice from the land behind it.
        const float Off = 0.3f;
        var (west, east, south, north) = (0.5f - Off, 14.5f + Off, -0.5f - Off, 6.5f + Off);
        Shore((west, south), (west, north), new(-6, 0, 3));
        EastShore = Shore((east, south), (east, north), new(20, 0, 3));
        Shore((west, south), (east, south), new(7.5f, 0, -6));
        Shore((west, north), (east, north), new(7.5f, 0, 12));
        Block = stage.Raft(new(10, IceLevel - 0.05f, 1.5f), 15);
        SpareBlock = stage.Raft(new(13, IceLevel - 0.05f, 5.5f), -20);
        script.m_floatingObstacles = [Block, SpareBlock];

        stage.Floor(0, "I", x: -2, z: 6, support: Support.None)['I'].Unpave();
        (script.intro_tileInside, script.intro_tileOutside) = (stage['I'], Jetty);
        var hero = stage.Hero(Jetty, Vector3.Right);
        stage.Skates(hero, script);

        var view = stage.View(new(5, 0, 3), size: 5.5f);
        script.intro_cameraPositions = [view, view, view, view, view];
        stage.CameraTarget(script);
    }

    Flow_Obstacle Shore((float X, float Z) from, (float X, float Z) to, Vector3 land) =>
        Stage.ShoreWall([new(from.X, 0, from.Z), new(to.X, 0, to.Z)], land);

    /// <summary>A little way on across the pond from where he is, and on screen.</summary>
    public Vector3 Ahead(Player player, Vector3? toward = null)
    {
        var (from, to) = (player.Hero.Transform.Position, toward ?? FarIce.Spot);
        return from + (to - from).WithY(0).Normalized * 3;
    }

    protected override void Walk(Player player)
    {
        UntilTitleGone(player);
        player.Step("Leap onto the ice, and he skates").Tap(Landing).Until(() => Script.isAlreadySkatingMode);
        player
            .Step("Put the help away with a finger held down")
            .Until(() => Script.joystickhelp_isBeingShown)
            .Wait(5.5f);
        player.Press(player.ScreenCenter).Frames(2).Release().Until(() => Script.skate_currentSpeed == 0);
        player.Step("Hold a finger ahead of him, and he speeds up").Press(player.OnScreen(Ahead(player)));
        player.Until(() => Script.skate_currentSpeed == Script.skating_maxSpeed, seconds: 3).Picture("Skating");
        player.Step("Press K as he nears the raft, and he hops over it");
        player.Until(() => player.Hero.Transform.Position.X > Block.Transform.Position.X - 2.85f, seconds: 3);
        player.App.Input.PressKey(Key.K);
        player.Until(() => player.Hero.myAnim.IsIn(HeroState.PatinarSalto)).Frames(10).Picture("Over the raft");
        player.Until(() => !Script.skate_isJumping).Expect(() => Script.skate_currentSpeed == Script.skating_maxSpeed);
        player.Release().Step("Steer him round, back towards the jetty");
        player
            .Press(player.OnScreen(Ahead(player, Jetty.Spot)))
            .Wait(2.5f)
            .Release()
            .Picture("The lines his blades cut");
        player.Step("Tap the jetty: he stops and leaps back").Tap(Jetty);
        player.Until(() => player.Hero.actualTile == Jetty).UntilRest();
    }
}
