namespace Zephrin.Game;

/// <summary>Mirrors its mesh's texture from left to right, for a sphere that is seen from inside.</summary>
public class SphereMirror : Behaviour
{
    protected override void OnStart()
    {
        var mesh = Require<MeshRenderer>().OwnMesh();
        mesh.Uvs = [.. mesh.Uvs.Select(uv => new Vector2(1 - uv.X, uv.Y))];
    }
}
