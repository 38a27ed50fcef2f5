namespace Zephrin.Game;

/// <summary>
/// The garden's boat. The hero boards it from its own tile and sits down; from then on the script steers it, and it turns
/// toward the wanted heading, rocks its seat with speed and turns, hums with its speed and leaves a wake. Its sensor feels
/// the shore ahead.
/// </summary>
public class FlowMeca_Boat : Behaviour
{
    const float BoardingPause = 0.5f;
    const float Idling = 0.01f;
    const float TurnRate = 0.7f;
    const float TurnDegreesAtFullRate = 45;
    const float MostTurnFactor = 1.7f;
    const float RollRise = 1.5f;
    const float RollEase = 2;
    const float BowLiftPerSpeed = 0.5f;
    const float LeanPerSpeed = 3.25f;

    public Transform m_Transform = null!;

    /// <summary>The wake; the first one plays while the boat moves.</summary>
    public ParticleSystem[] m_trails = [];

    /// <summary>From the start of boarding to the end of leaving.</summary>
    public bool isPersoOnboard;
    public bool isPersoOverTheBoat;
    public bool isAnimatingEnterExit;
    public Controlador m_Controlador = null!;

    /// <summary>The tile on the boat, which a tap boards from and leaves by.</summary>
    public SenderoTile m_MainTile = null!;
    public Transform m_MainTileTransform = null!;

    /// <summary>The seat: the hero rides on it, and it rocks.</summary>
    public Transform m_parentForPerso = null!;
    public OscilanteRotanteLocal? m_OscilanteScript;

    /// <summary>Which side the last turn went: the height of forward × wanted heading.</summary>
    public float rotation_crossAngle;
    public Quaternion rotation_idle;
    public float rotation_lerpvalue;
    public FlowMeca_Boat_Sensor m_floatSensor = null!;
    public bool isTouchingablocker;
    public bool isTouchingUltrablocker;
    public float rotaDamp_time;
    public Vector3 rotaDamp_aux;

    /// <summary>The engine's hum, looping; its volume follows the speed.</summary>
    public AudioSource m_AudioSource = null!;
    public float rotationFactorBySpeed = 1;
    public float rotationFactorByAngle = 1;

    public Vector3 GetPosition => m_Transform.Position;
    public Vector3 GetForward => m_Transform.Forward;

    protected override void OnStart()
    {
        m_Transform = Transform;
        m_Controlador = SceneObject.Find(Controlador.ObjectName)!.Require<Controlador>();
        m_floatSensor.m_boat_parent = this;
        m_MainTileTransform = m_MainTile.Transform;
        rotation_idle = m_parentForPerso.LocalRotation;
    }

    /// <summary>He sits down; once seated the script takes the helm. Refused while he is aboard or on his way in or out.</summary>
    public void EnterBoat(Transform persoT, Personaje perso)
    {
        if (isPersoOnboard || isAnimatingEnterExit)
            return;
        (isAnimatingEnterExit, isPersoOnboard) = (true, true);
        Run(R_EnterBoat(persoT, perso));
    }

    /// <summary>He stands up and goes where the tap that ended the sailing asked.</summary>
    public void ExitBoat(
        Transform persoT,
        Personaje perso,
        SenderoTile tileAfterexit,
        BoxMechanism? boxAfterExit,
        PersoMechanism? mecaAfterExit
    )
    {
        if (!isPersoOnboard || isAnimatingEnterExit)
            return;
        isAnimatingEnterExit = true;
        SetAudioVolumeBasedOnSpeed(0);
        Run(R_ExitBoat(perso, tileAfterexit, boxAfterExit, mecaAfterExit));
    }

    IEnumerable<Wait> R_EnterBoat(Transform persoT, Personaje perso)
    {
        yield return Wait.Seconds(BoardingPause);
        m_Controlador.busyMovingCamera = true;
        yield return Run(perso.R_RotateLookingToPoint(persoT.Position + GetForward, 1));
        m_Controlador.busyMovingCamera = false;
        yield return Wait.Frame;
        persoT.Parent = m_parentForPerso;
        perso.myAnim.SetTrigger(HeroTrigger.BarcaSentarse);
        while (!perso.myAnim.IsIn(HeroState.BarcaIdle))
            yield return Wait.Frame;
        m_Controlador.MessageGeneric(this, _Flow_Controlador.BoatMessage, 1, 0);
        yield return Wait.Frame;
        isAnimatingEnterExit = false;
    }

    IEnumerable<Wait> R_ExitBoat(Personaje perso, SenderoTile tileAfterexit, BoxMechanism? box, PersoMechanism? meca)
    {
        m_Controlador.busyMovingCamera = true;
        perso.myAnim.SetTrigger(HeroTrigger.BarcaLevantarse);
        yield return Wait.Frame;
        while (!perso.myAnim.IsIn(HeroState.Idle))
            yield return Wait.Frame;
        m_Controlador.MessageGeneric(this, _Flow_Controlador.BoatMessage, 0, 0);
        yield return Wait.Frame;
        (isPersoOnboard, isAnimatingEnterExit) = (false, false);
        yield return Wait.Frame;
        if (tileAfterexit != perso.actualTile)
            ((_Flow_Controlador)m_Controlador).PreCheckForTouches_Manual(tileAfterexit, box, meca);
        m_Controlador.busyMovingCamera = false;
    }

