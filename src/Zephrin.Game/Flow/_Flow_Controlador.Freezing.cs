namespace Zephrin.Game;

/// <summary>
/// Snow freezes the lake and the end of the snow thaws it: a slow change of the water and the ground, with snow falling.
/// The blocks, the race's halos and the boat are told at the moment the weather changes; the hero may walk the ice only
/// once it has finished forming.
/// </summary>
public partial class _Flow_Controlador
{
    public const string IcePercentage = "_IcePercentage";
    public const string SnowProcess = "_Process";

    /// <summary>A freeze begun this soon after the scene loaded is the saved weather coming back: it is all but instant.</summary>
    const float InstantFreezeWithin = 1.5f;
    const float InstantFreezeSpeed = 15;
    const float IceRate = 0.7f;

    [MayBeUnset]
    public Material m_snowDecals = null!;

    [MayBeUnset]
    public ParticleSystem m_snowParticles = null!;
    public Material[] m_matWaters = [];

    /// <summary>The lake counts as ice for walking and skating.</summary>
    public bool IsWaterIce => isWaterFrozen && !isWaterAnimatingFreezing;

    /// <summary>Every visit starts from open water; a saved snow freezes it again at once.</summary>
    partial void ThawWaterLooks()
    {
        if (!HasWeather)
            return;
        foreach (var water in m_matWaters)
            water.SetFloat(IcePercentage, 0);
        m_snowDecals.SetFloat(SnowProcess, 0);
    }

    public IEnumerable<Wait> R_FreezeWater(bool freeze)
    {
        var isInstant = Time.SinceSceneLoad < InstantFreezeWithin;
        var speed = isInstant ? InstantFreezeSpeed : 1;
        (isWaterAnimatingFreezing, isWaterFrozen) = (true, freeze);
        if (freeze)
            m_snowParticles.Play();
        else
            m_snowParticles.Stop();
        if (!isInstant)
            yield return wait3secs;

        var ice = m_matWaters[0].GetFloat(IcePercentage);
        var (end, direction) = freeze ? (1f, 1) : (0f, -1);
        yield return Wait.Frame;
        while (freeze ? ice < end : ice > end)
        {
            ice = Maths.Clamp01(ice + direction * IceRate * Time.Delta * speed);
            foreach (var water in m_matWaters)
                water.SetFloat(IcePercentage, ice);
            m_snowDecals.SetFloat(SnowProcess, ice);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        isWaterAnimatingFreezing = false;
    }

    /// <summary>The floating world learns of the ice at once, before it has formed: the blocks, the halos and the boat.</summary>
    void TellFrozen(bool frozen) => LakeHearsWeather(frozen);
}
