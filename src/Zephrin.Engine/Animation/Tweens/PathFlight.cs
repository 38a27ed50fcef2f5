namespace Zephrin.Engine;

/// <summary>A flight along world points, for <see cref="PathTween"/>.</summary>
public sealed record PathFlight(IReadOnlyList<Vector3> Points, float Seconds)
{
    public Ease Ease { get; init; }
    public float Delay { get; init; }

    /// <summary>The path begins where the object is, not at the first point.</summary>
    public bool StartsFromHere { get; init; } = true;

    public bool FacesPath { get; init; }

    /// <summary>Roughly how long the object takes to turn to where the path leads.</summary>
    public float LookTime { get; init; } = 0.2f;

    /// <summary>How far ahead it looks, as a share of the path.</summary>
    public float LookAhead { get; init; } = 0.05f;

    public Action? OnComplete { get; init; }
}
