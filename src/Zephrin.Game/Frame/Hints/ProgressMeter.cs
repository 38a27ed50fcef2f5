/*
 * Draws a line from zeroPos towards onePos, as long as the progress says. OnStart prepares the
 * renderer with no points, and SetProgress redraws only when the value changes.
 */
namespace Zephrin.Game;

/// <summary>A line that grows from one point towards another.</summary>
public class ProgressMeter : Behaviour
{
    public LineRenderer line = null!;
    public float width = 0.06f;
    public Transform zeroPos = null!;
    public Transform onePos = null!;
    public float mProgress;
    public SpriteRenderer? borderSprite;
    /// <summary>
    /// Starts at 0, so a first SetProgress(0) leaves the line without points.
    /// </summary>
    float lastProgress;

    public void SetProgress(float prog)
    {
        mProgress = prog;
        if (prog == lastProgress)
            return;
        // Capped at 1 but not at 0: 1.5 draws the full line, and -0.5 runs backwards from zeroPos.
        mProgress = lastProgress = MathF.Min(prog, 1);
        line.PointCount = 2;
        line.SetPoint(0, zeroPos.LocalPosition);
        line.SetPoint(1, zeroPos.LocalPosition + (onePos.LocalPosition - zeroPos.LocalPosition) * mProgress);
    }

    protected override void OnStart()
    {
        line = Get<LineRenderer>() ?? Object.Add<LineRenderer>();
        line.Material = new Material(BasicShaders.Additive);
        (line.Width, line.PointCount, line.IsWorldSpace) = (width, 0, false);
        if (borderSprite.Exists())
            borderSprite.Color = borderSprite.Color.WithAlpha(0);
    }
}
