/*
 * Turns finger input into raked sand or a moved rock. GetGardenControl and GetRockControl are the
 * ways in; each claims m_mode and hands its routine to TakeControl, and the routine gives the mode
 * back when it is done. While raking, CastAtFinger turns the touch into a pixel of the mask,
 * StrokeAngle gives the direction, and Stamp paints there. All patches share the one mask,
 * m_RenderTexture, which OnStart makes from the base texture, so OnStart must have run before any
 * stroke.
 */
namespace Zephrin.Game;

/// <summary>
/// The zen garden: a finger dragged over the sand rakes it, painting a turned stamp into the mask that every patch shows,
/// while the hero meditates; a rock pressed is carried over the sand to its spot. One finger does one of the two at a time.
/// </summary>
public partial class FlowMeca_ZenGarden_Controller : Behaviour
{
    public enum mode
    {
        none,
        garden,
        rocks,
    }

    const int ScratchSize = 64;
    const float RayReach = 250;
    /// <summary>
    /// In screen pixels: movement up to this counts as holding still, and a release this close to
    /// the press counts as a tap.
    /// </summary>
    const float StillPixels = 1;
    /// <summary>
    /// Fills the gap between two samples of the finger: if they lie 20 mask pixels apart, the
    /// stamps fall 2 pixels apart.
    /// </summary>
    const int StampsBetweenSamples = 10;
    const float DragVolume = 0.5f;
    const float QuietVolume = 0.01f;
    const int RingStamps = 18;
    const float RingStepDegrees = 10;
    const float FadeRate = 4;

    public mode m_mode;
    public FlowMeca_ZenGarden_Instance[] m_ZenGardenPatches = [];
    public Texture m_baseTexture = null!;
    public Texture m_stampTexture = null!;
    public float brushSize = 10;
    public Material m_brushMat = null!;
    /// <summary>
    /// The stroke direction for which StrokeAngle gives 0, and so the one that leaves the stamp
    /// unturned.
    /// </summary>
    public Vector2 m_vectorForBrush = new(-1, -1);
    public ParticleSystem? m_ParticlesDust;
    public ParticleSystem? m_ParticlesRocks;
    public AudioSource m_AudioSource = null!;
    public AudioClip? m_ClipTap;
    public AudioClip? m_ClipDrag;
    /// <summary>
    /// Starts below zero so that the first stamp after launch already passes the interval test.
    /// </summary>
    public float haptic_last = -1;
    public float haptic_interval = 0.1f;
    public RenderTexture? m_RenderTexture;
    public Camera mCamara = null!;
    public (int x, int y) _textureResolution = (1024, 1024);
    public Vector2 last_touch;
    public Vector2 this_touch;
    public Vector2 touch_dir;
    public FlowMeca_ZenGarden_Rock[] m_ZenGardenRocks = [];
    public SceneObject? m_SeedEmitterContainer;
    public ISeedEmitter? m_SeedEmitter;
    public Routine? routine_zenmode;
    public _Flow_Controlador m_Control = null!;

    /// <summary>The stamp as turned for the stroke, painted again for every stamp of it.</summary>
    RenderTexture? scratch;

    public const string MaskTexture = "_MaskTex";
    public const string BrushAngle = "_AngleRad";

    public void GetGardenControl()
    {
        if (m_mode != mode.none || !m_Control.IsHeroIdleOnLand)
            return;
        // Claimed before the routine runs, so another press in the same frame is refused.
        m_mode = mode.garden;
        TakeControl(R_GetGardenControl());
    }

    public void GetRockControl(FlowMeca_ZenGarden_Rock rock)
    {
        // Unlike raking, moving a rock does not ask whether the hero is idle on land.
        if (m_mode != mode.none)
            return;
        m_mode = mode.rocks;
        TakeControl(R_GetRockControl(rock));
    }

