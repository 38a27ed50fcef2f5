namespace Zephrin.Game;

/// <summary>The billboard: balls run down it, press the sensor that pushes out a stone cube, turn the mill and sink in the basin.</summary>
public sealed partial class _C6S1_Controlador
{
    public const int BillboardCubeIdentifier = 99;
    public const string PushTrigger = "Empujar";

    /// <summary>The ball run takes a finer step than the rest of the game, which keeps the usual one.</summary>
    public const float UsualPhysicsStep = 0.02f,
        BallRunPhysicsStep = 0.01f;

    /// <summary>A ball outside these heights has left the run.</summary>
    public const float LowestBall = -6,
        HighestBall = 20;

    /// <summary>The mill's pushes turn it back once a ball has come this far along the run.</summary>
    public const float MillTurnsBackFromZ = -46.2f;

    const int BallSolverIterations = 30;
    const float SensorTravel = 0.04f;
    const float SupportDegreesPerWheelDegree = -0.4f;
    const float MillStep = 1f / 6;
    const float MillNearby = 0.55f;
    const float SplashVolume = 0.07f;

    public Transform billboard_posStartFallingBalls = null!;
    public Body[] rb_billboardBalls = [];
    public List<Transform> billboardBallsT = [];
    public WaterSplash splash_waterBall = null!;
    public Transform fakemeca_ballsupport = null!;
    public List<Transform> billboardBalls_stuckOnMill = [];
    public MecaDeslizante meca_intermazo_boxplatform = null!;
    public MecaDeslizante meca_intermazo_boxHolder = null!;
    public MecaRotante meca_intermazo_rotanteMill = null!;
    public Vector3 pos_intermazo_rotanteMill;
    public bool busyMovingIntermazoMill;
    public bool isBoxOverPlatform;
    public bool isBoxParentedByPlatform;
    public Animator? anim_handBillboard;
    public BlockBox cube_blockerBillboard = null!;
    public bool alreadyDroppingBillboardbox;
    public Transform movable_sensorBallBillboardT = null!;
    public bool alreadyCaughtBillboardBox;
    public SenderoTile tile_billboardBox = null!;
    public SceneObject intermazo_Stars_A = null!;
    public SceneObject intermazo_Stars_B = null!;
    public SceneObject intermazo_Stars_C = null!;
    public Material mat_intermazo_starsA = null!;
    public Material mat_intermazo_starsB = null!;
    public Material mat_intermazo_starsC = null!;

    /// <summary>How many balls have been put back at the top of the run, for anyone who watches it.</summary>
    public int billboardBallsRespawned;

    Routine? routine_moveSensorBillboard;
    Vector3 sensorBallBillboardRest;

    public void AssignMaterialIntermazoStars()
    {
        (mat_intermazo_starsA, mat_intermazo_starsB, mat_intermazo_starsC) = (
            ShareStars(intermazo_Stars_A),
            ShareStars(intermazo_Stars_B),
            ShareStars(intermazo_Stars_C)
        );
        Run(R_Blink_Billboard_Stars());

        Material ShareStars(SceneObject group)
        {
            var copy = mat_referenceStars.Copy();
            foreach (var renderer in group.GetAllInChildren<Renderer>())
                renderer.Material = copy;
            return copy;
        }
    }

    /// <summary>The three groups of bulbs pulse out of step while he is near enough to see them.</summary>
    IEnumerable<Wait> R_Blink_Billboard_Stars()
    {
        yield return Wait.Frame;
        var (a, b, c) = (0.4f, 0.8f, 0.9f);
        var (da, db, dc) = (1f, -1f, 1f);
        while (true)
        {
            if (currentPhase is not (PhaseOfScene.center or PhaseOfScene.intermazo))
            {
                yield return wait1secs;
                continue;
            }
            a = Pulse(a + Time.Delta * 0.5f * da, ref da);
            b = Pulse(b + Time.Delta * 0.7f * db, ref db);
            c = Pulse(c + Time.Delta * 0.8f * dc, ref dc);
            mat_intermazo_starsA.Alpha = a;
            mat_intermazo_starsB.Alpha = b;
            mat_intermazo_starsC.Alpha = c;
            yield return Wait.Frame;
        }

        static float Pulse(float value, ref float direction)
        {
            if (value >= 1 || value <= 0.4f)
                direction = -direction;
            return Math.Clamp(value, 0.401f, 0.999f);
        }
    }

