namespace Zephrin.Content;

/// <summary>Poses a part that only follows something else: a pulley, a counterweight, a clock's hand.</summary>
public sealed class Linkage : Behaviour
{
    /// <summary>Given the seconds since the scene loaded.</summary>
    public Action<float> Move = null!;

    protected override void OnLateUpdate() => Move(Time.SinceSceneLoad);
}
