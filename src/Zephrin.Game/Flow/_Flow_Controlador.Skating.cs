namespace Zephrin.Game;

/// <summary>
/// Skating on the frozen lake: he glides the way he faces, gathers speed while a finger steers him, slows when it is
/// lifted, is turned along the shores and braked against them and against the blocks frozen in the ice.
/// </summary>
public partial class _Flow_Controlador
{
    const float SkateStartSpeed = 1;
    const float SkateGather = 2;
    const float SkateGatherAtTop = 0.5f;
    const float SkateTurn = 4;
    const float SkateCoast = 2;
    const float SkateStopAgainst = 20;
    const float SkateSlowTurningBack = 8;
    const float SkateBrakeAgainst = 12;
    const float SkateBrakeOnBlock = 14;
    const float SkateWindDown = 3;
    const float SkateWindDownAgainst = 9;
    const float SkateLeanEase = 3;
    const float StillSteer = 0.005f;

    /// <summary>What the shore or a block lets him do, from free ice to a hard stop.</summary>
    public const int SkateFree = 0,
        SkateAlongFreely = 1,
        SkateAlongTheWall = 2,
        SkateTurningBack = 3,
        SkateIntoIt = 4;

    public float skating_maxSpeed = 4;
    public Flow_IceTrail_Generator? m_IceTrailGenerator;

    /// <summary>The skate sensor's word: a shore touches him, or a block frozen in the ice does.</summary>
    public bool skate_perso_isTouchingablocker;
    public bool skate_perso_isTouchingFloatingObstacle;

    public float GetSkate_CurrentSpeed => skate_currentSpeed;

    bool IsSkateBlocked => skate_perso_isTouchingablocker || skate_perso_isTouchingFloatingObstacle;

    partial void SkateModeOn()
    {
        if (isSkatingRoutineRunning)
            return;
        isSkatingRoutineRunning = true;
        Run(R_SkateModeOn());
    }

    /// <summary>From a landing on the ice until he has come to a stop with skating switched off.</summary>
    public IEnumerable<Wait> R_SkateModeOn()
    {
        while (isGravityJumping)
            yield return Wait.Frame;
        if (perso.materialFloor != Personaje.SurfacesMat.iceskate)
        {
            isSkatingRoutineRunning = false;
            yield break;
        }
        skate_isJumping = false;
        isAlreadySkatingMode = true;
        yield return Wait.Frame;
        skate_currentSpeed = SkateStartSpeed;
        var (isSkating, isAccelerating) = (true, true);
        var (blendgiro_current, blendgiro_objective) = (0f, 0f);
        HeroAnimator.SetFloat(HeroParameter.PatinarBlendGiro, 0);
        while (isGravityJumping)
            yield return Wait.Frame;
        if (
            Flow_GameData.current is { } record
            && (!record.alreadyRunJoystickHelpSkate || debug_alwaysShowJoystickHelp)
        )
        {
            foreach (var wait in R_JoystickHelp_Show())
                yield return wait;
            record.alreadyRunJoystickHelpSkate = true;
            Flow_SaveLoad.Save();
        }
        ShowSkatingJumpHelp();

        while (true)
        {
            if (!isAlreadySkatingMode && skate_currentSpeed <= 0)
            {
                SetOnlySkateTrigger(HeroTrigger.PatinarParado);
                m_IceTrailGenerator?.StopAllIceEmitters();
                yield return Wait.Frame;
                isSkatingRoutineRunning = false;
                yield break;
            }

            var dt = Time.Delta;
            var forward = persoT.Forward;
            if (IsSteering())
            {
                isAccelerating = true;
                if (m_inputkind == kindOfInput.taptogo)
                    ManageInputTouchPosition(NoHeight);
                else
                    ManageJoystickPosition(NoHeight);
                if (App.Input.WasPressed(Key.K) && !skate_isJumping)
                    SkateJump();
                var given = aux_inputTouchPos - persoT.Position;
                given = given.Length() <= StillSteer ? forward : given.Normalized;

                if (!IsSkateBlocked)
                {
                    if (skate_currentSpeed < skating_maxSpeed)
                        skate_currentSpeed = MathF.Min(Gathered(skate_currentSpeed, dt), skating_maxSpeed);
                    var k = Maths.Clamp(given.AngleTo(forward) / 45, 1, 1.5f);
                    SkateTurnToward(given, dt, k);
                    blendgiro_objective = Vector3.Cross(persoT.Forward, given).Y;
                }
                else
                {
                    var status = Skate_GetCorrectionStatus(ProposedSkateDirection(), given, forward);
                    if (status <= SkateAlongTheWall)
                    {
                        if (skate_currentSpeed < skating_maxSpeed)
                            skate_currentSpeed = Gathered(skate_currentSpeed, dt);
                        var way = status == SkateAlongTheWall ? ProposedSkateDirection() : given;
                        SkateTurnToward(way, dt, 1);
                        blendgiro_objective = Vector3.Cross(persoT.Forward, way).Y;
                    }
                    else
                    {
                        if (skate_currentSpeed > 0)
                        {
                            if (status == SkateTurningBack)
                                skate_currentSpeed = MathF.Max(skate_currentSpeed - dt * SkateSlowTurningBack, 0);
                            else
                            {
                                skate_currentSpeed -= dt * SkateBrakeAgainst;
                                if (skate_perso_isTouchingFloatingObstacle)
                                {
                                    TestHaptic.SendVibrationStrong();
                                    skate_currentSpeed -= dt * SkateBrakeOnBlock;
                                }
                                skate_currentSpeed = MathF.Max(skate_currentSpeed, 0);
                                TestHaptic.SendVibration();
                            }
                            isAccelerating = false;
                            SkateBraking();
                        }
                        SkateTurnToward(given, dt, 1);
                        blendgiro_objective = 0;
                    }
                }
            }
            else if (!(App.Input.IsHeld && !IsSkateBlocked))
            {
                // A finger resting on something else holds him as he goes, on free ice.
                isAccelerating = false;
                if (skate_currentSpeed > 0)
                {
                    var coast = IsSkateBlocked ? SkateStopAgainst : SkateCoast;
                    skate_currentSpeed = MathF.Max(skate_currentSpeed - dt * coast, 0);
                    SkateBraking();
                }
                blendgiro_objective = 0;
            }

            if (skate_currentSpeed > 0 && isAlreadySkatingMode)
            {
                if (!isSkating)
                {
                    (blendgiro_current, isSkating) = (0, true);
                    HeroAnimator.SetFloat(HeroParameter.PatinarBlendGiro, 0);
                    if (!IsInSkateStride())
                    {
                        SetOnlySkateTrigger(HeroTrigger.PatinarArranque);
                        yield return Wait.Frame;
                    }
                }
                else if (isAccelerating && !skate_isJumping && !IsInSkateStride() && !IsAboutToStride())
                {
                    SetOnlySkateTrigger(HeroTrigger.PatinarAndar);
                    yield return Wait.Frame;
                }
                persoT.Position += persoT.Forward * skate_currentSpeed * Time.Delta;
            }
            else if (skate_currentSpeed > 0)
            {
                foreach (var wait in R_SkateWindDown())
                    yield return wait;
                blendgiro_objective = 0;
            }
            else
            {
                isSkating = false;
                m_IceTrailGenerator?.StopAllIceEmitters();
                // At rest after a hop he would stride on the spot: he stands, as he does after a brake.
                if (HeroAnimator.IsIn(HeroState.PatinarFrenazo) || (IsAtRestInStride() && !skate_isJumping))
                    SetOnlySkateTrigger(HeroTrigger.PatinarParado);
            }

            blendgiro_current = Maths.Lerp(blendgiro_current, blendgiro_objective, Time.Delta * SkateLeanEase);
            HeroAnimator.SetFloat(HeroParameter.PatinarBlendGiro, blendgiro_current);
            yield return Wait.Frame;
        }
    }

