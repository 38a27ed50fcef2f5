/*
 * Runs the hub's settings menu, its subpages and the fades shared with the Flow page.
 * ShowOverlayMenu starts R_ShowC0Menu, whose loop lives as long as the menu is open and watches
 * three things: mMenuStatus for the current page, isShowingOverlay, whose fall asks for a step
 * back, and busyFadingMenuSettings, which makes input wait. Button handlers change the page
 * through TurnPage, while closing and stepping back go through the loop. R_RaiseOverlay and
 * R_LowerOverlay frame the whole visit.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    const float OpeningSpeed = 2,
        TurningSpeed = 4;

    public enum menuStatus
    {
        none,
        main,
        subRateus,
        subAbout,
        subReset,
    }

    /// <summary>
    /// The value none means closed and ends the loop in R_ShowC0Menu, so setting it anywhere else
    /// would close the menu.
    /// </summary>
    public menuStatus mMenuStatus;

    /// <summary>A page is fading, and its buttons are deaf.</summary>
    public bool busyFadingMenuSettings;
    public CanvasGroup menu_worldbuttonsgroup = null!;
    public CanvasGroup menu_elementsgroup = null!;
    public SceneObject menu_rightObjectGroup = null!;
    public CanvasGroup menu_resetgroup = null!;
    public CanvasGroup menu_aboutgroup = null!;
    public AudioClip clip_menu_ok = null!;
    public AudioClip clip_menu_back = null!;

    public override void ShowOverlayMenu()
    {
        if (isRunningEndGameAnimation || !CanOpenMenu)
            return;
        particles_flow_leaves.Stop();
        TestHaptic.SendVibration();
        Run(R_ShowC0Menu());
        mAudioSource.PlayOnce(clip_menu_ok);
        ReportHubButton("button.Overlay", ("scene", scenename));
    }

    /// <summary>Its close button and the back key leave the menu from any page.</summary>
    public void CloseMenu()
    {
        if (mMenuStatus == menuStatus.none || busyFadingMenuSettings)
            return;
        // Just lowers the flag and leaves the work to the loop. From the about page, the first
        // step fades back to main, the raised isClosingMenu keeps the overlay flag down, and the
        // second step sets none.
        isClosingMenu = true;
        isShowingOverlay = false;
    }

    protected override bool TakeBackKey()
    {
        if (mMenuStatus == menuStatus.none)
            return false;
        CloseMenu();
        // Reports the key as used even if CloseMenu ignored it during a fade, so the press does
        // not fall through to another action.
        return true;
    }

    bool isClosingMenu;

    public void MenuButtons_ResetGame() =>
        TurnPage(clip_menu_ok, menuStatus.subReset, menu_resetgroup, menu_elementsgroup);

    public void MenuButtons_About() => TurnPage(clip_menu_ok, menuStatus.subAbout, menu_aboutgroup, menu_elementsgroup);

    public void ResetGame_No() => TurnPage(clip_menu_back, menuStatus.main, menu_elementsgroup, menu_resetgroup);

    public void MenuButtons_RateUs()
    {
        if (busyFadingMenuSettings)
            return;
        mAudioSource.PlayOnce(clip_menu_ok);
        ReviewRequest.RequestReview();
    }

    public void ResetGame_Yes()
    {
        if (busyFadingMenuSettings)
            return;
        mAudioSource.PlayOnce(clip_menu_ok);
        // The new data replaces both saves, the main one and Flow's, and the world 7 notes are
        // cleared separately because they are kept outside GameData.
        mMenuStatus = menuStatus.main;
        GameData.current = new GameData();
        SaveLoad.Save();
        Flow_GameData.current = new Flow_GameData();
        Flow_SaveLoad.Save();
        ForgetWorld7Phases();
        // Raised before the jump so that page buttons and the menu loop do nothing more while the
        // scene changes.
        busyFadingMenuSettings = busyMovingCamera = true;
        JumpToRelativeScene(-1);
    }

    /// <summary>
    /// Appends the game time and whole seconds since the scene loaded to the caller's own values.
    /// </summary>
    void ReportHubButton(string name, params (string, object)[] values) =>
        App.Analytics.Send(name, [.. values, GameTime, ("duration", (int)Time.SinceSceneLoad)]);

    void TurnPage(AudioClip sound, menuStatus page, CanvasGroup show, CanvasGroup hide)
    {
        if (busyFadingMenuSettings)
            return;
        mAudioSource.PlayOnce(sound);
        // Set before the fade, so the status already names the new page while the old one is still
        // visible.
        mMenuStatus = page;
        Run(R_ShowHideGroup(show, hide));
    }

    IEnumerable<Wait> R_ShowC0Menu()
    {
        busyMovingCamera = true;
        yield return Wait.Frame;
        menu_rightObjectGroup.Active = true;
        HideCornerButtons(seconds: 0.2f);
        yield return Run(R_RaiseOverlay(menu_elementsgroup));
        yield return Wait.Frame;
        // The page buttons ignore presses until this point, because R_RaiseOverlay leaves the
        // fading flag up for its caller to lower.
        busyFadingMenuSettings = busyMovingCamera = false;

        // Any release outside a button lowers the overlay flag, which here means one step back.
        for (mMenuStatus = menuStatus.main; mMenuStatus != menuStatus.none; )
        {
            if (!isShowingOverlay && !busyFadingMenuSettings)
            {
                yield return Run(R_StepBack());
                // R_StepBack raises the flag again after a subpage; while closing, this lowers it
                // so that the next pass takes another step.
                isShowingOverlay &= !isClosingMenu;
            }
            else
            {
                // Raised again each frame, which also discards a release made during a fade
                // instead of letting it count afterwards.
                isShowingOverlay = true;
                yield return Wait.Frame;
            }
        }
        isClosingMenu = false;
        busyMovingCamera = true;
        yield return Wait.Frame;

        ShowButton(button_Show, true, seconds: 0.3f);
        // The Flow button returns once world 1 is completed, but on Android the last world must be
        // completed too.
        if (IsCompleted(1) && (App.Device.Platform != PlatformKind.Android || IsCompleted(Worlds)))
            ShowButton(button_Flow, true, seconds: 0.3f);
        yield return Run(R_LowerOverlay(menu_elementsgroup, whenFaded: () => menu_rightObjectGroup.Active = false));
    }

    IEnumerable<Wait> R_StepBack()
    {
        mAudioSource.PlayOnce(clip_menu_back);
        if (mMenuStatus == menuStatus.main)
        {
            // Leaves with the overlay flag still down, unlike the subpage branch, since the menu
            // is about to close.
            mMenuStatus = menuStatus.none;
            yield break;
        }
        if (mMenuStatus != menuStatus.subRateus)
        {
            yield return Run(
                R_ShowHideGroup(
                    menu_elementsgroup,
                    mMenuStatus == menuStatus.subReset ? menu_resetgroup : menu_aboutgroup
                )
            );
            mMenuStatus = menuStatus.main;
        }
        isShowingOverlay = true;
    }

    /// <summary>
    /// An ordinary method, not an iterator: the flags and background change at the call, and the
    /// returned fade runs after. The background is made transparent before it is activated, so it
    /// cannot flash.
    /// </summary>
    IEnumerable<Wait> R_RaiseOverlay(CanvasGroup page)
    {
        busyFadingMenuSettings = isShowingOverlay = true;
        UIimg_background.FadeTo(0, 0);
        UIimg_background.Object.Active = true;
        UIimg_background.FadeTo(0.7f, 0.5f);
        return R_CrossFade(page, menu_worldbuttonsgroup, OpeningSpeed);
    }

    IEnumerable<Wait> R_LowerOverlay(CanvasGroup page, Action whenFaded)
    {
        isShowingOverlay = false;
        UIimg_background.FadeTo(0, 0.5f);
        yield return Run(R_CrossFade(menu_worldbuttonsgroup, page, TurningSpeed));
        page.Object.Active = false;
        whenFaded();
        // Gives the background's half-second fade time to end before it is removed; the camera is
        // released last.
        yield return wait05secs;
        RemoveBackground();
        busyMovingCamera = false;
    }

    IEnumerable<Wait> R_ShowHideGroup(CanvasGroup show, CanvasGroup hide)
    {
        busyFadingMenuSettings = true;
        yield return Run(R_CrossFade(show, hide, TurningSpeed));
        // Hidden after the fade, as R_CrossFade lowers the alpha but leaves the object active.
        hide.Object.Active = false;
        yield return Wait.Frame;
        busyFadingMenuSettings = false;
    }

    IEnumerable<Wait> R_CrossFade(CanvasGroup show, CanvasGroup hide, float speed)
    {
        show.Object.Active = true;
        foreach (var shown in Sweep(speed))
        {
            (show.Alpha, hide.Alpha) = (shown, 1 - shown);
            yield return Wait.Frame;
        }
    }
}
