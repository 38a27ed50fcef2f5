namespace Zephrin.Engine;

/// <summary>Shows a mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    Mesh? ownMesh;

    /// <summary>Shared, like the material. With none, nothing is drawn but the object's origin still comes into view.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Only opaque materials do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>It is expected never to change, and is merged with others of its material. Changing it anyway is safe.</summary>
    public bool IsStatic { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Mesh?.IsShown = true;
            return (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
        }
    }

    internal override Mesh? ShownMesh => Mesh;

    private protected override Shader DefaultShader => BasicShaders.Lit;

    /// <summary>Swaps the mesh for a private copy, unless it is one already, and gives that.</summary>
    public Mesh OwnMesh() =>
        ownMesh is not null && ownMesh == Mesh ? ownMesh : Mesh = ownMesh = Mesh?.Copy() ?? new Mesh();
}
