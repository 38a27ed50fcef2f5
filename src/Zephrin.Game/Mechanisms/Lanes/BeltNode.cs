namespace Zephrin.Game;

/// <summary>A place on a conveyor belt.</summary>
public sealed class BeltNode : Behaviour
{
    public Vector3 mPosition;

    /// <summary>For the two ends of a lane, the point a unit beyond.</summary>
    public Vector3 mDropPosition;
    public BeltNode? connectedTo;
    public BeltLane mParentLane = null!;

    /// <summary>An end of the circuit, where a box waits. It is no part of its lane's run.</summary>
    public bool isFinalCircuitNode;

    /// <summary>A box that is pushed onto a crossing takes its lane.</summary>
    public bool isCrossIntersectionNode;
}
