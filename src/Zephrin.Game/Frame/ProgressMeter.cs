namespace Zephrin.Game;

/// <summary>A line that shows a progress.</summary>
public sealed class ProgressMeter : Behaviour
{
    public Transform zeroPos = null!;
    public Transform onePos = null!;
    public SpriteRenderer? borderSprite;

    public void SetProgress(float prog) { }
}
