/*
 * Shows the title over a covering background when the hub opens, and the closing message of the
 * five-world beta. PrepareIntroduction sets the covered state, then R_ShowIntroduction or the
 * trailer variant reveals the scene and gets the hero up through R_StandUp. SkipIntroduction goes
 * straight to the cleared state. Both message sequences reuse the same two text objects, which
 * ReadyTitle resets to transparent.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    public SceneObject canvas_zephrinGroup = null!;
    public UiText txt_presented = null!;
    public UiText txt_zephrin = null!;
    public UiImage img_background = null!;
    public bool showingEndBetaAlready;

    public void PrepareIntroduction()
    {
        (thisFade.Enabled, thisFade.alpha) = (false, 0);
        ReadyTitle();
        img_background.Object.Active = true;
        img_background.FadeTo(1, 0);
    }

    public void SkipIntroduction()
    {
        FinishedShowingTitle();
        thisFade.BeginFade(Fading.ToClear);
    }

    public void FinishedShowingTitle()
    {
        // The background stays active while an overlay is open or fading, since the title's end
        // can fall in the middle of a menu visit.
        if (!isShowingOverlay && !busyFadingMenuSettings)
            img_background.Object.Active = false;
        txt_presented.Object.Active = txt_zephrin.Object.Active = canvas_zephrinGroup.Active = false;
    }

    public void ShowEndBetaFiveWorlds()
    {
        if (!beta_only5worlds || showingEndBetaAlready)
            return;
        // Set before the routine starts, so repeated calls cannot launch the message twice.
        showingEndBetaAlready = true;
        Run(R_ShowEndBetaFiveWorlds());
    }

    void ReadyTitle()
    {
        canvas_zephrinGroup.Active = txt_presented.Object.Active = txt_zephrin.Object.Active = true;
        // A zero-second fade makes the texts invisible at once, so activating them does not show
        // them early.
        txt_presented.FadeTo(0, 0);
        txt_zephrin.FadeTo(0, 0);
    }

    IEnumerable<Wait> R_ShowIntroduction()
    {
        // Left raised when the routine ends; whoever runs it has to release the camera.
        busyMovingCamera = true;
        perso.myAnim.SetTrigger(HeroTrigger.HogueraSentarse);
        yield return Wait.Seconds(2);
        txt_presented.FadeTo(1, 1);
        yield return wait3secs;
        txt_zephrin.FadeTo(1, 3);
        yield return wait3secs;
        if (!isShowingOverlay && !busyFadingMenuSettings)
            img_background.FadeTo(0, 3);
        yield return wait3secs;
        // Not waited for, so the title fades away while the hero is standing up.
        Run(R_HideMainTitleAfterAll());
        yield return Run(R_StandUp());
    }

    IEnumerable<Wait> R_HideMainTitleAfterAll()
    {
        txt_presented.FadeTo(0, 2);
        yield return wait5secs;
        txt_zephrin.FadeTo(0, 2);
        // Longer than the 2-second fade, so the text is fully gone before its object is
        // deactivated.
        yield return Wait.Seconds(4);
        FinishedShowingTitle();
    }

    IEnumerable<Wait> R_ShowTrailerIntroduction()
    {
        busyMovingCamera = true;
        perso.myAnim.SetTrigger(HeroTrigger.HogueraSentarse);
        yield return Wait.Seconds(6);
        img_background.FadeTo(0, 3);
        FinishedShowingTitle();
        yield return wait3secs;
        yield return Run(R_StandUp());
    }

    IEnumerable<Wait> R_StandUp()
    {
        perso.myAnim.SetTrigger(HeroTrigger.HogueraLevantarse);
        // Waits a frame before the first test, so the trigger has a chance to act; otherwise a
        // state of Idle read too early would end the wait.
        do yield return Wait.Frame;
        while (!perso.myAnim.IsIn(HeroState.Idle));
        yield return wait05secs;
    }

    IEnumerable<Wait> R_ShowEndBetaFiveWorlds()
    {
        ReadyTitle();
        yield return wait1secs;
        (txt_presented.Text, txt_zephrin.Text) = ("End of the Beta", " Thank you");
        txt_presented.FadeTo(1, 1);
        yield return wait3secs;
        txt_zephrin.FadeTo(1, 1);
        yield return Wait.Seconds(10);
        yield return Wait.Frame;
        // Replaces the progress in memory; this routine does not write it to disk.
        GameData.current = new GameData();
        // Blocks camera and menu buttons during the last half second before the scene changes.
        busyMovingCamera = busyFadingMenuSettings = true;
        yield return wait05secs;
        JumpToRelativeScene(-1);
    }
}
