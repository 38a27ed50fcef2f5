namespace Zephrin.Engine;

/// <summary>A tinted rectangle in its object's x and y, or any other shape: it has a colour without needing its own material.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = Vector2.One;

    /// <summary>Shown in place of the rectangle, such as the bent tube of a neon sign.</summary>
    public Mesh? Shape
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Turns to the camera, and is drawn in front of what lies within its radius, as a glow would be.</summary>
    public bool FacesCamera
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    public override Bounds Bounds =>
        (
            Shape?.Bounds
            ?? Bounds.Around(Vector3.Zero, FacesCamera ? new Vector3(Size.Length()) : new Vector3(Size, 0))
        ).Transformed(Transform.LocalToWorld);

    internal override Mesh? ShownMesh => Shape;

    private protected override Shader DefaultShader => BasicShaders.Flat;
}
