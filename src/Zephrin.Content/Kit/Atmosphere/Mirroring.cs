/*
 * Before a camera renders, draws the scene from its mirrored position into a square texture and
 * gives that to the surface's material.
 */
namespace Zephrin.Content;

/// <summary>Keeps a level surface supplied with its reflection.</summary>
internal sealed class Mirroring : Behaviour
{
    public int Size;
    Camera? mirror;

    protected override void OnWillRender(Camera camera)
    {
        // Made at the first render and then reused; it leaves out the water layer.
        mirror ??= Transform
            .Child("Mirror")
            .Add(
                new Camera
                {
                    Enabled = false,
                    Target = new(Size, Size),
                    Sees = ~LayerMask.Of(Layers.Water),
                }
            );
        mirror.Mirror(camera, Transform.Position, Vector3.Up);
        mirror.Render();
        Require<Renderer>().Material.SetTexture("_ReflectionTex", mirror.Target);
    }
}
