namespace Zephrin.Game;

/// <summary>One powered path: the master first, then a node for each hop.</summary>
public sealed class CircuitConnections
{
    public List<ElectroCircuitNode> nodes = [];

    /// <summary>None for a path that starts at the master.</summary>
    public CircuitConnections? bifurcation_from;
    public int bifurcation_atIndex;
}
