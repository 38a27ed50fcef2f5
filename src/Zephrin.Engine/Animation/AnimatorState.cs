namespace Zephrin.Engine;

/// <summary>A named state of an animator layer. One with no clip lets the layers below show through.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    public string Tag { get; init; } = "";

    /// <summary>A second clip, mixed in step with the first by a float parameter from 0 to 1.</summary>
    public (string Parameter, AnimationClip Clip)? Blend { get; init; }

    /// <summary>A clip mixed in by the same parameter's values from 0 down to -1, as a lean to one side or the other.</summary>
    public AnimationClip? BlendBelow { get; init; }
}
