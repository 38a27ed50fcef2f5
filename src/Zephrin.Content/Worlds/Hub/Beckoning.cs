namespace Zephrin.Content;

/// <summary>Rings that spread from a place for as long as the player is meant to tap it.</summary>
internal sealed class Beckoning : Behaviour
{
    public ExpandingRing[] Rings = [];
    public Func<bool> IsDue = null!;

    protected override void OnStart() => CallRepeatedly(firstAfter: 0, interval: 0.9f, Beckon);

    void Beckon()
    {
        if (IsDue())
            Rings.FirstFree()?.ShowRing(r_start: 0.6f, r_end: 1.7f, thisspeed: 0.8f);
    }
}
