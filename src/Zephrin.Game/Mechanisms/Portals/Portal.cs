namespace Zephrin.Game;

/// <summary>One of a linked pair of doorways, built over a row of path tiles.</summary>
public class Portal : Behaviour
{
    public enum kindofportal
    {
        regular,
        noperson,
    }

    public kindofportal m_kindOfPortal;

    /// <summary>Its forward axis points out of the portal's face.</summary>
    public Transform mTransform = null!;
    public SenderoTile? tile_inFront;
    public SenderoTile? tile_middle;
    public SenderoTile? tile_Back;
    public SenderoTile? tile_UberBack;
    public SenderoTile? tile_UberinFront;
    public Portal linkedToThisPortal = null!;

    protected override void OnStart() => mTransform = Transform;

    /// <summary>The tile by which he would step out of this portal, or none while it is closed.</summary>
    public SenderoTile? GetFrontTile() => tile_inFront;
}
