/*
 * Runs one routine at a time to lift an object and bring it down again. GoUp and GoDown set the
 * two direction flags and hand Animate a routine, which replaces the one under way. A basic object
 * or a box falls by script to startPos and ends in Land, while a physics object is dropped to its
 * Body and rests wherever that stops. A box is also taken over before it rises and given back in
 * Land.
 */
namespace Zephrin.Game;

/// <summary>Floats up when gravity is switched off, and settles back afterwards. At rest its forward axis points up.</summary>
public sealed class GravityObject : Behaviour
{
    /// <summary>The extra value of a box's lift-off and landing reports, and the code of the object's own landing report.</summary>
    public const int ByAntiGravity = 99,
        Landed = 100;

    const float RiseAcceleration = 5,
        RiseSpeed = 0.3f;
    const float FallAcceleration = 10,
        FallSpeed = 12;

    /// <summary>
    /// Forward points up at rest, so this look rotation is the resting one.
    /// </summary>
    static readonly Quaternion Upright = Quaternion.Look(Vector3.Up);

    public enum kindofobject
    {
        basic,
        physic,
        boxmec,
    }

    public kindofobject m_kind;
    public float delayBeforeFloat;
    public float multiplierSpeed = 1;
    public ParticleSystem[] m_particlesFall = [];
    public Transform? m_maxHeightPoint;
    public bool goingUp;
    public bool goingDown;
    public Vector3 startPos;
    public float minX = -4,
        maxX = 4,
        minZ = -4,
        maxZ = 4;
    public bool notifyOnLanding;
    public int identifier;
    public OscilanteVerticalYrotanteLocal? oscilController;

    /// <summary>Of the physics kind; it sits on a child.</summary>
    [MayBeUnset]
    public Body m_RigidBody = null!;

    /// <summary>Of the box kind.</summary>
    [MayBeUnset]
    public BoxMechanism m_boxmeca = null!;
    public bool mustSoundAfterFall;
    public AudioClip clip_afterFall = null!;

    Routine? routineAnimation;
    Controlador? m_control;

    // Taking a box and setting it down both re-parent it, so neither may be under way when it is taken over.
    bool IsBoxInHand => m_boxmeca.isMoving || m_boxmeca.isBeingCorrected || m_boxmeca.perso.boxBeingTaken == m_boxmeca;

    public Controlador GetControl() => m_control ??= Controlador.Find();

    /// <summary>
    /// The fixed height of 2 keeps the direction pointing upward, however far it leans sideways.
    /// </summary>
    public Vector3 CalculateRandomDirection() => new(Random.Range(minX, maxX), 2, Random.Range(minZ, maxZ));

    public void GoUp()
    {
        oscilController?.ChangePowerFactorTo(0);
        if (m_kind == kindofobject.physic)
        {
            // Physics must let go of the body before the script moves it.
            m_RigidBody.IsKinematic = true;
            CatchUpWithBody();
        }
        // A rise that interrupts a fall begins in mid-air, so the earlier startPos is kept as the
        // place to land.
        if (!goingDown)
            startPos = Transform.Position;
        (goingUp, goingDown) = (true, false);
        Animate(R_Rise());
    }

    public void GoDown()
    {
        (goingUp, goingDown) = (false, true);
        Animate(m_kind == kindofobject.physic ? R_Drop() : R_Fall());
    }

    protected override void OnStart() => startPos = Transform.Position;

    void Animate(IEnumerable<Wait> steps)
    {
        Stop(routineAnimation);
        routineAnimation = Run(steps);
    }

    /// <summary>
    /// The body falls on its own as a child, away from this object. The parent moves first and the
    /// child's offset is cleared after it; the other way round, the parent's move would carry the
    /// body off.
    /// </summary>
    void CatchUpWithBody()
    {
        Transform.Position = m_RigidBody.Transform.Position;
        m_RigidBody.Transform.LocalPosition = Vector3.Zero;
    }

