namespace Zephrin.Game;

public partial class _Flow_Controlador
{
    /// <summary>Where a tap asked the hero to go, and what he should take there.</summary>
    public record struct JumpDestinyTouch(SenderoTile? destiny, BoxMechanism? box, PersoMechanism? persoMechanism);

    const float LongLeapSpeed = 3.5f;
    const float HopSpeed = 2;
    const float HopLength = 1.5f;
    const float ChainedSpeed = 1.2f;
    const float ChainPause = 0.3f;
    const float PeakShare = 0.33f;
    const float OwnTileHopHeight = 0.8f;
    const float LandingLead = 0.5f;
    const float TurnRate = 12;
    const float StepVolume = 0.16f;
    const float WoodVolume = 0.18f;

    // Inside the walled courtyard a leap stops at the wall in its way.
    const float WalledFrom = -130;
    const float WalledTo = -59;
    const float WallRayHeight = 1.5f;
    const float BeforeTheWall = 0.7f;
    const float GroundRayLength = 5;

    public AudioClip[] SFX_WoodSteps = [];

    /// <summary>Taps become leaps. The opening switches it on.</summary>
    public bool isAntiGravityOn;

    /// <summary>A leap is under way, from its first step to its last, turns and waits included.</summary>
    public bool isGravityJumping;
    public Curve jumpCurveX = new((0, 0), (1, 1));
    public Curve jumpCurveY = new((0, 0), (1, 1));
    public float gravity_speedMultiplier = 1;
    public int gravity_consecutiveJumps;

    /// <summary>The last tap made during a leap: where the next leap of the chain goes.</summary>
    public JumpDestinyTouch gravity_savedTouch;
    public Routine? routine_gravity_resetJump;
    public Routine? routine_gravity_rotation;

    Animator HeroAnimator => perso.myAnim;

    public void Gravity_JumpTo(SenderoTile destino, PersoMechanism? mec) => Run(R_Gravity_JumpTo(destino, mec));

