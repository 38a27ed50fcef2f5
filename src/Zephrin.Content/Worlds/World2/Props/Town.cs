namespace Zephrin.Content;

/// <summary>The houses round a scene of world 2. Once it is solved, their dark windows light up one by one.</summary>
public sealed class Town
{
    const float WakingSeconds = 5;

    /// <summary>A pane is lit once "_Awake" has passed its vertices' alpha.</summary>
    static readonly Shader Waking = new(
        "Waking windows",
        """
        uniform float _Awake = 0.0;
        vec4 shade() {
            float on = saturate((_Awake - color.a) * 12.0 + 1.0);
            return vec4(fogged(mix(_Color.rgb, color.rgb, on), on * 0.9), 1.0);
        }
        """
    );

    public Town(Stage stage, Func<bool> isSolved)
    {
        Stage = stage;
        stage.BrightenWhen(isSolved);
        stage.AtLast(() =>
        {
            var glass = new Material(Waking) { Color = stage.Palette.SkyLight.Shaded(0.5f) };
            var panes = stage.Surroundings.Model("Windows", Panes, glass);
            panes.CastsShadow = false;
            panes.Dim(isSolved, level => glass.SetFloat("_Awake", level * 0.8f)).Seconds = WakingSeconds;
        });
    }

    internal Stage Stage { get; }
    internal MeshBuilder Panes { get; } = new();

    /// <summary>Bare walls down to the stage's bed, from the top of their nearest corner. Lay the mist first.</summary>
    public Building Building(Vector3 corner, float width, float depth, Color wall, bool isFar = false) =>
        new Building(
            this,
            isFar ? Stage.Backdrop : Stage.Scenery,
            corner,
            corner + new Vector3(width, 0, depth),
            wall
        ).Raise();

    /// <summary>The walls under a floor whose lower-left cell lies at that point.</summary>
    public Building BuildingUnder(Vector3 cell, float width, float depth, Color wall) =>
        Building(cell - new Vector3(0.44f, FloorKit.DeckDepth, 0.44f), width - 0.12f, depth - 0.12f, wall);
}
