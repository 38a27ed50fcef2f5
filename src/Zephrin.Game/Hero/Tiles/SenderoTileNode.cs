/*
 * Records which other sensors overlap this one and has its tile work out its neighbours anew after
 * a contact. Once isBeingDestroyed is set on either of two sensors, neither records the other's
 * coming or going, so the lists stay as they were.
 */
namespace Zephrin.Game;

/// <summary>One of a tile's sensor spheres. Tiles whose sensors overlap are neighbours.</summary>
public sealed class SenderoTileNode : Behaviour
{
    public SenderoTile parentTile = null!;
    public List<SenderoTileNode> nodesInContact = [];
    public bool isBeingDestroyed;

    public IEnumerable<Wait> deactivateSleeping()
    {
        yield return Controlador.wait05secs;
        StopSensing();
    }

    /// <summary>
    /// The node itself stays, so nodesInContact can still be read.
    /// </summary>
    internal void StopSensing()
    {
        Get<SphereCollider>()?.Destroy();
        Get<Body>()?.Destroy();
    }

    protected override void OnTriggerEnter(Collider other) => Notice(other, isTouching: true);

    protected override void OnTriggerExit(Collider other) => Notice(other, isTouching: false);

    void Notice(Collider other, bool isTouching)
    {
        var node = other.Get<SenderoTileNode>();
        if (isBeingDestroyed || node is { isBeingDestroyed: true })
            return;
        if (node.Exists())
        {
            if (!isTouching)
                nodesInContact.Remove(node);
            else if (!nodesInContact.Contains(node))
                nodesInContact.Add(node);
        }
        // Reached for colliders without a sensor too; the tile then merely rereads unchanged
        // lists.
        parentTile.getState();
    }
}
