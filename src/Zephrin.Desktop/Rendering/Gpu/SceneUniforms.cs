/*
 * Gathers what shaders need about one shot into a block of plain memory. The constructor fills in
 * camera, sky, fog, ambience and the blobs in view; point lights are then appended one at a time
 * through Add. WorldToShadow, ShadowTexel and ShadowBias stay zero until set from outside.
 */
using System.Runtime.CompilerServices;

namespace Zephrin.Desktop;

/// <summary>What every shader knows of the shot. Laid out as the block in Common.glsl.</summary>
internal struct SceneUniforms
{
    public const int MostBlobs = 4;

    /// <summary>
    /// The order of fields is part of the layout: each Vector3 is followed by a four-byte value to
    /// fill sixteen bytes, and PixelSize shares its sixteen with the two counts. Moving or adding a
    /// field means changing the GLSL block alike.
    /// </summary>
    public Matrix4x4 WorldToClip,
        WorldToShadow;
    public Vector3 ToCamera;
    public float Time;
    public Vector3 SkyDark;
    public float FogTop;
    public Vector3 SkyLight;
    public float FogPerDepth;
    public Vector3 AmbientAbove;
    public float FogPerDistance;
    public Vector3 AmbientBelow;
    public float ShadowTexel;
    public Vector3 KeyLight;
    public float ShadowBias;
    public Vector3 ToKeyLight;
    public float Aspect;
    public Vector4 ClearZone;
    public Vector2 PixelSize;
    public int LightCount,
        BlobCount;
    public InlineArray8<Vector4> LightPlaces,
        LightColors;
    public InlineArray4<Vector4> BlobPlaces,
        BlobRays;
    /// <summary>
    /// One component per blob, which ties MostBlobs to four.
    /// </summary>
    public Vector4 BlobDarkness;

    /// <summary>How much brighter than the key light a lamp of intensity 1 is close by.</summary>
    const float LampStrength = 3.1f;

    public SceneUniforms(in Viewpoint view, int width, int height)
    {
        var camera = view.Camera;
        var ambience = camera.App.Graphics.Ambience;
        // A camera that clears to a plain colour gets no glow, so SkyLight comes out equal to
        // SkyDark.
        var glow = camera.Clear == ClearMode.Color ? 0 : ambience.SkyGlow.A;
        var zone = ambience.ClearZone;
        (WorldToClip, ToCamera, Time) = (view.WorldToClip, -view.Forward, camera.App.Time.SinceSceneLoad);
        (PixelSize, Aspect) = (Vector2.One / new Vector2(width, height), (float)width / height);
        SkyDark = camera.BackgroundColor.ToVector().AsVector3();
        // The maximum, taken per channel, keeps a glow darker than the background from dimming it.
        SkyLight = Vector3.Max(Maths.Lerp(SkyDark, ambience.SkyGlow.ToVector().AsVector3(), glow), SkyDark);
        (FogTop, FogPerDepth, FogPerDistance) = (ambience.FogTop, 1 / ambience.FogDepth, 1 / ambience.FogDistance);
        ClearZone = new(zone.Center.X, zone.Center.Z, zone.Extents.X, zone.Extents.Z);
        AmbientAbove = Linear(ambience.AmbientAbove) * ambience.Brightness;
        AmbientBelow = Linear(ambience.AmbientBelow) * ambience.Brightness;
        KeyLight = Linear(ambience.KeyLight) * ambience.Brightness;
        ToKeyLight = -ambience.KeyDirection.Normalized;
        // The first four that touch the view win, in list order and not by distance.
        foreach (var projector in camera.App.Graphics.Projectors)
            if (
                BlobCount < MostBlobs
                && view.Frustum.Touches(Bounds.Around(projector.Transform.Position, new Vector3(projector.Reach * 2)))
            )
                Add(projector);
    }

    /// <summary>
    /// Has no check of its own: there is room for eight lights, as many as LightPicker.Places.
    /// </summary>
    public void Add(Light light, float share)
    {
        // W holds the inverse square of the range, so a range of 5 gives 0.04.
        LightPlaces[LightCount] = new(light.Transform.Position, 1 / (light.Range * light.Range));
        // The count rises here, after both arrays are written at the same index. Intensity 2 at
        // share 0.5 scales the colour by 3.1.
        LightColors[LightCount++] = new(Vivid(light.Color) * (light.Intensity * share * LampStrength), 0);
    }

    /// <summary>
    /// Squaring stands in for the sRGB curve: 0.5 becomes 0.25.
    /// </summary>
    static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();

    /// <summary>A little deeper in hue than the lamp itself, since the moonlight dilutes it.</summary>
    static Vector3 Vivid(Color color) => Linear(color) * Vector3.SquareRoot(Vector3.Abs(color.ToVector().AsVector3()));

    /// <summary>
    /// Relies on the constructor's loop to check for room first.
    /// </summary>
    void Add(Projector projector)
    {
        BlobPlaces[BlobCount] = new(projector.Transform.Position, 1 / (projector.Radius * projector.Radius));
        BlobRays[BlobCount] = new(projector.Transform.Forward, 1 / projector.Reach);
        BlobDarkness[BlobCount++] = projector.Darkness;
    }
}
