namespace Zephrin.Game;

/// <summary>A light drawn by an emissive material, shared by all the renderers at and below its object.</summary>
public class LightOfMaterial : Behaviour
{
    const float RampSpeed = 2;

    /// <summary>Being enabled within this time of the scene's load is part of the scene's set-up.</summary>
    const float SettlingSeconds = 2;

    public bool initStatusOn = true;

    /// <summary>Changes when a ramp begins to run, not when it is asked for.</summary>
    public bool isOn;

    [NotCloned]
    public bool busyAnimating;
    public float speedCoefficent = 1;

    /// <summary>Blinks by itself while it is seen.</summary>
    public bool isAutonomousScreen;

    /// <summary>The level is the material's "_Alpha". Otherwise it is the alpha of its colour.</summary>
    public bool materialHasAlphaValue = true;
    public float maxIntensity = 1;
    public float minIntensity;

    Material mMaterial = null!;
    Routine? mRoutine;
    LensFlare? mLensFlare;
    float mLensFlareMaxInten;
    bool varAlreadyLoaded;

    /// <summary>How bright it is just now.</summary>
    public float Level
    {
        get => materialHasAlphaValue ? mMaterial.Alpha : mMaterial.Color.A;
        private set
        {
            if (materialHasAlphaValue)
                mMaterial.Alpha = value;
            else
                mMaterial.Color = mMaterial.Color.WithAlpha(value);
            mLensFlare?.Brightness = value.Remap(minIntensity, maxIntensity, 0, mLensFlareMaxInten);
        }
    }

    /// <summary>Unless forced, it lets a running ramp finish first.</summary>
    public void TurnOn(bool forced) => Switch(on: true, forced);

    /// <inheritdoc cref="TurnOn"/>
    public void TurnOff(bool forced) => Switch(on: false, forced);

    public void Turn_InstantOff()
    {
        PrepareNeededVars();
        Level = minIntensity;
        isOn = busyAnimating = false;
    }

    public void PrepareNeededVars()
    {
        if (varAlreadyLoaded)
            return;
        varAlreadyLoaded = true;
        var renderers = GetAllInChildren<Renderer>();
        mMaterial = renderers[0].Material.Copy();
        foreach (var renderer in renderers)
            renderer.Material = mMaterial;
        mLensFlare = Get<LensFlare>();
        mLensFlareMaxInten = mLensFlare?.Brightness ?? 0;
    }

    protected override void OnEnable()
    {
        PrepareNeededVars();
        if (Time.SinceSceneLoad >= SettlingSeconds)
            Begin(initStatusOn || isOn);
    }

    protected override void OnStart()
    {
        if (isAutonomousScreen)
            Run(ScreenBlinkRoutine());
        else
            Begin(initStatusOn);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        busyAnimating = false;
    }

    void Begin(bool on)
    {
        if (on)
            Run(R_TurnOn());
        else
            Turn_InstantOff();
    }

    void Switch(bool on, bool forced)
    {
        PrepareNeededVars();
        if (isOn == on)
            return;
        if (forced && mRoutine is not null)
        {
            Stop(mRoutine);
            busyAnimating = false;
        }
        mRoutine = Run(on ? R_TurnOn() : R_TurnOff());
    }

    IEnumerable<Wait> R_TurnOn() => R_Ramp(on: true);

    IEnumerable<Wait> R_TurnOff() => R_Ramp(on: false);

    IEnumerable<Wait> R_Ramp(bool on)
    {
        while (busyAnimating)
            yield return Wait.Frame;
        (isOn, busyAnimating) = (on, true);
        var (level, speed, end) = (Level, RampSpeed * speedCoefficent, on ? maxIntensity : minIntensity);
        do
        {
            Level = level = on ? Time.Rise(level, speed, end) : Time.Fall(level, speed, end);
            yield return Wait.Frame;
        } while (isOn == on && level != end);
        busyAnimating = false;
    }

    IEnumerable<Wait> ScreenBlinkRoutine()
    {
        var screen = Require<Renderer>();
        while (true)
        {
            while (!screen.IsVisible)
                yield return Wait.Seconds(1);
            if (!isOn)
                yield return Run(R_SwitchAndSettle(on: true));
            if (isOn)
                yield return Run(R_SwitchAndSettle(on: false));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_SwitchAndSettle(bool on)
    {
        Switch(on, forced: false);
        yield return Wait.Frame;
        while (busyAnimating)
            yield return Wait.Seconds(0.3f);
    }
}
