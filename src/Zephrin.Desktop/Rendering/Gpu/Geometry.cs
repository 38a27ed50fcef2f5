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

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int firstIndex) =>
        (
            Vertices[Indices[firstIndex]].Position,
            Vertices[Indices[firstIndex + 1]].Position,
            Vertices[Indices[firstIndex + 2]].Position
        );

    /// <summary>A copy with only some of the triangles.</summary>
    public Geometry Where(Func<Vector3, Vector3, Vector3, bool> isKept)
    {
        var (kept, places) = (new Geometry(), new int?[Vertices.Count]);
        for (var first = 0; first < Indices.Count; first += 3)
            if (Corners(first) is var (a, b, c) && isKept(a, b, c))
                foreach (var index in CollectionsMarshal.AsSpan(Indices).Slice(first, 3))
                    kept.Indices.Add(places[index] ??= kept.Append(Vertices[index]));
        return kept;
    }

    /// <summary>Lets go of the room that was kept for more, for one that is kept a long time.</summary>
    public Geometry Trimmed()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
        return this;
    }

    public GpuMesh UploadTo(GpuMesh mesh)
    {
        mesh.Upload(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        return mesh;
    }

    int Append(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }
}
