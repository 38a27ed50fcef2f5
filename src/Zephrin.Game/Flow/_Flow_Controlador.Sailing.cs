namespace Zephrin.Game;

/// <summary>
/// The lake: sailing the boat by the held finger, its floating blocks, the shore that the sensors feel, and what the
/// weather tells them.
/// </summary>
public partial class _Flow_Controlador
{
    const float HoldBeforeSteering = 0.42f;
    const float Throttle = 1.3f;
    const float ThrottleAlongTheShore = 1.4f;
    const float ThrottleNearTop = 0.2f;
    const float CruisingSpeed = 4;
    const float BrakeAlongTheShore = 5;
    const float BrakeAlongTheShoreFast = 7;
    const float BrakeIntoTheShore = 9;
    const float BrakeIntoTheShoreFast = 12;
    const float BrakeOnTheUnpassable = 12;
    const float StrongBuzzGap = 0.2f;

    public FlowMeca_Boat? m_Boat;
    public float sailing_maxSpeed = 5.3f;
    public float sailing_currentSpeed;
    public float sailing_lastVibrationTime;
    public float sailing_intervalVibrations = 0.2f;

    /// <summary>The blocks afloat on the lake, which the snow freezes where they lie.</summary>
    public Flow_FloatingObstacle[] m_floatingObstacles = [];

    /// <summary>The race's halos on the water, each with its number in the course.</summary>
    public FlowMeca_BoatPoint[] m_boatPoints = [];

    Vector3 objDirection;
    bool isSailing;
    float lastMouseDownTime;

    /// <summary>The boat says he has sat down: the sailing starts, once.</summary>
    partial void SailingModeOn()
    {
        if (isAlreadySailingMode)
            return;
        isAlreadySailingMode = true;
        Run(R_SailingModeOn());
    }

    /// <summary>
    /// The held finger steers: after a moment's hold the boat speeds up toward it, slides along a shore it meets or brakes
    /// against it; let go, and it glides to a stop. It ends once he is off the boat.
    /// </summary>
    public IEnumerable<Wait> R_SailingModeOn()
    {
        var boat = m_Boat!;
        yield return Wait.Frame;
        while (boat.isAnimatingEnterExit)
            yield return Wait.Frame;
        HandleJoystickVectorHelp();
        if (Flow_GameData.current is { } record && (!record.alreadyRunJoystickHelpBoat || debug_alwaysShowJoystickHelp))
        {
            yield return Run(R_JoystickHelp_Show());
            record.alreadyRunJoystickHelpBoat = true;
            Flow_SaveLoad.Save();
        }
        (objDirection, sailing_currentSpeed, lastMouseDownTime, isSailing) = (Vector3.Zero, 0, 0, false);

        while (boat.isPersoOnboard)
        {
            SailOneFrame(boat);
            yield return Wait.Frame;
        }
        isAlreadySailingMode = false;
        // The boat may still be gliding as he stands up: its hum ends with the sailing.
        sailing_currentSpeed = 0;
        boat.SetAudioVolumeBasedOnSpeed(0);
        isSailing = false;
        yield return Wait.Frame;
    }

    void SailOneFrame(FlowMeca_Boat boat)
    {
        var (input, now) = (App.Input, Time.SinceLaunch);
        if (input.WentDown || input.WentUp)
            lastMouseDownTime = now;
        if (m_inputkind == kindOfInput.taptogo)
            (joy_direcc2d, lastMouseDownTime) = (Vector2.One, now - 0.5f);

        var steers =
            (input.WentDown || input.IsHeld)
            && !touchingMecanismo.Exists()
            && !boat.isAnimatingEnterExit
            && !isWaterFrozen
            && m_pointerEventData is not null
            && joy_direcc2d.Length() > 0.01f
            && now - lastMouseDownTime >= HoldBeforeSteering;
        if (steers)
            Steer(boat, now);
        else
            Glide(boat);

        if (sailing_currentSpeed > 0)
        {
            isSailing = true;
            boat.MoveBoat(sailing_currentSpeed);
            boat.SetAudioVolumeBasedOnSpeed(sailing_currentSpeed);
        }
        else if (isSailing)
        {
            boat.SetAudioVolumeBasedOnSpeed(0);
            isSailing = false;
        }
    }

