/*
 * Scales a unit cube with y along the rope, so 2 metres at the default sizes gives (0.05, 2, 0.2).
 */
namespace Zephrin.Game.Ropes;

/// <summary>Square segments: the unit cube.</summary>
public sealed class SegmentPropertiesBox : SegmentPropertiesBase
{
    public float width = 0.05f;
    public float height = 0.2f;

    public override float End => 0.5f;
    public override float Thickness => height;
    public override float TubeRadius => width;

    public override Vector3 ScaleFor(float metres) => new(width, metres, height);
}
