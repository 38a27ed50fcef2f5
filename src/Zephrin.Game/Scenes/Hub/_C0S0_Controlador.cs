/*
 * Runs the hub scene from arrival to the choice of a world. BeginScene is the spine: it loads the
 * progress map, takes the arrival notes, turns them into a kindOfBeginning, then goes through the
 * introduction, the drop of the ball, and either the dawn or the world buttons. Progress must be
 * loaded before TakeArrival, which reads lastCompletedWorld. The message handlers work beside that
 * routine: they clear the flags it waits on and send the player to a world.
 */
namespace Zephrin.Game;

/// <summary>The campfire island between the worlds: the title, the world buttons, the butterflies, the menu and the dawn.</summary>
public sealed partial class _C0S0_Controlador : StoryScript
{
    public const int Worlds = GameData.LastWorld;
    public const int TileFreezingTrigger = 77;

    const string LastScene = SceneNames.World9;
    const int LastBetaWorld = 5;

    public enum kindOfBeginning
    {
        first,
        dropball,
        repeated,
        final,
    }

    public kindOfBeginning actualBeginning;
    public AudioSource mAudioSource = null!;

    /// <summary>The save record's own map, not a copy.</summary>
    public Dictionary<int, bool> dicc_status = [];
    public int lastCompletedWorld;

    // Developers' switches.
    public bool overridePermissions;
    /// <summary>
    /// Read only under overridePermissions, where a false counts as much as a true: it marks that
    /// world uncompleted in the save record's own map.
    /// </summary>
    public bool scene1,
        scene2,
        scene3,
        scene4,
        scene5,
        scene6,
        scene7,
        scene8,
        scene9;
    public bool debugShowAmanecer;
    public bool screenShotMode;
    public bool screenShot_sentado;
    public int screenShot_mariposaIndex;
    public bool sitAndDoNothing;
    public bool beta_only5worlds;

    protected override bool IsHub => true;

    public override IEnumerable<Wait> BeginScene()
    {
        AllButtonsOff();
        LoadProgress();
        LoadMariposas();
        // The rest of the start hook sets the scene up for what follows.
        yield return Wait.EndOfFrame;
        var (origin, world) = TakeArrival();
        GetActualBeginning(origin, world);

        // In the trailer TakeArrival replaces the origin with a scene of world 8, so the mode
        // needs its own test here; the origin alone would skip the introduction.
        if (MySingleton.TrailerMode || origin is null or SceneNames.Boot)
        {
            PrepareIntroduction();
            yield return Run(MySingleton.TrailerMode ? R_ShowTrailerIntroduction() : R_ShowIntroduction());
        }
        else
            SkipIntroduction();
        if (sitAndDoNothing)
        {
            perso.myAnim.SetTrigger(HeroTrigger.HogueraSentarse);
            yield break;
        }
        if (screenShotMode)
            yield return Run(R_StageScreenshot());

        if (actualBeginning is kindOfBeginning.dropball or kindOfBeginning.final)
        {
            (busyMovingCamera, waitingToTapTheFirePlace) = (false, true);
            // Input has to be free during this wait, because a touch on the fireplace tile is what
            // makes PreCheckForTouches clear waitingToTapTheFirePlace.
            yield return Run(R_WaitToDropBall(world));
        }
        if (actualBeginning == kindOfBeginning.final)
        {
            StartDawn();
            yield break;
        }
        var endsBeta = beta_only5worlds && world >= LastBetaWorld;
        // Only a beta that ends on a dropball arrival skips the flow step. With the switch on,
        // world 5 as dropball goes straight to the end notice, while world 5 with its butterfly
        // already saved passes through R_PresentFlowIfDue first.
        if (!endsBeta || actualBeginning != kindOfBeginning.dropball)
            yield return Run(R_PresentFlowIfDue());
        if (endsBeta)
            ShowEndBetaFiveWorlds();
        else
            yield return Run(R_OfferWorlds(world));
    }

    public void LoadProgress()
    {
        if (GameData.current.dicc_Progress is null)
        {
            GameData.current.dicc_Progress = GameData.NoProgress();
            SaveLoad.Save();
        }
        dicc_status = GameData.current.dicc_Progress;
        bool[] forced = [scene1, scene2, scene3, scene4, scene5, scene6, scene7, scene8, scene9];
        for (var world = 1; overridePermissions && world <= Worlds; world++)
            dicc_status[world] = forced[world - 1];
        // Takes the last completed entry in the map's own order, not the highest number; with none
        // completed the default entry gives key 0, which TakeArrival treats as no world.
        lastCompletedWorld = dicc_status.LastOrDefault(entry => entry.Value).Key;
    }

