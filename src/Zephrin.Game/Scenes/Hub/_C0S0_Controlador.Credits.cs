/*
 * Runs the closing credits as a chain of timed cards and then returns home. R_ShowCredits sets the
 * texts before each card and waits for R_Credit to fade all the lines in and out. The cards share
 * the same text objects, so changes to layout or font size carry over to the following cards.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    /// <summary>The language key of the makers' credit line.</summary>
    public const string MakersLine = "Credits/Makers";

    const string TranslatorKey = "Credits/translatedby";

    public SceneObject credits_parentGroup = null!;
    public UiText credits_title = null!;
    public UiText credits_text1 = null!;
    public UiText credits_text2 = null!;
    public UiText credits_text3 = null!;

    UiText[] CreditLines => [credits_title, credits_text1, credits_text2, credits_text3];

    IEnumerable<Wait> R_ShowCredits()
    {
        var language = LanguageManager.Instance;
        // Raised for the whole sequence and not lowered here, as it ends by leaving the scene.
        busyMovingCamera = credits_parentGroup.Active = true;
        yield return wait1secs;
        yield return Run(R_Credit("zephrin", fade: 2, hold: 5, pause: 3));

        // One draw picks the suffix for both keys below, so the two names stay a matching pair in
        // either order of billing.
        var variant = Random.Value < 0.5f ? "b" : "";
        (credits_text2.Text, credits_text3.Text) = ("&", language.Get("Credits/C1_Sub3" + variant));
        yield return Run(R_Credit(language.Get("Credits/C1_Sub1" + variant), fade: 2, hold: 8, pause: 3));

        // The cards from here on put their text in the first line alone, so the other two must be
        // hidden or they would repeat the names.
        credits_text2.Object.Active = credits_text3.Object.Active = false;
        credits_text1.Alignment = TextAlignment.UpperCenter;
        yield return Run(R_Credit(language.Get(MakersLine), fade: 2, hold: 5, pause: 3));

        // An empty text or the key itself counts as no translator, and the card is skipped.
        if (language.Get(TranslatorKey) is not ("" or TranslatorKey) and var translator)
        {
            credits_text1.FontSize -= 2;
            yield return Run(
                R_Credit(LanguageManager.Shaped("translated by " + translator), fade: 1, hold: 3, pause: 3)
            );
            // Undoes the smaller size so that the closing card has the normal one.
            credits_text1.FontSize += 2;
        }
        yield return Run(
            R_Credit(LanguageManager.Shaped(language.Get("Credits/Thankyou")), fade: 2, hold: 5, pause: 5)
        );
        GoHomeWithoutSound();
    }

    /// <summary>One card. The hold counts from the start of the fade in, and the pause from the start of the fade out.</summary>
    IEnumerable<Wait> R_Credit(string text, float fade, float hold, float pause)
    {
        credits_text1.Text = text;
        foreach (var line in CreditLines)
            line.FadeTo(1, fade);
        // With fade 2 and hold 5 the text stands at full strength for about 3 seconds; a pause of
        // 3 then leaves about 1 second dark.
        yield return Wait.Seconds(hold);
        foreach (var line in CreditLines)
            line.FadeTo(0, fade);
        yield return Wait.Seconds(pause);
    }
}
