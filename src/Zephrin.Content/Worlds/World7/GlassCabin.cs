namespace Zephrin.Content;

/// <summary>
/// World 7, the first side hall. A block waits in a glass cabin; two blows of the ram break it out. Set on the plate, the
/// block throws the dynamo's switch, and the button steps the switch board round until the line to the last lamp is live.
/// </summary>
public partial class GlassCabin : Level<_C7S2_Controlador>
{
    const float WaterLevel = -1.8f;
    const float RamHeight = 0.42f;

    static readonly Vector3 CabinSpot = new(4, 0, 5);

    public override string Name => SceneNames.World7FirstSide;

    public MecaDeslizante Ram { get; private set; } = null!;
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public SenderoTile Plate => Stage['P'];
    public SenderoTile Exit => Stage['D'];

    /// <summary>The board's way that feeds the last lamp.</summary>
    public ElectroSwitchConnection FinalWay { get; private set; } = null!;

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, _C7S2_Controlador script)
    {
        stage.Water(WaterLevel);
        var hall = stage.Floor(
            height: 0,
            """
              E
              D
            . . # # k . . .
            . . . . . . . . .
            . . . w . . . . .
            . . . . . . . . .
            . . . b . . P . .
            . . . . . . . . .
            """
        );
        stage.Hero(stage['E'], Vector3.Back);
        stage.View(new(4, 2.2f, 3.3f), size: 6);
        script.waypoint_startMovement = stage['w'];
        script.waypoint_backToCenter = stage['E'];
        script.Object.Add<AudioSource>();
        (script.m_audioclip_crackglass, script.m_audioclip_explodeglass) = (GlassSounds.Crack, StormSounds.Burst);

        stage.WayOut(stage['D'], stage['E'], _C7S2_Controlador.BackTrigger);
        BuildCabin(stage, script);
        BuildRam(stage, script);
        BuildPower(stage, script);
        Dress(stage, script, hall);
    }

    /// <summary>The ram slides in a groove towards the cabin, and strikes it at the end of its stroke.</summary>
    void BuildRam(Stage stage, _C7S2_Controlador script)
    {
        var ram = stage
            .Slider(new(1.6f, 0, CabinSpot.Z), new(2.85f, 0, CabinSpot.Z))
            .Reporting(_C7S2_Controlador.ElevatorMechanism);
        var iron = stage.Palette.CastIron;
        // The moving part keeps the world's axes, so the ram points along +x.
        var head = new MeshBuilder()
            .Beam(new(-0.2f, 0.32f, 0), new(0.5f, 0.32f, 0), 0.3f, iron, 0.03f)
            .Box(new(0.62f, 0.32f, 0), new(0.24f, 0.5f, 0.5f), iron.Shaded(1.2f), 0.05f)
            .Box(new(0.76f, 0.32f, 0), new(0.06f, 0.36f, 0.36f), Colors.Iron.Shaded(1.6f), 0.02f);
        ram.Transform.Model("Ram", head);
        var tip = ram.Transform.Child("Tip", new(0.78f, 0.32f, 0));
        tip.AddTrigger(new(0.1f, 0.3f, 0.3f));
        (script.arieteT, script.particles_dustElevator) = (
            tip.Transform,
            stage.StoneDust(ram.Transform, new(0.6f, 0.1f, 0.6f))
        );
        stage.Trigger(
            CabinSpot + new Vector3(-0.45f, RamHeight + 0.32f, 0),
            new(0.12f, 0.8f, 0.8f),
            _C7S2_Controlador.GlassTrigger,
            Notices.Everything
        );
        Ram = ram;
    }
}