    /// <summary>Skating switched off while he still moves: the input waits while he brakes to a stop.</summary>
    IEnumerable<Wait> R_SkateWindDown()
    {
        busyMovingCamera = true;
        while (skate_currentSpeed > 0)
        {
            SkateBraking();
            var rate = IsSkateBlocked ? SkateWindDownAgainst : SkateWindDown;
            skate_currentSpeed = MathF.Max(skate_currentSpeed - Time.Delta * rate, 0);
            persoT.Position += persoT.Forward * skate_currentSpeed * Time.Delta;
            if (skate_currentSpeed > 0)
                yield return Wait.Frame;
        }
        busyMovingCamera = false;
        m_IceTrailGenerator?.StopAllIceEmitters();
        if (HeroAnimator.IsIn(HeroState.PatinarFrenazo))
            SetOnlySkateTrigger(HeroTrigger.PatinarParado);
    }

    /// <summary>A finger that went down or is held on the ice itself, not on a mechanism.</summary>
    bool IsSteering() =>
        (App.Input.WentDown || App.Input.IsHeld) && m_pointerEventData is not null && !touchingMecanismo.Exists();

    /// <summary>Quick up to four a second, then slowly above it.</summary>
    static float Gathered(float speed, float dt) =>
        speed + dt * (speed < SkateTopOfQuickGather ? SkateGather : SkateGatherAtTop);

    const float SkateTopOfQuickGather = 4;

    /// <summary>The faster he goes, the wider he turns; a sharp turn is taken up to half as fast again.</summary>
    void SkateTurnToward(Vector3 way, float dt, float k) =>
        persoT.Rotation = Maths.Lerp(
            persoT.Rotation,
            Quaternion.Look(way, Vector3.Up),
            dt * SkateTurn / MathF.Max(skate_currentSpeed, 1) * k
        );

    void SkateBraking()
    {
        if (!HeroAnimator.IsIn(HeroState.PatinarFrenazo) && HeroAnimator.Next()?.Name != HeroState.PatinarFrenazo)
            SetOnlySkateTrigger(HeroTrigger.PatinarFrenando);
    }

    bool IsInSkateStride() => HeroAnimator.IsIn(HeroState.PatinarArranque) || HeroAnimator.IsIn(HeroState.PatinarAndar);

    bool IsAboutToStride() => HeroAnimator.Next()?.Name == HeroState.PatinarAndar;

    bool IsAtRestInStride() => HeroAnimator.IsIn(HeroState.PatinarAndar) && HeroAnimator.Next() is null;

    /// <summary>Each skating move is asked for alone, so that none left over from another can follow it.</summary>
    void SetOnlySkateTrigger(string trigger)
    {
        foreach (var other in SkateMoves)
            HeroAnimator.ResetTrigger(other);
        HeroAnimator.SetTrigger(trigger);
    }

    static readonly string[] SkateMoves =
    [
        HeroTrigger.PatinarArranque,
        HeroTrigger.PatinarAndar,
        HeroTrigger.PatinarFrenando,
        HeroTrigger.PatinarParado,
    ];

    /// <summary>Along the shore he touches, as the skate sensor proposes.</summary>
    Vector3 ProposedSkateDirection() => m_Skate_Sensor?.GetProposedDirection ?? persoT.Forward;
}
