/*
 * Starts the garden scene in one of three ways: the self-playing trailer, the first-visit tour, or
 * a plain opening. BeginScene chooses; the trailer replaces the rest of it, while the tour runs as
 * a routine alongside it and is waited for through isRunningFlowIntro. The tour and the trailer
 * share the door and leap steps, and the leap itself is Gravity_JumpTo, polled through
 * isGravityJumping. busyMovingCamera is held through the opening and released when control passes
 * to the player. A completed tour is saved, and later visits skip it.
 */
namespace Zephrin.Game;

/// <summary>
/// The garden opens on its title and lets the hero out with leaps switched on. The first visit tours the garden while he waits
/// behind the door; the trailer plays itself.
/// </summary>
public partial class _Flow_Controlador
{
    const float WideScreen = 1.05f;
    const float DoorVolume = 0.4f;
    const float ButtonFadeSeconds = 2;

    static readonly Wait TourView = Wait.Seconds(5),
        TrailerView = Wait.Seconds(10),
        TrailerEnd = Wait.Seconds(30);

    public bool trailer_enable;
    /// <summary>
    /// The trailer uses indices 0 to 5, so it needs at least six nodes.
    /// </summary>
    public Transform[] trailer_cameraNodes = [];
    public bool isRunningTrailer;
    public SenderoTile? trailer_tileForSkate;

    /// <summary>Behind the door, where he waits while the garden is shown.</summary>
    public SenderoTile intro_tileInside = null!;

    /// <summary>In front of the door: where he lands after the tour, and stands on a later visit.</summary>
    public SenderoTile intro_tileOutside = null!;
    /// <summary>
    /// The tour visits these in the order 1, 2, 3, 4, 0, so at least five are needed and the first
    /// is where the camera ends up.
    /// </summary>
    public Transform[] intro_cameraPositions = [];
    public Transform? intro_cameraPosition2_iPhoneX;
    /// <summary>
    /// BeginScene waits while this is set, and a leap made meanwhile leaves busyMovingCamera on.
    /// </summary>
    public bool isRunningFlowIntro;
    public Animator? intro_door;
    public AudioClip? intro_music;
    public AudioClip? intro_door_open;
    public AudioClip? intro_door_close;
    public AudioClip[] music_clips = [];

