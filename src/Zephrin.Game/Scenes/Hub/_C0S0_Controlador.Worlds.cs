/*
 * Decides which worlds the hub offers, and which scene opens when one is tapped.
 * ManageActualStatus reads the completions, offers the finished worlds and the next one, and
 * starts the pulse on the latter. GoToWorld then dismisses an overlay, refuses the tap, or sets
 * off R_GoToWorld, which picks the scene to resume. World numbers start at 1, so array accesses
 * subtract 1. An emblem and its tap target share an index and are switched on together by Offer.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    const string RefusalText = "Scene removed for this beta / follow order of scenes";
    const float AppearSeconds = 1.1f;

    /// <summary>The worlds' emblems on the canvas, and the tap target that lies under each.</summary>
    public UiButton[] buttons_worlds = [];
    public TouchableObject[] touchable_buttons = [];
    /// <summary>
    /// The world after the last completed one, capped at Worlds; GoToWorld accepts it although it
    /// is not completed.
    /// </summary>
    public int nextLevelidAvailable = 1;
    public bool mustShowNewButton;
    public ParticleSystem particle_newWorldButton = null!;
    public ExpandingRing expansionRing = null!;
    public AudioClip clipGoToWorld = null!;
    public AmbienceSound ambient_fire = null!;
    public UiText text_warning = null!;
    public bool alreadyLoadingNewWorld;

    Routine? routine_warning;

    public void AllButtonsOff()
    {
        foreach (var button in buttons_worlds)
        {
            button.Image.Color = Color.White.WithAlpha(0.8f);
            ShowButton(button, false, seconds: 0);
        }
        foreach (var target in touchable_buttons)
            target.Object.Active = false;
    }

    public void ManageActualStatus()
    {
        // With worlds 1 and 2 completed, next ends at 3: world 3 is offered below, world 4 keeps
        // its emblem but takes no clicks, and world 5 onwards is disabled.
        var next = 1;
        for (var world = 1; world <= buttons_worlds.Length; world++)
        {
            var button = buttons_worlds[world - 1];
            button.Image.TakesClicks = false;
            if (IsCompleted(world))
            {
                Offer(world, alpha: 1, AppearSeconds);
                next = world + 1;
            }
            else if (world > next + 1)
                button.Image.Enabled = button.Enabled = button.Interactable = false;
        }
        // When the last world is completed, next would point past it, so the cap makes that last
        // world pulse.
        nextLevelidAvailable = Math.Min(next, Worlds);
        Run(mustShowNewButton ? R_FadeInOutLastOne(nextLevelidAvailable) : R_ShowLastOneNormally(nextLevelidAvailable));
        // Cleared after use, so the entrance with particles plays once per request.
        mustShowNewButton = false;
    }

    public void GoToWorld(int i)
    {
        if (isShowingOverlay)
            isShowingOverlay = false;
        else if (!IsCompleted(i) && i != nextLevelidAvailable)
        {
            TestHaptic.SendVibrationStrong();
            // Ends the earlier warning first; its pending fade out would otherwise cut the new one
            // short.
            Stop(routine_warning);
            routine_warning = Run(R_ShowWarningText(RefusalText));
        }
        else if (!alreadyLoadingNewWorld)
        {
            // Latched before the delay in R_GoToWorld, so a second tap cannot start another load.
            busyMovingCamera = alreadyLoadingNewWorld = true;
            ambient_fire.FadeOutVolume();
            TestHaptic.SendVibration();
            expansionRing.Transform.Position = touchable_buttons[i - 1].Transform.Position;
            expansionRing.ShowRing(r_start: 0.4f, r_end: 1.2f, thisspeed: 2.2f);
            mAudioSource.PlayOnce(clipGoToWorld, 0.7f);
            Run(R_GoToWorld(i));
        }
    }

    /// <summary>None for a scene that was never entered.</summary>
    static int? Completions(int world, int scene) =>
        GameData.current.dicc_ScenesCompleted is { } scenes
        && scenes.TryGetValue(SceneName(world, scene), out var count)
            ? count
            : null;

    /// <summary>
    /// World 4, scene 2 gives SceneC4S2, which is also the key of the completion dictionary.
    /// </summary>
    static string SceneName(int world, int scene) => $"SceneC{world}S{scene}";

    /// <summary>Otherwise the side scenes of world 7 would stay solved and shut when it is played again.</summary>
    static void ForgetWorld7Phases()
    {
        foreach (
            var key in (ReadOnlySpan<string>)
                [SceneNotes.World7FirstSide, SceneNotes.World7SecondSide, SceneNotes.World7ThirdSide]
        )
            MySingleton.SetIntNumber(key, 0);
    }

    static void ArriveAtCentreFrom(string scene, int cube)
    {
        MySingleton.SetString(SceneNotes.ComesFromSceneFaked, scene);
        MySingleton.SetIntNumber(SceneNotes.CubeToCentre, cube);
    }

    void Offer(int world, float alpha, float seconds)
    {
        var image = buttons_worlds[world - 1].Image;
        image.FadeTo(alpha, seconds);
        image.TakesClicks = touchable_buttons[world - 1].Object.Active = true;
    }

    IEnumerable<Wait> R_ShowLastOneNormally(int id)
    {
        // Not an iterator, so the world is offered at the call and just the pulse is left to run.
        Offer(id, alpha: 1, AppearSeconds);
        return R_Pulse(id, brightensFirst: false);
    }

    IEnumerable<Wait> R_FadeInOutLastOne(int id)
    {
        // Made transparent at once, so the first pulse brightens it out of nothing.
        Offer(id, alpha: 0, seconds: 0);
        particle_newWorldButton.Transform.Position = touchable_buttons[id - 1].Transform.Position;
        particle_newWorldButton.Play();
        return R_Pulse(id, brightensFirst: true);
    }

    IEnumerable<Wait> R_Pulse(int world, bool brightensFirst)
    {
        yield return wait1secs;
        // Has no end of its own: the emblem swings between 1 and 0.1, two seconds each way, until
        // the routine is stopped.
        for (var brightens = brightensFirst; ; brightens = !brightens)
        {
            buttons_worlds[world - 1].Image.FadeTo(brightens ? 1 : 0.1f, 2);
            yield return Wait.Seconds(2);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_ShowWarningText(string text)
    {
        text_warning.Text = text;
        text_warning.FadeTo(1, 1);
        yield return wait3secs;
        text_warning.FadeTo(0, 1);
    }

    IEnumerable<Wait> R_GoToWorld(int i)
    {
        yield return wait03secs;
        mysingleton.PlayMusicOf(i, 1);
        // Replaying a completed world 7 starts afresh, so its stored state and side-scene notes
        // are cleared before the scene loads.
        if (i == 7 && IsCompleted(i))
        {
            GameData.current.dicc_auxC7 = [];
            SaveLoad.Save();
            ForgetWorld7Phases();
        }
        JumpToSceneName(SceneName(i, i == 4 ? ResumeWorld4() : FirstUnfinishedScene(i)));
    }

    int FirstUnfinishedScene(int world)
    {
        var scenesInARow = world switch
        {
            2 or 8 => 4,
            3 => 3,
            5 => 2,
            _ => 1,
        };
        // A null count means not entered and 0 means entered but not completed, so a world without
        // a count for scene 1 starts there.
        var isUnderWay = !IsCompleted(world) && Completions(world, 1) is not null;
        // World 3 with scene 2 at 1 and scene 3 at 0 opens scene 3. Where the row is 1 the range
        // is empty, and the fallback 1 is used.
        return Enumerable
            .Range(2, scenesInARow - 1)
            .FirstOrDefault(scene => isUnderWay && Completions(world, scene) == 0, 1);
    }

    /// <summary>A finished side scene resumes in the centre, as if he had just come back from it with the lit cube.</summary>
    int ResumeWorld4()
    {
        const int Centre = 2;
        // Written first as the default, so each early return leaves notes saying that he comes
        // from the hub without a cube.
        ArriveAtCentreFrom(scenename, CubeErrandScript.NoCube);
        if (IsCompleted(4) || Completions(4, 1) is null || Completions(4, Centre) is null)
            return 1;
        // Side 4 is asked first, and if it was entered, side 3 is not looked at. Side 4 at 0
        // reopens it; side 4 never entered and side 3 at 1 opens the centre as if coming from
        // SceneC4S3.
        foreach (var side in (ReadOnlySpan<int>)[4, 3])
        {
            if (Completions(4, side) is not { } count)
                continue;
            if (count == 0)
                return side;
            ArriveAtCentreFrom(SceneName(4, side), CubeErrandScript.LitCube);
            break;
        }
        return Centre;
    }
}