    protected override void OnStart()
    {
        var (width, height) = _textureResolution;
        m_RenderTexture = new RenderTexture(width, height) { HasDepth = true, Name = "ZenGardenMask" };
        // Strokes are painted on this copy, so the base texture keeps its own pixels.
        m_RenderTexture.CopyFrom(m_baseTexture);
        scratch = new RenderTexture(ScratchSize, ScratchSize);
        mCamara = Camera.Main!;
        foreach (var patch in m_ZenGardenPatches)
        {
            patch.m_ZenController = this;
            patch.Get<Renderer>()?.OwnMaterial().SetTexture(MaskTexture, m_RenderTexture);
        }
        foreach (var rock in m_ZenGardenRocks)
            rock.m_ZenController = this;
        if (m_SeedEmitterContainer.Exists())
            m_SeedEmitter = m_SeedEmitterContainer.Get<ISeedEmitter>();
        m_Control = SceneObject.Find(Controlador.ObjectName)!.Require<_Flow_Controlador>();
        (m_AudioSource.Clip, m_AudioSource.Loop) = (m_ClipDrag, false);
    }

    /// <summary>The mask lasts for the visit only.</summary>
    protected override void OnDestroy()
    {
        m_RenderTexture?.Destroy();
        scratch?.Destroy();
    }

    void TakeControl(IEnumerable<Wait> routine)
    {
        // The last stroke may still be fading its sound after it has given the mode back; stopping
        // it keeps it from turning down the sound of the new one.
        Stop(routine_zenmode);
        routine_zenmode = Run(routine);
    }

    /// <summary>A stroke of the rake, or a tap that rakes a ring, with the hero meditating as long as the finger stays down.</summary>
    IEnumerable<Wait> R_GetGardenControl()
    {
        var input = App.Input;
        ShowRocks(false);
        m_Control.Zen_ModeOn();
        TestHaptic.SendVibrationStrong();
        // Zero stands for no stamp yet, which the distance test in the loop relies on.
        var lastStamp = Vector2.Zero;
        var pressedAt = input.Position;
        m_AudioSource.Volume = 0;
        while (input.WentDown)
            yield return Wait.Frame;
        last_touch = this_touch = input.Position;

        while (input.IsHeld)
        {
            this_touch = input.Position;
            touch_dir = this_touch - last_touch;
            // last_touch is not moved on while the finger counts as still, so a slow drag adds up:
            // at 0.6 pixels a frame, the second frame reaches 1.2 and rakes.
            if (touch_dir.Length() <= StillPixels)
            {
                Quieten();
                yield return Wait.Frame;
                continue;
            }
            last_touch = this_touch;
            var angle = StrokeAngle(touch_dir);
            // Off the sand nothing is painted, but lastStamp is kept, so a finger that comes back
            // joins its new mark to the old one.
            if (!CastAtFinger(out var hit, out var pixel))
            {
                m_AudioSource.Stop();
                Quieten();
                yield return Wait.Frame;
                continue;
            }
            // Joins to the previous stamp only if there is one and it lies at least one mask pixel
            // away; otherwise just the single stamp below is painted.
            if (
                Vector2.Distance(lastStamp, Vector2.Zero) > StillPixels
                && Vector2.DistanceSquared(pixel, lastStamp) >= 1
            )
            {
                // The previous spot is stamped again at the new angle, so that a bend has both
                // directions at its corner.
                Stamp(lastStamp, angle);
                for (var step = 1; step <= StampsBetweenSamples; step++)
                    Stamp(Maths.Lerp(lastStamp, pixel, step / (float)StampsBetweenSamples), angle);
            }
            Stamp(pixel, angle);
            lastStamp = pixel;
            // Limits the buzzing to about ten times a second at the default interval, however many
            // samples come in.
            if (Time.SinceLaunch - haptic_last > haptic_interval)
            {
                haptic_last = Time.SinceLaunch;
                TestHaptic.SendVibration();
            }
            if (!m_AudioSource.IsPlaying)
                m_AudioSource.Play();
            // Rises by 1 a second, so the sound takes about half a second to reach DragVolume from
            // silence.
            if (m_AudioSource.Volume < DragVolume)
                m_AudioSource.Volume += Time.Delta;
            Puff(m_ParticlesDust, hit.Point);
            yield return Wait.Frame;
        }

        TestHaptic.SendVibrationStrong();
        m_Control.Zen_ModeOff();
        // Only the two ends are compared, so a drag that finishes where it began also rakes a
        // ring.
        if (Vector2.Distance(input.Position, pressedAt) < StillPixels && CastAtFinger(out var tapped, out var ring))
        {
            Puff(m_ParticlesDust, tapped.Point);
            Puff(m_ParticlesRocks, tapped.Point);
            m_AudioSource.PlayOnce(m_ClipTap);
            // Eighteen stamps on one spot, 10 degrees apart, span 170 degrees from first to last;
            // the random start varies how each ring looks.
            var first = Random.Range(0, 180);
            for (var i = 0; i < RingStamps; i++)
                Stamp(ring, (first + i * RingStepDegrees) * Maths.DegreesToRadians);
        }
        ShowRocks(true);
        // Given back before the fade, so a new press need not wait for the sound to die away.
        m_mode = mode.none;
        // Takes the volume from DragVolume to 0 in a quarter of a second.
        for (var fade = 1f; ; )
        {
            fade = MathF.Max(fade - FadeRate * Time.Delta, 0);
            m_AudioSource.Volume = fade * DragVolume;
            if (fade <= 0)
                break;
            yield return Wait.Frame;
        }
        m_AudioSource.Stop();
    }

