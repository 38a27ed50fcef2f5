namespace Zephrin.Engine;

/// <summary>A scene on its way in. It replaces the current one at the start of a frame, once that is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>0.9 while it waits for its activation.</summary>
    public float Progress => IsDone ? 1 : 0.9f;

    internal int Index { get; }
}
