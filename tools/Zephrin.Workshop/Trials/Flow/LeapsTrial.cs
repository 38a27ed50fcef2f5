namespace Zephrin.Workshop;

/// <summary>
/// The garden's leaps where the story has none: a courtyard wall that stops a leap, and a button and a lever that a leap
/// lands beside and takes. It lies where the garden's walls count, west of the lake.
/// </summary>
public sealed class LeapsTrial : GardenTrial<_Flow_Controlador>
{
    public const int ButtonId = 1,
        LeverId = 2;

    /// <summary>Inside the walled band of the garden.</summary>
    const float West = -80;

    public SenderoTile Start => Stage['H'];
    public SenderoTile BeforeTheWall => Stage['w'];
    public SenderoTile BeyondTheWall => Stage['b'];
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;

    protected override void Build(Stage stage, _Flow_Controlador script)
    {
        // The tour is the garden's own; this stages only what comes after it.
        Flow_SaveLoad.Load();
        Flow_GameData.current.alreadyRunFlowIntroOnce = true;

        stage.Daylight();
        stage.Water(-0.45f);
        stage.Floor(
            0,
            """
            . . u . . .       . . .
            H . . . . w       . . b
            . . l . . .       . . .
            """,
            x: West,
            z: -1
        );
        stage.Floor(0, "I", x: West, z: 4, support: Support.None)['I'].Unpave();
        (script.intro_tileInside, script.intro_tileOutside) = (stage['I'], Start);
        var wall = stage.Object("Wall", new(West + 5.7f, 1, 0));
        wall.Layer = Layers.AuxLayer3;
        wall.Add(new BoxCollider { Size = new(0.4f, 2, 4) });
        stage.Scenery.Block(new(West + 5.7f, 0, 0), new(0.4f, 1.6f, 4), stage.Palette.Masonry);

        // A seed to be won waits here in the tests.
        stage.SeedsAndTrees(script);
        Button = stage.FloorButton(stage['u'], Vector3.Forward, ButtonId);
        Lever = stage.Lever(stage['l'], Vector3.Back, LeverId);
        stage.Hero(Start, Vector3.Right);

        var view = stage.View(new(West + 5, 0, 0), size: 6);
        script.intro_cameraPositions = [view, view, view, view, view];
        stage.CameraTarget(script);
    }

    protected override void Walk(Player player)
    {
        UntilTitleGone(player);
        player.Step("Leap at the far tiles: the wall stops him").Tap(BeyondTheWall);
        player.Until(() => !Script.isGravityJumping).UntilRest().Expect(() => player.Hero.actualTile == BeforeTheWall);
        player.Step("Leap to the button, and he treads on it").Tap(Button.Grip);
        player.Until(() => Button.Mechanism.initialNode == 0).UntilRest();
        var rest = Lever.Mechanism.thisTransform.LocalRotation;
        player.Step("Leap to the lever, and he throws it").Tap(Lever.Grip).Until(() => Script.busyMovingCamera);
        player.UntilRest().Expect(() => Lever.Mechanism.thisTransform.LocalRotation != rest);
    }
}