    IEnumerable<Wait> R_Rise()
    {
        yield return Wait.Seconds(delayBeforeFloat);
        if (m_kind == kindofobject.boxmec)
        {
            // The box is polled here after the delay, so one picked up during the delay is also
            // waited for.
            while (IsBoxInHand)
                yield return Wait.Frame;
            SetBoxFloating(true);
            m_boxmeca.HideColliders();
            m_boxmeca.Transform.Parent = Transform;
        }

        var look = CalculateRandomDirection();
        // Speed starts at 0 and gains 5 a second up to 0.3, so full speed comes after about 0.06
        // seconds. Without a height point the rise lasts until GoDown replaces it.
        for (var speed = 0f; goingUp; )
        {
            Transform.Position += Vector3.Up * Time.Delta * speed * multiplierSpeed;
            speed = Time.Rise(speed, RiseAcceleration, RiseSpeed);
            Transform.Rotation = Maths.Lerp(
                Transform.Rotation,
                Quaternion.Look(look, Transform.Up),
                Time.Delta * 0.08f * speed
            );
            if (m_maxHeightPoint.Exists() && Transform.Position.Y >= m_maxHeightPoint.Position.Y)
                goingUp = false;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_Drop()
    {
        m_RigidBody.IsKinematic = false;
        // One frame passes before the first look at the velocity, since a body just released has
        // not begun to fall and would count as landed.
        do yield return Wait.Frame;
        while (m_RigidBody.Velocity != Vector3.Zero);
        CatchUpWithBody();
        goingDown = false;
        oscilController?.ChangePowerFactorTo(1);
    }

    IEnumerable<Wait> R_Fall()
    {
        // GoDown can arrive while R_Rise is still waiting. A box that is being moved is then left
        // alone, with no fall and no landing report.
        if (m_kind == kindofobject.boxmec && m_boxmeca.isMoving)
        {
            goingDown = false;
            yield break;
        }
        for (var speed = 0f; goingDown; )
        {
            var lower = Transform.Position + Vector3.Down * Time.Delta * speed;
            // Clamped to startPos, so a long frame cannot carry the object below its resting
            // place.
            Transform.Position = lower.Y <= startPos.Y ? startPos : lower;
            speed = Time.Rise(speed, FallAcceleration, FallSpeed);
            Transform.Rotation = Maths.Lerp(Transform.Rotation, Upright, Time.Delta * speed);
            goingDown = Transform.Position.Y > startPos.Y + 0.01f;
            yield return Wait.Frame;
        }
        // The exact position is set before the last turn. As goingDown is already false, a GoUp
        // during that turn records the same startPos again.
        Transform.Position = startPos;
        while (Vector3.Up.AngleTo(Transform.Forward) > 1)
        {
            Transform.Rotation = Maths.Slerp(Transform.Rotation, Upright, 8 * Time.Delta);
            yield return Wait.Frame;
        }
        // The loop above stops within 1 degree, and this removes the remainder.
        Transform.Rotation = Upright;
        Land();
    }

    /// <summary>
    /// Reached only from R_Fall, so a physics object sends no landing report and plays no dust or
    /// sound.
    /// </summary>
    void Land()
    {
        if (m_kind == kindofobject.boxmec)
        {
            SetBoxFloating(false);
            m_boxmeca.ShowColliders();
            m_boxmeca.SettleAfterFloating();
        }
        oscilController?.ChangePowerFactorTo(1);
        if (notifyOnLanding)
            GetControl().MessageGeneric(null, identifier, Landed, 0);
        foreach (var dust in m_particlesFall)
            dust.Play();
        if (mustSoundAfterFall)
            Require<AudioSource>().PlayOnce(clip_afterFall);
    }

    void SetBoxFloating(bool floats)
    {
        (m_boxmeca.canBeMoved, m_boxmeca.movingByAntiGravity) = (!floats, floats);
        // A box that floats out of a hole no longer fills it, nor does one off a sensor work it.
        if (floats)
            m_boxmeca.ReleaseSensor();
        // The flag is false on lift-off and true on landing.
        if (m_boxmeca.notifyOnAction)
            GetControl().MessageBoxMechanismAction(m_boxmeca.identifier, !floats, ByAntiGravity, 0);
    }
}
