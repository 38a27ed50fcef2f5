namespace Zephrin.Engine;

/// <summary>A named state of an animator layer. One with no clip lets the layers below show through.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    public string Tag { get; init; } = "";

    /// <summary>A second clip, mixed in step with the first by a float parameter from 0 to 1.</summary>
    public (string Parameter, AnimationClip Clip)? Blend { get; init; }
}
