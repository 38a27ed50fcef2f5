namespace Zephrin.Engine;

/// <summary>A band along a row of points that always faces the camera. Its u runs from start to end, its v across.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = 0.1f;

    public float EndWidth
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = 0.1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Sets both ends.</summary>
    [NotCloned]
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets both ends.</summary>
    [NotCloned]
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Length == 0 ? Transform.Position : WorldPoint(0), Vector3.Zero);
            for (var i = 1; i < Length; i++)
                bounds = bounds.Including(WorldPoint(i));
            return bounds.Grown(MathF.Max(StartWidth, EndWidth) / 2);
        }
    }

    /// <summary>The number of points.</summary>
    public abstract int Length { get; }

    private protected override Shader DefaultShader => BasicShaders.Additive;

    public abstract Vector3 WorldPoint(int index);
}
