/*
 * Builds the nodes once in OnStart, by cloning the start point at even steps. OnUpdate watches
 * isOn: when it turns true, each node gets its own R_Oscillate routine, and while it stays true
 * Draw copies the node positions into the line. When it turns false the routines end by themselves
 * and the line is emptied.
 */
namespace Zephrin.Game;

/// <summary>An electric arc along its object's +z: a line through nodes that jitter up and down.</summary>
public sealed class WaveElectric : Behaviour
{
    static readonly Wait waitsec = Wait.Seconds(0.03f);

    public Transform startPoint = null!;
    public Transform endPoint = null!;
    public bool isOn = true;
    public float lineWidth = 0.03f;
    public int numberOfNodes = 80;
    public float lowphase_min = -0.08f;
    public float lowphase_max = 0.09f;
    public float highphase_min = -0.25f;
    public float highphase_max = 0.8f;

    LineRenderer line = null!;
    Transform[] interNodes = [];
    /// <summary>
    /// Holds both end points and the nodes between them, hence numberOfNodes + 2 entries.
    /// </summary>
    Vector3[] points = [];
    bool wasAlreadyOn;

    /// <summary>Does nothing: the arc is switched by <see cref="isOn"/>.</summary>
    public void TurnOff() { }

    protected override void OnStart()
    {
        line = Require<LineRenderer>();
        line.Width = lineWidth;
        line.Color = Color.White;
        // Dividing by one more than the count keeps the nodes off both ends: 80 nodes and an end
        // at z 8.1 give a step of 0.1, with nodes from 0.1 to 8.
        var step = endPoint.LocalPosition.Z / (numberOfNodes + 1);
        (interNodes, points) = (new Transform[numberOfNodes], new Vector3[numberOfNodes + 2]);
        for (var i = 0; i < numberOfNodes; i++)
        {
            var node = interNodes[i] = startPoint.Object.Clone(Transform).Transform;
            (node.Name, node.LocalPosition) = ($"InterNode{i}", Vector3.Forward * step * (i + 1));
        }
    }

    protected override void OnUpdate()
    {
        if (isOn && !wasAlreadyOn)
            foreach (var node in interNodes)
                Run(R_Oscillate(node));
        if (isOn)
            Draw();
        else if (wasAlreadyOn)
            line.Points = [];
        wasAlreadyOn = isOn;
    }

    void Draw()
    {
        (points[0], points[^1]) = (startPoint.Position, endPoint.Position);
        for (var i = 0; i < interNodes.Length; i++)
            points[i + 1] = interNodes[i].Position;
        line.Points = points;
    }

    IEnumerable<Wait> R_Oscillate(Transform node)
    {
        // Each node draws its own period, so that the high jumps are spread over time instead of
        // coming together.
        var (period, lastJump, rest) = (Random.Range(0.6f, 4), Time.SinceLaunch, node.LocalPosition);
        while (isOn)
        {
            var jumps = Time.SinceLaunch - lastJump > period;
            if (jumps)
                lastJump = Time.SinceLaunch;
            node.LocalPosition =
                rest
                + Vector3.Up
                    * (jumps ? Random.Range(highphase_min, highphase_max) : Random.Range(lowphase_min, lowphase_max));
            yield return waitsec;
        }
    }
}
