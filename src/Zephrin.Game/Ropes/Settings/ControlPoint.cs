namespace Zephrin.Game.Ropes;

/// <summary>A point that a rope passes through.</summary>
public sealed class ControlPoint
{
    /// <summary>With none, the point is in the rope's own space and is tied to the world.</summary>
    public SceneObject? obj;
    public Vector3 localPos;

    /// <summary>The rope on the span that starts here, as a multiple of the straight distance. Above 1 it sags.</summary>
    public float slackFraction = 1;
    public bool attached = true;

    public Vector3 globalPos(Rope rope) => Space(rope).TransformPoint(localPos);

    public bool compare(ControlPoint rhs) =>
        obj == rhs.obj
        && localPos.Approximately(rhs.localPos)
        && slackFraction == rhs.slackFraction
        && attached == rhs.attached;

    public ControlPoint clone() => (ControlPoint)MemberwiseClone();

    public override string ToString() =>
        $"Object:{obj?.ToString() ?? " null"}, Position: {localPos}, SlackFraction: {slackFraction}, Attached: {attached}";

    internal Transform Space(Rope rope) => obj?.Transform ?? rope.Transform;
}
