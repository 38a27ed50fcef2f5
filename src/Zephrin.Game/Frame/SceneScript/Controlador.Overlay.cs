/*
 * Runs what lies over the scene: its title, the pause menu and the back key. The title and the
 * menu are coroutines that wait on isShowingOverlay, so RemoveOverlay only clears that flag and
 * the waiting coroutine does the cleaning up. busyMovingCamera is the input lock shared with cut
 * scenes, and the menu holds it while opening and closing. PrepareInterface must run before the
 * menu is used, since it finds the menu button, loads the sounds and readies the blur.
 */
namespace Zephrin.Game;

public partial class Controlador
{
    const float MenuReadyAfter = 3;
    const float MenuShade = 0.7f;
    const float MenuFadeTime = 0.5f;
    const float FullBlur = 2;
    const float UnblurSpeed = 5;
    const float TitleHold = 5.5f;
    const float DimmestBlink = 0.7f;

    /// <summary>The two lines of the scene's title.</summary>
    public UiText[] UItexts = [];
    public UiImage UIimg_background = null!;
    public UiText[] helpTexts = [];
    public Renderer? blurQuad;
    public Material? blurMat;

    /// <summary>The title or the pause menu is up. Any release closes it.</summary>
    public bool isShowingOverlay;
    public UiButton? button_Home;
    public UiButton? button_Show;
    public AudioClip? clip_gohome;
    public AudioClip? clip_closeMenu;

    /// <summary>In the hub the back key leaves the game, in place of opening the menu.</summary>
    protected virtual bool IsHub => false;

    /// <summary>A menu of the scene's own that the back key closes first.</summary>
    protected virtual bool TakeBackKey() => false;

    /// <summary>
    /// The lock covers the frames in which the menu opens or closes, when isShowingOverlay alone
    /// would let a second one start.
    /// </summary>
    protected bool CanOpenMenu =>
        !busyMovingCamera && Time.SinceSceneLoad >= MenuReadyAfter && !isShowingOverlay && !isRunningBeginning;

    public virtual void ShowOverlayMenu()
    {
        if (!CanOpenMenu)
            return;
        TestHaptic.SendVibrationStrong();
        PlayAtHero(clip_gohome);
        Run(R_ShowOverlayMenu());
        ReportButton("button.Overlay");
    }

    public void RemoveOverlay() => isShowingOverlay = false;

    public void HideOverlayButtons() => SetUsable(button_Show, false);

    public IEnumerable<Wait> ShowTitle()
    {
        yield return wait1secs;
        isShowingOverlay = true;
        var (first, second) = (UItexts[0], UItexts[1]);
        // Colours and roles are both swapped, so the other line now appears first but in the
        // colour that the first line always has.
        if (LanguageManager.IsRightToLeft)
        {
            (first.Color, second.Color) = (second.Color, first.Color);
            (first, second) = (second, first);
        }
        first.FadeTo(1, 0.8f);
        yield return wait1secs;
        yield return wait05secs;
        second.FadeTo(1, 1);
        yield return wait1secs;
        yield return wait05secs;
        // A release during the fades above has already cleared the flag, so this wait is skipped.
        // Otherwise the title stays for 5.5 seconds.
        for (var since = Time.SinceLaunch; isShowingOverlay && Time.SinceLaunch - since < TitleHold; )
            yield return Wait.Frame;
        isShowingOverlay = false;
        foreach (var line in UItexts)
            line.FadeTo(0, 0.7f);
        UIimg_background.FadeTo(0, 3, ignoreTimeScale: true);
        yield return wait3secs;
        yield return Wait.Frame;
    }

    /// <summary>Makes a button pulse for as long as the menu is open.</summary>
    public IEnumerable<Wait> BlinkButton(UiButton theButton)
    {
        var color = theButton.Image.Color;
        var pace = Random.Range(0.1f, 0.9f);
        var isFalling = true;
        // The menu raises its flag a frame after it is started, so a pulse begun along with it
        // gives it that frame.
        if (!isShowingOverlay)
            yield return Wait.Frame;
        while (isShowingOverlay)
        {
            // Once at 0.7 or below this turns false and stays so until full alpha is reached,
            // which keeps the pulse from flickering around its lowest point.
            isFalling &= color.A > DimmestBlink;
            color.A = Maths.MoveTowards(
                color.A,
                isFalling ? DimmestBlink : 1,
                Time.Delta * pace * (isFalling ? 10 : 20)
            );
            theButton.Image.Color = color;
            if (!isFalling && color.A >= 1)
            {
                (pace, isFalling) = (Random.Range(0.1f, 0.9f), true);
                // The new pace is also the rest in seconds, so a long rest is followed by a quick
                // pulse.
                yield return Wait.Seconds(pace);
            }
            else
                yield return Wait.Frame;
        }
    }

