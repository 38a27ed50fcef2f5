namespace Zephrin.Game;

/// <summary>Keeps the first four corners of its shared mesh in two alternating colours, and the rest clear.</summary>
public class Coloreador : Behaviour
{
    const int Corners = 4;

    public Color[] mColors = [];

    Color[] painted = [];

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var mesh = Require<MeshRenderer>().Mesh!;
        if (mesh.Colors == painted && painted.Length > 0 && (painted[0], painted[1]) == (mColors[0], mColors[1]))
            return;
        Array.Resize(ref painted, mesh.Vertices.Length);
        for (var i = 0; i < Corners; i++)
            painted[i] = mColors[i % 2];
        mesh.Colors = painted;
    }
}
