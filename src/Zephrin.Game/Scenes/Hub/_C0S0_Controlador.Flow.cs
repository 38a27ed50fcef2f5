/*
 * Presents Flow mode once, after the last world is completed, and handles the tap that enters it.
 * HasToShowFlowModeOverlay decides and starts R_ShowFlowOverlay, while R_PresentFlowIfDue follows
 * the overlay flags until the page is gone. The page waits for isShowingOverlay to fall, which
 * GoToFlowMode does when tapped over it. RecordPresentation then saves that it was seen, so it is
 * not due again.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    public UiButton? button_Flow;
    public ParticleSystem particles_flow_leaves = null!;
    public CanvasGroup flow_elementsgroup = null!;
    public AudioClip flow_clipnew = null!;
    public AudioClip clip_goToFlow = null!;

    /// <summary>
    /// The pattern also gives false when there is no current game data.
    /// </summary>
    public bool HasToShowFlowModeButton() => GameData.current is { hasbeenpresentedFlow: true };

    /// <summary>Starts the presentation when it is due, and tells whether it did.</summary>
    public bool HasToShowFlowModeOverlay()
    {
        // Missing game data counts as not due, as the pattern matches just an existing record
        // whose flag is false.
        if (
            lastCompletedWorld < Worlds
            || GameData.current is not { hasbeenpresentedFlow: false }
            || isRunningEndGameAnimation
            || isShowingOverlay
        )
            return false;
        TestHaptic.SendVibrationStrong();
        mAudioSource.PlayOnce(flow_clipnew);
        ReportHubButton("button.FlowInformationShown");
        Run(R_ShowFlowOverlay());
        return true;
    }

    public void GoToFlowMode()
    {
        TestHaptic.SendVibrationStrong();
        mAudioSource.PlayOnce(clip_goToFlow, 0.7f);
        // Vibration and sound have already answered the tap, even when a load is under way and
        // nothing more happens.
        if (alreadyLoadingNewWorld)
            return;
        if (isShowingOverlay)
        {
            isShowingOverlay = false;
            return;
        }
        // The same latch guards GoToWorld, so a world and Flow mode cannot both start loading.
        alreadyLoadingNewWorld = busyMovingCamera = true;
        ReportHubButton("button.GoToFlowMode");
        ambient_fire.FadeOutVolume();
        JumpToSceneName(SceneNames.Flow);
    }

    IEnumerable<Wait> R_PresentFlowIfDue()
    {
        if (!HasToShowFlowModeOverlay())
        {
            // With nothing to present, the camera is released at once and the caller is held for 2
            // more seconds.
            busyMovingCamera = false;
            yield return Wait.Seconds(2);
            yield break;
        }
        if (actualBeginning == kindOfBeginning.dropball)
            yield return wait1secs;
        do yield return Wait.Frame;
        while (!isShowingOverlay);
        // Both flags are needed: a release during the fade in lowers the overlay flag early, but
        // the fading flag stays up until the page is ready.
        while (isShowingOverlay || busyFadingMenuSettings)
            yield return Wait.Frame;
        yield return wait1secs;
        busyMovingCamera = false;
        yield return Wait.Frame;
        particles_flow_leaves.Play();
    }

    IEnumerable<Wait> R_ShowFlowOverlay()
    {
        busyMovingCamera = true;
        yield return Wait.Frame;
        txt_zephrin.FadeTo(0, 0.2f);
        HideCornerButtons(seconds: 0);
        yield return Run(R_RaiseOverlay(flow_elementsgroup));
        yield return Wait.Seconds(2);
        // A release while the page faded in has lowered the flag, and does not count.
        (busyMovingCamera, busyFadingMenuSettings, isShowingOverlay) = (false, false, true);

        while (isShowingOverlay)
            yield return Wait.Frame;
        TestHaptic.SendVibration();
        mAudioSource.PlayOnce(clip_menu_back, 0.7f);
        busyMovingCamera = true;
        yield return Wait.Frame;
        // The record is saved after the page has faded, so quitting while it is open leaves the
        // presentation due next time.
        yield return Run(R_LowerOverlay(flow_elementsgroup, whenFaded: RecordPresentation));
    }

    static void RecordPresentation()
    {
        GameData.current.hasbeenpresentedFlow = true;
        SaveLoad.Save();
    }
}