    /// <summary>One leap in an arc to a tile, and what follows it: skating, taking a mechanism, or the next leap.</summary>
    public IEnumerable<Wait> R_Gravity_JumpTo(SenderoTile destino, PersoMechanism? persoMec)
    {
        if (isGravityJumping)
            yield break;
        isGravityJumping = true;
        gravity_savedTouch = default;
        while (isSkatingRoutineRunning)
            yield return Wait.Frame;
        if (IsBoatBoardingOrLeaving() || destino.frozenWayPoint)
        {
            isGravityJumping = false;
            yield break;
        }

        if (IsInWalledArea(persoT.Position) && WallInTheWay(destino) is { } beforeWall)
        {
            if (beforeWall == perso.actualTile)
                foreach (var wait in FaceTheWall(destino))
                    yield return wait;
            (destino, persoMec) = (beforeWall, null);
        }

        if (persoMec.Exists() && destino == perso.actualTile)
        {
            foreach (var wait in TurnToMechanism(persoMec, Time.SinceLaunch + OwnTileTurnLimit))
                yield return wait;
            TakeMechanism(persoMec);
            yield break;
        }

        isGravityJumping = true;
        yield return Wait.Frame;

        var (origin, target) = (persoT.Position, destino.Position);
        var fromTile = perso.actualTile.Exists() ? perso.actualTile.Position : origin;
        var isLong = Vector3.Distance(target, fromTile) > HopLength;
        var length = Vector3.Distance(origin, target);
        var peak = length * PeakShare * Random.Range(0.9f, 1.1f) + MathF.Max(origin.Y, target.Y);
        var jumpingOverSameTile = destino.canRepeatThisFlowTile && destino == perso.actualTile;
        if (jumpingOverSameTile)
            peak = target.Y + OwnTileHopHeight;
        var lerpIncreaseFactor =
            (isLong ? LongLeapSpeed / length * gravity_speedMultiplier : HopSpeed / length)
            * Random.Range(0.95f, 1.05f);
        jumpCurveY = Arc(origin.Y, peak, target.Y);
        Stop(routine_gravity_rotation);
        routine_gravity_rotation = Run(perso.R_RotateLookingToPoint(target, 1.5f));
        perso.baldosaDestino = perso.actualTile = destino;
        busyMovingCamera = true;
        persoT.Parent = null;
        HeroAnimator.ResetTrigger(HeroTrigger.GravedadAterrizar);
        HeroAnimator.ResetTrigger(HeroTrigger.GravedadCambioVuelo);
        HeroAnimator.SetTrigger(HeroTrigger.GravedadSaltar);

        if (gravity_consecutiveJumps == 0)
            yield return Wait.Frame;
        while (!HeroAnimator.IsIn(HeroState.GravedadSalto))
            yield return Wait.Frame;

        if (!isRunningFlowIntro)
            busyMovingCamera = false;
        var (prepareAt, landAt) = jumpingOverSameTile ? (0f, 0.5f) : (0.5f, 1 - LandingLead * lerpIncreaseFactor);
        if (jumpingOverSameTile)
            lerpIncreaseFactor = 1;
        var (prepared, landing) = (false, false);
        for (var lerp = 0f; lerp < 1; )
        {
            lerp = MathF.Min(lerp + Time.Delta * lerpIncreaseFactor, 1);
            var ground = Maths.Lerp(origin, target, jumpCurveX.Evaluate(lerp));
            persoT.Position = ground.WithY(jumpCurveY.Evaluate(lerp));
            if (!prepared && lerp >= prepareAt)
            {
                prepared = true;
                HeroAnimator.ResetTrigger(HeroTrigger.GravedadSaltar);
                HeroAnimator.SetTrigger(HeroTrigger.GravedadCambioVuelo);
            }
            if (!landing && lerp >= landAt)
            {
                landing = true;
                HeroAnimator.ResetTrigger(HeroTrigger.GravedadSaltar);
                HeroAnimator.ResetTrigger(HeroTrigger.GravedadCambioVuelo);
                HeroAnimator.SetTrigger(HeroTrigger.GravedadAterrizar);
            }
            yield return Wait.Frame;
        }

        PersoJustLanded(true);
        perso.actualTile = destino;
        var isOverTheBoat = LandedOnBoat(destino);
        if (destino.isFlowModeWaterTile && !isOverTheBoat && !IsAboard())
        {
            isGravityJumping = false;
            skate_currentSpeed = 1;
            SkateModeOn();
            EndChain();
        }
        // A seed tapped in mid-leap is the last tap, and wins: he turns to it, not to the mechanism as well.
        else if (persoMec.Exists() && !hasSeedInHisHands)
        {
            foreach (var wait in TurnToMechanism(persoMec, float.PositiveInfinity))
                yield return wait;
            TakeMechanism(persoMec);
        }
        else if (gravity_savedTouch.destiny is { } next && next != destino)
        {
            isGravityJumping = false;
            gravity_speedMultiplier = ChainedSpeed;
            gravity_consecutiveJumps++;
            Run(R_Gravity_JumpTo(next, gravity_savedTouch.persoMechanism));
        }
        else
        {
            if (isOverTheBoat && !IsAboard())
                BoardBoat();
            isGravityJumping = false;
            Stop(routine_gravity_resetJump);
            routine_gravity_resetJump = Run(R_Gravity_ResetJumpCount());
        }
    }

    /// <summary>A leap begun within a moment of landing keeps the chain's pace; a pause ends it.</summary>
    public IEnumerable<Wait> R_Gravity_ResetJumpCount()
    {
        for (var startPoint = Time.SinceLaunch; Time.SinceLaunch - startPoint < ChainPause; )
        {
            if (isGravityJumping)
            {
                gravity_speedMultiplier = ChainedSpeed;
                gravity_consecutiveJumps++;
                yield break;
            }
            yield return Wait.Frame;
        }
        gravity_consecutiveJumps = 0;
        gravity_speedMultiplier = 1;
    }

