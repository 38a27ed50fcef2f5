namespace Zephrin.Content;

/// <summary>Lets ornaments come and go with something that a scene script fades.</summary>
public sealed class Veil : Behaviour
{
    public CanvasGroup Group = null!;
    public Func<float> Level = null!;

    protected override void OnLateUpdate() => Group.Alpha = Level();
}
