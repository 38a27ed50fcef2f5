/*
 * Holds the state of a lane for the puck that rides it, and moves the walls of a flat one. OnStart
 * gathers the child nodes and decides from the heights of the first and last whether the lane is
 * tilted; only a flat lane gets Wall objects. The power setters just store units. While the air is
 * on, OnUpdate limits those units and moves the walls a little on each frame.
 */
namespace Zephrin.Game;

/// <summary>A cushion of air: flat, between two walls that can advance, or tilted.</summary>
public sealed class AirHockeyLane : Behaviour
{
    /// <summary>The walls always leave the puck this much room.</summary>
    const int LeastGap = 2;
    const float WallApproach = 1.5f;
    const float WallArrival = 0.005f;

    public enum kindOfAirHockey
    {
        diagonal,
        flat,
    }

    public float speed = 3;
    public List<AirHockeyNode> mNodes = [];
    public bool isAirHockeyOn;
    public kindOfAirHockey hockeyType = kindOfAirHockey.flat;

    /// <summary>The ends of a sloping lane, found at the start.</summary>
    [MayBeUnset]
    public AirHockeyNode diag_lowerNode = null!;

    [MayBeUnset]
    public AirHockeyNode diag_topNode = null!;
    public int flat_maxPowerDistance;

    /// <summary>The walls, each facing into the lane, and how many units each stands advanced.</summary>
    [MayBeUnset]
    public AirHockeyNode flat_leftnode = null!;

    [MayBeUnset]
    public AirHockeyNode flat_rightnode = null!;
    public int flat_leftPowerUnits;
    public int flat_rightPowerUnits;
    public SceneObject particles_airHoles_Pool = null!;
    public ParticleSystem particles_fog = null!;

    ParticleSystem[] particles_airHoles = [];
    Wall left = null!;
    Wall right = null!;

    public void TurnOn()
    {
        isAirHockeyOn = true;
        foreach (var hole in particles_airHoles)
            hole.Play();
        particles_fog.Play();
    }

    public void TurnOff()
    {
        isAirHockeyOn = false;
        particles_fog.Stop();
    }

    /// <summary>
    /// The percentage is a fraction of the free room. With walls 10 apart and the left one advanced
    /// 3, the room is 10 - 3 - 2 = 5 units, and 0.5 gives 2.5, cut to 2.
    /// </summary>
    public void SetFlatRightPower(float percentage) =>
        flat_rightPowerUnits = (int)(RoomBeside(flat_leftPowerUnits) * percentage);

    public void SetFlatLeftPower(float percentage) =>
        flat_leftPowerUnits = (int)(RoomBeside(flat_rightPowerUnits) * percentage);

    protected override void OnStart()
    {
        mNodes = [.. GetAllInChildren<AirHockeyNode>()];
        // The positions are set here as well as in each node's OnStart, so the heights compared
        // below do not depend on which starts first.
        foreach (var node in mNodes)
            (node.mParentLane, node.mPosition) = (this, node.Transform.Position);
        particles_airHoles = particles_airHoles_Pool.GetAllInChildren<ParticleSystem>();

        // Needs at least one node, and the ends of the lane have to come first and last in the
        // list.
        var (first, last) = (mNodes[0], mNodes[^1]);
        hockeyType =
            MathF.Abs(first.mPosition.Y - last.mPosition.Y) > 0.1f ? kindOfAirHockey.diagonal : kindOfAirHockey.flat;
        if (hockeyType == kindOfAirHockey.diagonal)
            (diag_lowerNode, diag_topNode) = first.mPosition.Y < last.mPosition.Y ? (first, last) : (last, first);
        else
        {
            (left, right) = (new Wall(flat_leftnode.Transform), new Wall(flat_rightnode.Transform));
            flat_maxPowerDistance = (int)
                Vector3.Distance(flat_leftnode.Transform.Position, flat_rightnode.Transform.Position);
        }
    }

    protected override void OnUpdate()
    {
        if (!isAirHockeyOn || hockeyType != kindOfAirHockey.flat)
            return;
        // The left wall is settled first, against what the right one asks for. Over 10 units, if
        // both ask for 6, the left gets 10 - 6 - 2 = 2 and the right then keeps 6, as 10 - 2 - 2 =
        // 6.
        left.Aim(ref flat_leftPowerUnits, RoomBeside(flat_rightPowerUnits));
        right.Aim(ref flat_rightPowerUnits, RoomBeside(flat_leftPowerUnits));
        left.Approach(Time.Delta);
        right.Approach(Time.Delta);
    }

    int RoomBeside(int otherWallUnits) => flat_maxPowerDistance - otherWallUnits - LeastGap;

    sealed class Wall(Transform node)
    {
        readonly Vector3 start = node.Position;
        Vector3? target;
        int appliedUnits;

        public void Aim(ref int units, int room)
        {
            if (units == appliedUnits)
                return;
            // The limited value is written back to the lane, so it matches appliedUnits on the
            // next frame and sets no new target. With a room of 5, a request of 7 becomes 5 and
            // one of -1 becomes 0.
            appliedUnits = units = units >= room ? room : Math.Max(units, 0);
            target = start + node.Forward * units;
        }

        public void Approach(float seconds)
        {
            // The steps shrink as the wall nears its goal, so it counts as arrived within a small
            // distance and the target is dropped.
            if (target is { } goal && Vector3.Distance(node.Position, goal) > WallArrival)
                node.Position = Maths.Lerp(node.Position, goal, WallApproach * seconds);
            else
                target = null;
        }
    }
}
