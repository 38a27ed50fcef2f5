namespace Zephrin.Desktop;

/// <summary>One call to the graphics card. Items sort into drawing order.</summary>
internal readonly record struct DrawItem(Material Material, GpuMesh Mesh, Matrix4x4 Matrix, Color Color)
    : IComparable<DrawItem>
{
    public Bounds Bounds { get; init; }

    /// <summary>The box that holds its normals, where that is known: a blob casts nothing on what faces away from it.</summary>
    public Bounds? Normals { get; init; }

    /// <summary>It has triangles too large to be lit at their corners.</summary>
    public bool IsBroad { get; init; }
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; } = Mesh.IndexCount;

    /// <summary>The queue; then solid things from near to far, then the rest from far to near.</summary>
    public (int Queue, int Stage, float Depth, int Serial) Order { get; init; }

    public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);
}