    /// <summary>Full volume from speed 1 up; silent, and stopped, at rest.</summary>
    public void SetAudioVolumeBasedOnSpeed(float speed)
    {
        var volume = MathF.Min(speed, 1);
        m_AudioSource.Volume = volume;
        if (volume > 0 && !m_AudioSource.IsPlaying)
            m_AudioSource.Play();
        else if (volume <= 0 && m_AudioSource.IsPlaying)
            m_AudioSource.Stop();
    }

    /// <summary>Turns a share of the way to the heading each frame: a larger share when much is left to turn.</summary>
    public void RotateTowards(Vector3 objDirection, float sailing_currentSpeed)
    {
        if (isAnimatingEnterExit && MathF.Abs(sailing_currentSpeed) <= Idling)
            return;
        rotationFactorBySpeed = TurnRate;
        rotation_crossAngle = Vector3.Cross(GetForward, objDirection).Y;
        rotationFactorByAngle = Math.Clamp(objDirection.AngleTo(GetForward) / TurnDegreesAtFullRate, 1, MostTurnFactor);
        if (objDirection.WithY(0) == Vector3.Zero)
            return;
        m_Transform.Rotation = Maths.Lerp(
            m_Transform.Rotation,
            Quaternion.Look(objDirection, Vector3.Up),
            rotationFactorByAngle * Time.Delta * rotationFactorBySpeed
        );
    }

    public void MoveBoat(float sailing_currentSpeed)
    {
        m_Transform.Position += GetForward * (Time.Delta * sailing_currentSpeed);
        if (m_trails.Length > 0 && !m_trails[0].IsPlaying)
            m_trails[0].Play();
        SwingBoat(sailing_currentSpeed);
    }

    /// <summary>The bow lifts with speed, and the seat leans into the turn, easing toward the side of the last turn.</summary>
    public void SwingBoat(float sailing_speed)
    {
        // Past the turn's own lean the rise gives way to the easing, which settles on it rather than beyond.
        var (step, was) = (Time.Delta, rotation_lerpvalue);
        if (rotation_crossAngle > 0)
        {
            rotation_lerpvalue += RollRise * step;
            if (rotation_lerpvalue > rotation_crossAngle)
                rotation_lerpvalue = Maths.Lerp(was, rotation_crossAngle, RollEase * step);
        }
        else if (rotation_crossAngle < 0)
        {
            rotation_lerpvalue -= RollRise * step;
            if (rotation_lerpvalue < rotation_crossAngle)
                rotation_lerpvalue = Maths.Lerp(was, rotation_crossAngle, RollEase * step);
        }
        else
            rotation_lerpvalue = Maths.MoveTowards(rotation_lerpvalue, 0, RollEase * step);
        var idle = rotation_idle.EulerAngles;
        m_parentForPerso.LocalRotation = Quaternion.Euler(
            idle.X + BowLiftPerSpeed * sailing_speed,
            idle.Y,
            LeanPerSpeed * sailing_speed * rotation_lerpvalue
        );
    }

    /// <summary>
    /// How the wanted heading stands to the shore being touched: 0 free, 1 and 2 along it (2 takes the shore's way),
    /// 3 and 4 into it, which brake.
    /// </summary>
    public int GetCorrectionStatus(Vector3 proposed, Vector3 given, Vector3 current)
    {
        var orientation = m_floatSensor.m_proposedOrientation;
        if (!isTouchingablocker || orientation == FlowMeca_Boat_Sensor.repulsionDirection.none)
            return 0;
        var (fr, fg, gr) = (SignedAngle(proposed, current), SignedAngle(current, given), SignedAngle(proposed, given));
        const float PastTheShoreWay = 10;
        if (orientation == FlowMeca_Boat_Sensor.repulsionDirection.cwise)
        {
            if (fr < -PastTheShoreWay)
                return fg > 0 ? 3 : 4;
            return fr > 0 || gr > 0 ? 1 : 2;
        }
        if (fr > PastTheShoreWay)
            return fg < 0 ? 3 : 4;
        return fr < 0 || gr < 0 ? 1 : 2;
    }

    /// <summary>The angle between two ways, signed by the side of the second as the height of their cross product tells.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b) => a.AngleTo(b) * Vector3.Cross(a, b).Normalized.Y;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other) && !_Flow_Controlador.Instance.isAlreadySkatingMode)
            isPersoOverTheBoat = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsHero(other))
            isPersoOverTheBoat = false;
    }

    bool IsHero(Collider other) => (other.Body?.Transform ?? other.Transform) == m_Controlador.persoT;
}
