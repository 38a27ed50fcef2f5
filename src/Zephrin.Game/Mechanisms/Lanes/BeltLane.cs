/*
 * Collects its nodes at start, then each frame scrolls the texture and reads the laser to choose a
 * state. A state is chosen by which of three marker colliders is in the laser's collidingWith
 * list. currentDestiny is compared before the new state is read, so it follows a laser change one
 * frame later. Once externallyControlled is set, the laser is no longer read and speed only falls.
 */
namespace Zephrin.Game;

/// <summary>A straight conveyor belt, running back, stopped or forward as the scene or a laser tells it.</summary>
public sealed class BeltLane : Behaviour
{
    public const int Back = -1,
        Stopped = 0,
        Forward = 1;

    const float ScrollPerUnit = 0.05f;
    const float RunDown = 0.6f;

    public enum offsetMov
    {
        /// <summary>
        /// The numeric values matter: OnStart uses them as an index into the texture offset, 0 for
        /// x and 1 for y.
        /// </summary>
        x,
        y,
    }

    public int currentState;
    public float speed = 3;
    public List<BeltNode> mNodes = [];
    public Vector3 currentDestiny;
    public LaserLightRay? laserSwitch;
    public Collider? collider_stateBack;
    public Collider? collider_stateStop;
    public Collider? collider_stateForw;
    public Renderer mRenderer = null!;
    public offsetMov direccOffset = offsetMov.y;
    public bool invertOffsetDirec;
    public bool externallyControlled;

    int? lastStatus;
    Material mMaterial = null!;
    float offsetAccum;

    /// <summary>Brings the belt to rest for good.</summary>
    public void SlowDownToZero() => externallyControlled = true;

    protected override void OnStart()
    {
        foreach (var node in GetAllInChildren<BeltNode>())
        {
            (node.mParentLane, node.mPosition) = (this, node.Transform.Position);
            // Circuit ends still learn their lane and position above, but stay out of mNodes so
            // that its first and last entries are the ends of the run.
            if (!node.isFinalCircuitNode)
                mNodes.Add(node);
        }
        // Needs at least one node in the run, and takes the order of the children as the order
        // along the belt.
        var (first, last) = (mNodes[0], mNodes[^1]);
        var direction = (last.mPosition - first.mPosition).Normalized;
        (last.mDropPosition, first.mDropPosition) = (last.mPosition + direction, first.mPosition - direction);
        mMaterial = mRenderer.OwnMaterial();
        offsetAccum = mMaterial.GetOffset(Material.MainTexture)[(int)direccOffset];
    }

    protected override void OnUpdate()
    {
        if (speed != 0)
        {
            // At speed 3 and Forward the texture shifts 3 * 0.05 = 0.15 a second, at Back the same
            // the other way, and at Stopped not at all.
            offsetAccum += speed * Time.Delta * currentState * (invertOffsetDirec ? -ScrollPerUnit : ScrollPerUnit);
            mMaterial.SetOffset(
                Material.MainTexture,
                direccOffset == offsetMov.y ? new Vector2(0, offsetAccum) : new Vector2(offsetAccum, 0)
            );
        }
        if (externallyControlled)
        {
            speed = Time.Fall(speed, RunDown, 0);
            return;
        }
        // Back aims at the first node; Stopped and Forward both aim at the last.
        if (currentState != lastStatus)
            (lastStatus, currentDestiny) = (currentState, mNodes[currentState == Back ? 0 : ^1].mPosition);
        // If several markers are lit, Back wins over Stopped and Stopped over Forward. With none
        // lit the belt keeps its state.
        currentState =
            IsLit(collider_stateBack) ? Back
            : IsLit(collider_stateStop) ? Stopped
            : IsLit(collider_stateForw) ? Forward
            : currentState;
    }

    bool IsLit(Collider? marker) =>
        marker is not null && laserSwitch is not null && laserSwitch.collidingWith.Contains(marker);
}