    /// <summary>The back key. A script with a per-frame hook of its own goes without it.</summary>
    protected override void OnUpdate()
    {
        // TakeBackKey is asked only when the key was pressed, so an override may act on it at
        // once.
        if (!App.Input.WasPressed(Key.Back) || TakeBackKey())
            return;
        if (IsHub)
        {
            if (App.Device.Platform == PlatformKind.Android)
                App.Device.MoveToBackground?.Invoke();
        }
        else if (isShowingOverlay)
            RemoveOverlay();
        else
            ShowOverlayMenu();
    }

    /// <summary>
    /// Opens the menu, waits while it is up, then takes it down. goingHome keeps it up after the
    /// flag has been cleared, so the menu does not close on the way out.
    /// </summary>
    protected IEnumerable<Wait> R_ShowOverlayMenu()
    {
        busyMovingCamera = true;
        yield return Wait.Frame;
        isShowingOverlay = true;
        UIimg_background.Object.Active = true;
        UIimg_background.FadeTo(MenuShade, MenuFadeTime, ignoreTimeScale: true);
        SwapButtons(shown: button_Home, hidden: button_Show);
        yield return Wait.Frame;
        // From here isShowingOverlay blocks input by itself, and the lock is free for a cut scene
        // to take.
        busyMovingCamera = false;
        while (isShowingOverlay || goingHome)
            yield return Wait.Frame;
        // Play goes on under the menu, so a cut scene may have begun there and taken the lock: then the lock is the
        // cut scene's to release, and closing the menu must not free his input in mid-air.
        var sceneHoldsLock = busyMovingCamera;
        busyMovingCamera = true;
        yield return Wait.Frame;
        SwapButtons(shown: button_Show, hidden: button_Home);
        PlayAtHero(clip_closeMenu);
        UIimg_background.FadeTo(0, MenuFadeTime, ignoreTimeScale: true);
        foreach (var wait in Unblur())
            yield return wait;
        // The background needs its half second of fading before it is switched off.
        yield return wait05secs;
        RemoveBackground();
        if (!sceneHoldsLock)
            busyMovingCamera = false;
    }

    /// <summary>
    /// A null button is passed over, since not every scene has both.
    /// </summary>
    protected static void SetUsable(UiButton? button, bool isUsable)
    {
        if (button.Exists())
            button.Interactable = button.Image.TakesClicks = isUsable;
    }

    protected void RemoveBackground()
    {
        UIimg_background.Object.Active = false;
        UIimg_background.FadeTo(0);
    }

    /// <summary>
    /// Without a hero the sound comes from this object's own position.
    /// </summary>
    protected void PlayAtHero(AudioClip? clip) => App.Audio.PlayAt(clip, (persoT ?? Transform).Position);

    static void SwapButtons(UiButton? shown, UiButton? hidden)
    {
        SetUsable(shown, true);
        SetUsable(hidden, false);
        shown?.Object.Active = true;
        hidden?.Object.Active = false;
    }

    void PrepareInterface()
    {
        clip_gohome = App.Resources.Load<AudioClip>("SFX_GoHome");
        clip_closeMenu = App.Resources.Load<AudioClip>("SFX_CloseMenu");
        button_Show = SceneObject.Find(SceneSkeleton.MenuButton)?.Get<UiButton>();
        SetUsable(button_Home, false);
        SetUsable(button_Show, true);
        foreach (var text in UItexts.Concat(helpTexts))
            text.FadeTo(0);
        // Without a quad blurMat is not set here, and Unblur ends at once when it is null.
        if (!blurQuad.Exists())
            return;
        blurMat = blurQuad.OwnMaterial().With(BlurSize, 0);
        blurQuad.Object.Active = false;
    }

    IEnumerable<Wait> Unblur()
    {
        if (blurMat is null)
            yield break;
        // From 2 at 5 a second, this takes about 0.4 seconds.
        for (var size = FullBlur; size > 0; )
        {
            size = Maths.MoveTowards(size, 0, UnblurSpeed * Time.Delta);
            blurMat.SetFloat(BlurSize, size);
            yield return Wait.Frame;
        }
        blurQuad!.Object.Active = false;
    }
}
