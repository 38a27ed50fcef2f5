/*
 * Shares two help texts between the tutorial and the hints. ManageTutorial steps through the
 * tutorial, alternating the texts, and ManageHelpMessages runs two blinking hints in turn, both on
 * helpTexts[0]. isTutorialShowing arbitrates: while it is set, ShowHint and HideHint do nothing.
 */
namespace Zephrin.Game;

public sealed partial class _C1S1_Controlador
{
    public const int LastTutorialStep = 7;
    const float HintFade = 1;
    const float HintHold = 3;
    const float QuickFade = 0.3f;

    public bool persoisOnTriggerDropHelp;
    public Centinela m_Centinela = null!;
    public Animator m_anim_Strips = null!;

    /// <summary>The language keys of the tutorial's seven texts.</summary>
    public string[] strings_tutorial = [];

    /// <summary>While set, the help texts are the tutorial's, and hints keep off them.</summary>
    bool isTutorialShowing;

    /// <summary>
    /// Parity picks the text, so each step fades in on one while the previous fades out on the
    /// other: step 3 shows on helpTexts[1] and hides helpTexts[0]. Steps 0 to 6 need a key each in
    /// strings_tutorial; step 7 has none, fades both out and hands the texts back to the hints.
    /// </summary>
    public void ManageTutorial(int number)
    {
        if (number is < 0 or > LastTutorialStep)
            return;
        isTutorialShowing = number < LastTutorialStep;
        var (shown, hidden) = (helpTexts[number % 2], helpTexts[1 - number % 2]);
        if (number > 0)
            hidden.FadeTo(0, QuickFade);
        if (number == LastTutorialStep)
        {
            shown.FadeTo(0, QuickFade);
            m_Centinela.EndTutorial();
            m_anim_Strips.SetTrigger("Remove");
            return;
        }
        shown.Text = LanguageManager.Instance.Get(strings_tutorial[number]);
        shown.FadeTo(1, number == 0 ? 0.5f : QuickFade);
        if (number == 0)
            m_anim_Strips.SetTrigger("Show");
        else
            m_Centinela.Play_NextTutoSound();
    }

    IEnumerable<Wait> ManageHelpMessages()
    {
        yield return wait1secs;
        while (isShowingOverlay)
            yield return Wait.Frame;
        // Ends only when the phase leaves one, which EnterSecondRoom brings about, so the light
        // hint cannot start before that.
        yield return Run(
            R_Hint(
                "C1/S1_Drop",
                lasts: () => actualPhase == possiblePhases.one,
                applies: () => perso.movingBox.Exists() && persoisOnTriggerDropHelp
            )
        );
        yield return wait1secs;
        yield return Run(
            R_Hint(
                "C1/S2_Light",
                lasts: () => !cube_light.isLighten,
                applies: () => !cube_light.isMoving && cube_light.isOverThisBox == dock_finalbox
            )
        );
    }

    /// <summary>Blinks a hint whenever it applies, for as long as it lasts.</summary>
    IEnumerable<Wait> R_Hint(string key, Func<bool> lasts, Func<bool> applies)
    {
        var textIsOn = false;
        while (lasts())
        {
            var isDue = applies();
            // Alternates while the hint is due. The first pass shows it and holds for up to
            // HintHold; the next finds textIsOn set, turns it off, hides the text and pauses, and
            // the third shows it again. When not due it stays off and is checked again after the
            // shorter pause.
            textIsOn = isDue && !textIsOn;
            if (textIsOn)
            {
                ShowHint(key);
                // It stays a while, but goes as soon as what it asks for is done.
                for (var since = Time.SinceSceneLoad; applies() && Time.SinceSceneLoad - since < HintHold; )
                    yield return Wait.Frame;
                continue;
            }
            HideHint(HintFade);
            if (isDue)
                yield return wait1secs;
            yield return wait05secs;
        }
        HideHint(HintFade);
    }

    void ShowHint(string key)
    {
        if (isTutorialShowing)
            return;
        helpTexts[0].Text = LanguageManager.Shaped(LanguageManager.Instance.Get(key));
        helpTexts[0].FadeTo(1, HintFade);
    }

    /// <summary>
    /// The guard matters because even tutorial steps use this same text, and a late hint would fade
    /// it away.
    /// </summary>
    void HideHint(float seconds)
    {
        if (!isTutorialShowing)
            helpTexts[0].FadeTo(0, seconds);
    }
}
