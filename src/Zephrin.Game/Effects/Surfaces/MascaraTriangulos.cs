namespace Zephrin.Game;

/// <summary>Grades its mesh from one colour to another, in the order of the vertices.</summary>
public class MascaraTriangulos : Behaviour
{
    public Color color1;
    public Color color2;

    protected override void OnStart()
    {
        var mesh = Require<MeshRenderer>().OwnMesh();
        mesh.Colors = [.. mesh.Vertices.Select((_, i) => Maths.Lerp(color1, color2, (float)i / mesh.Vertices.Length))];
    }
}
