namespace Zephrin.Content;

/// <summary>Keeps a gravity object with its box wherever that is carried, and has the box remember its tile while aloft.</summary>
public sealed class Mooring : Behaviour
{
    public GravityObject Floater = null!;
    public float Rise;

    /// <summary>Its own ceiling, which it takes back wherever the box is set down, whatever a script capped it with meanwhile.</summary>
    public Transform Ceiling = null!;

    protected override void OnLateUpdate()
    {
        var box = Floater.m_boxmeca;
        box.dontCheckWaypoints = box.movingByAntiGravity;
        if (box.Transform.Parent == Transform || box.Transform.Position == Transform.Position)
            return;
        Floater.startPos = Transform.Position = box.Transform.Position;
        Floater.m_maxHeightPoint = Ceiling;
        Ceiling.Position = Transform.Position + Vector3.Up * Rise;
    }
}
