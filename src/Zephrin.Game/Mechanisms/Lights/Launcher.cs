/*
 * Drives a well that fades in when armed, answers one tap, and then either throws its orbs or just
 * notifies the scene script. TurnOn sets isAlreadyOn and waitforlaunch, which the glow and ring
 * routines poll, and TouchedLauncher clears waitforlaunch before it acts. Each thrown orb calls
 * back ExplodedCentinela when it bursts, through the parentLauncher link made in OnStart. The last
 * of those calls sends the closing message.
 */
namespace Zephrin.Game;

/// <summary>The well of light that ends a world: armed and tapped, it throws its orbs and reports the last burst.</summary>
public class Launcher : Behaviour
{
    public enum actionOnPush
    {
        launchCentinelas,
        notify,
    }

    /// <summary>Both integers of the message that a tap sends in the notifying mode.</summary>
    public const int TappedCode = 998;

    const float FullGlow = 0.7f;
    const float FadeOutRate = 8;
    const float PressDepth = 0.1f;
    const float ThrowVolume = 1.3f;

    public actionOnPush mActionOnPush;
    public bool isAlreadyOn;
    public Renderer holeRenderer = null!;
    public float alphaMat;
    public Renderer lightRayRenderer = null!;
    public bool isVisible;

    /// <summary>Armed: the next tap acts.</summary>
    public bool waitforlaunch;
    public Centinela[] m_centinelas = [];

    /// <summary>Where the first orb is thrown to. The others scatter below it.</summary>
    public Transform maxHeightNode = null!;
    public int maxCentinelas;
    public int explodedCentinelas;
    public ExpandingRing[] m_ExpandingRings = [];

    /// <summary>One for each burst, in the order they are heard.</summary>
    public AudioClip[] m_audioClipsExplosions = [];
    public AudioClip clip_on = null!;
    public AudioClip? clip_launchBalls;
    public bool rotatePersoOnLaunch;

    Controlador m_Controlador = null!;
    ParticleSystem particles = null!;
    Material mMaterial = null!;
    AudioSource m_AudioSource = null!;
    Vector3 startPos;
    bool busyMoving;

    public Vector3 pos_maxHeight => maxHeightNode.Position;

    public void TurnOn()
    {
        // Ignored while on, even after the tap has been used up; arming the well again takes a
        // TurnOff first.
        if (isAlreadyOn)
            return;
        if (mActionOnPush == actionOnPush.launchCentinelas)
            MySingleton.Instance.FadeMusic();
        m_AudioSource.PlayOnce(clip_on);
        // Both flags must be up before R_TurnOn runs, because it gives up as soon as it finds
        // isAlreadyOn false.
        isAlreadyOn = waitforlaunch = true;
        particles.Play();
        Run(R_TurnOn());
    }

    public void TurnOff()
    {
        isAlreadyOn = waitforlaunch = false;
        particles.Stop();
        Run(R_TurnOff());
    }

    public void TouchedLauncher()
    {
        // The press and the vibration answer a tap even when the well is not armed. A press
        // already under way is not restarted.
        if (!busyMoving)
            Run(R_touchAnim());
        TestHaptic.SendVibrationStrong();
        if (!waitforlaunch || !isAlreadyOn)
            return;
        // Disarmed before acting, so a second tap cannot throw the orbs or send the message again.
        // This also ends the ring routine.
        waitforlaunch = false;
        if (mActionOnPush == actionOnPush.launchCentinelas)
            LaunchCentinelas();
        else
            m_Controlador.MessageGeneric(Object, TappedCode, TappedCode, 0);
    }

    /// <summary>From here until the scene ends, only orbs take taps.</summary>
    public void LaunchCentinelas()
    {
        Run(R_LaunchCentinelas());
        m_Controlador.HideOverlayButtons();
        m_Controlador.busyForCentinela = true;
        m_AudioSource.PlayOnce(clip_launchBalls, ThrowVolume);
    }

    public void ExplodedCentinela()
    {
        // Bursts beyond the number thrown are dropped, so the closing message goes out once. With
        // three orbs the clips at 0, 1 and 2 are played and the third burst sends the message; the
        // clip array must be at least as long as the orb array.
        if (explodedCentinelas >= maxCentinelas)
            return;
        m_AudioSource.PlayOnce(m_audioClipsExplosions[explodedCentinelas]);
        if (++explodedCentinelas == maxCentinelas)
            m_Controlador.MessageGeneric(Object, 0, 0, 0);
    }

