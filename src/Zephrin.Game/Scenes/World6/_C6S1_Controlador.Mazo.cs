namespace Zephrin.Game;

/// <summary>
/// The hammer. The first part of the wheel's travel lifts the hammer, the rest the elevator under the magnet. Let go, the
/// hammer falls and strikes the ball, harder the higher it was and harder again with the magnet loaded.
/// </summary>
public sealed partial class _C6S1_Controlador
{
    /// <summary>The wheel's three turns, in degrees.</summary>
    public const float WheelDegrees = 1080;

    /// <summary>The strike of a hammer that was only nudged.</summary>
    public const float WeakStrike = 0.08f;
    public const float StrikeImpulse = 22,
        MagnetStrikeImpulse = 10;

    public const string DropPrizeTrigger = "Soltar";

    /// <summary>A ball that still rolls this fast, squared, is not struck.</summary>
    const float StillEnoughSquared = 1;
    const float ArmedAfterLoad = 2;
    const float PrizeSensorTravel = 0.3f;
    const float HitVolume = 1.5f,
        PrizeVolume = 1.2f;

    public PhaseOfScene mazophase = PhaseOfScene.mazo;
    public BoxMechanism cube_mazoDockElevator = null!;
    public LightBox cube_lightbox_mazoPrize = null!;
    public Transform movable_sensorBallEndT = null!;
    public MecaRotante meca_rotante_mazo = null!;
    public MecaDeslizante meca_deslizante_elevMazo = null!;
    public MecaDeslizante mecaDes_magnetSaliente = null!;
    public float percentage_of_mazo_down = 0.66f;
    public MecaRotante wheel_mecaMazo = null!;
    public PersoMechanism persomec_wheel_mecaMazo = null!;
    public Magnet magnet_mazo = null!;
    public bool mazoFalling;
    public bool mazoCanHitBall;
    public float mazoFallingFrom;
    public Transform ballMazoT = null!;
    public Body ballMazoRB = null!;
    public bool mazoCubeHasFallen;
    public Animator? anim_handMazoBox;

    BoxMechanism? BoxOnDock => cube_mazoDockElevator.isUnderThisbox;

    bool MagnetHolds => magnet_mazo.objectCaught.Exists();

    /// <summary>The hammer and the elevator share the wheel, and what is loaded bounds how far it turns.</summary>
    void FollowWheel(float p)
    {
        var pm = percentage_of_mazo_down;
        var hammer = Maths.Clamp01(p / pm);
        var elevator = Maths.Clamp01((p - pm) / (1 - pm));
        if (BoxOnDock.Exists() || MagnetHolds)
            elevator *= 0.5f;

        if (BoxOnDock?.isUnderThisbox.Exists() == true)
        {
            if (hammer < 0.99f)
            {
                TestHaptic.SendVibrationStrong();
                hammer = 0.99f;
                wheel_mecaMazo.minRotationLimit = 700;
            }
            else
                wheel_mecaMazo.minRotationLimit = 0;
            wheel_mecaMazo.maxRotationLimit = WheelDegrees;
        }
        else if (BoxOnDock.Exists() && MagnetHolds)
        {
            (wheel_mecaMazo.minRotationLimit, wheel_mecaMazo.maxRotationLimit) = (0, pm * WheelDegrees + 30);
            if (elevator > 0.05f)
            {
                TestHaptic.SendVibrationStrong();
                elevator = 0.05f;
            }
        }
        else
            (wheel_mecaMazo.minRotationLimit, wheel_mecaMazo.maxRotationLimit) = (0, WheelDegrees);

        meca_deslizante_elevMazo.SetProgress(elevator);
        meca_rotante_mazo.SetProgress(hammer);
        ManageTileUnderMazoElevator();
        ManageCubeMovementUnderMagnet();
    }

    /// <summary>Any move of the hammer by the wheel arms a light strike; a drop makes it a real one.</summary>
    void ArmHammer()
    {
        if (!mazoFalling && Time.SinceSceneLoad > ArmedAfterLoad)
            (mazoCanHitBall, mazoFallingFrom) = (true, WeakStrike);
        ManageTileUnderMazoElevator();
        ManageCubeMovementUnderMagnet();
    }

    public void ManageTileUnderMazoElevator() =>
        SetFrozen(cube_mazoDockElevator.closestWaypoint, MagnetHolds || BoxOnDock.Exists());

    public void ManageCubeMovementUnderMagnet()
    {
        if (BoxOnDock is not { } box)
            return;
        box.canBeMoved = !MagnetHolds;
    }

    /// <summary>Let go within the hammer's range the hammer falls; beyond it, the elevator sinks.</summary>
    public void MazoWheelReleased() =>
        Run(percentage_of_mazo_down >= wheel_mecaMazo.currentProgress ? R_DropMazo() : R_DropElevator());

    IEnumerable<Wait> R_DropMazo() => R_Drop(falls: true);

    IEnumerable<Wait> R_DropElevator() => R_Drop(falls: false);

    /// <summary>The wheel runs back to the hammer's rest, speeding up, unless he takes hold of something meanwhile.</summary>
    IEnumerable<Wait> R_Drop(bool falls)
    {
        yield return Wait.Frame;
        while (mazoFalling)
            yield return Wait.Frame;
        mazoFalling = true;
        var pm = percentage_of_mazo_down;
        var w = wheel_mecaMazo.currentProgress;
        if (falls)
            mazoFallingFrom = 1 - w / pm;
        var a = 0f;
        while (!perso.touchingMecanismo.Exists())
        {
            var step = Time.Delta * 0.01f + a * 0.4f;
            w += falls ? step : -step;
            a += Time.Delta * 0.1f;
            if (falls ? w < pm : w > pm)
            {
                wheel_mecaMazo.SetProgress(w);
                yield return Wait.Frame;
                continue;
            }
            wheel_mecaMazo.SetProgress(pm);
            break;
        }
        mazoFalling = false;
    }

    /// <summary>The hammer meets the ball: a resting ball is sent along the run, harder with the magnet loaded.</summary>
    void StrikeBall()
    {
        if (!mazoCanHitBall || ballMazoRB.Velocity.LengthSquared() >= StillEnoughSquared)
            return;
        var impulse = StrikeImpulse * mazoFallingFrom + (MagnetHolds ? MagnetStrikeImpulse * mazoFallingFrom : 0);
        ballMazoRB.WakeUp();
        ballMazoRB.AddImpulse(Vector3.Forward * impulse);
        mazoCanHitBall = false;
        if (clip_mazoHit is not null)
            audioSource.PlayOnce(clip_mazoHit, HitVolume);
    }

    void GivePrize()
    {
        mazoCubeHasFallen = true;
        Run(R_Mazo_DropLightCubePrize());
        if (clip_mazoPrize is not null)
            audioSource.PlayOnce(clip_mazoPrize, PrizeVolume);
        TestHaptic.SendVibration();
    }

    IEnumerable<Wait> R_Mazo_DropLightCubePrize()
    {
        yield return Wait.Frame;
        yield return Run(R_MoveObjectTo(movable_sensorBallEndT, Vector3.Forward * PrizeSensorTravel, speed: 2));
        anim_handMazoBox?.SetTrigger(DropPrizeTrigger);
        cube_lightbox_mazoPrize.ConvertToPhysic();
    }
}