    /// <summary>Puts back, at the top of the run, a ball that has sunk or left it: one in each pass, while he is there to see.</summary>
    IEnumerable<Wait> R_PreMazo_SpawnBalls()
    {
        yield return wait3secs;
        var count = rb_billboardBalls.Length;
        while (currentPhase != PhaseOfScene.intermazo)
            yield return wait1secs;
        foreach (var ball in rb_billboardBalls)
            ball.SleepThreshold = 0;
        Time.PhysicsStep = BallRunPhysicsStep;

        while (true)
        {
            var hasRespawned = false;
            if (currentPhase != PhaseOfScene.intermazo)
            {
                Time.PhysicsStep = UsualPhysicsStep;
                while (currentPhase != PhaseOfScene.intermazo)
                    yield return wait05secs;
                Time.PhysicsStep = BallRunPhysicsStep;
            }
            for (var i = 0; i < count; i++)
            {
                var ball = rb_billboardBalls[i];
                yield return Wait.PhysicsStep;
                if (!hasRespawned && (ball.IsKinematic || HasLeftRun(ball)))
                {
                    hasRespawned = true;
                    foreach (var wait in Respawn(ball))
                        yield return wait;
                }
                if (ball.IsSleeping)
                {
                    yield return Wait.PhysicsStep;
                    ball.WakeUp();
                }
                for (var step = 0; step < 3; step++)
                    yield return Wait.PhysicsStep;
            }
            yield return hasRespawned ? wait3secs : wait1secs;
            yield return Wait.PhysicsStep;
        }
    }

    static bool HasLeftRun(Body ball) => ball.Transform.Position.Y is < LowestBall or > HighestBall;

