namespace Zephrin.Game;

/// <summary>A cable without physics, drawn through a few nodes. It can sway, be pulled taut and hang over an edge.</summary>
public class WireFakeGenerator : Behaviour
{
    const float DefaultWidth = 0.05f;
    const float RedrawSeconds = 1.5f;

    /// <summary>At least two, and three when it can be tightened.</summary>
    public SceneObject[] groupOfNodes = [];
    public float lineWidth;
    public Color lineColor = Color.Black;

    /// <summary>Curve points to a node; with 0 it runs straight from node to node.</summary>
    public float smoothSpline = 3;
    public bool forceRegenerateAlways;
    public Transform? endMustFollowThis;

    public bool canBeTighten;
    public bool isTighten;
    public bool isBeingTightened;

    /// <summary>Once its end is lower than this point, a taut cable hangs over it.</summary>
    public Transform? edgeHangingPoint;
    public bool isHanging;

    /// <summary>The middle node sways until tightening begins.</summary>
    public bool canOscillateBefore;
    public float oscil_periodo = 1.5f;
    public float oscil_amplit = 0.4f;
    public Vector3 oscil_direc = Vector3.Right;

    LineRenderer line = null!;
    Vector3 startMiddlePos;
    Vector3 edgeHangingPointPos;
    Vector3? oscil_startp;
    float timeOfLastMove;
    bool wasredrawnLastFrame;

    Transform origT => groupOfNodes[0].Transform;
    Transform midT => groupOfNodes[1].Transform;
    Transform endT => groupOfNodes[^1].Transform;
    Vector3 tightenPosition => (origT.Position + endT.Position) / 2;

    /// <summary>Pulls the middle node in line with the ends. Beyond 1 the cable is taut for good.</summary>
    public void TightenProcess(float proc)
    {
        if (isTighten)
            return;
        isBeingTightened = true;
        midT.Position = Maths.Lerp(startMiddlePos, tightenPosition, proc);
        isTighten = proc > 1;
        if (proc >= 1)
            smoothSpline = 0;
    }

    protected override void OnStart()
    {
        line = Require<LineRenderer>();
        Draw();
        startMiddlePos = midT.Position;
        if (endMustFollowThis.Exists())
            endT.Position = endMustFollowThis.Position;
        if (edgeHangingPoint.Exists())
            edgeHangingPointPos = edgeHangingPoint.Position;
    }

    protected override void OnUpdate()
    {
        if (!line.IsVisible && !forceRegenerateAlways)
            return;
        if (edgeHangingPoint.Exists() && isTighten && endT.Position.Y < edgeHangingPointPos.Y)
            isHanging = true;
        if (endMustFollowThis.Exists() && endMustFollowThis.HasChanged)
            Follow(endMustFollowThis);
        if (!IsRedrawDue() || (isTighten && !endMustFollowThis.Exists()))
            return;
        if (canBeTighten && isTighten)
            smoothSpline = 0;
        else if (canBeTighten && canOscillateBefore && !isBeingTightened)
            Sway();
        Draw();
    }

    void Follow(Transform leader)
    {
        endT.Position = leader.Position;
        if (isTighten)
            midT.Position = isHanging ? edgeHangingPointPos : tightenPosition;
    }

    void Sway()
    {
        oscil_startp ??= midT.Position;
        midT.Position =
            oscil_startp.Value + oscil_direc * MathF.Sin(Time.SinceSceneLoad / oscil_periodo) * oscil_amplit;
    }

    /// <summary>Every other frame while a node moves, then every frame for a little while.</summary>
    bool IsRedrawDue()
    {
        var hasMoved = false;
        foreach (var node in groupOfNodes.AsSpan(0, Math.Min(groupOfNodes.Length, 3)))
        {
            hasMoved |= node.Transform.HasChanged;
            node.Transform.HasChanged = false;
        }
        if (hasMoved)
            timeOfLastMove = Time.SinceLaunch;
        if (hasMoved || forceRegenerateAlways)
            return wasredrawnLastFrame = !wasredrawnLastFrame;
        return Time.SinceLaunch - timeOfLastMove <= RedrawSeconds;
    }

    void Draw()
    {
        Span<Vector3> nodes = stackalloc Vector3[groupOfNodes.Length];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = groupOfNodes[i].Transform.Position;
        line.Width = lineWidth == 0 ? DefaultWidth : lineWidth;
        line.Color = lineColor;
        Curver.Draw(line, nodes, smoothSpline);
    }
}
