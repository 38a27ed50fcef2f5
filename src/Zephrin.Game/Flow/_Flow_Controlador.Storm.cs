namespace Zephrin.Game;

/// <summary>
/// The storm: rain, and lightning at odd moments that whitens the sky, rolls thunder round the hero and runs along the
/// floor circuits. With the dam set, a strike lights the second circuit too and the dam opens.
/// </summary>
public partial class _Flow_Controlador
{
    const float FirstStrikeAfterLeast = 3,
        FirstStrikeAfterMost = 6;
    const float QuickFollowUpChance = 0.25f;
    const float ThunderVolume = 0.15f;
    const float BoltSeconds = 0.5f;
    const float FirstFlashPeak = 0.07f,
        SecondFlashPeak = 0.1f;
    const float FlashRate = 6;
    const float DimmedTo = 0.4f;
    const float CircuitRiseRate = 6,
        CircuitFadeRate = 4;
    const float CircuitHold = 0.5f;

    [MayBeUnset]
    public UiImage weather_image = null!;

    [MayBeUnset]
    public ParticleSystem storm_rain = null!;
    public Color storm_defaultCamColor;
    public Color storm_whiteCamColor = Color.White;
    public Routine? storm_routina_rayo;

    [MayBeUnset]
    public LightningBolt storm_lightning = null!;

    [MayBeUnset]
    public SceneObject storm_lightningDestiny = null!;

    [MayBeUnset]
    public ParticleSystem storm_lightning_particles = null!;
    public AudioClip[] storm_clips_thunders = [];

    [MayBeUnset]
    public Material storm_mat_lightCircuitGeneric = null!;
    public Renderer[] storm_circuitA = [];
    public Renderer[] storm_circuitB = [];

    [MayBeUnset]
    public Material storm_mat_circuitA = null!;

    [MayBeUnset]
    public Material storm_mat_circuitB = null!;
    public Routine? storm_routine_circuit;

    /// <summary>The sky between flashes, and a lit material for each circuit, shared by its pieces.</summary>
    partial void PrepareStorm()
    {
        if (!HasWeather)
            return;
        storm_defaultCamColor = mCamara.BackgroundColor;
        storm_mat_circuitA = storm_mat_lightCircuitGeneric.Copy();
        storm_mat_circuitB = storm_mat_lightCircuitGeneric.Copy();
        foreach (var piece in storm_circuitA)
            piece.Material = storm_mat_circuitA;
        foreach (var piece in storm_circuitB)
            piece.Material = storm_mat_circuitB;
        weather_image.Object.Active = false;
    }

    public IEnumerable<Wait> R_Weather_Storm(bool status)
    {
        if (status)
            storm_rain.Play();
        else
            storm_rain.Stop();
        yield return Wait.Frame;
        Run(R_Storm_Lightning_Loop());
    }

    /// <summary>Strikes while it rains. The loop that finds the rain over fades the flash away and leaves the sky as it was.</summary>
    public IEnumerable<Wait> R_Storm_Lightning_Loop()
    {
        yield return Wait.Seconds(Random.Range(FirstStrikeAfterLeast, FirstStrikeAfterMost));
        while (storm_rain.IsPlaying)
        {
            Stop(storm_routina_rayo);
            storm_routina_rayo = Run(R_CreateLightning(Random.Range(1.2f, 3)));
            yield return Random.Range(0f, 1) > QuickFollowUpChance
                ? Wait.Seconds(Random.Range(8f, 15))
                : Wait.Seconds(Random.Range(0.6f, 1.5f));
        }
        var color = weather_image.Color;
        if (color.A > 0)
        {
            Stop(storm_routina_rayo);
            // A strike cut off in its flash would leave the sky white for good.
            mCamara.BackgroundColor = storm_defaultCamColor;
            while (color.A > 0)
            {
                color = color.WithAlpha(MathF.Max(color.A - Time.Delta, 0));
                weather_image.Color = color;
                yield return Wait.Frame;
            }
        }
        weather_image.Color = color.WithAlpha(0);
        weather_image.Object.Active = false;
    }

    /// <summary>One strike: a bolt and a flash, a dimming, a second bolt and a brighter flash, then the fade.</summary>
    public IEnumerable<Wait> R_CreateLightning(float multiply)
    {
        var overlay = weather_image.Color;
        weather_image.Color = overlay.WithAlpha(0);
        weather_image.Object.Active = true;
        LanzarRayo();
        var t = 0f;
        while (t < 1)
        {
            t = MathF.Min(t + FlashRate * Time.Delta, 1);
            Flash(t, FirstFlashPeak * multiply);
            yield return Wait.Frame;
        }
        yield return wait01secs;
        while (t > DimmedTo)
        {
            t -= FlashRate * Time.Delta;
            Flash(t, FirstFlashPeak * multiply);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        LanzarRayo();
        while (t < 1)
        {
            t = MathF.Min(t + 3 * multiply * Time.Delta, 1);
            Flash(t, SecondFlashPeak * multiply);
            yield return Wait.Frame;
        }
        yield return wait01secs;
        while (t > 0)
        {
            t = MathF.Max(t - 2 * multiply * Time.Delta, 0);
            Flash(t, SecondFlashPeak * multiply);
            yield return Wait.Frame;
        }
        weather_image.Object.Active = false;

        void Flash(float level, float peak)
        {
            level = Maths.Clamp01(level);
            mCamara.BackgroundColor = Maths.Lerp(storm_defaultCamColor, storm_whiteCamColor, level);
            weather_image.Color = overlay.WithAlpha(Maths.Lerp(0, peak, level));
        }
    }

    /// <summary>A bolt to the rod, thunder at the hero, and a pulse along the circuits: both of them once the dam is set.</summary>
    public void LanzarRayo()
    {
        Run(R_LanzarRayo());
        if (storm_clips_thunders.Length >= 3)
            App.Audio.PlayAt(storm_clips_thunders[Random.Range(0, 3)], persoT.Position, ThunderVolume);
        Stop(storm_routine_circuit);
        storm_routine_circuit = Run(R_LightningFloorCircuits(Dam_IsPuzzleInPosition()));
    }

    public IEnumerable<Wait> R_LanzarRayo()
    {
        storm_lightning_particles.Play();
        storm_lightning.Flow_CreateCustomBoltTo(storm_lightningDestiny);
        yield return Wait.Seconds(BoltSeconds);
        storm_lightning.Flow_StopCustomBolt();
    }

    /// <summary>The circuits light up and fade; a full pulse opens the dam and stays lit. An open dam's circuits stay as they are.</summary>
    public IEnumerable<Wait> R_LightningFloorCircuits(bool fullCircuit)
    {
        if (dam_already)
            yield break;
        var value = storm_mat_circuitA.GetFloat(LightOverlay);
        while (value < 1)
        {
            value = MathF.Min(value + CircuitRiseRate * Time.Delta, 1);
            storm_mat_circuitA.SetFloat(LightOverlay, value);
            if (fullCircuit)
                storm_mat_circuitB.SetFloat(LightOverlay, value);
            yield return Wait.Frame;
        }
        if (fullCircuit)
        {
            Run(R_Dam());
            yield break;
        }
        yield return Wait.Seconds(CircuitHold);
        while (value > 0)
        {
            value = MathF.Max(value - CircuitFadeRate * Time.Delta, 0);
            storm_mat_circuitA.SetFloat(LightOverlay, value);
            storm_mat_circuitB.SetFloat(LightOverlay, 0);
            yield return Wait.Frame;
        }
    }
}
