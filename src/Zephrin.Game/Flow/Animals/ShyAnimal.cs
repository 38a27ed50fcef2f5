namespace Zephrin.Game;

/// <summary>A creature that answers a tap and the hero's touch alike, and that stirs only while it can be seen.</summary>
public abstract class ShyAnimal : FlowAnimal
{
    public override void ActionOnContactWith(Collider other)
    {
        if (IsHero(other))
            CommonActionOnTouch();
    }

    public override void ActionOnEndContactWith(Collider other) { }

    public override void ActionOnVisible() => WakeWhenSeen();

    public override void ActionOnInvisible() => SleepWhenUnseen();

    public override void ActionOnTouch() => CommonActionOnTouch();

    /// <summary>How it startles.</summary>
    public abstract void CommonActionOnTouch();
}