    /// <summary>The sound and dust of a landing, by what he lands on.</summary>
    public void PersoJustLanded(bool endOfJumps)
    {
        var source = perso.SFXAudioSource;
        switch (perso.materialFloor)
        {
            case Personaje.SurfacesMat.regular:
                PlayAny(source, perso.SFX_FootSteps, StepVolume);
                perso.particles_footprints2?.Play();
                break;
            case Personaje.SurfacesMat.water:
                PlayAny(source, perso.SFX_WaterSteps, StepVolume);
                perso.particles_footprints4?.Play();
                break;
            case Personaje.SurfacesMat.iceskate:
                perso.particles_footprints1?.Play();
                break;
            case Personaje.SurfacesMat.specialone:
                PlayAny(source, SFX_WoodSteps, WoodVolume);
                break;
        }
    }

    const float OwnTileTurnLimit = 5;
    const float WallTurnLimit = 3;

    static bool IsInWalledArea(Vector3 point) => point.X > WalledFrom && point.X < WalledTo;

    /// <summary>The heights rise straight to the peak's and fall to the target's, passing smoothly over the top.</summary>
    static Curve Arc(float from, float peak, float to) => new((0, from), (0.5f, peak), (1, to));

    void PlayAny(AudioSource source, AudioClip[] clips, float volume)
    {
        if (clips.Length > 0)
            source.PlayOnce(Random.Pick(clips), volume);
    }

    /// <summary>The last tile before a courtyard wall that stands between him and the target, if one does.</summary>
    SenderoTile? WallInTheWay(SenderoTile destino)
    {
        var way = destino.Position - persoT.Position;
        var wallRay = new Ray(persoT.Position + Vector3.Up * WallRayHeight, way);
        if (!App.Physics.Raycast(wallRay, out var wall, way.Length(), LayerMask.Of(Layers.AuxLayer3)))
            return null;
        var groundRay = new Ray(wall.Point - way.Normalized * BeforeTheWall, Vector3.Down);
        return App.Physics.Raycast(groundRay, out var ground, GroundRayLength, LayerMask.Of(Layers.BaldosaSendero))
            ? ground.Collider.Get<SenderoTile>()
            : null;
    }

    /// <summary>Held still, he turns to see the wall that stopped him.</summary>
    IEnumerable<Wait> FaceTheWall(SenderoTile destino)
    {
        busyMovingCamera = true;
        var way = (destino.Position - persoT.Position).WithY(0);
        for (var until = Time.SinceLaunch + WallTurnLimit; IsOff(way, 1.5f) && Time.SinceLaunch < until; )
        {
            TurnHeroToward(way);
            yield return Wait.Frame;
        }
        busyMovingCamera = false;
    }

    /// <summary>He turns to face the mechanism before his hands go to it; the lock stays on for it to lift.</summary>
    IEnumerable<Wait> TurnToMechanism(PersoMechanism mechanism, float until)
    {
        busyMovingCamera = true;
        var way = (mechanism.Transform.Position - persoT.Position).WithY(0);
        if (way.Length() <= 0.01f)
            way = persoT.Forward;
        while (IsOff(way, 1) && Time.SinceLaunch < until)
        {
            TurnHeroToward(way);
            yield return Wait.Frame;
        }
    }

    void TakeMechanism(PersoMechanism mechanism)
    {
        perso.CatchPersoMec(mechanism);
        isGravityJumping = false;
        EndChain();
        // A vertical slider has no grip to play, so nothing else would ever lift the lock.
        if (mechanism.isType == PersoMechanism.kindOfMechanism.vertislider)
            busyMovingCamera = false;
    }

    void EndChain()
    {
        (gravity_speedMultiplier, gravity_consecutiveJumps) = (1, 0);
        gravity_savedTouch = default;
    }

    bool IsOff(Vector3 way, float degrees) => way != Vector3.Zero && persoT.Forward.AngleTo(way) > degrees;

    void TurnHeroToward(Vector3 way) =>
        persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(way), Time.Delta * TurnRate);
}
