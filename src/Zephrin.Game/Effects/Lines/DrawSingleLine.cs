/*
 * Draws a line between two objects as a scaled and turned cylinder. CreateWire builds a line
 * object at the pose's origin with a child that holds the mesh, and Stretch then refits the line
 * object on every update to wherever the end points are. RandomBlink works apart from this and
 * changes only the alpha of matToBlink.
 */
namespace Zephrin.Game;

/// <summary>A thin cylinder kept stretched from one object to another: a laser beam, or a lamp's wire.</summary>
public class DrawSingleLine : Behaviour
{
    const float amplitud = 0.08f;
    const float period = 0.5f;

    public Material lineMat = null!;
    public float radius = 0.02f;
    public SceneObject fromPoint = null!;
    public SceneObject toPoint = null!;

    /// <summary>2 long, and centred on its origin along y.</summary>
    public Mesh cylinderMesh = null!;

    /// <summary>The mesh runs along z from its origin instead.</summary>
    public bool isBlenderInvertAxis;
    public SceneObject? lineObject;

    /// <summary>The line is made at the start.</summary>
    public bool isOn;

    /// <summary>Its length wobbles.</summary>
    public bool bamboleo;
    public bool bamboleoDesync;
    public float timeOffset;
    public bool hasToBlink;
    public Material? matToBlink;
    public Vector3 overrideMeshRotation;

    /// <summary>
    /// The override wins unless it is about zero. Otherwise a mesh along y is tipped by 90 degrees
    /// about x on to z, the axis that Stretch aims at the far end, and a mesh already along z needs
    /// no turn.
    /// </summary>
    Vector3 MeshRotation =>
        !overrideMeshRotation.Approximately(Vector3.Zero) ? overrideMeshRotation
        : isBlenderInvertAxis ? Vector3.Zero
        : new(90, 0, 0);

    public void CreateWire()
    {
        lineObject = new SceneObject("LaserRayObject", Transform);
        var holder = new SceneObject("Mesh", lineObject.Transform);
        // Raising the centred mesh by 1 makes it run from 0 to 2 along y, so the line object's
        // origin is its near end and scaling leaves that end in place.
        holder.Transform.LocalPosition = isBlenderInvertAxis ? Vector3.Zero : Vector3.Up;
        holder.Transform.LocalScale = isBlenderInvertAxis ? new(radius, radius, 1) : new(radius, 1, radius);
        var renderer = new MeshRenderer
        {
            Mesh = cylinderMesh,
            Material = lineMat,
            CastsShadow = false,
        };
        // This replaces any matToBlink set beforehand, so the blink acts on the material of the
        // line just made.
        matToBlink = holder.Add(renderer).OwnMaterial();
        Stretch();
    }

    public IEnumerable<Wait> RandomBlink()
    {
        while (true)
        {
            // The rate comes to between 0.2 and 1 a second. A dip from 1 to 0.8 at 0.5 a second
            // takes 0.4 seconds each way.
            var (level, low, rate) = (1f, Random.Range(0.75f, 0.9f), Random.Range(2f, 10f) * 0.1f);
            while (level > low)
                yield return Show(level = Time.Fall(level, rate, low));
            yield return Wait.Frame;
            while (level < 1)
                yield return Show(level = Time.Rise(level, rate, 1));
            yield return Random.Pause(0.02f, 2);
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        if (isOn)
            CreateWire();
        if (bamboleoDesync)
            timeOffset = Random.Range(0.1f, 0.77f);
        if (hasToBlink)
            Run(RandomBlink());
    }

    protected override void OnUpdate() => Stretch();

    void Stretch()
    {
        if (!lineObject.Exists())
            return;
        var (line, from, to) = (lineObject.Transform, fromPoint.Transform.Position, toPoint.Transform.Position);
        // The mesh is 2 long, so the scale is half the distance: for points 6 apart, a scale of 3
        // gives a length of 6. The wobble is added to the half, so the length varies by up to 0.16
        // either way.
        var half = Vector3.Distance(from, to) / 2;
        if (bamboleo)
            half += MathF.Sin((Time.SinceSceneLoad + timeOffset) / period) * amplitud;
        line.LocalScale = isBlenderInvertAxis ? line.LocalScale.WithZ(half) : line.LocalScale.WithY(half);
        line.SetPose(from, Quaternion.Look(to - from, Vector3.Forward) * Quaternion.Euler(MeshRotation));
    }

    Wait Show(float level)
    {
        matToBlink?.Alpha = level;
        return Wait.Frame;
    }
}
