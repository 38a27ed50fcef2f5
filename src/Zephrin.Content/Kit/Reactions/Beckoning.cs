namespace Zephrin.Content;

/// <summary>Rings that spread from a place for as long as the player is meant to tap it.</summary>
internal sealed class Beckoning : Behaviour
{
    public ExpandingRing[] Rings = [];
    public Func<bool> IsDue = null!;
    public float From = 0.6f;
    public float To = 1.7f;
    public float Speed = 0.8f;
    public float Interval = 0.9f;

    protected override void OnStart() => CallRepeatedly(firstAfter: 0, Interval, Beckon);

    void Beckon()
    {
        if (IsDue())
            Rings.FirstFree()?.ShowRing(r_start: From, r_end: To, thisspeed: Speed);
    }
}
