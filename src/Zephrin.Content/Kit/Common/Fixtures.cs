namespace Zephrin.Content;

/// <summary>What the lamps, signs and screens have in common.</summary>
public static class Fixtures
{
    /// <summary>From y 1 down to -1, where it is 1 across. Its top is that share as wide.</summary>
    public static Mesh Cone(float topShare)
    {
        var mesh = Primitives.Cylinder();
        mesh.Vertices =
        [
            .. mesh.Vertices.Select(point => point.Y > 0 ? point * new Vector3(topShare, 1, topShare) : point),
        ];
        return mesh;
    }

    /// <summary>A cone of lit air that hangs from a point in the parent's space.</summary>
    public static MeshRenderer LightCone(
        this Transform parent,
        Vector3 top,
        float height,
        float width,
        Material material,
        float topShare = 0.1f
    )
    {
        var cone = parent.Child("Cone", top + Vector3.Down * height / 2);
        cone.Transform.LocalScale = new(width, height / 2, width);
        return cone.Show(Cone(topShare), material);
    }

    /// <summary>An object for a wall: as one faces it, its x runs to the right and its -z comes out of the wall.</summary>
    public static SceneObject Mounted(this Stage stage, string name, Vector3 center, Vector3 facing) =>
        stage.Object(name, center).Facing(-facing);

    /// <summary>The scenery, seen from that object.</summary>
    public static MeshBuilder SceneryAt(this Stage stage, SceneObject thing) =>
        stage.Scenery.At(thing.Transform.Position, thing.Transform.Rotation);

    /// <summary>A rectangle that faces -z, with texture coordinates.</summary>
    public static MeshRenderer Pane(this Transform parent, string name, Vector3 center, Vector2 size, Material material)
    {
        var pane = parent.Child(name, center).Show(Primitives.Quad(), material);
        (pane.Transform.LocalScale, pane.CastsShadow) = (new Vector3(size, 1), false);
        return pane;
    }

    /// <summary>A <see cref="Pane"/> that lies on the floor.</summary>
    public static MeshRenderer FloorPane(
        this Transform parent,
        string name,
        Vector3 center,
        Vector2 size,
        Material material
    )
    {
        var decal = parent.Pane(name, center + Vector3.Up * 0.015f, size, material);
        decal.Transform.LocalEulerAngles = new(90, 0, 0);
        return decal;
    }
}
