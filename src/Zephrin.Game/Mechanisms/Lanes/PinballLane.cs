/*
 * Gives each child node a reference to this table at start, through which end nodes reach the
 * controller, and keeps the first start node it finds.
 */
namespace Zephrin.Game;

/// <summary>A pinball table: the parent of its nodes.</summary>
public sealed class PinballLane : Behaviour
{
    public Controlador control = null!;
    public PinballNode? startNode;

    protected override void OnStart()
    {
        control = Controlador.Find();
        foreach (var node in GetAllInChildren<PinballNode>())
        {
            node.parentPinball = this;
            if (node.nodeType == PinballNode.kindOfPinballNode.start)
                startNode ??= node;
        }
    }
}
