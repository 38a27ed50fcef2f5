namespace Zephrin.Content;

/// <summary>Eases the pause menu's words and the blur in while the home button is up. The scene script clears the blur.</summary>
public sealed class PauseDressing : Behaviour
{
    const float FadeSpeed = 2.5f;
    const float FullBlur = 2;

    public Controlador Script = null!;

    public float Level { get; private set; }

    protected override void OnUpdate()
    {
        var isOpen = Script.button_Home is { Object.Active: true };
        Level = Maths.MoveTowards(Level, isOpen ? 1 : 0, FadeSpeed * Time.UnscaledDelta);
        if (!isOpen || !Script.blurQuad.Exists())
            return;
        Script.blurQuad.Object.Active = true;
        Script.blurMat?.SetFloat("_Size", Level * FullBlur);
    }
}
