/*
 * Links the scene's triggers, sensors and sliders to its portals, tiles, camera and ending.
 * Messages are handled at once where one step is enough, and start coroutines where a state must
 * be watched over time. FollowWithCamera chooses a node while a single R_EnableChangeOfCamera loop
 * moves the camera, with isChangingPhase telling whether that loop runs. Entering the final
 * trigger starts R_CheckForFinal, which waits for the hero to be still and empty-handed with the
 * final sensor on, then runs R_FinalAnimation up to CompleteScene. OnStart must have stored
 * posTilePitman before UpdatePitmanTile is used.
 */
namespace Zephrin.Game;

/// <summary>
/// The first scene of world 8: a pillar falls as the hero arrives. Two portals carry a pulse to the dark cube, a box held
/// in a volume brings a tile down into the upper walk, and the hero's own portal, once turned true, takes him to the
/// beacon from which he rises out of the scene.
/// </summary>
public sealed class _C8S1_Controlador : StoryScript
{
    public const int FinalSensor = 99;
    public const int PortalSlider = 101,
        PortalDriver = 102,
        HeroPortalTurns = 103;
    public const int PulseButton = 0,
        HeroPortalButton = 2;
    public const int PitmanTrigger = 55,
        CameraTrigger = 901,
        FinalTrigger = 999;
    public const string PillarFall = "A_C8S1_PillarFall";
    public const string ShadowSlide = "_Slide";

    /// <summary>
    /// World heights: the tile is at 3 when it is in use and at 30 when out of the way, and the
    /// hero's rise ends at 20.
    /// </summary>
    public const float PitmanDown = 3,
        PitmanUp = 30,
        RiseTo = 20;

    /// <summary>
    /// Cue times in seconds into the fall, in rising order, which the else-if chain in
    /// R_InitialAnimation relies on.
    /// </summary>
    const float Sparks = 1.25f,
        Break = 1.3f,
        Thump = 1.42f,
        TopDust = 2;
    const float FallDone = 0.99f;
    const float ShadowReach = 0.6f;
    const float CameraFollowRate = 0.5f;
    const float RiseStart = 0.001f,
        RiseGain = 0.2f;

    static readonly Wait PitmanCheck = Wait.Seconds(0.1f);

    public PulseEmitter pulseemitter_one = null!;
    public CameraShake mCameraShake = null!;
    public Animator animCon_pillar = null!;
    public ParticleSystem particle_dust_pilarTop = null!;
    public ParticleSystem particle_dust_pilarBase = null!;
    public ParticleSystem particle_broken_pilarMiddle = null!;
    public ParticleSystem particle_sparks_pilarPcs = null!;
    public SenderoTile[] tiles_onlyWithoutBox = [];
    public bool pilarHasFallen;
    public Renderer m_shadowPilarTop = null!;
    public Renderer m_shadowPilarBot = null!;
    public MecaRotante mecaRot_portal2 = null!;
    public MecaDeslizante mecaDes_portal1 = null!;
    public ParticleSystem particle_sparks_portalA = null!;
    public MecaRotante mecaRot_persoPortal = null!;
    public bool keepRotatingPersoPortal = true;
    public Portal portal_PersoRotante = null!;
    public float lastTimeRotatedPortal;
    public ParticleSystem particle_portalPersoRot1 = null!;
    public ParticleSystem particle_portalPersoRot2 = null!;
    public SensorGenericTrigger trig_pitmanBlock = null!;
    public SenderoTile tile_pitmanOver = null!;
    public Vector3 posTilePitman;
    public SingleNeonController neon_finalElevator = null!;
    public bool cubeConnectedToFinalSensor;
    public bool persoInsideFinalTrigger;
    public bool hasFinished;
    public MotionBlur? mMotionBlur;
    public bool isChangingPhase;
    public AudioSource audioSource = null!;
    public AudioClip clip_thump = null!;

    public override IEnumerable<Wait> BeginScene() =>
        R_IntroOpening(() => Run(R_InitialAnimation()), releaseAfterStep: true);

