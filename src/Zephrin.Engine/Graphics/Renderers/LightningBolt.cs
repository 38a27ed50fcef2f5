namespace Zephrin.Engine;

/// <summary>A crackling line between two objects, shown while it has both.</summary>
public sealed class LightningBolt : RibbonRenderer, IAdvancing
{
    const int Segments = 32;

    readonly Vector3[] points = new Vector3[Segments + 1];
    SeededRandom? random;
    bool isStriking;

    public SceneObject? StartObject { get; set; }
    public SceneObject? EndObject { get; set; }

    /// <summary>How far it strays from the straight line, as a share of its length.</summary>
    public float Chaos { get; set; } = 0.15f;

    public override int Length => isStriking ? points.Length : 0;

    public override Vector3 WorldPoint(int index) => points[index];

    void IAdvancing.Advance(float seconds)
    {
        NoteChange();
        isStriking = StartObject.Exists() && EndObject.Exists();
        if (!isStriking)
            return;
        random ??= App.Graphics.NewRandom();
        (points[0], points[Segments]) = (StartObject!.Transform.Position, EndObject!.Transform.Position);
        var stray = Vector3.Distance(points[0], points[Segments]) * Chaos;
        for (var step = Segments / 2; step > 0; step /= 2, stray *= 0.6f)
        for (var i = step; i < Segments; i += step * 2)
            points[i] = (points[i - step] + points[i + step]) / 2 + random.InsideUnitSphere * stray;
    }
}
