namespace Zephrin.Engine;

/// <summary>
/// Triangles. The front of a, b, c is the side that cross(b - a, c - a) points to. Normals, colours and texture
/// coordinates may be left empty. Set an array again after changing it in place.
/// </summary>
public sealed class Mesh : EngineObject
{
    Bounds? bounds;

    public Vector3[] Vertices
    {
        get;
        set
        {
            Change(ref field, value);
            bounds = null;
            if (IsShown)
                App.Current.Graphics.Visibility.Doubt(this);
        }
    } = [];

    public Vector3[] Normals
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Color[] Colors
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Vector2[] Uvs
    {
        get;
        set => Change(ref field, value);
    } = [];
    public int[] Triangles
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Vertices);

    internal bool IsShown { get; set; }

    public Mesh Copy() =>
        new()
        {
            Name = Name,
            Vertices = [.. Vertices],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Uvs = [.. Uvs],
            Triangles = [.. Triangles],
        };

    /// <summary>Gives each vertex the average normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals.Length == Vertices.Length ? Normals : new Vector3[Vertices.Length];
        Array.Clear(normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var corner = Vertices[Triangles[i]];
            var normal = Vector3.Cross(Vertices[Triangles[i + 1]] - corner, Vertices[Triangles[i + 2]] - corner);
            foreach (var vertex in Triangles.AsSpan(i, 3))
                normals[vertex] += normal;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal);
        Normals = normals;
    }

    void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        Version++;
    }
}
