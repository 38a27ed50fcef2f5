namespace Zephrin.Game;

/// <summary>
/// World 5, second scene, in two parts. The hero comes in by boat; steam floats a block over the water and throws it onto a
/// seesaw, which brings the lit cube up to the door. Beyond it a falling weight hoists a bridge, a piston throws the second cube
/// onto a press that powers the crane, and the crane's load sets off the launcher that ends the world.
/// </summary>
public sealed partial class _C5S2_Controlador : StoryScript
{
    public enum currentPartState
    {
        one = 0,
        two = 1,
    }

    public const int World = 5;

    /// <summary>The progress reports of the door to part two, the hoisted bridge, the seesaws and the press lane's steam.</summary>
    public const int DoorMechanism = 2,
        LadderMechanism = 3,
        FirstSeesaw = 51,
        SecondSeesaw = 52,
        PressSteam = 88;

    /// <summary>The press volume, and the senders of the generic messages: the falling-box lane's air and the piston.</summary>
    public const int PressTrigger = 100,
        LaneAirControl = 0,
        PistonControl = 1;

    public currentPartState actualphase = currentPartState.one;

    public override IEnumerable<Wait> BeginScene()
    {
        BeginSecondHalfOpening();
        // This desktop has no splash screen to wait for.
        barcaLlegadaT.Position = startPosBarca.Position;
        yield return Wait.Frame;
        perso.myAnim.SetTrigger(HeroTrigger.BarcaSentarse);
        foreach (var wait in WhileOpening())
            yield return wait;
        lastHockeyLaneRightPower = RedrawLeds;
        AdminLedsSteamPower();
        particles_boat.Play();
        while (thisFade.alpha > 0)
            yield return Wait.Frame;
        for (var t = BoatGlideStart; t < 1; )
        {
            t = MathF.Min(t + BoatGlideRate * Time.Delta, 1);
            barcaLlegadaT.Position = Maths.Lerp(startPosBarca.Position, endPosBarca.Position, Maths.SmootherStep(t));
            yield return Wait.Frame;
        }
        yield return wait03secs;
        particles_boat.Stop();
        perso.myAnim.SetTrigger(HeroTrigger.BarcaLevantarse);
        while (!perso.myAnim.IsIn(HeroState.Idle))
            yield return Wait.Frame;
        yield return Run(perso.R_RotateLookingToPoint(persoT.Position - Vector3.Forward, 1));
        persoT.Parent = null;
        yield return Wait.Frame;
        SendHeroTo(tile_initial);
        while (perso.isMoving)
            yield return Wait.Frame;
        thisFade.Enabled = false;
        busyMovingCamera = false;
        yield return Wait.Frame;
        if (debugToZoneTwo)
            StartInPartTwo();
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (!isCraneOn)
            return;
        var speed = isOverIt ? 1 : 0;
        if (baldosa == grua_interrUP)
            grua_desiredSpeedY = speed;
        else if (baldosa == grua_interrDOWN)
            grua_desiredSpeedY = -speed;
        else if (baldosa == grua_interrFWD)
            grua_desiredSpeedZ = speed;
        else if (baldosa == grua_interrBCK)
            grua_desiredSpeedZ = -speed;
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (identifier == OverHeadTrigger)
            tr.Get<BoxMechanism>()?.needsOverHead = isEntering;
        else if (identifier == PressTrigger && isEntering)
        {
            isLightCubeTouchingSensor = true;
            neon_fakeSensorPress.TurnOn();
            Run(R_CheckSensorBoxTrigger());
        }
        else if (identifier == PressTrigger)
        {
            isLightCubeTouchingSensor = false;
            neon_fakeSensorPress.TurnOff();
        }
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
            case DoorMechanism:
                PlayIfStill(particles_doorPartII);
                break;
            case LadderMechanism:
                PlayIfStill(particles_sparks_staircase);
                PlayIfStill(particles_dust_stair);
                if (progress > LadderHome && !particles_sparks_stair_endContact.IsPlaying)
                {
                    particles_sparks_stair_endContact.Play();
                    PlayAtHero(clip_thump);
                }
                break;
            case FirstSeesaw:
                PlayIfStill(particles_balancin1);
                break;
            case SecondSeesaw:
                PlayIfStill(particles_balancin2);
                break;
            case PressSteam:
                AdjustAirHockeyLimit_Sensorpress();
                break;
        }
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        if (objeto.Exists() && objeto == launcherFinal.Object)
            CompletedWorld(World);
        else if (arg1 == PistonControl)
            WorkPiston(fire: arg2 == 1);
        else if (arg1 != LaneAirControl)
            return;
        else if (arg2 == 1 && !hockeyLane_fallingbox.isAirHockeyOn)
            hockeyLane_fallingbox.TurnOn();
        else if (arg2 != 1 && hockeyLane_fallingbox.isAirHockeyOn)
            hockeyLane_fallingbox.TurnOff();
    }

    /// <summary>Nothing calls it.</summary>
    public void EndScene() => CompletedWorld(World);

    protected override void OnStart()
    {
        base.OnStart();
        SetFrozen(finalWaypoints, true);
        cube_blockT = cube_block.Transform;
        objectivePosition = trigIntersection.Transform.Position;
        wireEdgeNodeHinge = wireReceptorEdge.Get<HingeJoint>();
        lightbox_sensorpress = lightbox_sensorpressT.Require<LightBox>();
    }

    /// <summary>Each frame runs the part that is being played. The back key does nothing here.</summary>
    protected override void OnUpdate()
    {
        if (actualphase == currentPartState.one)
            UpdatePartOne();
        else
            UpdatePartTwo();
    }

    static void PlayIfStill(ParticleSystem? particles)
    {
        if (particles.Exists() && !particles.IsPlaying)
            particles.Play();
    }
}
