namespace Zephrin.Content;

/// <summary>An air lane, and the hatch in it, if it has one.</summary>
public sealed record AirTable(AirHockeyLane Lane, AirHockeyNode? Hatch)
{
    /// <summary>While it is open, a puck that comes over it drops its box.</summary>
    public bool IsHatchOpen
    {
        get => Hatch is { Object.Active: true };
        set => Hatch?.Object.Active = value;
    }
}
