namespace Zephrin.Game;

/// <summary>
/// The garden's scene script. It moves the hero off the tile walk (leaps, skating, sailing), keeps the garden's puzzles, seeds
/// and trees, and its weather. Each concern has a partial file of its own beside this one.
/// </summary>
public partial class _Flow_Controlador : Controlador
{
    /// <summary>How a held finger steers on the lake: a point on the ground under it, or a joystick.</summary>
    public enum kindOfInput
    {
        taptogo,
        touchjoystick,
    }

    public enum typeOfWeather
    {
        sun,
        storm,
        snow,
        clouds,
    }

    public enum debugIntroOptions
    {
        normal,
        show,
        skip,
    }

    public enum debugInfinity
    {
        normal,
        animation,
        instantly,
    }

    const int CalmFrameRate = 30;
    const int SwiftFrameRate = 60;

    public UiButton? debug_InputButton;
    public bool debug_showInputButton;
    public debugIntroOptions debug_intro;
    public debugInfinity debug_infinity;

    /// <summary>The weather of this visit; a saved garden brings its own back.</summary>
    public typeOfWeather m_typeOfWeather;

    /// <summary>The garden's script, for its puzzles, props and creatures.</summary>
    public static _Flow_Controlador Instance => App.Current.Shared<Holder>().Script!;

    /// <summary>The one frame rate rule of the garden: swift motion is drawn at twice the calm rate.</summary>
    public bool IsHeroSwift => isGravityJumping || isAlreadySailingMode || isAlreadySkatingMode;

    protected override void OnStart()
    {
        App.Current.Shared<Holder>().Script = this;
        base.OnStart();
        perso.myAnim.SetTrigger(HeroTrigger.gravity_jump);
        ThawWaterLooks();
        LoadAndManageSavedData();
        HideProgressText();
        LoadCurrentSavedState();
        PrepareWeather();
        Debug_DestroyElements();
        FindPuzzleSeeds();
        FindMeditationSeed();
        PrepareStorm();
        if (flow_elementsgroup.Exists())
        {
            flow_elementsgroup.Alpha = 0;
            flow_elementsgroup.Object.Active = false;
        }
    }

    /// <summary>Replaces the base's, so the back key has no say in the garden: the menu button opens the pause menu.</summary>
    protected override void OnUpdate()
    {
        App.Time.TargetFrameRate = IsHeroSwift ? SwiftFrameRate : CalmFrameRate;
        PollFinger();
    }

    protected override void OnLateUpdate()
    {
        SmoothCameraFollow();
        if ((debug_forceShowJoystickVector || joystickhelp_showVector) && !isRunningTrailer)
            Joystick_ShowLine();
    }

    public void Debug_OnStart() => Debug_DestroyElements();

    public void Debug_DestroyElements()
    {
        debug_forceShowJoystickVector = false;
        debug_InputButton?.Object.Destroy();
    }

    public void Debug_HideElements() { }

    public void Debug_ShowElements() { }

    public void Debug_ChangeInputMode()
    {
        m_inputkind = m_inputkind == kindOfInput.taptogo ? kindOfInput.touchjoystick : kindOfInput.taptogo;
        if (debug_InputButton?.GetInChildren<UiText>() is { } label)
            label.Text = m_inputkind == kindOfInput.taptogo ? "current mode: tap" : "current mode: joystick";
    }

    // The seeds, the weather and the lake each bring their own share of the start-up.
    partial void ThawWaterLooks();

    partial void LoadGarden();

    partial void PrepareWeather();

    partial void FindPuzzleSeeds();

    partial void FindMeditationSeed();

    partial void PrepareStorm();

    // The garden's script goes with its scene, so that nothing of the garden outlives the visit.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        var holder = App.Current.Shared<Holder>();
        if (holder.Script == this)
            holder.Script = null;
    }

    sealed class Holder
    {
        public _Flow_Controlador? Script { get; set; }
    }
}
