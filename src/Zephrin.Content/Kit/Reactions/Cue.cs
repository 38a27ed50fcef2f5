namespace Zephrin.Content;

/// <summary>Makes one call, in the first frame in which a condition holds.</summary>
public sealed class Cue : Behaviour
{
    public Func<bool> When = null!;
    public Action Then = null!;

    protected override void OnUpdate()
    {
        if (!When())
            return;
        Enabled = false;
        Then();
    }
}
