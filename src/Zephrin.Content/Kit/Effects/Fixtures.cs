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
    public static SceneObject Mounted(this Stage stage, string name, Vector3 center, Vector3 facing)
    {
        var mounted = stage.Object(name, center);
        mounted.Transform.Rotation = Quaternion.Look(-facing);
        return mounted;
    }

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

    /// <summary>A fall of sparks, each time it is played.</summary>
    public static ParticleSystem Sparks(this Transform parent, Vector3 localPosition, Color color) =>
        parent
            .Child("Sparks", localPosition)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0.15f,
                    Burst = 6,
                    Rate = 40,
                    StartColor = color.Towards(Color.White, 0.6f),
                    EndTint = color,
                    StartSize = 0.09f,
                    StartSpeed = 1.8f,
                    StartLifetime = 0.9f,
                    Direction = new Vector3(0, 0.5f, -1),
                    Spread = 65,
                    Acceleration = Vector3.Down * 6,
                    Stretch = 0.03f,
                    FadeIn = 0,
                    MaxParticles = 30,
                }
            );

    /// <summary>Specks that hang in the light.</summary>
    public static ParticleSystem Dust(
        this Transform parent,
        Vector3 center,
        Vector3 box,
        Color color,
        float rate = 2,
        bool playing = true
    ) =>
        parent
            .Child("Dust", center)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = playing,
                    StartsFull = true,
                    Box = box,
                    Rate = rate,
                    StartColor = color.Towards(Color.White, 0.4f).WithAlpha(0.8f),
                    StartSize = 0.1f,
                    StartSpeed = 0.08f,
                    StartLifetime = 3,
                    Spread = 180,
                    Wander = 0.2f,
                    FadeIn = 0.3f,
                    MaxParticles = 60,
                }
            );

    /// <summary>A sound that is heard only near that object.</summary>
    public static AudioSource Emits(this SceneObject thing, AudioClip clip, float range, bool always = false) =>
        thing.Add(
            new AudioSource
            {
                Clip = clip,
                SpatialBlend = 1,
                Range = range,
                Loop = always,
                PlaysOnEnable = always,
            }
        );
}
