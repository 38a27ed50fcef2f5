namespace Zephrin.Content;

/// <summary>
/// World 7, the third side hall. The source and the last pylon stand too far apart for two coils to bridge. Each throw of
/// the breaker overloads the old hall: it shakes, its walls crack, and the cistern fills and spills over the floor, first
/// in a narrow strip and then across the whole basin. Only that second water joins a coil by each pylon.
/// </summary>
public partial class FloodedHall : Level<_C7S4_Controlador>
{
    const float WaterLevel = -1.9f;
    const float Sunken = -10;

    static readonly Vector3 Source = new(0, 0, 5),
        LastPylon = new(10, 0, 5);

    public override string Name => SceneNames.World7ThirdSide;

    public TeslaBox[] Coils { get; private set; } = [];
    public HandControl<MecaRotante> Breaker { get; private set; } = null!;
    public ElectroCircuitNode Last { get; private set; } = null!;
    public SenderoTile Exit => Stage['D'];

    /// <summary>Where the coils stand to close the line through the deep water: one by each pylon.</summary>
    public SenderoTile[] Stands => [Stage['s'], Stage['t']];

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, _C7S4_Controlador script)
    {
        stage.Water(WaterLevel);
        var hall = stage.Floor(
            height: 0,
            """
              E
              D
            . . . . . . . . .
            # . s . . . . . t . #
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            l a . . . . . . b .
            . . w . . . . . . .
            """
        );
        stage.Hero(stage['E'], Vector3.Back);
        stage.View(new(5, 1.2f, 3.2f), size: 7.4f);
        script.waypoint_initialMove = stage['w'];
        stage.WayOut(stage['D'], stage['E'], _C7S4_Controlador.BackTrigger);

        stage.Pylon(Source, isSource: true);
        script.m_lightOrigin = stage.PointLight(Source + Vector3.Up * 2.6f, Colors.Live, range: 5);
        Last = stage.Pylon(LastPylon, identifier: _C7S4_Controlador.PowerLine);
        Coils = [stage.TeslaBox(stage['a']), stage.TeslaBox(stage['b'])];
        // He works the breaker from beside the first coil, on the cistern's side, so that he turns from it to take the coil
        // with his back to the camera rather than holding it between the camera and himself; the breaker itself stands
        // beyond him, where it hides neither him nor the coil.
        Breaker = stage.Lever(stage['l'], Vector3.Forward, _C7S4_Controlador.Overload);

        var basin = hall.Tiles.Where(tile => tile.Spot is { X: >= 1 and <= 8, Z: >= 3 and <= 6 }).ToArray();
        script.packTriggers_puddle_phase1 =
        [
            Spill(stage, "First Spill", [.. basin.Where(tile => tile.Spot.X is 4 or 5)]),
        ];
        script.packTriggers_puddle_phase2 = [Spill(stage, "Second Spill", basin)];
        BuildCistern(stage, script);
        Dress(stage, script, hall);
    }

    /// <summary>Water over those tiles, which conducts and wets his feet. It waits far below until the script raises it.</summary>
    static Transform Spill(Stage stage, string name, SenderoTile[] tiles)
    {
        var root = stage.Object(name).Transform;
        stage.Puddle(tiles).Transform.Parent = root;
        stage.Trigger(tiles, StoryScript.WaterTrigger).Transform.Parent = root;
        root.LocalPosition = Vector3.Up * Sunken;
        return root;
    }
}
