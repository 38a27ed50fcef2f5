/*
 * Lets a freed block power a circuit, and tells the centre whether the last node is live when the
 * hero leaves. The ram's blows reach Ariete_GlassHit through a trigger, and enough of them make
 * the block movable through FreeBlock. A press on the starting plate runs
 * R_ConnectOriginToCircuit, which throws the switch and then starts the dynamo, while a button
 * steps switch_arietePhase. The flags for the glass, the block and the caught box are set here and
 * not cleared, so they last until the scene loads again.
 */
namespace Zephrin.Game;

/// <summary>
/// The glass cabin hall. A ram cracks the cabin and then breaks it, freeing a block; on the plate the block throws the
/// dynamo's switch, and a button steps the switch board round until the last pylon is live.
/// </summary>
public sealed class _C7S2_Controlador : World7SideScript
{
    public const int GlassTrigger = 0,
        HoverTrigger = 9,
        BackTrigger = 10;
    public const int ElevatorMechanism = 5;
    /// <summary>
    /// The same number as GlassTrigger, but triggers and generic messages arrive by different
    /// methods, so the two do not mix.
    /// </summary>
    public const int BoardButton = 0;
    public const int BlockIdentifier = 101;

    const float SwitchOn = 90;
    const float SwitchThrown = 0.92f;
    const float QuietSeconds = 2;
    const float RaisedOutOfSight = 40;
    const float BlastForce = 70,
        BlastRadius = 5,
        BlastOffset = 0.05f;

    public SenderoTile waypoint_startMovement = null!;
    public SenderoTile waypoint_backToCenter = null!;
    public ElectroSwitchGenerator energyOrigin = null!;
    public BaldosaInterruptor baldosaInterruptor_initialSwitch = null!;
    public LightOfMaterialController floorStatusLight_OriginB = null!;
    public MecaRotante mecaRotante_originSwitch = null!;
    public Routine? routineOriginSwitch;
    public ParticleSystem particles_dustElevator = null!;
    public BlockBox cube_block_ariete = null!;
    public Transform arieteT = null!;
    public Transform glass_unbroken = null!;
    public Transform glass_fragmentsParent = null!;
    public int glass_receivedHits;
    public int glass_hitsToBreak = 2;
    public bool alreadyHitGlass;
    public bool glass_hasBeenBroken;
    public bool ariete_cubeHasDropped;
    public ParticleSystem particles_glassCabin = null!;
    public SenderoTile tile_elevator = null!;
    public bool alreadyCaughtBox;
    public ElectroSwitch switch_arietePhase = null!;
    public AudioClip m_audioclip_crackglass = null!,
        m_audioclip_explodeglass = null!;
    public AudioSource m_audio = null!;
    public ElectroCircuitNode final_circuitNode = null!;

    protected override string PhaseKey => SceneNotes.World7FirstSide;
    protected override int ScenesBack => 1;

