/*
 * Shows a reflection by drawing the scene each frame from a mirrored camera into a texture, which
 * the glass then samples at each pixel's own place on the screen.
 */
namespace Zephrin.Probe;

/// <summary>A square mirror that faces along its -z.</summary>
sealed class LookingGlass : Behaviour
{
    /// <summary>
    /// The reflection camera sees only layer 0, so the glass on this layer stays out of its own
    /// picture.
    /// </summary>
    const int OwnLayer = 4;

    static readonly Shader Glass = new("Glass", "vec4 shade() { return texture(_MainTex, screen()); }");

    Camera reflection = null!;

    protected override void OnStart()
    {
        // The camera is disabled because it is drawn by hand in OnLateUpdate.
        reflection = new SceneObject("Reflection").Add(
            new Camera
            {
                Enabled = false,
                Target = new RenderTexture(256, 256),
                Sees = LayerMask.Of(0),
            }
        );
        var material = new Material(Glass);
        material.SetTexture(Material.MainTexture, reflection.Target);
        Object.Layer = OwnLayer;
        Object.Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = material });
    }

    protected override void OnLateUpdate()
    {
        reflection.Mirror(Camera.Main!, Transform.Position, -Transform.Forward);
        reflection.Render();
    }
}
