namespace Zephrin.Game;

/// <summary>
/// A stretch of the lake's shore: a line of points that becomes, when the garden starts, a chain of thin volumes that the
/// boat's and the skater's sensors feel. The walls only steer; nothing collides with them.
/// </summary>
public class Flow_Obstacle : Behaviour
{
    public const string SegmentName = "WallSensorTrigger";

    const float Thickness = 0.6f;

    /// <summary>Each volume is a little longer than its segment, so that neighbours overlap at the bends.</summary>
    const float Overlap = 1.05f;

    public enum kindObstacle
    {
        block,
        ultrablock,
        floating,
        boat,
        transtion,
    }

    public kindObstacle m_kindOfObstacle;

    /// <summary>The point the wall pushes away from; none means the wall's own position, on the land side.</summary>
    public Transform? m_OverrideCenterForTangents;
    public float colliders_height = 1;

    /// <summary>The line, in the wall's own space.</summary>
    public List<Vector3> nodes = [];
    public bool hasCreatedColliders;

    protected override void OnStart() => GenerateColliders();

    public void GenerateColliders()
    {
        var center = (m_OverrideCenterForTangents ?? Transform).Position;
        for (var i = 0; i < nodes.Count - 1; i++)
        {
            var (from, to) = (nodes[i], nodes[i + 1]);
            var segment = new SceneObject(SegmentName + i, Transform) { Layer = Layers.AuxLayer2 };
            segment.Transform.Position = Transform.TransformPoint(from + (to - from) / 2);
            segment.Transform.LookAt(Transform.TransformPoint(to));
            segment.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(Thickness, colliders_height, Overlap * Vector3.Distance(from, to)),
                }
            );
            segment
                .Add(new Flow_Obstacle_Node { m_kindOfObstacle = m_kindOfObstacle })
                .CalculateRepulsionVector(center);
        }
        hasCreatedColliders = true;
    }

    /// <summary>The wall goes away: the sensors that feel it are told, since a destroyed volume sends no exit.</summary>
    public void Hide()
    {
        var control = SceneObject.Find(Controlador.ObjectName)?.Get<_Flow_Controlador>();
        foreach (var node in GetAllInChildren<Flow_Obstacle_Node>(includeInactive: true))
        {
            control?.ForgetObstacle(node, m_kindOfObstacle);
            node.Object.Destroy();
        }
        foreach (var child in Transform.Children.ToArray())
            child.Parent = null;
        hasCreatedColliders = false;
    }

    public void ShowAgain()
    {
        if (!hasCreatedColliders)
            GenerateColliders();
    }
}