    public override IEnumerable<Wait> BeginScene()
    {
        if (trailer_enable)
        {
            isRunningTrailer = true;
            Run(R_PlayTrailer());
            // Nothing below runs for the trailer, which does its own uncovering and placing of the
            // hero.
            yield break;
        }
        SetHelpPanels(alpha: 0, isActive: true);
        yield return Wait.Frame;
        SetHelpPanels(alpha: 0, isActive: false);
        yield return Wait.Frame;
        yield return Wait.Frame;
        busyMovingCamera = true;
        isAntiGravityOn = true;

        // Read once and kept: the tour sets the saved flag when it ends, so asking again below
        // would give a different answer.
        var needsToRunIntro = NeedsToRunIntro();
        HideMenuButton();
        // The tour starts now but holds at its first view until the beginning and any overlay are
        // over, while this method goes on to uncover the scene and show the title.
        if (needsToRunIntro)
            Run(R_RunFlowIntro());
        else if (canSetPersoPositionOnStart)
        {
            persoT.Position = intro_tileOutside.Position;
            yield return Wait.Frame;
            StandLookingLeft(intro_tileOutside);
            PlayGardenMusic();
        }
        else
            PlayGardenMusic();

        foreach (var wait in Uncover())
            yield return wait;
        var title = Run(ShowTitle());
        // With a tour, the title is waited for and the lock stays on. Without one, the lock is
        // lifted two frames later, while the title may still be running.
        if (needsToRunIntro)
            yield return title;
        else
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            busyMovingCamera = false;
        }
        while (isShowingOverlay)
            yield return Wait.Frame;
        while (isRunningFlowIntro)
            yield return Wait.Frame;
        isAntiGravityOn = true;
        busyMovingCamera = false;
        // After a tour the button is already showing, because R_RunFlowIntro brings it back
        // itself.
        if (!needsToRunIntro)
            ShowMenuButton();
        Debug_ShowElements();
        CheckColoursAfterOpening();
    }

    /// <summary>True until the tour has once been seen to its end.</summary>
    public bool NeedsToRunIntro()
    {
        // The save is loaded first, so the flag read is the stored one; a current record must
        // exist after the load.
        Flow_SaveLoad.Load();
        return !Flow_GameData.current.alreadyRunFlowIntroOnce;
    }

    public IEnumerable<Wait> R_RunFlowIntro()
    {
        isRunningFlowIntro = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        PlaceCamera(intro_cameraPositions[1]);
        if (intro_music is not null)
            mysingleton.PlayClipInLoop(intro_music);
        while (isRunningBeginning)
            yield return Wait.Frame;
        while (isShowingOverlay)
            yield return Wait.Frame;
        // He is moved behind the door only now, once the title and overlay are gone.
        persoT.Position = intro_tileInside.Position;
        yield return Wait.Frame;
        StandLookingLeft(intro_tileInside);
        foreach (var wait in R_FlowIntro_ChangeCameraNodes())
            yield return wait;

        yield return wait1secs;
        foreach (var wait in OpenTheDoor())
            yield return wait;
        foreach (var wait in LeapOut())
            yield return wait;
        foreach (var wait in CloseTheDoor())
            yield return wait;

        // The leap does not lift this lock during the tour, so it holds until the door has closed.
        busyMovingCamera = false;
        isRunningFlowIntro = false;
        ShowMenuButton();
        // Set and saved only at the end, so a tour that is cut short plays again on the next
        // visit.
        Flow_GameData.current.alreadyRunFlowIntroOnce = true;
        Flow_SaveLoad.Save();
        PlayGardenMusic();
    }

    /// <summary>Cuts from view to view: with the view the intro starts on, 33 seconds in all.</summary>
    public IEnumerable<Wait> R_FlowIntro_ChangeCameraNodes()
    {
        // These two waits hold the view that R_RunFlowIntro has already placed. The waits in this
        // method add up to 10 + 6 + 6 + 6 + 4 = 32 seconds, and the caller waits one more before
        // the door opens.
        yield return TourView;
        yield return TourView;
        PlaceCamera(
            IsWiderScreenX() && intro_cameraPosition2_iPhoneX.Exists()
                ? intro_cameraPosition2_iPhoneX
                : intro_cameraPositions[2]
        );
        yield return TourView;
        yield return wait1secs;
        PlaceCamera(intro_cameraPositions[3]);
        yield return TourView;
        yield return wait1secs;
        PlaceCamera(intro_cameraPositions[4]);
        yield return TourView;
        yield return wait1secs;
        PlaceCamera(intro_cameraPositions[0]);
        yield return wait3secs;
        yield return wait1secs;
    }

    /// <summary>The garden plays itself for filming: a tour, a storm, snow, and a leap onto the ice.</summary>
    public IEnumerable<Wait> R_PlayTrailer()
    {
        SetHelpPanels(alpha: 0, isActive: false);
        yield return Wait.Frame;
        isAntiGravityOn = true;
        mysingleton.StopAndMuteSound();
        HideMenuButton();
        thisFade.alpha = 0;
        thisFade.BeginFade(Fading.ToClear);
        yield return Wait.Frame;
        thisFade.Enabled = false;
        foreach (var wait in HoldBackground())
            yield return wait;
        yield return Wait.Frame;

        persoT.Position = intro_tileInside.Position;
        yield return Wait.Frame;
        StandLookingLeft(intro_tileInside);
        busyMovingCamera = false;
        PlaceCamera(trailer_cameraNodes[0]);
        yield return TrailerView;
        PlaceCamera(trailer_cameraNodes[1]);
        yield return TrailerView;
        PlaceCamera(trailer_cameraNodes[2]);
        yield return wait3secs;
        ChangeWeather();
        yield return TrailerView;
        // A wide screen takes the tour's special view here if it is set, in place of the trailer's
        // own node.
        PlaceCamera(
            IsWiderScreenX() && intro_cameraPosition2_iPhoneX.Exists()
                ? intro_cameraPosition2_iPhoneX
                : trailer_cameraNodes[3]
        );
        yield return wait3secs;

        foreach (var wait in OpenTheDoor())
            yield return wait;
        foreach (var wait in LeapOut())
            yield return wait;
        busyMovingCamera = false;
        foreach (var wait in CloseTheDoor())
            yield return wait;

        PlaceCamera(trailer_cameraNodes[4]);
        yield return TrailerView;
        PlaceCamera(trailer_cameraNodes[5]);
        ChangeWeather();
        yield return wait1secs;
        // Holds until the lake is frozen and the freezing animation has ended, so the leap below
        // does not set out over open water.
        while (!isWaterFrozen || isWaterAnimatingFreezing)
            yield return Wait.Frame;
        if (trailer_tileForSkate.Exists())
        {
            // Landing on a water tile is what starts the skating, so no separate call is needed
            // here.
            Gravity_JumpTo(trailer_tileForSkate, null);
            while (isGravityJumping)
                yield return Wait.Frame;
        }
        yield return TrailerEnd;
    }

    /// <summary>Wider than 16:9 by more than a twentieth.</summary>
    public bool IsWiderScreenX() => App.Screen.Aspect / (16f / 9) > WideScreen;

    IEnumerable<Wait> Uncover()
    {
        thisFade.alpha = 0;
        thisFade.BeginFade(Fading.ToClear);
        yield return Wait.Frame;
        // The fade is switched off and the opaque background switched on in the same frame, so the
        // scene does not show between them.
        thisFade.Enabled = false;
        foreach (var wait in HoldBackground())
            yield return wait;
    }

    IEnumerable<Wait> HoldBackground()
    {
        // The background covers the scene at full alpha, stays for three seconds and is then
        // removed, with one more second before the caller goes on.
        UIimg_background.FadeTo(1);
        UIimg_background.Object.Active = true;
        yield return wait3secs;
        RemoveBackground();
        yield return wait1secs;
    }

    IEnumerable<Wait> OpenTheDoor()
    {
        intro_door?.SetTrigger("Open");
        App.Audio.PlayAt(intro_door_open, persoT.Position, DoorVolume);
        yield return wait1secs;
        yield return wait1secs;
    }

    IEnumerable<Wait> LeapOut()
    {
        Gravity_JumpTo(intro_tileOutside, null);
        // These frames let the leap get under way before its flag is polled; otherwise the loop
        // could end at once. A leap that is refused lowers the flag too, so the loop ends then as
        // well.
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (isGravityJumping)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> CloseTheDoor()
    {
        perso.myAnim.SetTrigger(HeroTrigger.FlowIntro);
        intro_door?.SetTrigger("Close");
        yield return wait1secs;
        // The closing sound comes a second after the trigger, unlike the opening one, which plays
        // at once.
        App.Audio.PlayAt(intro_door_close, persoT.Position, DoorVolume);
        yield return wait3secs;
    }

    /// <summary>
    /// He must already stand at the tile's position: the point looked at is one unit to the tile's
    /// left, so from elsewhere he would face askew. Setting actualTile matters for the next leap,
    /// which judges its length and whether it is a hop on the spot from that tile.
    /// </summary>
    void StandLookingLeft(SenderoTile tile)
    {
        persoT.LookAt(tile.Position + Vector3.Left);
        perso.actualTile = tile;
    }

    void PlaceCamera(Transform node) => mCamaraT.Position = node.Position;

    void PlayGardenMusic()
    {
        if (music_clips.Length > 0)
            mysingleton.PlayClipsInLoop(music_clips);
    }

    // The nine colours are counted again once the garden is open.
    partial void CheckColoursAfterOpening();

    /// <summary>
    /// No fade time is given here, unlike in ShowMenuButton.
    /// </summary>
    void HideMenuButton()
    {
        button_Show?.Image.FadeTo(0);
        button_Show?.Interactable = false;
    }

    /// <summary>
    /// The button can be pressed from the start of its two-second fade, not from the end.
    /// </summary>
    void ShowMenuButton()
    {
        button_Show?.Image.FadeTo(1, ButtonFadeSeconds);
        button_Show?.Interactable = true;
    }
}
