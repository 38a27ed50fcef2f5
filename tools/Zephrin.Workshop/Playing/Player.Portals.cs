namespace Zephrin.Workshop;

public sealed partial class Player
{
    /// <summary>Taps a portal, and waits until the hero rests on the other side and his clone is gone.</summary>
    public Player Cross(Portal portal)
    {
        var hero = Hero;
        Tap(portal).Until(() => hero.GetClone().Exists()).Wait(0.25f).Picture("In both doorways");
        return Until(() => !hero.GetClone().Exists()).UntilRest();
    }
}
