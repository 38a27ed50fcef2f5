namespace Zephrin.Workshop;

/// <summary>One message from a piece of a puzzle to the scene script.</summary>
/// <param name="IsOn">Pressed, entering, on or placed; for a mechanism, moved by something other than the finger.</param>
/// <param name="Code">The second code of a generic message.</param>
/// <param name="Value">A mechanism's progress, or the message's extra value.</param>
public sealed record Report(
    Report.Source From,
    int Identifier,
    bool IsOn = false,
    int Code = 0,
    float Value = 0,
    EngineObject? About = null
)
{
    public enum Source
    {
        Plate,
        Trigger,
        Sensor,
        Mechanism,
        Box,
        Generic,
    }
}