    public override IEnumerable<Wait> BeginScene() => R_WalkInOpening(waypoint_startMovement);

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // Only the ram's way in counts as a blow; its way out is ignored, so one pass through the
        // trigger is one hit.
        if (identifier == GlassTrigger && isEntering && tr == arieteT)
            Ariete_GlassHit();
        else if (identifier == HoverTrigger)
            tr.Get<BoxMechanism>()?.needsExtraHover = isEntering;
        else if (identifier == OverHeadTrigger)
            LiftBox(tr, identifier, isEntering);
        else if (identifier == WaterTrigger)
            CountWater(tr, isEntering);
        else if (
            identifier == BackTrigger
            && isEntering
            && tr == persoT
            && !busyMovingCamera
            && RouteEnd() == waypoint_backToCenter
        )
            BackToCenter();
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (baldosa != baldosaInterruptor_initialSwitch)
            return;
        // Stopping comes first in both cases: a routine still waiting on the switch would
        // otherwise start the dynamo after the plate had been left.
        Stop(routineOriginSwitch);
        if (isOverIt)
        {
            routineOriginSwitch = Run(R_ConnectOriginToCircuit());
            return;
        }
        energyOrigin.TurnOff();
        floorStatusLight_OriginB.TurnOffAtOnce();
        mecaRotante_originSwitch.initialRotationDegree = 0;
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (
            identifier == ElevatorMechanism
            && !busyMovingCamera
            && Time.SinceSceneLoad > QuietSeconds
            && !particles_dustElevator.IsPlaying
        )
            particles_dustElevator.Play();
    }

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2)
    {
        // Only the first message for this block counts, whether it says placed or not, and the
        // changes to the elevator's tile are not undone here.
        if (identifier != BlockIdentifier || alreadyCaughtBox)
            return;
        alreadyCaughtBox = true;
        tile_elevator.freeze();
        tile_elevator.avoidBoxesHere = true;
        tile_elevator.HideCollider();
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        if (identifier == BoardButton)
            switch_arietePhase.ChangeToNextConnection(ElectroSwitch.Next);
    }

    /// <summary>
    /// The node is read at the moment of leaving, so a pylon that was live earlier but is dead now
    /// sends him back unsolved, with nothing saved.
    /// </summary>
    public void BackToCenter() => ReturnToCentre(isSolved: final_circuitNode.GetOnStatus());

    /// <summary>The first blow cracks the cabin, the second breaks it.</summary>
    public void Ariete_GlassHit()
    {
        if (glass_hasBeenBroken || ariete_cubeHasDropped)
            return;
        glass_receivedHits++;
        // With glass_hitsToBreak at 2, blow 1 passes on to the crack below and blow 2 breaks the
        // cabin. With 1, the first blow does both, which is why the fragments are put in place
        // here too when that is not yet done.
        if (glass_receivedHits >= glass_hitsToBreak)
        {
            if (!m_audio.IsPlaying)
                m_audio.PlayOnce(m_audioclip_explodeglass);
            if (!alreadyHitGlass)
                ReplaceCrackedGlass();
            Ariete_BreakGlassCabin();
            return;
        }
        if (!alreadyHitGlass)
            ReplaceCrackedGlass();
        if (!m_audio.IsPlaying)
            m_audio.PlayOnce(m_audioclip_crackglass);
    }

    /// <summary>Nothing calls this: the block is freed by breaking the cabin.</summary>
    public void Ariete_DropCube() => FreeBlock();

    protected override void OnStart()
    {
        base.OnStart();
        m_audio = Require<AudioSource>();
    }

    /// <summary>
    /// An empty or null route fails the pattern and gives the tile he is on. The way-out trigger
    /// compares the result with waypoint_backToCenter, so crossing it on a route to somewhere else
    /// does not leave the hall.
    /// </summary>
    SenderoTile? RouteEnd() => perso.rutaAseguir is [.., var last] ? last : perso.actualTile;

    void ReplaceCrackedGlass()
    {
        alreadyHitGlass = true;
        // The position is copied before the whole cabin is lifted by 40; the other order would put
        // the fragments up there with it.
        glass_fragmentsParent.LocalPosition = glass_unbroken.LocalPosition;
        glass_unbroken.LocalPosition += Vector3.Up * RaisedOutOfSight;
    }

    void Ariete_BreakGlassCabin()
    {
        glass_hasBeenBroken = true;
        var blast = glass_fragmentsParent.Position + Vector3.Right * BlastOffset;
        foreach (var fragment in glass_fragmentsParent.GetAllInChildren<Body>())
        {
            (fragment.IsKinematic, fragment.UseGravity) = (false, true);
            // The body is made non-kinematic just above because a kinematic one does not answer to
            // forces.
            fragment.AddExplosionForce(BlastForce, blast, BlastRadius);
            fragment.Transform.Parent = null;
        }
        FreeBlock();
        Run(R_BreakGlassAnim());
    }

    void FreeBlock()
    {
        // This flag also makes Ariete_GlassHit ignore later blows, even when the block was freed
        // with the glass still whole.
        ariete_cubeHasDropped = true;
        cube_block_ariete.canBeMoved = true;
    }

    IEnumerable<Wait> R_BreakGlassAnim()
    {
        yield return Wait.Frame;
        particles_glassCabin.Play();
    }

    /// <summary>The block's weight throws the dynamo's switch over, and the dynamo starts once it is nearly home.</summary>
    IEnumerable<Wait> R_ConnectOriginToCircuit()
    {
        mecaRotante_originSwitch.initialRotationDegree = SwitchOn;
        // The wait ends at 0.92 of the turn, so the dynamo does not depend on the progress
        // reaching exactly 1.
        while (mecaRotante_originSwitch.currentProgress < SwitchThrown)
            yield return Wait.Frame;
        energyOrigin.TurnOn();
        floorStatusLight_OriginB.TurnOnAtOnce();
    }
}
