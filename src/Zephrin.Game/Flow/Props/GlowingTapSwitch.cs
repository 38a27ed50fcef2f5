namespace Zephrin.Game;

/// <summary>A tap switch whose glass glows: its light fades up and down at a steady rate.</summary>
public abstract class GlowingTapSwitch : TapSwitch
{
    public const string OverlayValue = "_LightOverlayValue";
    const float FadeRate = 2;

    public Renderer m_Renderer = null!;
    public Material m_Material = null!;
    public bool lightStatus;
    public float minIntensity;
    public float maxIntensity = 1;
    public bool randomizeMaxIntensity;

    protected override bool IsOn
    {
        get => lightStatus;
        set => lightStatus = value;
    }

    /// <summary>How bright it may glow when the scene asks for some variety between lamps.</summary>
    protected abstract float RandomMaxIntensity();

    protected override void Prepare()
    {
        m_Material = m_Renderer.OwnMaterial();
        if (randomizeMaxIntensity)
            maxIntensity = RandomMaxIntensity();
        if (m_InitialStatus != initialStatus.on)
            m_Material.SetFloat(OverlayValue, minIntensity);
    }

    protected override IEnumerable<Wait> R_Change(bool on) =>
        R_FadeTo(Time, m_Material, on ? maxIntensity : minIntensity, FadeRate);

    /// <summary>The glow moves at so much a second, from wherever it is.</summary>
    internal static IEnumerable<Wait> R_FadeTo(Clock time, Material material, float goal, float rate)
    {
        for (var level = material.GetFloat(OverlayValue); level != goal; )
        {
            level = Maths.MoveTowards(level, goal, rate * time.Delta);
            material.SetFloat(OverlayValue, level);
            yield return Wait.Frame;
        }
    }
}