    protected override void OnStart()
    {
        m_Controlador = Controlador.Find();
        m_AudioSource = Require<AudioSource>();
        startPos = Transform.LocalPosition;
        particles = GetInChildren<ParticleSystem>()!;
        particles.Stop();
        var ray = lightRayRenderer.OwnMaterial();
        ray.Color = ray.Color.WithAlpha(0);
        mMaterial = holeRenderer.OwnMaterial();
        mMaterial.Alpha = alphaMat;
        // R_Explode reports through this link. Without it the count would never be completed and
        // the closing message never sent.
        foreach (var orb in m_centinelas)
            orb.parentLauncher = this;
    }

    protected override void OnBecameVisible() => isVisible = true;

    protected override void OnBecameInvisible() => isVisible = false;

    void SetGlow(float level)
    {
        // The field keeps the linear level that the fades step through, while the material gets
        // its square, scaled: level 0.5 gives 0.7 * 0.25 = 0.175, and level 1 gives 0.7.
        alphaMat = Maths.Clamp01(level);
        mMaterial.Alpha = FullGlow * alphaMat * alphaMat;
    }

    IEnumerable<Wait> R_TurnOn()
    {
        yield return Wait.Seconds(0.5f);
        while (alphaMat < 1)
        {
            // A TurnOff during the fade-in ends it here; otherwise both fades would pull the level
            // in opposite directions.
            if (!isAlreadyOn)
                yield break;
            SetGlow(alphaMat + Time.Delta);
            yield return Wait.Frame;
        }
        Run(R_ShowExpandingRings());
    }

    IEnumerable<Wait> R_TurnOff()
    {
        // The camera flag is held for the length of the fade, about an eighth of a second from
        // full level at a rate of 8, and is released once the clamped level reaches 0.
        m_Controlador.busyMovingCamera = true;
        while (alphaMat > 0)
        {
            SetGlow(alphaMat - FadeOutRate * Time.Delta);
            yield return Wait.Frame;
        }
        m_Controlador.busyMovingCamera = false;
    }

    IEnumerable<Wait> R_ShowExpandingRings()
    {
        yield return Random.Pause(0.1f, 1);
        while (waitforlaunch)
        {
            m_ExpandingRings.FirstFree()?.ShowRing(r_start: 0.5f, r_end: 1.5f, thisspeed: 0.5f);
            yield return Wait.Seconds(0.3f);
        }
    }

    IEnumerable<Wait> R_touchAnim()
    {
        // Blocks a second press until the well is back at startPos.
        busyMoving = true;
        Transform.LocalPosition = startPos + Vector3.Down * PressDepth;
        yield return Wait.Seconds(0.1f);
        Transform.LocalPosition = startPos;
        yield return Wait.Frame;
        busyMoving = false;
    }

    IEnumerable<Wait> R_LaunchCentinelas()
    {
        yield return Wait.Seconds(0.1f);
        // Fixed before the first throw, since ExplodedCentinela ignores bursts while the count is
        // 0.
        maxCentinelas = m_centinelas.Length;
        for (var i = 0; i < maxCentinelas; i++)
        {
            if (i == 0 && rotatePersoOnLaunch)
                MakeHeroWatch(m_centinelas[i].Transform);
            m_centinelas[i].LaunchCentinela(i == 0 ? pos_maxHeight : pos_maxHeight + Scatter());
        }
    }

    /// <summary>
    /// The drop is at least 0.1, so none of the scattered orbs is aimed as high as the first.
    /// </summary>
    Vector3 Scatter() =>
        Vector3.Down * Random.Range(0.1f, 1.3f)
        + Vector3.Right * Random.Range(-1f, 1f)
        + Vector3.Forward * Random.Range(-3f, 3f);

    void MakeHeroWatch(Transform orb)
    {
        var hero = m_Controlador.perso;
        Run(hero.R_RotateLookingToPoint(orb.Position, 1));
        // He turns once towards where the orb is now, while his head target is the orb's
        // transform.
        hero.ik_head_target = orb;
    }
}
