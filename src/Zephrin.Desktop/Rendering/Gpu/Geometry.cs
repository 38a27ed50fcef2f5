using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>Triangles being gathered for the graphics card.</summary>
internal sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void Add(Mesh mesh)
    {
        foreach (var index in mesh.Triangles)
            Indices.Add(Vertices.Count + index);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            Vertices.Add(Vertex.Of(mesh, i));
    }

    /// <summary>Joins the last four vertices, which are two rungs of a ladder.</summary>
    public void CloseQuad()
    {
        var first = Vertices.Count - 4;
        Indices.AddRange([first, first + 1, first + 3, first, first + 3, first + 2]);
    }

    public GpuMesh UploadTo(GpuMesh mesh)
    {
        mesh.Upload(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        return mesh;
    }
}
