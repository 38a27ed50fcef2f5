/*
 * Renders a mirrored view each time a camera is about to draw the water, and hands it to the
 * materials. Each viewing camera gets a mirror camera on first use, but they share one texture,
 * which therefore holds the view made for the latest of them. FreezeReflection halts this, and the
 * next render takes the texture off the renderer's material once. OnDisable destroys the cameras
 * and the texture, and Reflect makes them again when needed.
 */
namespace Zephrin.Game;

/// <summary>Draws what its plane mirrors into a texture for the water's material, whenever the water is seen.</summary>
public class WaterMirrorReflection : Behaviour
{
    public const string Reflection = "_ReflectionTex";

    /// <summary>Which way the mirror faces.</summary>
    public enum direcc
    {
        up,
        forward,
        right,
        worldup,
    }

    public bool m_DisablePixelLights = true;
    public int m_TextureSize = 256;
    public int m_LowQualityTextureSize = 256;
    public float m_ClipPlaneOffset = 0.07f;

    /// <summary>Water itself is always left out, so no mirror shows another.</summary>
    public LayerMask m_ReflectLayers = LayerMask.All;
    public direcc directionNormal = direcc.forward;

    /// <summary>If there are any, they get the reflection in place of the renderer's own.</summary>
    public List<Material> overrideMaterials = [];
    public bool freezeImage;
    public bool alreadyCleanedRenderImage;
    public bool useDarkHeightShadows;
    public Shader? shader_darkShadow;

    readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    RenderTexture? m_ReflectionTexture;
    bool hasCheckedForQuality;

    /// <summary>
    /// The first three turn with the object, while worldup, which lands in the last case, stays
    /// upright however the object is tilted.
    /// </summary>
    Vector3 Normal =>
        directionNormal switch
        {
            direcc.up => Transform.Up,
            direcc.forward => Transform.Forward,
            direcc.right => Transform.Right,
            _ => Vector3.Up,
        };

    /// <summary>
    /// Clearing the second flag on each call is what lets the next frozen render remove the image
    /// again.
    /// </summary>
    public void FreezeReflection(bool status) => (freezeImage, alreadyCleanedRenderImage) = (status, false);

    protected override void OnWillRender(Camera camera)
    {
        if (freezeImage)
        {
            if (!alreadyCleanedRenderImage)
                Give(Require<Renderer>().Material, null);
            alreadyCleanedRenderImage = true;
        }
        else if (Enabled)
            Reflect(camera);
    }

    protected override void OnDisable()
    {
        m_ReflectionTexture?.Destroy();
        foreach (var mirror in m_ReflectionCameras.Values)
            mirror.Object.Destroy();
        m_ReflectionCameras.Clear();
    }

    static void Give(Material material, Texture? reflection)
    {
        // Materials without this property are passed over, so overrideMaterials may hold a
        // mixture.
        if (material.Has(Reflection))
            material.SetTexture(Reflection, reflection);
    }

    void Reflect(Camera viewer)
    {
        var mirror = MirrorFor(viewer);
        mirror.Target = ReflectionTexture();
        // The water bit is masked out whatever m_ReflectLayers holds: if water were binary 10000,
        // 10011 would become 00011. These settings are made anew for each render, so changes to
        // the public fields show at once, but they must come before Render.
        mirror.Sees = new(m_ReflectLayers.Bits & ~LayerMask.Of(Layers.Water).Bits);
        mirror.UsesPointLights = !m_DisablePixelLights;
        mirror.ReplacementShader = useDarkHeightShadows ? shader_darkShadow : null;
        mirror.Mirror(viewer, Transform.Position + Normal * m_ClipPlaneOffset, Normal);
        mirror.Render();
        if (overrideMaterials.Count == 0)
            Give(Require<Renderer>().Material, mirror.Target);
        foreach (var material in overrideMaterials)
            Give(material, mirror.Target);
    }

    RenderTexture ReflectionTexture()
    {
        // Quality is looked up once, at the first reflection, and a low setting overwrites
        // m_TextureSize for good. With no MySingleton instance the size stays and the check still
        // counts as done.
        if (!hasCheckedForQuality && MySingleton.Instance?.CheckQualitySettings() == MySingleton.qualitySettings.low)
            m_TextureSize = m_LowQualityTextureSize;
        hasCheckedForQuality = true;
        // OnDisable destroys the texture but keeps the reference, so a null test alone would not
        // do. Comparing the width also replaces the texture when m_TextureSize changes.
        if (m_ReflectionTexture.Exists() && m_ReflectionTexture.Width == m_TextureSize)
            return m_ReflectionTexture;
        m_ReflectionTexture?.Destroy();
        return m_ReflectionTexture = new RenderTexture(m_TextureSize, m_TextureSize)
        {
            Name = $"__MirrorReflection{GetHashCode()}",
        };
    }

    Camera MirrorFor(Camera viewer)
    {
        if (m_ReflectionCameras.TryGetValue(viewer, out var mirror))
            return mirror;
        var holder = new SceneObject($"Mirror Refl Camera id{GetHashCode()} for {viewer.GetHashCode()}");
        // The camera is disabled so that it draws only when Reflect calls Render, after its target
        // and plane are set.
        return m_ReflectionCameras[viewer] = holder.Add(new Camera { Enabled = false });
    }
}
