/*
 * Holds a shape as three arrays, which start empty rather than null.
 */
namespace Zephrin.Engine;

public class Mesh : EngineObject
{
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public int[] Triangles { get; set; } = [];
}
