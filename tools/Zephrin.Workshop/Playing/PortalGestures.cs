namespace Zephrin.Workshop;

/// <summary>How a player uses portals.</summary>
public static class PortalGestures
{
    /// <summary>Taps a portal, and waits until the hero rests on the other side and his clone is gone.</summary>
    public static Player Cross(this Player player, Portal portal)
    {
        var hero = player.Hero;
        player.Tap(portal).Until(() => hero.GetClone().Exists()).Wait(0.25f).Picture("In both doorways");
        return player.Until(() => !hero.GetClone().Exists()).UntilRest();
    }
}
