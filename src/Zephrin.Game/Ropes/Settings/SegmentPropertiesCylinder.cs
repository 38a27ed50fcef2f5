/*
 * Halves the metres for the y scale because the primitive is two units high, so 3 metres gives
 * 1.5.
 */
namespace Zephrin.Game.Ropes;

/// <summary>Round segments: the cylinder primitive, two units high.</summary>
public sealed class SegmentPropertiesCylinder : SegmentPropertiesBase
{
    public float radius = 0.1f;

    public override float End => 1;
    public override float Thickness => 2 * radius;
    public override float TubeRadius => radius;

    public override Vector3 ScaleFor(float metres) => new(2 * radius, metres / 2, 2 * radius);
}
