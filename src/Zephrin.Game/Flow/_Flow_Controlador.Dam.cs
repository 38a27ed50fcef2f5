namespace Zephrin.Game;

/// <summary>
/// The dam where the river leaves the lake. Two buttons and a plate set its three sliders; with the middle one at its
/// working node, a strike of lightning opens the gate, the walk over it sinks, and the dam's puzzle gives its seed.
/// </summary>
public partial class _Flow_Controlador
{
    /// <summary>The middle slider's node at which a strike opens the dam.</summary>
    public const int DamWorkingNode = 1;

    const int GateClosed = 1,
        GateOpen = 0;
    const float GateStartsAfter = 1;

    [MayBeUnset]
    public ParticleSystem dam_foam = null!;

    [MayBeUnset]
    public MecaDeslizante dam_meca = null!;

    /// <summary>The walls across the gate, which stand while it is shut.</summary>
    public Flow_Obstacle[] dam_obstacles = [];
    public Transform? dam_containerSeedEmitter;
    public ISeedEmitter? dam_seed;
    public bool dam_already;
    public Routine? dam_routine;

    [MayBeUnset]
    public BaldosaInterruptor dam_baldosainterruptor = null!;
    public PersoMechanism[] dam_buttons = [];

    [MayBeUnset]
    public MecaDeslizante dam_puzzle_slide1 = null!;

    [MayBeUnset]
    public MecaDeslizante dam_puzzle_slide2 = null!;

    [MayBeUnset]
    public MecaDeslizante dam_puzzle_slide3 = null!;

    [MayBeUnset]
    public SenderoTile dam_tileToEscape = null!;

    [MayBeUnset]
    public SceneObject dam_senderoToHide = null!;

    [MayBeUnset]
    public SceneObject dam_senderoToShow = null!;

    partial void FindPuzzleSeeds()
    {
        if (dam_containerSeedEmitter.Exists())
            dam_seed = dam_containerSeedEmitter.Object.Require<ISeedEmitter>();
    }

    /// <summary>One press of button 1 or 3, or a step on or off the plate, which is button 2.</summary>
    partial void Dam_PressedButton(int button)
    {
        if (dam_already)
            return;
        var (first, second, third) = (dam_puzzle_slide1, dam_puzzle_slide2, dam_puzzle_slide3);
        switch (button)
        {
            case 1:
                first.initialNode =
                    first.initialNode != 0 ? 0
                    : third.initialNode == 3 ? 1
                    : 2;
                break;
            case 2:
                second.initialNode =
                    second.initialNode != 0 ? 0
                    : third.initialNode == 2 ? 1
                    : 2;
                break;
            default:
                switch (third.initialNode)
                {
                    case 0:
                        third.initialNode =
                            second.initialNode == 2 ? 1
                            : first.initialNode == 2 ? 2
                            : 3;
                        break;
                    case 1 or 2:
                        third.initialNode = 0;
                        break;
                    case 3 when second.initialNode == 2:
                        perso.PlayError();
                        break;
                    case 3:
                        third.initialNode = 0;
                        break;
                }
                break;
        }
    }

    public bool Dam_IsPuzzleInPosition() => dam_puzzle_slide2.initialNode == DamWorkingNode;

    /// <summary>The gate opens, held under the input lock: the walk over it sinks, the hero leaps clear, and the seed is won.</summary>
    public IEnumerable<Wait> R_Dam()
    {
        if (dam_already)
            yield break;
        busyMovingCamera = dam_already = true;
        SwapDamPaths();
        if (isGravityJumping)
            gravity_savedTouch = new(dam_tileToEscape, null, null);
        else
            yield return Run(R_Gravity_JumpTo(dam_tileToEscape, null));

        busyMovingCamera = true;
        DisableDamControls();
        yield return wait03secs;

        int gate;
        if (dam_meca.initialNode == GateClosed)
        {
            foreach (var wall in dam_obstacles)
                wall.Hide();
            gate = GateOpen;
        }
        else
        {
            foreach (var wall in dam_obstacles)
                wall.ShowAgain();
            gate = GateClosed;
        }
        dam_foam.Play();
        yield return Wait.Seconds(GateStartsAfter);
        dam_meca.initialNode = gate;
        busyMovingCamera = false;
        yield return wait01secs;
        dam_seed?.HandleAnEvent(Object, 1);
    }

    /// <summary>A dam whose tree is planted stands open from the start.</summary>
    partial void Dam_AlreadyUsed()
    {
        dam_already = true;
        SwapDamPaths();
        foreach (var wall in dam_obstacles)
            wall.Hide();
        dam_meca.initialNode = GateOpen;
        dam_meca.SetProgress(0);
        DisableDamControls();
    }

    void SwapDamPaths()
    {
        foreach (var tile in dam_senderoToHide.GetAllInChildren<SenderoTile>(includeInactive: true))
        {
            tile.freeze();
            tile.HideCollider();
        }
        dam_senderoToShow.Active = true;
        foreach (var tile in dam_senderoToShow.GetAllInChildren<SenderoTile>())
        {
            tile.unfreeze();
            tile.ShowCollider();
        }
    }

    void DisableDamControls()
    {
        foreach (var button in dam_buttons)
            button.isActivated = false;
        dam_baldosainterruptor.Get<BoxCollider>()?.Destroy();
    }
}
