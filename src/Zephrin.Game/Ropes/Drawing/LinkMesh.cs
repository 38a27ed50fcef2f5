namespace Zephrin.Game.Ropes;

/// <summary>The mesh that each segment of a rope shows in place of its primitive, such as the link of a chain.</summary>
public sealed class LinkMesh
{
    public Mesh? mesh;
    public Material? meshMaterial;

    /// <summary>Its placement in the segment; the rotation is in Euler angles.</summary>
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    Mesh? modifiedMesh;
    Mesh? defaultMesh;
    bool defaultIsBox;

    public Mesh? getMesh() => modifiedMesh;

    /// <summary>Prepares a placed copy of the mesh, or of the segments' own primitive if none is chosen.</summary>
    public void update()
    {
        if (mesh is null)
            (mesh, position, rotation, scale) = (defaultMesh, Vector3.Zero, Vector3.Zero, Vector3.One);
        modifiedMesh = mesh?.Copy();
        ScaleMesh();
    }

    public void ScaleMesh()
    {
        var turn = Quaternion.Euler(rotation);
        modifiedMesh?.Vertices = Array.ConvertAll(modifiedMesh.Vertices, vertex => position + turn * (vertex * scale));
        modifiedMesh?.Normals = Array.ConvertAll(modifiedMesh.Normals, normal => turn * normal);
    }

    internal void Dress(MeshRenderer segment, bool isBox)
    {
        if (defaultMesh is null || defaultIsBox != isBox)
            (defaultMesh, defaultIsBox) = (isBox ? Primitives.Cube() : Primitives.Cylinder(), isBox);
        segment.Mesh = defaultMesh;
        ShowOn(segment);
    }

    internal void ShowOn(MeshRenderer segment)
    {
        if (modifiedMesh is not null)
            (segment.Mesh, segment.Material) = (modifiedMesh, meshMaterial ?? segment.Material);
    }
}
