namespace Zephrin.Game;

/// <summary>A circle of light in its object's x and y, drawn by the line renderer there.</summary>
public abstract class Ring : Behaviour
{
    const float BrightestRipple = 0.3f;

    public int segments = 20;
    public float radius;
    public float alpha;

    protected LineRenderer Line => field ??= Require<LineRenderer>();

    protected override void OnCreate()
    {
        Line.Material = new Material(BasicShaders.Additive);
        Line.IsWorldSpace = false;
        Line.Color = Color.Clear;
    }

    /// <summary>A ring that is cut short must not hang in the air when its object comes back.</summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        Line.Color = Color.Clear;
    }

    protected void Draw(Color color, float depth)
    {
        if (Line.PointCount != segments + 1)
            Line.PointCount = segments + 1;
        for (var i = 0; i <= segments; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / segments);
            Line.SetPoint(i, new(sine * radius, cosine * radius, depth));
        }
        Line.Color = color.WithAlpha(alpha);
    }

    /// <summary>Draws a ring that is so far along its way of widening and fading.</summary>
    protected void DrawRipple(Color color, float startRadius, float endRadius, float progress)
    {
        radius = Maths.Lerp(startRadius, endRadius, progress);
        alpha = Maths.Lerp(BrightestRipple, 0, progress);
        Draw(color, depth: 0);
    }
}