    /// <summary>
    /// With no world to celebrate (0), the origin alone decides: none or Boot gives first, and
    /// anything else, the empty string included, gives repeated. The last world is final even when
    /// its butterfly is saved; another world is dropball only while its butterfly is not, and
    /// otherwise actualBeginning stays as it was.
    /// </summary>
    public void GetActualBeginning(string? comingFromName, int completedWorld)
    {
        if (completedWorld <= 0)
            actualBeginning = comingFromName is null or SceneNames.Boot
                ? kindOfBeginning.first
                : kindOfBeginning.repeated;
        else if (completedWorld == Worlds || !SavedButterflies.ContainsKey(completedWorld))
        {
            actualBeginning = completedWorld == Worlds ? kindOfBeginning.final : kindOfBeginning.dropball;
            PrepareZephrinToDropBall(completedWorld);
        }
    }

    public override void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha)
    {
        if (destino == tile_fireplace)
            waitingToTapTheFirePlace = false;
        base.PreCheckForTouches(destino, goToBox, goToMecha);
    }

    /// <summary>
    /// A tile freezes on entering a volume with this identifier and thaws on leaving; an object
    /// without a SenderoTile is passed over, since SetFrozen accepts null.
    /// </summary>
    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (identifier == TileFreezingTrigger)
            SetFrozen(tr.Get<SenderoTile>(), isEntering);
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        if (arg2 == TouchableObject.TouchedCode)
            GoToWorld(arg1);
        // Only a menu portal reports like this, and it has just locked the input.
        else if (objeto is null && arg2 == 0 && !alreadyLoadingNewWorld)
            busyMovingCamera = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Time.TargetFrameRate = 30;
        foreach (var line in CreditLines)
        {
            line.Text = "";
            line.FadeTo(0, 0);
        }
        credits_parentGroup.Active = menu_elementsgroup.Object.Active = menu_rightObjectGroup.Active = false;
        mariposas_final_paths = mariposas_final_path_parent.GetAllInChildren<MotionPath>();
        SetNight();
        ball_destinationPos = ball_destination.Position;
        CallAfter(0.2f, MatchTriggersWithButtons);
        button_Flow = SceneObject.Find(SceneSkeleton.Canvas + "/button_FlowMode")?.Get<UiButton>();
        button_Flow?.Interactable = true;
        HideCornerButtons(seconds: 0);
        (flow_elementsgroup.Alpha, flow_elementsgroup.Object.Active) = (0, false);
    }

    bool IsCompleted(int world) => dicc_status.GetValueOrDefault(world);

    /// <summary>Where the player comes from, and which world is to be celebrated, if any.</summary>
    (string? Origin, int World) TakeArrival()
    {
        // If the notes bring world 0, the last completed world is 3 and butterfly 3 is not saved,
        // world becomes 3 below and GetActualBeginning picks dropball.
        var (origin, world) = (
            MySingleton.GetString(SceneNotes.ComesFromScene),
            MySingleton.GetIntNumber(SceneNotes.ComesFromCompletingWorld)
        );
        // Cleared once read: the last world left in this note would bring the final beginning back
        // at the next arrival.
        MySingleton.SetIntNumber(SceneNotes.ComesFromCompletingWorld, 0);
        // Empty, not none: none means that the game has just been opened, and would bring the title back.
        MySingleton.SetString(SceneNotes.ComesFromScene, "");
        // A butterfly that was never released is offered again at every arrival.
        if (lastCompletedWorld is > 0 and < Worlds && !SavedButterflies.ContainsKey(lastCompletedWorld))
            world = lastCompletedWorld;
        if (debugShowAmanecer)
            (origin, world) = (LastScene, Worlds);
        go_dawnAssets.Active = (origin, world) == (LastScene, Worlds);
        return MySingleton.TrailerMode ? (SceneNames.World8Fourth, 8) : (origin, world);
    }

    IEnumerable<Wait> R_StageScreenshot()
    {
        if (screenShot_sentado)
        {
            perso.myAnim.SetTrigger(HeroTrigger.HogueraSentarse);
            yield return wait3secs;
        }
        var butterfly = list_of_mariposas[screenShot_mariposaIndex];
        perso.ik_head_target = butterfly.Transform;
        yield return wait3secs;
        yield return Run(butterfly.R_FlyThroughPath(mariposas_paths[0], FlightSeconds, Ease.Linear));
    }

    /// <summary>
    /// The review request hangs on the arrival, not on the saved progress: completedWorld is what
    /// TakeArrival returned, so a plain visit with 0 never asks.
    /// </summary>
    IEnumerable<Wait> R_OfferWorlds(int completedWorld)
    {
        ManageActualStatus();
        if (completedWorld is 2 or 6)
        {
            yield return wait03secs;
            ReviewRequest.RequestReview();
        }
        yield return wait1secs;
        ShowButton(button_Show, true, seconds: 2);
        if (HasToShowFlowModeButton())
            ShowButton(button_Flow, true, seconds: 2);
    }
}