    IEnumerable<Wait> Respawn(Body ball)
    {
        yield return Wait.PhysicsStep;
        ball.IsKinematic = true;
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        ball.Transform.Position = billboard_posStartFallingBalls.Position + Vector3.Up * 0.05f;
        (ball.Velocity, ball.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        ball.IsKinematic = false;
        billboardBallsRespawned++;
        for (var step = 0; step < 4; step++)
            yield return Wait.PhysicsStep;
    }

    /// <summary>A ball on the sensor presses it and pushes out the cube; leaving, it lets the sensor up.</summary>
    void PressBillboardSensor(bool isEntering)
    {
        if (isEntering)
            Run(R_DropBoxBillboard());
        Stop(routine_moveSensorBillboard);
        routine_moveSensorBillboard = Run(R_MoveSensorBillboard(isEntering ? -1 : 1));
    }

    /// <summary>
    /// The sensor travels between its rest and its pressed place, wherever a move before this one left it, so that balls
    /// in quick succession never walk it up or down its post.
    /// </summary>
    IEnumerable<Wait> R_MoveSensorBillboard(float direction)
    {
        yield return Wait.Frame;
        var start = movable_sensorBallBillboardT.LocalPosition;
        var target = direction < 0 ? sensorBallBillboardRest + Vector3.Down * SensorTravel : sensorBallBillboardRest;
        foreach (var t in Sweep(2))
        {
            movable_sensorBallBillboardT.LocalPosition = Maths.Lerp(start, target, t);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_DropBoxBillboard()
    {
        if (alreadyDroppingBillboardbox)
            yield break;
        alreadyDroppingBillboardbox = true;
        meca_intermazo_boxHolder.initialNode = 1;
        yield return Wait.Frame;
        while (meca_intermazo_boxHolder.currentProgress < 0.99f)
            yield return Wait.Frame;
        if (!alreadyCaughtBillboardBox && !isBoxOverPlatform)
        {
            var cube = cube_blockerBillboard.Transform;
            (cube.Position, cube.Rotation) = (meca_intermazo_boxHolder.thisTransform.Position, Quaternion.Identity);
            yield return Wait.Frame;
            cube_blockerBillboard.ConvertToPhysic();
        }
        else
            yield return Wait.Frame;
        meca_intermazo_boxHolder.initialNode = 0;
        yield return Wait.Frame;
        while (meca_intermazo_boxHolder.currentProgress > 0.015f)
            yield return Wait.Frame;
        alreadyDroppingBillboardbox = false;
        yield return Wait.Frame;
    }

    void NotePlatform(bool isEntering)
    {
        isBoxOverPlatform = isEntering;
        if (isEntering)
            return;
        isBoxParentedByPlatform = false;
        if (cube_blockerBillboard.Transform.Parent == meca_intermazo_boxplatform.thisTransform)
            cube_blockerBillboard.Transform.Parent = cube_blockerBillboard.boxesT;
    }

    /// <summary>The cube that has landed on the platform rides on it from the next turn of the wheel.</summary>
    void RideOnPlatform()
    {
        if (!isBoxOverPlatform || isBoxParentedByPlatform || cube_blockerBillboard.isMoving)
            return;
        cube_blockerBillboard.Transform.Parent = meca_intermazo_boxplatform.thisTransform;
        isBoxParentedByPlatform = true;
    }

    /// <summary>The support turns with every degree of the endless wheel.</summary>
    public void MoveBallSupport(float amount) =>
        fakemeca_ballsupport.RotateAround(
            fakemeca_ballsupport.Position,
            Vector3.Right,
            amount * SupportDegreesPerWheelDegree
        );

    IEnumerable<Wait> R_WaterSplash(Transform tr)
    {
        if (tr.Get<Body>() is not { IsKinematic: false } body)
            yield break;
        splash_waterBall.Splash(tr.Position);
        if (clips_ballWater.Length > 0)
            audioSource.PlayOnce(
                clips_ballWater[ballwater_arrayOfIndexes[ballwater_currentIndex] % clips_ballWater.Length],
                SplashVolume
            );
        ballwater_currentIndex = (ballwater_currentIndex + 1) % ballwater_indexes;
        yield return wait05secs;
        body.IsKinematic = true;
    }

    /// <summary>A ball that rests in the mill's cup holds it still; one that reaches its paddles turns it a sixth.</summary>
    void NoteMill(Transform ball, bool isEntering, float zone)
    {
        if (zone == 0)
        {
            if (!isEntering)
                billboardBalls_stuckOnMill.Remove(ball);
            else if (!billboardBalls_stuckOnMill.Contains(ball))
                billboardBalls_stuckOnMill.Add(ball);
        }
        else if (zone == 1 && isEntering && !billboardBalls_stuckOnMill.Contains(ball))
            Run(R_MoveMillMeca(ball, ball.Position.Z >= MillTurnsBackFromZ ? -1 : 1));
    }

    IEnumerable<Wait> R_MoveMillMeca(Transform ballT, float direction)
    {
        if (direction == 1 && MathF.Abs(ballT.Position.Z - pos_intermazo_rotanteMill.Z) <= MillNearby)
            direction = -1;
        if (busyMovingIntermazoMill)
            yield break;
        busyMovingIntermazoMill = true;
        var from = meca_intermazo_rotanteMill.currentProgress;
        var to = from + direction * MillStep;
        to =
            to > 0.95f ? 1
            : to < 0.05f ? 0
            : to;
        var (t, speed) = (0f, 1.5f);
        while (t < 1)
        {
            t += Time.Delta * speed;
            speed -= Time.Delta;
            if (speed < 1)
                speed += Time.Delta * 0.5f;
            speed = MathF.Max(speed, 0.3f);
            t = MathF.Min(t, 1);
            meca_intermazo_rotanteMill.SetProgress(from + (to - from) * t);
            yield return Wait.Frame;
        }
        busyMovingIntermazoMill = false;
    }

    /// <summary>Once he has the cube, it is his: the billboard pushes out no other, and its tile takes nothing.</summary>
    void TakeBillboardCube()
    {
        alreadyCaughtBillboardBox = true;
        cube_blockerBillboard.forceStayPhysic = false;
        tile_billboardBox.avoidBoxesHere = true;
        tile_billboardBox.HideCollider();
    }
}
