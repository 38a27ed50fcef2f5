/*
 * Runs two pieces of garden UI as routines: the pause menu and a puzzle's progress count.
 * ShowOverlayMenu starts the menu routine, which raises isShowingOverlay and waits until that flag
 * and goingHome are both down before it puts everything back. It holds busyMovingCamera while the
 * menu opens and closes, but not while it stands open. ShowProgress replaces any running count
 * with a new one, and both texts share a single alpha.
 */
namespace Zephrin.Game;

/// <summary>The garden's pause menu, which shows the leaves collected and the way home, and a puzzle's count of progress.</summary>
public partial class _Flow_Controlador
{
    const float MenuShadeAlpha = 0.7f;
    const float MenuFade = 0.5f;
    /// <summary>
    /// Alpha gained each second: 2 takes the text from 0 to 1 in half a second.
    /// </summary>
    const float ProgressRise = 2;
    /// <summary>
    /// Alpha lost each second: 0.5 takes the text from 1 to 0 in two seconds.
    /// </summary>
    const float ProgressFall = 0.5f;

    /// <summary>The leaves collected, one for each puzzle, shown in the pause menu.</summary>
    public CanvasGroup? group_flowleaves;
    public UiImage[] buttons_flowleaves = [];
    public UiRect? rectTransf_flowleavesp;
    public CanvasGroup? flow_elementsgroup;
    public UiText? progressText_current;
    public UiText? progressText_total;
    public Routine? progressText_routine;

    public override void ShowOverlayMenu()
    {
        if (!CanOpenMenu)
            return;
        TestHaptic.SendVibrationStrong();
        PlayAtHero(clip_gohome);
        Run(R_ShowFlowOverlayMenu());
    }

    /// <summary>Shows a puzzle's count, "3 /5", which brightens for half a second and fades over two.</summary>
    public void ShowProgress(int actual, int total)
    {
        if (isRunningTrailer)
            return;
        // Two routines writing the same alpha would make the text flicker, so the earlier one is
        // stopped first.
        Stop(progressText_routine);
        progressText_routine = Run(R_ShowProgressText(actual, total));
    }

    public void HideProgressText() => SetProgressAlpha(0);

    IEnumerable<Wait> R_ShowFlowOverlayMenu()
    {
        busyMovingCamera = true;
        yield return Wait.Frame;
        isShowingOverlay = true;
        UIimg_background.FadeTo(0);
        yield return Wait.Frame;
        UIimg_background.Object.Active = true;
        UIimg_background.FadeTo(MenuShadeAlpha, MenuFade, ignoreTimeScale: true);
        ShowButton(button_Home, true);
        // The leaves are switched on at alpha 0 and shown only after FlowLeaves_UpdateStatus, so
        // their old state is not seen.
        ShowLeaves(0, true);
        yield return Wait.Frame;
        FlowLeaves_UpdateStatus();
        ShowLeaves(1, true);
        ShowButton(button_Show, false);
        SaveCurrentState();
        yield return Wait.Frame;
        busyMovingCamera = false;
        // goingHome keeps the menu up after the overlay flag drops, so the closing steps do not
        // run while he is on the way out.
        while (isShowingOverlay || goingHome)
            yield return Wait.Frame;
        busyMovingCamera = true;
        yield return Wait.Frame;
        ShowButton(button_Show, true);
        ShowButton(button_Home, false);
        ShowLeaves(0, false);
        PlayAtHero(clip_closeMenu);
        UIimg_background.FadeTo(0, MenuFade, ignoreTimeScale: true);
        // Matches MenuFade, so the background is removed once its fade is over.
        yield return wait05secs;
        RemoveBackground();
        busyMovingCamera = false;
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_ShowProgressText(int actual, int total)
    {
        yield return Wait.Frame;
        // The old count is hidden before the texts change, so the new numbers do not flash up at
        // the old alpha.
        HideProgressText();
        yield return Wait.Frame;
        progressText_current?.Text = actual.ToString(System.Globalization.CultureInfo.InvariantCulture);
        progressText_total?.Text = "/" + total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        yield return Wait.Frame;
        for (var alpha = 0f; alpha < 1; )
        {
            SetProgressAlpha(alpha = MathF.Min(alpha + ProgressRise * Time.Delta, 1));
            yield return Wait.Frame;
        }
        // The clamps here and above make each loop end on exactly 0 or 1, however long the last
        // frame was.
        for (var alpha = 1f; alpha > 0; )
        {
            SetProgressAlpha(alpha = MathF.Max(alpha - ProgressFall * Time.Delta, 0));
            yield return Wait.Frame;
        }
    }

    void SetProgressAlpha(float alpha)
    {
        // Only the alpha changes, so each text keeps its own colour; a text that is not set is
        // skipped.
        foreach (var text in (UiText?[])[progressText_current, progressText_total])
            text?.Color = text.Color.WithAlpha(alpha);
    }

    void ShowLeaves(float alpha, bool isActive)
    {
        if (!group_flowleaves.Exists())
            return;
        group_flowleaves.Alpha = alpha;
        group_flowleaves.Object.Active = isActive;
    }

    /// <summary>
    /// Use and visibility change together, so a hidden button cannot be left usable.
    /// </summary>
    static void ShowButton(UiButton? button, bool isShown)
    {
        SetUsable(button, isShown);
        button?.Object.Active = isShown;
    }

    // The leaves take the colours of the trees grown so far.
    partial void FlowLeaves_UpdateStatus();
}