    /// <summary>In radians from the stroke that leaves the stamp unturned, anticlockwise on the screen.</summary>
    float StrokeAngle(Vector2 stroke)
    {
        var angle = m_vectorForBrush.AngleTo(stroke) * Maths.DegreesToRadians;
        // AngleTo gives only the size of the turn, and the sign of the cross product gives its
        // side. From (-1, -1), a stroke along (1, -1) comes out as +90 degrees and one along (-1,
        // 1) as -90.
        return Vector3.Cross(new Vector3(m_vectorForBrush, 0), new Vector3(stroke, 0)).Z < 0 ? -angle : angle;
    }

    /// <summary>The sand under the finger, and its pixel in the mask, from the top-left corner.</summary>
    bool CastAtFinger(out RayHit hit, out Vector2 pixel)
    {
        pixel = default;
        var ray = mCamara.ScreenRay(App.Input.Position);
        if (!App.Physics.Raycast(ray, out hit, RayReach, LayerMask.Of(Layers.TouchMechanism)))
            return false;
        // Texture coordinates come from mesh colliders, so a hit on another kind of collider is
        // refused, as is a patch that cannot be raked now.
        if (
            hit.Collider is not MeshCollider
            || hit.Collider.Get<FlowMeca_ZenGarden_Instance>() is not { CanBeRaked: true }
        )
            return false;
        var (width, height) = _textureResolution;
        // Texture coordinates count up from the bottom and mask pixels down from the top, so the
        // height is flipped: (0.25, 0.75) on a 1024 mask is pixel (256, 256).
        pixel = new Vector2(hit.TextureCoordinates.X * width, height - hit.TextureCoordinates.Y * height);
        return true;
    }

    void Stamp(Vector2 pixel, float angle)
    {
        // The angle must be set before the copy, because it is the brush material that turns the
        // stamp on its way into scratch.
        m_brushMat.SetFloat(BrushAngle, angle);
        scratch!.CopyFrom(m_stampTexture, m_brushMat);
        var half = brushSize / 2;
        // Centred on the pixel: with a brush of 10, a stamp at (100, 100) covers 95 to 105 both
        // ways.
        m_RenderTexture!.Draw(scratch, new Rect(pixel.X - half, pixel.Y - half, brushSize, brushSize));
    }

    /// <summary>
    /// Mutes without stopping the clip, so a finger that moves again fades the sound back in.
    /// </summary>
    void Quieten()
    {
        if (m_AudioSource.Volume > QuietVolume)
            m_AudioSource.Volume = 0;
    }

    /// <summary>
    /// Switches the rocks' colliders, not their looks. Both routines turn them off at the start and
    /// on again before giving the mode back.
    /// </summary>
    void ShowRocks(bool isShown)
    {
        foreach (var rock in m_ZenGardenRocks)
            if (isShown)
                rock.EnableCollider();
            else
                rock.HideCollider();
    }

    /// <summary>
    /// Moves the one particle system to the place and plays it there; an unset one is skipped.
    /// </summary>
    static void Puff(ParticleSystem? dust, Vector3 place)
    {
        if (!dust.Exists())
            return;
        dust.Transform.Position = place;
        dust.Play();
    }
}
