/*
 * Draws a screen-wide cover whose alpha moves by fadeSpeed each second in the direction given to
 * BeginFade. Until the first call fadeDir is 0 and alpha holds its starting value.
 */
namespace Zephrin.Game;

/// <summary>The cover over the whole screen behind which scenes change. A scene starts covered.</summary>
public class Fading : Behaviour
{
    public const int ToOpaque = 1,
        ToClear = -1;
    const float AsGoodAsClear = 0.01f;

    public float fadeSpeed = 0.3f;
    public int drawDepth = -1000;
    public float alpha = 1;
    public int fadeDir;
    public Color auxColor = new(0.07f, 0.07f, 0.07f);
    public bool fadeFinished;

    public void BeginFade(int direction) => (fadeDir, fadeFinished, Enabled) = (direction, false, true);

    protected override void OnGui()
    {
        if (fadeFinished && fadeDir != 0)
            return;
        alpha = Maths.Clamp01(alpha + fadeDir * fadeSpeed * Time.Delta);
        if (alpha > 0)
            App.Ui.DrawCover(auxColor.WithAlpha(alpha), drawDepth);
        // Only clearing finishes and switches the component off; an opaque cover must go on being
        // drawn at alpha 1 while scenes change.
        if (fadeDir == ToClear && alpha < AsGoodAsClear)
            (fadeFinished, Enabled) = (true, false);
    }
}
