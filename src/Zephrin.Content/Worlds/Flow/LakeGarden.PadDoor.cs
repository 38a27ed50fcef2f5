namespace Zephrin.Content;

/// <summary>
/// The pad door's isle, in the south of the lake: a pad of nine glass studs in the ring of stones, to be lit as the gate
/// behind it shows (seed 8). The gate opens only once all nine colours grow in the garden, on the infinity launcher.
/// </summary>
public sealed partial class LakeGarden
{
    /// <summary>The studs to light, row by row from the top of the picture: the corners and the middle, as the gate shows.</summary>
    public static readonly int[] PadPattern = [1, 0, 1, 0, 1, 0, 1, 0, 1];

    /// <summary>Two studs are lit when the garden opens, and must be put out.</summary>
    static readonly int[] PadStartsLit = [0, 1, 0, 1, 0, 0, 0, 0, 0];

    /// <summary>Behind the pad, over the water at the back of the isle, looking back at the camera.</summary>
    const float GateBeyondPad = 3.35f;
    const float LauncherBehindGate = 0.42f;
    const float LauncherHeight = 1.45f;
    const float SeedOverPad = 1.7f;

    static readonly Vector3 TowardsCamera = new Vector3(-1, 0, -1).Normalized;
    static readonly Vector3 PadBoardOffset = new(-0.9f, 0, 2.2f);

    public FlowMeca_TapLight[] PadLamps { get; private set; } = [];
    public FlowSeedEmitter_Combination PadPuzzle { get; private set; } = null!;

    /// <summary>The gate's leaf: shut at node 1, sunk open at node 0.</summary>
    public MecaDeslizante PadDoor { get; private set; } = null!;
    public Flow_InfinityEmitter InfinityLauncher { get; private set; } = null!;

    FlowSeedEmitter_Combination OpenThePadDoor(Stage stage, _Flow_Controlador script)
    {
        var centre = Places.PadDoor.WithY(TurfLevel);
        PadLamps = stage.PadOfLamps(centre, PadStartsLit, out var holder);
        var board = stage.SeedBoard(centre + PadBoardOffset);
        PadPuzzle = stage.PatternPuzzle(
            centre + Vector3.Up * SeedOverPad,
            KindOf(PadDoorPuzzle),
            PadPattern,
            PadLamps,
            board
        );
        (PadPuzzle.isEmissionHandledByControlador, PadPuzzle.idEmitter) = (true, _Flow_Controlador.PadDoorEmitterId);

        var gate = centre - TowardsCamera * GateBeyondPad;
        PadDoor = stage.PadGate(gate, TowardsCamera, PadPattern, out var foam);
        InfinityLauncher = stage.InfinityLauncher(
            gate - TowardsCamera * LauncherBehindGate + Vector3.Up * LauncherHeight,
            TowardsCamera,
            out var view
        );
        stage.CameraShake();

        script.paddoor_foam = foam;
        script.paddoor_meca = PadDoor;
        // Sunk in the lake, the leaf is never seen again.
        script.paddor_destroyableDoor = [.. PadDoor.GetAllInChildren<MeshRenderer>().Select(leaf => leaf.Object)];
        script.paddor_parentOfLights = holder;
        script.paddoor_seedemitter = PadPuzzle;
        script.m_infinityEmitter = InfinityLauncher;
        script.infinity_cameraTarget = view;
        script.infinity_clip_enable = InfinitySounds.Opening;
        return PadPuzzle;
    }
}
