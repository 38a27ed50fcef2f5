/*
 * Shows a box as lit or dark through its floor light, inner cube, lens glare, particles and sound.
 * OnUpdate leads: when it finds isLighten set but the glare below lensMinBright, it runs
 * TurnLightOn, and while the cube is lit it keeps OscillateInsideLight going. TurnLightOff takes
 * the cube back to dark. These routines spread over many frames and use isTurningOn and
 * isTurningOff to keep out of each other's way. Show, ShowLighting and ShowDark do the colouring,
 * for the charge code as well.
 */
namespace Zephrin.Game;

/// <summary>The light cube: a box that is lit or dark. To light it, set <see cref="isLighten"/>.</summary>
public partial class LightBox : BoxMechanism
{
    const float LitQuad = 0.22f;
    const float LitShell = 0.8f;
    const float DarkInside = 0.02f;
    const float InsideTurnSpeed = 15;

    /// <summary>What lights up or goes dark this early in a scene does so silently.</summary>
    const float SilentLighting = 2,
        SilentDarkening = 4;

    /// <summary>
    /// Setting it is enough when the lens is active and the charge idle. Clearing it does not
    /// change the look; that takes TurnCubeOffNow.
    /// </summary>
    public bool isLighten = true;
    public bool isTurningOff;
    public bool isTurningOn;

    /// <summary>Kept level and facing world forward, however the cube lies.</summary>
    public Transform haloContainer = null!;
    public Transform insideLightCube = null!;
    public float insideAmplitude = 0.06f;
    /// <summary>
    /// Divides the time inside a sine, so a full swing takes 2 pi times this: about 5 s at 0.8.
    /// </summary>
    public float insidePeriod = 0.8f;
    public Transform cubeExternal = null!;
    public SpriteRenderer floorLight = null!;
    public Renderer? floorLightquad;
    public bool mustAdaptLightToRamps;
    public float lensMaxBright = 0.08f;
    public float lensMinBright = 0.05f;
    public AudioClip clip_lighton = null!;
    public AudioClip clip_lightoff = null!;

    LensFlare? lensglare;
    ParticleSystem? thisparticles;
    Material insideMaterial = null!;
    Material cubeMaterial = null!;
    Material? quadMaterial;
    Color insideColor;
    bool insideIsOscillating;
    float startOffsetTime;
    /// <summary>
    /// Runs from 1 on level ground to 0 on a slope.
    /// </summary>
    float adaptToRamps_lerp = 1;

    bool HasGlare => lensglare is { Object.ActiveInScene: true };

    float Glare
    {
        get => lensglare?.Brightness ?? 0;
        set => lensglare?.Brightness = value;
    }

    public void AlignHaloDown() => haloContainer.Rotation = Quaternion.Identity;

    public void TurnCubeOffNow() => Run(TurnLightOff());

    public IEnumerable<Wait> TurnLightOn()
    {
        isTurningOn = true;
        // Half a second from dark to lit. The loop ends without showing t at 1, so the full light
        // is set after it.
        for (var t = 0f; t < 1; t += 2 * Time.Delta)
        {
            ShowLighting(t, LitQuad);
            yield return Wait.EndOfFrame;
        }
        ShowLighting(1, LitQuad);
        if (HasGlare)
        {
            Glare = 0;
            // With the defaults the flash reaches 0.08 in about 0.05 s and settles at 0.05, where
            // OnUpdate no longer sees a cube that needs lighting.
            foreach (var wait in MoveGlare(lensMaxBright, speed: 1.5f).Concat(MoveGlare(lensMinBright, speed: 3)))
                yield return wait;
        }
        thisparticles?.Play();
        startOffsetTime = Time.SinceSceneLoad;
        cubeMaterial.Alpha = LitShell;
        isTurningOn = false;
        isLighten = true;
        if (IsTimed)
            Run(ProgresiveTurnOff());
    }

    public IEnumerable<Wait> TurnLightOff()
    {
        // A draining charge sets isTurningOff as well, so a call during a drain returns at once.
        if (isTurningOff)
            yield break;
        if (Time.SinceSceneLoad > SilentDarkening)
            mAudioSource.PlayOnce(clip_lightoff);
        isLighten = insideIsOscillating = false;
        isTurningOff = true;
        yield return Wait.Frame;
        // ProgresiveTurnOn writes currentTimeLeft as it fills, so the charge can be cleared only
        // after charging has stopped.
        while (chargeState == lightBoxChargeState.charging)
            yield return Controlador.wait01secs;
        currentTimeLeft = 0;
        ShowDark();
        thisparticles?.Stop();
        cubeMaterial.Alpha = 0;
        chargeState = lightBoxChargeState.idle;
        isTurningOff = false;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        isLightbox = true;
        lightboxComponent = this;
        base.OnStart();
        lensglare = GetInChildren<LensFlare>();
        // A cube lit from the start gets its resting glare here, so OnUpdate does not play the
        // lighting for it.
        Glare = isLighten ? lensMinBright : 0;
        thisparticles = GetInChildren<ParticleSystem>();
        insideMaterial = insideLightCube.Require<Renderer>().OwnMaterial();
        insideColor = insideMaterial.Color;
        cubeMaterial = cubeExternal.Require<Renderer>().OwnMaterial();
        quadMaterial = floorLightquad?.OwnMaterial();
        if (isLighten)
            thisparticles?.Play();
        else
            TurnCubeOffNow();
    }

