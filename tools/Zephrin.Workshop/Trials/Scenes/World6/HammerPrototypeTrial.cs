/*
 * Builds a hammer over a base, a wheel that winds it, a button that drops it and a cube waiting on
 * a charger, and gives them to the script that weighs the blow. Walk follows the one order that
 * pays: box on the base, hammer fully wound, drop, then the lit cube carried to the sensor. Wheel,
 * Button and Box are kept from Build because Walk works them by hand.
 */
namespace Zephrin.Workshop;

/// <summary>
/// The hammer as first built: the finger winds it up, the button drops it, and the meter shows the blow. Only a full blow,
/// with a box on the base to weigh it, lights the cube on the charger ring.
/// </summary>
public sealed class HammerPrototypeTrial : Trial<_C6S1_Controlador_separated>
{
    const float WheelDegrees = 540;
    const float HammerLift = 1.6f;

    /// <summary>
    /// Lights the sprite from its foot up to a level read from the texture offset: an offset of
    /// -0.25 gives 0.5 and lights the lower half, and -0.5 fills the meter. The offset has to be
    /// zero or negative to show a level from empty upwards.
    /// </summary>
    static readonly Shader Meter = new(
        "Meter",
        """
        vec4 shade() {
            float level = -_MainTexOffset.y * 2.0;
            float lit = step(uv.y, level);
            vec3 paint = mix(vec3(0.12, 0.08, 0.2), _Color.rgb, lit);
            return vec4(hot(paint, lit * 0.3), 1.0);
        }
        """
    );

    public MecaRotante Wheel { get; private set; } = null!;
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, _C6S1_Controlador_separated script)
    {
        stage.Water(height: -2.4f);
        var floor = stage.Floor(
            height: 0,
            """
            . . . . . . .
            . . . B . S .
            . . . . . . .
            . k . d . c .
            . . H . . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Forward);
        // The early scripts open on no fade at all.
        stage.ShowAtOnce();
        stage.View(new(3, 1, 2.2f), size: 4.6f);

        script.mazo_boxBase = stage.Dock(stage['B']);
        // The head rests 1.25 above the base and is wound up to 1.25 + 1.6 = 2.85.
        var hammer = stage.Carrier(
            "Hammer",
            stage['B'].Spot + Vector3.Up * 1.25f,
            stage['B'].Spot + Vector3.Up * (1.25f + HammerLift)
        );
        hammer.Transform.Model(
            "Head",
            new MeshBuilder()
                .Box(Vector3.Zero, new(0.7f, 0.45f, 0.7f), Color.Hex(0xD8475A).Glowing(0.25f))
                .Beam(Vector3.Zero, Vector3.Up * 2.2f, 0.14f, Colors.Wood.Shaded(1.3f))
        );
        script.meca_mazo = hammer;
        Wheel = stage.Wheel(new(6, 0, 3), degrees: WheelDegrees).Drives(hammer);
        script.wheel_mazoupper = Wheel;
        Button = stage.FloorButton(
            stage['d'],
            Vector3.Forward,
            _C6S1_Controlador_separated.DropButton,
            springsBack: true
        );
        script.button_mazo = Button.Mechanism;
        Box = stage.Box(stage['k']);
        script.cube_lightbox = stage.LightCube(stage['c'], lit: false);
        // The charger is the very tile on which the dark cube already stands, so the blow can
        // light it without anyone moving it.
        script.waypoint_chargerMazo = stage['c'];
        stage.Scenery.Ring(stage['c'].Spot + Vector3.Up * 0.03f, 0.4f, 0.48f, Colors.Amber.Shaded(0.6f), 16);
        script.sensor_finaldoor = stage.Sensor(stage['S']);

        var meter = stage.Object("Meter", new(4.6f, 0.2f, 5.22f));
        script.render_powermeter = meter.Add(
            new SpriteRenderer
            {
                Size = new(0.5f, 2.4f),
                Material = new Material(Meter) { Color = Colors.Amber },
            }
        );
        // Lifted by half the sprite's height of 2.4, so that a sprite centred on its object stands
        // with its foot at 0.2.
        meter.Transform.Position += Vector3.Up * 1.2f;
        stage.Scenery.Block(new(4.6f, 0, 5.5f), new(0.8f, 2.8f, 0.2f), stage.Palette.Masonry);
        stage.Motes(Palette.Accent);
        stage.Weeds(floor.Tiles, 0.1f);
    }

    protected override void Walk(Player player)
    {
        var script = Script;
        player.UntilControl().Step("Weigh the base down").Take(Box).SetDownOn(script.mazo_boxBase);
        // The full 540 degrees are one and a half turns. The wait on the hammer's own progress
        // keeps the drop from coming before the head is at the top, where the blow is full.
        player
            .Step("Wind the hammer up")
            .Turn(Wheel, WheelDegrees)
            .Until(() => script.meca_mazo.currentProgress > 0.99f);
        player.Step("Drop it").Work(Button).Until(() => script.cube_lightbox.isLighten, seconds: 5);
        // He stays on the sensor with the cube in his hands until the script reports the end.
        player.Step("Carry the lit cube to the sensor").Take(script.cube_lightbox).Tap(Stage['S']).Hold();
        player.Until(() => script.hasFinished).UntilNextLoad();
    }
}