    /// <summary>Standing inside his portal, any tap takes him back out through it.</summary>
    public override void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha)
    {
        // The tapped destination is ignored here, since the method returns before the base call.
        // He is sent backwards by three steps with a box in hand and by two without; while he is
        // still moving, the tap is handled as usual.
        if (perso.actualTile == portal_PersoRotante.tile_middle && !perso.isMoving)
        {
            perso.remainingBackwards = perso.movingBox.Exists() ? 3 : 2;
            perso.touchedThisportal = portal_PersoRotante;
            return;
        }
        base.PreCheckForTouches(destino, goToBox, goToMecha);
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        switch (identifier)
        {
            case ExtraHoverTrigger or OverHeadTrigger:
                LiftBox(tr, identifier, isEntering);
                break;
            // isEntering is not consulted, because the coroutine asks collisionArray itself
            // whether the box is still in the volume.
            case PitmanTrigger when tr.Get<BoxMechanism>() is { } box:
                Run(CheckIfBoxShouldTriggerPitman(box, tr));
                break;
            case CameraTrigger when tr == persoT:
                FollowWithCamera(isEntering, extra);
                break;
            case FinalTrigger when tr == persoT && !hasFinished:
                // Leaving clears the flag, and that is what ends a waiting R_CheckForFinal.
                persoInsideFinalTrigger = isEntering;
                if (isEntering)
                    Run(R_CheckForFinal());
                break;
        }
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        if (identifier != FinalSensor)
            return;
        cubeConnectedToFinalSensor = isOn;
        if (isOn)
            neon_finalElevator.TurnOn();
        else
            neon_finalElevator.TurnOff();
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        switch (identifier)
        {
            case PortalSlider:
                // The cast rounds down, so a node counts only once it is reached. With three
                // control points, progress 0.4 gives 0.8 and node 0, 0.5 gives node 1, and only 1
                // gives node 2.
                var node = (int)((mecaDes_portal1.controlpoints.Length - 1) * progress);
                // Progress messages that stay on the same node are dropped, so the sparks play
                // once per node change.
                if (node != mecaDes_portal1.initialNode)
                {
                    mecaDes_portal1.initialNode = node;
                    particle_sparks_portalA.Play();
                }
                break;
            case PortalDriver:
                // The second portal covers half its range over the slider's full travel: progress
                // 1 becomes 0.5.
                mecaRot_portal2.SetProgress(progress * 0.5f);
                break;
            // The burst needs a real turn, more than 0.15 of change, and is not restarted while
            // the first system still plays.
            case HeroPortalTurns
                when !particle_portalPersoRot1.IsPlaying && mecaRot_persoPortal.GetChangeOfRotation() > 0.15f:
                particle_portalPersoRot1.Play();
                particle_portalPersoRot2.Play();
                break;
        }
    }

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2) =>
        SetFrozen(tiles_onlyWithoutBox, !hasBeenPlaced);

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        // The pulse has no delay of its own here, while the hero's portal accepts a press only
        // when more than a second has passed since the last accepted one. Each accepted press adds
        // a quarter turn to the target.
        if (identifier == PulseButton)
            pulseemitter_one.TestCubeAndLaunchPulse();
        else if (identifier == HeroPortalButton && Time.SinceLaunch - lastTimeRotatedPortal > 1)
        {
            mecaRot_persoPortal.initialRotationDegree += 90;
            lastTimeRotatedPortal = Time.SinceLaunch;
        }
    }

    public void TurnOffShadowsPillar()
    {
        m_shadowPilarBot.Material.SetFloat(ShadowSlide, 0);
        m_shadowPilarTop.Material.SetFloat(ShadowSlide, 0);
    }

    public void UpdatePitmanTile(bool status)
    {
        // Only the height changes; X and Z are those stored by OnStart, so anything else that
        // moves the tile sideways is undone here.
        posTilePitman.Y = status ? PitmanDown : PitmanUp;
        tile_pitmanOver.Transform.Position = posTilePitman;
    }

    public void AdjustCameraToNode()
    {
        // The distance is squared, so 1e-6 means within 0.001 units. Arriving, or having no node,
        // clears the flag and so ends the loop in R_EnableChangeOfCamera.
        if (CurrentNode is null || Vector3.DistanceSquared(mCamaraT.Position, CurrentNode.Position) < 1e-6f)
        {
            isChangingPhase = false;
            return;
        }
        EaseCameraTo(CurrentNode.Position, CameraFollowRate);
    }

    /// <summary>Locks input and starts the rise.</summary>
    public void FinalAnimation()
    {
        busyMovingCamera = true;
        Run(R_FinalAnimation());
    }

    protected override void OnStart()
    {
        base.OnStart();
        mMotionBlur = mCamara.Get<MotionBlur>();
        // The camera may have no motion blur, hence the null checks; where it exists it stays off
        // until the final rise.
        mMotionBlur?.Enabled = false;
        CallAfter(0.1f, TurnOffShadowsPillar);
        posTilePitman = tile_pitmanOver.Transform.Position.WithY(PitmanUp);
        tile_pitmanOver.Transform.Position = posTilePitman;
    }

    void FollowWithCamera(bool isEntering, float threshold)
    {
        // Inside the trigger the camera goes to node 1. On leaving, the hero's X against the
        // trigger's extra value decides: at or beyond it node 2, short of it node 0.
        CurrentNode = CameraNodes[
            isEntering ? 1
            : persoT.Position.X >= threshold ? 2
            : 0
        ];
        // A loop already running picks up the new CurrentNode on its next frame, so a second one
        // would only ease the camera twice per frame.
        if (isChangingPhase)
            return;
        isChangingPhase = true;
        Run(R_EnableChangeOfCamera());
    }

    IEnumerable<Wait> R_EnableChangeOfCamera()
    {
        isChangingPhase = true;
        while (isChangingPhase)
        {
            AdjustCameraToNode();
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_InitialAnimation()
    {
        pilarHasFallen = true;
        yield return Wait.Frame;
        animCon_pillar.Play(PillarFall);
        // The state is read a frame after Play, so that the animator has had time to enter the
        // clip.
        yield return Wait.Frame;
        var state = animCon_pillar.Current();
        var (sparks, broken, thump, topDust) = (false, false, false, false);
        while (state.NormalizedTime < FallDone)
        {
            state = animCon_pillar.Current();
            // Turns the share of the clip played into seconds: 0.4 of a 4-second clip is 1.6, past
            // the thump and before the top dust.
            var t = state.Seconds * state.NormalizedTime;
            // At most one cue fires per frame. If a slow frame jumps from 1.2 to 1.45, the sparks
            // play now, the break on the next frame and the thump on the one after. Each flag
            // keeps its cue from repeating.
            if (t > Sparks && !sparks)
            {
                sparks = true;
                particle_sparks_pilarPcs.Play();
                particle_dust_pilarBase.Play();
            }
            else if (t > Break && !broken)
            {
                broken = true;
                particle_broken_pilarMiddle.Play();
            }
            else if (t > Thump && !thump)
            {
                thump = true;
                mCameraShake.Shake(1, 0.06f);
                TestHaptic.SendVibrationStrong();
                audioSource.PlayOnce(clip_thump);
            }
            else if (t > TopDust && !topDust)
            {
                topDust = true;
                particle_dust_pilarTop.Play();
            }
            // The shadows stay still until the sparks' time, then follow the clip at 0.6 of its
            // progress, so halfway through they stand at 0.3.
            if (t > Sparks)
            {
                m_shadowPilarBot.Material.SetFloat(ShadowSlide, state.NormalizedTime * ShadowReach);
                m_shadowPilarTop.Material.SetFloat(ShadowSlide, state.NormalizedTime * ShadowReach);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>While the box rests in the volume, not carried, the tile stands in the upper walk.</summary>
    IEnumerable<Wait> CheckIfBoxShouldTriggerPitman(BoxMechanism boxy, Transform tr)
    {
        yield return Wait.Frame;
        while (trig_pitmanBlock.collisionArray.Contains(tr))
        {
            // Checked again on each pass, so lifting the box inside the volume sends the tile back
            // up and setting it down brings it in again.
            UpdatePitmanTile(!boxy.isMoving);
            yield return PitmanCheck;
        }
        // The box has left the volume, so the tile goes up whatever the last check had set.
        UpdatePitmanTile(false);
    }

    IEnumerable<Wait> R_CheckForFinal()
    {
        while (persoInsideFinalTrigger && !hasFinished)
        {
            // All three must hold in the same frame. The loop keeps asking, so he may enter first
            // and the cube may reach its sensor later.
            if (!perso.isMoving && !perso.movingBox.Exists() && cubeConnectedToFinalSensor)
            {
                // Both flags are set before the rise starts: hasFinished shuts out further final
                // triggers and ends any other watcher, and busyMovingCamera marks the camera as
                // busy.
                busyMovingCamera = hasFinished = true;
                Run(R_FinalAnimation());
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>He rises straight up, faster each frame, and the scene is complete at the height of the sky.</summary>
    IEnumerable<Wait> R_FinalAnimation()
    {
        yield return Wait.Frame;
        mMotionBlur?.Enabled = true;
        // The step is the distance covered in one frame. It starts at 0.001 and grows by 0.2 for
        // each second, so after one second he climbs about 0.2 per frame.
        var step = Vector3.Up * RiseStart;
        while (persoT.Position.Y < RiseTo)
        {
            persoT.Position += step;
            step += Vector3.Up * Time.Delta * RiseGain;
            yield return Wait.Frame;
        }
        CompleteScene();
    }

    /// <summary>Every ten seconds, the hero's portal turns a quarter, once he is clear of it.</summary>
    public IEnumerable<Wait> R_RotatePersoPortal()
    {
        yield return wait3secs;
        var angle = 0f;
        while (keepRotatingPersoPortal)
        {
            yield return wait5secs;
            yield return wait5secs;
            // Being a candidate of either linked portal delays the turn only while he moves or the
            // camera is busy; a hero standing still there does not hold it back.
            while (
                (
                    portal_PersoRotante.listOfCandidates.Contains(persoT)
                    || portal_PersoRotante.linkedToThisPortal.listOfCandidates.Contains(persoT)
                ) && (perso.isMoving || busyMovingCamera)
            )
                yield return Wait.Frame;
            yield return Wait.Frame;
            // The angle is counted here from 0 and assigned outright, as 90, 180, 270, 360 and on
            // without wrapping.
            angle += 90;
            mecaRot_persoPortal.initialRotationDegree = angle;
        }
    }
}