    protected override void OnUpdate()
    {
        if (!thisRigidBody.IsKinematic)
            AlignHaloDown();
        if (!isLighten)
            return;
        if (!insideIsOscillating)
            Run(OscillateInsideLight());
        insideLightCube.Rotate(Vector3.Up, InsideTurnSpeed * Time.Delta);
        // A blink during a drain also takes the glare below lensMinBright; the test for idle keeps
        // that from relighting the cube.
        if (HasGlare && chargeState == lightBoxChargeState.idle && !isTurningOn && Glare < lensMinBright)
        {
            Run(TurnLightOn());
            if (Time.SinceSceneLoad > SilentLighting)
                mAudioSource.PlayOnce(clip_lighton);
        }
        if (mustAdaptLightToRamps && closestWaypoint.Exists())
            FadeQuadOnSlopes(closestWaypoint.isInclinado || perso.actualTile is { isInclinado: true });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!isLighten && !isTurningOn && other.Get<SensorBoxLaser>() is { isActive: true, currentPower: > 0 })
            Run(TurnLightOn());
    }

    /// <summary>
    /// Looks the lens up itself, since lensglare is filled only in OnStart.
    /// </summary>
    protected override void ActionAfterClone() => GetInChildren<LensFlare>()?.Enabled = false;

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    IEnumerable<Wait> OscillateInsideLight()
    {
        insideIsOscillating = true;
        var insideStartPos = insideLightCube.LocalPosition;
        while (insideIsOscillating)
        {
            if (!isTurningOn && !isTurningOff)
                ShowBreath(MathF.Sin((Time.SinceSceneLoad - startOffsetTime) / insidePeriod));
            yield return Wait.EndOfFrame;
        }
        insideLightCube.LocalPosition = insideStartPos;
    }

    IEnumerable<Wait> MoveGlare(float brightness, float speed)
    {
        // The local copy drives the loop: without a lens Glare stays at 0, and a loop that read it
        // back would not end.
        for (var glare = Glare; glare != brightness; )
        {
            Glare = glare = Maths.MoveTowards(glare, brightness, speed * Time.Delta);
            yield return Wait.EndOfFrame;
        }
    }

    void FadeQuadOnSlopes(bool isOnSlope)
    {
        var before = adaptToRamps_lerp;
        adaptToRamps_lerp = Maths.Clamp01(before + (isOnSlope ? -5 : 5) * Time.Delta);
        // Written only on a change, so on steady ground the colour set by Show stands.
        if (adaptToRamps_lerp != before)
            quadMaterial?.SetColor("_ColorA", White(LitQuad * adaptToRamps_lerp));
    }

    /// <summary>
    /// Swing runs from -1 to 1, which takes the inside alpha from 0.15 to 0.45 and the floor from
    /// 0.7 to 1. A timed cube with under 0.05 s left gets a faint inside and no floor light.
    /// </summary>
    void ShowBreath(float swing)
    {
        var hasCharge = !IsTimed || currentTimeLeft >= 0.05f;
        insideLightCube.LocalPosition = Vector3.Up * swing * insideAmplitude;
        insideMaterial.Color = insideColor.WithAlpha(hasCharge ? 0.3f + 0.15f * swing : 0.05f);
        floorLight.Color = White(hasCharge ? 0.85f + 0.15f * swing : 0);
    }

    void ShowLighting(float fraction, float litQuad) =>
        Show(White(litQuad * fraction), White(0.5f * fraction), White(Maths.Lerp(0.2f, 0.85f, fraction)));

    void ShowDark()
    {
        Show(White(0), White(0), White(DarkInside));
        // A glare of 0 is also what lets OnUpdate notice that isLighten has been set again.
        Glare = 0;
    }

    void Show(Color quad, Color floor, Color inside)
    {
        quadMaterial?.SetColor("_ColorA", quad);
        floorLight.Color = floor;
        insideMaterial.Color = inside;
    }
}