    void Steer(FlowMeca_Boat boat, float now)
    {
        var height = boat.GetPosition.Y;
        if (m_inputkind == kindOfInput.touchjoystick)
            ManageJoystickPosition(height);
        else
            ManageInputTouchPosition(height);
        objDirection = (aux_inputTouchPos - boat.GetPosition).Normalized;
        var delta = Time.Delta;
        if (!boat.isTouchingablocker)
        {
            sailing_currentSpeed = MathF.Min(sailing_currentSpeed + Throttle * delta, sailing_maxSpeed);
            boat.RotateTowards(objDirection, sailing_currentSpeed);
            return;
        }
        var sensor = boat.m_floatSensor;
        var status = boat.GetCorrectionStatus(sensor.GetProposedDirection, objDirection, boat.GetForward);
        var isFast = sailing_currentSpeed > CruisingSpeed;
        switch (status)
        {
            case <= 2:
                if (sailing_currentSpeed < sailing_maxSpeed)
                    sailing_currentSpeed = MathF.Min(
                        sailing_currentSpeed
                            + (sailing_currentSpeed < CruisingSpeed ? ThrottleAlongTheShore : ThrottleNearTop) * delta,
                        sailing_maxSpeed
                    );
                if (status == 2)
                    objDirection = sensor.GetProposedDirection;
                boat.RotateTowards(objDirection, sailing_currentSpeed);
                break;
            case 3:
                var wasMoving = sailing_currentSpeed > 0;
                if (wasMoving)
                    sailing_currentSpeed -= (isFast ? BrakeAlongTheShoreFast : BrakeAlongTheShore) * delta;
                if (boat.isTouchingUltrablocker)
                    sailing_currentSpeed -= BrakeOnTheUnpassable * delta;
                sailing_currentSpeed = MathF.Max(sailing_currentSpeed, 0);
                if (wasMoving)
                    BuzzLightly(now);
                boat.RotateTowards(objDirection, sailing_currentSpeed);
                break;
            default:
                var hadSpeed = sailing_currentSpeed > 0;
                if (boat.isTouchingUltrablocker || hadSpeed)
                    sailing_currentSpeed = MathF.Max(
                        sailing_currentSpeed - (isFast ? BrakeIntoTheShoreFast : BrakeIntoTheShore) * delta,
                        0
                    );
                if (boat.isTouchingUltrablocker)
                    BuzzStrongly(now);
                else
                {
                    if (hadSpeed)
                        BuzzLightly(now);
                    boat.RotateTowards(objDirection, sailing_currentSpeed);
                }
                break;
        }
    }

    /// <summary>Without steering the boat runs on, slowing: gently on open water, hard against a shore.</summary>
    void Glide(FlowMeca_Boat boat)
    {
        var factor = 1f;
        if (boat.isAnimatingEnterExit || isWaterFrozen || boat.isTouchingablocker)
        {
            var sensor = boat.m_floatSensor;
            factor = boat.GetCorrectionStatus(sensor.GetProposedDirection, objDirection, boat.GetForward) switch
            {
                3 => 6,
                4 => 10,
                _ => 4,
            };
        }
        if (sailing_currentSpeed <= 0)
            return;
        if (boat.isTouchingUltrablocker)
            factor = 10;
        sailing_currentSpeed = MathF.Max(sailing_currentSpeed - factor * Throttle * Time.Delta, 0);
    }

    void BuzzLightly(float now)
    {
        if (now - sailing_lastVibrationTime <= sailing_intervalVibrations)
            return;
        TestHaptic.SendVibration();
        sailing_lastVibrationTime = now;
    }

    /// <summary>Held against an unpassable shore it keeps buzzing, at most every 0.4 s.</summary>
    void BuzzStrongly(float now)
    {
        if (now - sailing_lastVibrationTime <= sailing_intervalVibrations)
            return;
        TestHaptic.SendVibrationStrong();
        sailing_lastVibrationTime = now + StrongBuzzGap;
    }

