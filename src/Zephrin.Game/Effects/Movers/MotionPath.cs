namespace Zephrin.Game;

/// <summary>The points of a flight, in order.</summary>
public class MotionPath : Behaviour
{
    public Transform[] nodes = [];

    /// <summary>Where the nodes are now, as a <see cref="PathFlight"/> takes them.</summary>
    public Vector3[] Points => [.. nodes.Select(node => node.Position)];
}
