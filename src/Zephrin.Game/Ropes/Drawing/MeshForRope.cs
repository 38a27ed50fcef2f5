namespace Zephrin.Game.Ropes;

/// <summary>Draws a length of tube along the y axis of each of some objects that are no rope.</summary>
public sealed class MeshForRope : Behaviour
{
    const float HalfLength = 2;

    public Transform[] objectRope = [];
    public float mRadio = 0.5f;
    public Material? mMaterial;
    public float textureLength = 0.33f;

    readonly RopeTube tube = new();
    List<Segment> lstSegments = [];

    public void generateOverallMesh()
    {
        if (lstSegments.Count > 0)
            tube.Sweep(
                lstSegments,
                mRadio,
                textureLength,
                Get<MeshRenderer>() ?? Object.Add<MeshRenderer>(),
                mMaterial
            );
    }

    protected override void OnStart() =>
        lstSegments = [.. objectRope.Select(node => new Segment { seg = node.Object, End = HalfLength })];

    protected override void OnUpdate() => generateOverallMesh();
}
