namespace Zephrin.Game;

/// <summary>Talks to a shader through a mesh's vertex colours.</summary>
static class VertexPaint
{
    /// <summary>Gives every vertex of the object's own copy of its mesh these three bytes.</summary>
    public static void Paint(this MeshRenderer renderer, int red, int green, int blue)
    {
        var mesh = renderer.OwnMesh();
        var colors = mesh.Colors.Length == mesh.Vertices.Length ? mesh.Colors : new Color[mesh.Vertices.Length];
        Array.Fill(colors, new Color(red, green, blue, 1) * (1f / byte.MaxValue));
        mesh.Colors = colors;
    }
}
