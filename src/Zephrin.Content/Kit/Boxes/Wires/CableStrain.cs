namespace Zephrin.Content;

/// <summary>
/// A carried plug's cable reddens and pulls straight as it runs out, with a pink glow round the plug in his hands that
/// swells towards its end, and when it slips from his hands there it flashes, so that a player sees why he let go.
/// </summary>
public sealed class CableStrain : Behaviour
{
    /// <summary>
    /// Of its reach, where the cord begins to show the strain: far enough back that he walks a second or more with the
    /// warning before the plug is pulled from his hands.
    /// </summary>
    const float Slackest = 0.6f;

    const float HoldSmallest = 0.7f;
    const float HoldLargest = 1.9f;
    const float HoldRise = 0.15f;

    /// <summary>Of its reach: a plug that drops this far out was pulled from his hands.</summary>
    const float PulledOut = 0.95f;

    const float FlashSeconds = 0.9f;
    const float FlashSize = 2.4f;
    const float EaseRate = 4;

    /// <summary>A halo is faint at its edge, and this one must show against the hero's pale coat.</summary>
    const float FlashBoost = 2.5f;

    public WireGenerator Cable = null!;
    public Material Cord = null!;
    public SpriteRenderer Flash = null!;

    /// <summary>The glow round the plug in his hands.</summary>
    public SpriteRenderer Hold = null!;

    /// <summary>Spreads over the floor from where the plug fell.</summary>
    public ExpandingRing Ripple = null!;

    WireBox? held;
    float strain;
    float flashLeft;

    /// <summary>How near the cord is to its end, from 0 while slack or lying to 1 at its reach.</summary>
    public float Strain => strain;

    /// <summary>True while the flash at its end is showing.</summary>
    public bool IsFlashing => flashLeft > 0;

    protected override void OnStart() => Flash.Enabled = Hold.Enabled = false;

    protected override void OnLateUpdate()
    {
        var carried = Carried();
        var reached = carried is null && held is null ? 0 : Length() / Cable.maxAllowedDistance;
        if (held is not null && carried is null && reached >= PulledOut)
            StartFlash(held);
        held = carried;

        var target = carried is null ? 0 : Maths.Clamp01((reached - Slackest) / (1 - Slackest));
        var before = strain;
        strain = Maths.MoveTowards(strain, target, EaseRate * Time.Delta);
        if (strain != before)
            Cord.SetFloat("_Strain", strain);
        ShowHold(carried ?? held);

        if (flashLeft <= 0)
            return;
        flashLeft -= Time.Delta;
        var left = Maths.Clamp01(flashLeft / FlashSeconds);
        Flash.Color = Colors.Pink.Shaded(FlashBoost).WithAlpha(left * left);
        Flash.Size = new(FlashSize * (1.4f - 0.4f * left));
        Flash.Enabled = flashLeft > 0;
    }

    void ShowHold(WireBox? plug)
    {
        Hold.Enabled = strain > 0 && plug is not null;
        if (!Hold.Enabled)
            return;
        var throb = 0.8f + 0.2f * MathF.Sin(Time.SinceSceneLoad * Maths.Lerp(6, 16, strain));
        Hold.Transform.Position = plug!.Transform.Position + Vector3.Up * HoldRise;
        Hold.Size = new(Maths.Lerp(HoldSmallest, HoldLargest, strain));
        Hold.Color = Colors.Pink.Shaded(FlashBoost).WithAlpha(MathF.Sqrt(strain) * throb);
    }

    WireBox? Carried() =>
        Cable.originalWireBox is { isMoving: true } first ? first
        : Cable.endWireBox is { isMoving: true } last ? last
        : null;

    void StartFlash(WireBox plug)
    {
        var end = plug.Transform.Parent!.Position;
        Flash.Transform.Position = end + Vector3.Up * 0.3f;
        Ripple.Transform.Position = end.WithY(Ripple.Transform.Position.Y);
        Ripple.ShowRing(r_start: 0.15f, r_end: 1.4f, thisspeed: 1.2f, thickness: 0.06f);
        flashLeft = FlashSeconds;
        Flash.Enabled = true;
    }

    float Length()
    {
        var length = 0f;
        for (var i = 1; i < Cable.joints.Count; i++)
            length += Vector3.Distance(Cable.joints[i - 1].Transform.Position, Cable.joints[i].Transform.Position);
        return length;
    }
}
