namespace Zephrin.Workshop;

/// <summary>
/// Skating where the garden's winter has set in for good: a frozen pond beside a stone jetty. A leap onto the ice sets him
/// skating, a finger held ahead speeds him up, and a tap on the jetty brings him to a stop and leaps him back.
/// </summary>
public sealed class SkatingTrial : Trial<_Flow_Controlador>
{
    const float IceLevel = -0.1f;

    public SenderoTile Jetty => Stage['H'];
    public SenderoTile Landing => Stage['a'];
    public SenderoTile FarIce => Stage['f'];

    protected override Palette Palette => Palette.Flow;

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
            a . . . . . . . . . . . . .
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
        script.isWaterFrozen = true;

        stage.Floor(0, "I", x: -2, z: 6, support: Support.None)['I'].Unpave();
        (script.intro_tileInside, script.intro_tileOutside) = (stage['I'], Jetty);
        var hero = stage.Hero(Jetty, Vector3.Right);
        stage.Skates(hero, script);

        var view = stage.View(new(5, 0, 3), size: 4);
        script.intro_cameraPositions = [view, view, view, view, view];
        script.camera_target = stage.Camera.Transform.Child("CameraTarget", Vector3.Forward * 60).Transform;
    }

    /// <summary>Input is free while the title still shows, and the first tap would only put the title away.</summary>
    public void UntilTitleGone(Player player) =>
        player.Until(() => Script.isShowingOverlay, seconds: 20).Until(() => !Script.isShowingOverlay).UntilRest();

    /// <summary>A little way on across the pond from where he is, and on screen.</summary>
    public Vector3 Ahead(Player player) =>
        Vector3.Lerp(
            player.Hero.Transform.Position,
            FarIce.Spot,
            3 / Vector3.Distance(player.Hero.Transform.Position, FarIce.Spot)
        );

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
        player.Wait(2.5f).Picture("Skating").Expect(() => Script.skate_currentSpeed == Script.skating_maxSpeed);
        player.Release().Step("Tap the jetty: he stops and leaps back").Tap(Jetty);
        player.Until(() => player.Hero.actualTile == Jetty).UntilRest();
    }
}
