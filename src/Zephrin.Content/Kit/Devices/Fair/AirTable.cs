namespace Zephrin.Content;

/// <summary>An air lane, with its hatch and the tile under that, if it has one.</summary>
public sealed record AirTable(AirHockeyLane Lane, AirHockeyNode? Hatch = null, SenderoTile? Landing = null)
{
    /// <summary>While it is open, a puck that comes over it drops its box.</summary>
    public bool IsHatchOpen
    {
        get => Hatch is { Object.Active: true };
        set => Hatch?.Object.Active = value;
    }
}
