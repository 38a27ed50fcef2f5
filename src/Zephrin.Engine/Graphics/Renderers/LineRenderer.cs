namespace Zephrin.Engine;

/// <summary>A line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>Change single points with <see cref="SetPoint"/>.</summary>
    public Vector3[] Points
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = new Vector3[2];

    [NotCloned]
    public int PointCount
    {
        get => Points.Length;
        set
        {
            var points = Points;
            Array.Resize(ref points, value);
            Points = points;
        }
    }

    /// <summary>False takes the points in the object's own space. Widths are always in world units.</summary>
    public bool IsWorldSpace
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = true;

    public override int Length => Points.Length;

    public void SetPoint(int index, Vector3 point)
    {
        Points[index] = point;
        NoteChange();
    }

    public override Vector3 WorldPoint(int index) =>
        IsWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
