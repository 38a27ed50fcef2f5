/*
 * Lights dark cubes that lie on a pad, and shows by halo, particles and neon whether the pad is
 * on. The public switches go through SwitchOn or SwitchOff and add their own change of the neon.
 * The base class lists what is inside and calls OnArrival for a newcomer; a dark cube then gets an
 * R_CheckToLight routine, which polls until the cube is lit or gone. OnStart must run before any
 * switch, because it fetches the collider, particles and halo material.
 */
namespace Zephrin.Game;

/// <summary>A pad that, while it is on, lights any dark cube inside it.</summary>
public class Charger : ReportingVolume
{
    const float DimHalo = 0.08f;
    const float BrightHalo = 0.37f;
    const float BlinkRate = 0.2f;
    const float FadeRate = 2;

    static readonly Wait BlinkStep = Wait.Seconds(0.04f);
    static readonly Wait BlinkRest = Wait.Seconds(0.4f);

    public bool isOn = true;
    public SingleNeonController? neon_statusPower;
    public Renderer mRenderHalo = null!;
    public bool haloBlink = true;
    public ParticleSystem particles = null!;

    /// <summary>
    /// Size at the start. R_Rearm restores this and not the size it finds, which is zero while
    /// another rearm is under way.
    /// </summary>
    Vector3 colliderSize;
    Material mMaterialHalo = null!;
    bool isHaloBlinking;
    Routine? routine_haloBlink;

    float HaloAlpha
    {
        get => mMaterialHalo.Color.A;
        set => mMaterialHalo.Color = mMaterialHalo.Color.WithAlpha(value);
    }

    public void TurnOn()
    {
        SwitchOn();
        neon_statusPower?.TurnOn();
    }

    public void TurnOnSlow()
    {
        SwitchOn();
        neon_statusPower?.CustomOn(speed: 0.2f, bright: 0.8f);
    }

    public void TurnOff()
    {
        SwitchOff();
        neon_statusPower?.TurnOff();
    }

    public void TurnOffSlow()
    {
        SwitchOff();
        neon_statusPower?.CustomOff(speed: 0.3f);
    }

    public void TurnBlinkOn()
    {
        isHaloBlinking = true;
        AnimateHalo(R_Blink());
    }

    /// <summary>
    /// A blinking halo fades at 2 alpha a second, so 0.37 takes about 0.19 s; one that was not
    /// blinking, as at the start, goes dark at once.
    /// </summary>
    public void TurnBlinkOff()
    {
        if (isHaloBlinking)
            AnimateHalo(MoveHalo(0, FadeRate, Wait.Frame));
        else
            HaloAlpha = 0;
        isHaloBlinking = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        colliderSize = collidbox.Size;
        particles = GetInChildren<ParticleSystem>()!;
        if (haloBlink)
            mMaterialHalo = mRenderHalo.OwnMaterial();
        if (isOn)
            TurnOn();
        else
            TurnOff();
    }

    protected override void OnArrival(Collider other)
    {
        if (other.Get<LightBox>() is { isLighten: false } cube)
            Run(R_CheckToLight(cube));
    }

    void SwitchOn()
    {
        isOn = true;
        particles.Play();
        if (haloBlink)
            TurnBlinkOn();
        Run(R_Rearm());
    }

    void SwitchOff()
    {
        isOn = false;
        particles.Stop();
        if (haloBlink)
            TurnBlinkOff();
    }

    /// <summary>Whatever is on the pad leaves it and enters again.</summary>
    IEnumerable<Wait> R_Rearm()
    {
        collidbox.Size = Vector3.Zero;
        yield return Wait.Frame;
        collidbox.Size = colliderSize;
    }

    IEnumerable<Wait> R_CheckToLight(LightBox cube)
    {
        yield return Wait.Frame;
        while (collisionArray.Contains(cube.Transform) && !cube.isLighten)
        {
            // While the pad is off this writes the false that is there already and the polling
            // goes on, so a waiting cube is lit soon after the pad comes on.
            cube.isLighten = isOn;
            if (isOn)
                yield break;
            yield return Controlador.wait03secs;
        }
    }

    /// <summary>
    /// The blink has no end of its own, so it is stopped here before another routine writes the
    /// halo.
    /// </summary>
    void AnimateHalo(IEnumerable<Wait> steps)
    {
        Stop(routine_haloBlink);
        routine_haloBlink = Run(steps);
    }

    IEnumerable<Wait> R_Blink()
    {
        for (var isRising = false; ; isRising = !isRising)
        {
            // A halo at or below 0.08 skips the first fall: from 0 it rests 0.4 s and then rises
            // to 0.37.
            if (isRising || HaloAlpha > DimHalo)
                foreach (var wait in MoveHalo(isRising ? BrightHalo : DimHalo, BlinkRate, BlinkStep))
                    yield return wait;
            yield return BlinkRest;
        }
    }

    IEnumerable<Wait> MoveHalo(float alpha, float rate, Wait step)
    {
        while (HaloAlpha != alpha)
        {
            HaloAlpha = Maths.MoveTowards(HaloAlpha, alpha, rate * Time.Delta);
            yield return step;
        }
    }
}
