namespace Zephrin.Content;

/// <summary>
/// A music box on the turf before the Chime terrace. The hero treads its button to start and stop it, and a finger sets
/// its volume on the slider beside it.
/// </summary>
public sealed partial class LakeGarden
{
    public const int MusicBoxButton = 4040;

    static readonly Vector3 MusicBoxSpot = new(-4.9f, TurfLevel, 0.2f);
    static readonly (float X, float Z) MusicBoxStand = (-2.8f, 0.5f);
    static readonly Vector3 VolumeFrom = new(-6.6f, 0, -0.3f),
        VolumeTo = new(-6.6f, 0, 0.9f);

    /// <summary>The steps of its volume, from silent to full.</summary>
    const int VolumeSteps = 6;

    public FlowMeca_Volume MusicBox { get; private set; } = null!;
    public HandControl<MecaDeslizante> MusicBoxSwitch { get; private set; } = null!;
    public MecaDeslizante MusicBoxVolume { get; private set; } = null!;

    void PlaceTheMusicBox(Stage stage)
    {
        var stand = Stone(stage, MusicBoxStand.X, MusicBoxStand.Z);
        stand.blockFlowTree = true;
        MusicBoxSwitch = stage.FloorButton(stand, Vector3.Left, MusicBoxButton, isOnWhenUp: true);
        // It starts silent: the button rests down, and the next tread lets it up and the box plays.
        MusicBoxSwitch.Mechanism.initialNode = FlowMeca_Volume.OffNode;
        MusicBoxVolume = stage.Slider(VolumeFrom, VolumeTo, nodes: VolumeSteps, startNode: 1);
        MusicBox = stage.MusicBox(MusicBoxSpot, TowardsCamera, MusicBoxSwitch.Mechanism, MusicBoxVolume);
    }
}
