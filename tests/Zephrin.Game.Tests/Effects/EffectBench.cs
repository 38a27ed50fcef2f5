namespace Zephrin.Game.Tests;

/// <summary>A base for tests that put a few effects before a camera and step them.</summary>
public abstract class EffectBench : EmptyScene
{
    protected EffectBench()
        : base(new AppSetup { Prepare = Story.Setup.Prepare })
    {
        Camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
        LookBack();
    }

    protected Camera Camera { get; }

    /// <summary>A small cube in view.</summary>
    protected static MeshRenderer Prop(Transform? parent = null, Material? material = null) =>
        new SceneObject("Prop", parent).Show(Primitives.Cube(), material ?? new Material(BasicShaders.Lit));

    protected static SingleNeonController Neon(Action<SingleNeonController>? setUp = null)
    {
        var tube = new SceneObject("Neon").Add<SpriteRenderer>();
        var neon = new SingleNeonController { bloomSprite = new SceneObject("Glare").Add<SpriteRenderer>() };
        setUp?.Invoke(neon);
        return tube.Object.Add(neon);
    }

    /// <summary>As much of the hero as ambient life notices.</summary>
    protected static Transform Hero(Vector3 position)
    {
        var hero = new SceneObject(SceneSkeleton.Hero) { Layer = Layers.Hero, Transform = { Position = position } };
        return hero.Add(new SphereCollider { Radius = 0.3f }).Transform;
    }

    protected void LookAway() => Camera.Transform.Position = new(100, 0, -10);

    protected void LookBack() => Camera.Transform.Position = new(0, 0, -10);

    protected void Wait(float seconds) => Step(Maths.RoundToInt(seconds * App.Time.TargetFrameRate));

    /// <summary>A reading after each of that many frames.</summary>
    protected T[] Watch<T>(int frames, Func<T> read) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    Step();
                    return read();
                }),
        ];

    /// <summary>Deactivates the thing's object for a frame.</summary>
    protected void Blink(Component thing)
    {
        thing.Object.Active = false;
        Step();
        thing.Object.Active = true;
    }
}