    /// <summary>Tells the lake's blocks whether it is ice now: at start by the weather it opens in, and at each change.</summary>
    public void LakeHearsWeather(bool isFrozen)
    {
        foreach (var block in m_floatingObstacles)
            if (block.Exists())
                block.NewStatusIsFrozen(isFrozen);
        BoatPoints_ChangeStatus(isFrozen);
        TellFrozenToSkaters(isFrozen);
    }

    public void BoatPoints_ChangeStatus(bool isFrozen)
    {
        foreach (var point in m_boatPoints)
            point.NewStatusIsFrozen(isFrozen);
    }

    /// <summary>The halo of that number; one that no halo has falls back on the first of them.</summary>
    public FlowMeca_BoatPoint BoatPoints_GetByIdentifier(int identifier) =>
        Array.Find(m_boatPoints, point => point.identifier == identifier) ?? m_boatPoints[0];

    /// <summary>A piece of shore goes away without a word to the sensors that feel it: each forgets it.</summary>
    public void ForgetObstacle(Flow_Obstacle_Node node, Flow_Obstacle.kindObstacle kind)
    {
        m_Boat?.m_floatSensor.ExternallyRemoveCollider(node, kind);
        ForgetSkatedObstacle(node, kind);
    }

    partial void AskBoatIsBusy(ref bool isBusy) => isBusy = m_Boat is { isAnimatingEnterExit: true };

    partial void AskIsAboard(ref bool isAboard) => isAboard = m_Boat is { isPersoOnboard: true };

    partial void AskIsBoat(EngineObject? sender, ref bool isBoat) =>
        isBoat = m_Boat.Exists() && (sender == m_Boat || sender == m_Boat.Object);

    partial void AskIsBoatTile(Transform tile, ref bool isBoat) => isBoat = m_Boat?.m_MainTileTransform == tile;

    partial void TellLandedOn(SenderoTile tile, ref bool isOverTheBoat)
    {
        if (m_Boat is not { } boat || tile != boat.m_MainTile)
            return;
        isOverTheBoat = boat.isPersoOverTheBoat = true;
    }

    partial void BoardBoat() => m_Boat?.EnterBoat(persoT, perso);

    /// <summary>Aboard, a tap ends the sailing and sends him where it asked; standing in the boat, a tap on it boards.</summary>
    partial void RouteBoatTap(SenderoTile destino, BoxMechanism? goToBox, PersoMechanism? goToMecha, ref bool isTaken)
    {
        if (m_Boat is not { } boat)
            return;
        if (boat.isPersoOnboard)
        {
            isTaken = true;
            if (IsOpenWater(destino))
                return;
            boat.ExitBoat(persoT, perso, destino, goToBox, goToMecha);
            ShowMarker(destino == boat.m_MainTile ? destino : goToMecha?.closestWaypoint ?? destino);
        }
        else if (
            boat.isPersoOverTheBoat
            && !boat.isAnimatingEnterExit
            && destino == boat.m_MainTile
            && !isGravityJumping
        )
        {
            isTaken = true;
            boat.EnterBoat(persoT, perso);
        }
    }

    partial void ReadBoatPose(ref SerializableVector3 position, ref SerializableVector3 forward)
    {
        if (m_Boat is not { } boat)
            return;
        (position, forward) = (boat.GetPosition, boat.GetForward);
    }

    partial void PlaceBoat(SerializableVector3 position, SerializableVector3? facing)
    {
        if (m_Boat is not { } boat)
            return;
        if (facing is { } forward)
            boat.Transform.LookAt(boat.Transform.Position + (Vector3)forward);
        else
            boat.Transform.Position = position;
    }

    // The skater's sensor forgets a piece of shore that is taken away, as the boat's does.
    partial void ForgetSkatedObstacle(Flow_Obstacle_Node node, Flow_Obstacle.kindObstacle kind);

    // The boat, as a block that the skater steers round, hears of the ice too.
    partial void TellFrozenToSkaters(bool isFrozen);
}
