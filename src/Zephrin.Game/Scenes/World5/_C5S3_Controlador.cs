namespace Zephrin.Game;

/// <summary>A workbench for the steam docks: the power of an air lane follows a steam control, frame by frame.</summary>
public sealed class _C5S3_Controlador : StoryScript
{
    const float Hold = 8;

    public AirHockeyBox? hockey_gravity;
    public SensorGenericTrigger? trig_airHockeySteam;
    public SensorGenericTrigger? trig_airHockeyGavity;
    public AirHockeyBox? airHockeybox_lightbox;
    public AirHockeyLane hockey_steam = null!;
    public Mecanismos meca_Steam = null!;
    public MecaRotante? meca_Wheelie;

    public override IEnumerable<Wait> BeginScene() => R_PrototypeOpening(Wait.Seconds(Hold));

    /// <summary>The back key does nothing here.</summary>
    protected override void OnUpdate() => AdjustSteamHockey();

    void AdjustSteamHockey() => hockey_steam.SetFlatRightPower(meca_Steam.currentProgress);
}
