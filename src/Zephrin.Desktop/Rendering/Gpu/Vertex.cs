namespace Zephrin.Desktop;

/// <summary>A vertex as the shaders take it.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv)
{
    /// <summary>What the mesh leaves out is up, white and zero.</summary>
    public static Vertex Of(Mesh mesh, int index) =>
        new(
            mesh.Vertices[index],
            index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.Up,
            index < mesh.Colors.Length ? mesh.Colors[index] : Color.White,
            index < mesh.Uvs.Length ? mesh.Uvs[index] : default
        );
}
