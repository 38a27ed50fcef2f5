namespace Zephrin.Engine;

/// <summary>A band along the way its object has just come. It starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer, IAdvancing
{
    const float Spacing = 0.05f;

    readonly List<(Vector3 Position, float Time)> marks = [];
    float clock;

    /// <summary>How long the trail lingers, in seconds.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>While false the object leaves no new trail, and what it left fades where it lies.</summary>
    public bool Emitting
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = true;

    public override int Length => marks.Count + (Emitting ? 1 : 0);

    public void Clear()
    {
        marks.Clear();
        NoteChange();
    }

    public override Vector3 WorldPoint(int index) =>
        !Emitting ? marks[^(index + 1)].Position
        : index == 0 ? Transform.Position
        : marks[^index].Position;

    void IAdvancing.Advance(float seconds)
    {
        clock += seconds;
        while (marks.Count > 0 && clock - marks[0].Time > Lifetime)
        {
            marks.RemoveAt(0);
            NoteChange();
        }
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= Spacing))
            marks.Add((Transform.Position, clock));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
