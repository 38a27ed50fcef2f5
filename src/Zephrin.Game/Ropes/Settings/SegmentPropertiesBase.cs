namespace Zephrin.Game.Ropes;

/// <summary>What the segments of a rope have, whatever their shape. Units are metres, kilograms and seconds.</summary>
public abstract class SegmentPropertiesBase
{
    public float massPerUnitLength = 10;
    public int solverCount = 255;
    public float length = 1;
    public float linearDamping = 0.01f;
    public float angularDamping = 0.01f;

    /// <summary>The local y of a segment's end.</summary>
    public abstract float End { get; }
    public abstract float Thickness { get; }
    public abstract float TubeRadius { get; }

    /// <summary>The local y scale of a segment a metre long.</summary>
    public float ScalePerMetre => 1 / (2 * End);

    public abstract Vector3 ScaleFor(float metres);
}
