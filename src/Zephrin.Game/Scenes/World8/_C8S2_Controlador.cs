namespace Zephrin.Game;

/// <summary>
/// The second scene of world 8: a lift brings the hero up the cliff, two magnets pull a car across the gorge while their
/// plates are pressed, a pulse lights a cube, and the cube on its sensor brings up the lift out.
/// </summary>
public sealed class _C8S2_Controlador : StoryScript
{
    public const int LeftPlate = 1,
        RightPlate = 2,
        ExitSensor = 100,
        PulseButton = 0,
        FinalTrigger = 999;

    /// <summary>Track lengths a second at full speed.</summary>
    const float CarPace = 0.55f;
    const float SnapToFull = 0.9f,
        SnapToRest = 0.05f;

    /// <summary>How far below its first tile he waits in the lift.</summary>
    const float LiftDrop = 3;

    static readonly TrailerJump Trailer = new(30, SceneNames.World9);

    public enum particleMaskStatus
    {
        masked = 0,
        unmasked = 1,
    }

    public particleMaskStatus particleMagnetLeftMaskStatus = particleMaskStatus.unmasked;
    public particleMaskStatus particleMagnetRightMaskStatus = particleMaskStatus.unmasked;
    public PulseEmitter pulseemitter_one = null!;
    public SenderoTile tile_initialTile = null!;
    public MecaDeslizante meca_elevatorLeft = null!;
    public MecaDeslizante meca_elevatorRight = null!;
    public ParticleSystem particle_dustLeft = null!;
    public ParticleSystem particle_dustRight = null!;
    public Transform carBoxT = null!;
    public Transform carNodeLeft = null!;
    public Transform carNodeRight = null!;
    public float carLerpPos = 0.5f;
    public float carFactorSpeed = 0.7f;
    public float carTargetSpeed;
    public float carCurrentSpeed;
    public ParticleSystem particle_magnetLeftParticles = null!;
    public ParticleSystem particle_magnetLeftSparks = null!;
    public bool magnetLeftisOn;
    public float magnetLeftTimeOn = -1;
    public ParticleSystem particle_magnetRightParticles = null!;
    public ParticleSystem particle_magnetRightSparks = null!;
    public bool magnetRightisOn;
    public float magnetRightTimeOn = -1;
    public SenderoTile tile_final = null!;

    /// <summary>The ending has begun: a second step into the last trigger must not complete the scene again.</summary>
    bool isFinishing;

    public override IEnumerable<Wait> BeginScene() =>
        R_IntroOpening(() => Run(R_InitialAnimation()), releaseAfterStep: false, jump: Trailer);

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (baldosa.identifiernum == LeftPlate)
        {
            magnetLeftisOn = isOverIt;
            if (isOverIt)
                magnetLeftTimeOn = Time.SinceLaunch;
        }
        else if (baldosa.identifiernum == RightPlate)
        {
            magnetRightisOn = isOverIt;
            if (isOverIt)
                magnetRightTimeOn = Time.SinceLaunch;
        }
        else
            return;
        ManageAndUpdateMagnets();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (identifier == FinalTrigger && tr == persoT && isEntering)
            FinishAnimation();
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        if (identifier == ExitSensor)
            ShowFinalElevator(isOn);
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        if (identifier == PulseButton)
            pulseemitter_one.TestCubeAndLaunchPulse();
    }

    /// <summary>Locks input and starts the ending.</summary>
    public void FinishAnimation()
    {
        busyMovingCamera = true;
        if (isFinishing)
            return;
        isFinishing = true;
        Run(R_FinishAnimation());
    }

    /// <summary>The magnets' glow follows their plates, and the car heads for whichever pulls; both pull it half speed to the nearer end.</summary>
    public void ManageAndUpdateMagnets()
    {
        ShowMagnet(magnetLeftisOn, particle_magnetLeftSparks, particle_magnetLeftParticles);
        ShowMagnet(magnetRightisOn, particle_magnetRightSparks, particle_magnetRightParticles);
        carTargetSpeed = (magnetLeftisOn, magnetRightisOn) switch
        {
            (false, true) => 1,
            (true, false) => -1,
            (false, false) => 0,
            _ => carLerpPos > 0.5f ? 0.5f : -0.5f,
        };
    }

    public void ShowFinalElevator(bool status)
    {
        meca_elevatorRight.initialNode = status ? 1 : 0;
        particle_dustRight.Play();
    }

    /// <summary>The car eases towards its target speed and stops at either end of its track without bouncing.</summary>
    protected override void OnUpdate()
    {
        if (!magnetLeftisOn && !magnetRightisOn && Maths.Approximately(carCurrentSpeed, 0))
            return;
        carCurrentSpeed = Maths.Lerp(carCurrentSpeed, carTargetSpeed, Time.Delta * carFactorSpeed);
        if (carTargetSpeed == -1 && carCurrentSpeed < -SnapToFull)
            carCurrentSpeed = -1;
        else if (carTargetSpeed == 1 && carCurrentSpeed > SnapToFull)
            carCurrentSpeed = 1;
        else if (carTargetSpeed == 0 && carCurrentSpeed != 0 && MathF.Abs(carCurrentSpeed) < SnapToRest)
            carCurrentSpeed = 0;
        carLerpPos = Math.Clamp(carLerpPos + carCurrentSpeed * Time.Delta * CarPace, 0, 1);
        carBoxT.Position = Maths.Lerp(carNodeLeft.Position, carNodeRight.Position, carLerpPos);
    }

    static void ShowMagnet(bool isOn, ParticleSystem sparks, ParticleSystem particles)
    {
        foreach (var effect in (ParticleSystem[])[sparks, particles])
            if (!isOn)
                effect.Stop();
            else if (!effect.IsPlaying)
                effect.Play();
    }

    IEnumerable<Wait> R_InitialAnimation()
    {
        particle_dustLeft.Play();
        persoT.Parent = meca_elevatorLeft.Transform;
        persoT.Position += Vector3.Down * LiftDrop;
        yield return Wait.Frame;
        meca_elevatorLeft.initialNode = 1;
        yield return wait1secs;
        yield return wait1secs;
        yield return wait1secs;
        persoT.Parent = null;
        perso.checkForTouches(tile_initialTile);
        yield return wait1secs;
        meca_elevatorLeft.initialNode = 0;
        persoT.Parent = null;
        yield return Wait.Frame;
        busyMovingCamera = false;
        yield return wait1secs;
        yield return wait1secs;
        particle_dustLeft.Play();
    }

    /// <summary>He walks onto the last tile, the lift takes him down, and the scene is complete. It runs once, however often he steps in.</summary>
    IEnumerable<Wait> R_FinishAnimation()
    {
        yield return Wait.Frame;
        if (perso.baldosaDestino != tile_final)
            SendHeroTo(tile_final);
        yield return Wait.Frame;
        yield return Wait.Frame;
        busyMovingCamera = true;
        while (perso.isMoving)
            yield return Wait.Frame;
        yield return wait1secs;
        meca_elevatorRight.initialNode = 0;
        yield return wait1secs;
        yield return wait1secs;
        CompleteScene();
    }
}
