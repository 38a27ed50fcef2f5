/*
 * Moves a pulse in a straight line and keeps a clone of it flying overhead for portals to use.
 * TurnOn starts MovePulse, which runs while isOn is set and isChangingStatus is not. A hit or old
 * age leads to TurnOff, which raises isChangingStatus, destroys the clone and lets R_TurnOff brake
 * the pulse to a halt. Portals place the pulse and its clone with TeleporTo and change their draw
 * order with SetMask.
 */
namespace Zephrin.Game;

/// <summary>A ball of light that flies straight until it lights a cube, hits something or grows old.</summary>
public sealed class Pulse : Behaviour
{
    const float Lifetime = 10;
    const float Braking = 10;
    const float CopyHeight = 30;
    const int MaskedQueue = 2010;

    public ParticleSystem particle_main = null!;
    public ParticleSystem particle_collision = null!;
    public Vector3 mDirection;
    public float speed = 3;
    public bool isOn;
    public bool isChangingStatus;
    public float launchedAt;
    public bool isBeingTeleported;

    /// <summary>Flies in step, far above, ready to stand in for this pulse at a portal.</summary>
    public Pulse? mClone;
    /// <summary>
    /// The glow's queue from before masking; 0 means that none has been saved yet.
    /// </summary>
    public int renderQueueOld;

    public void TurnOn(Vector3 initPosition, Vector3 direction, float overrideSpeed)
    {
        if (isOn || isChangingStatus)
            return;
        // Zero or less keeps the present speed.
        if (overrideSpeed > 0)
            speed = overrideSpeed;
        (mDirection, Transform.Position) = (direction, initPosition);
        (isOn, launchedAt, isBeingTeleported) = (true, Time.SinceLaunch, false);
        // Comes after the flags are set, since the loop in MovePulse would end at once with isOn
        // false.
        Run(MovePulse());
        RestartGlow();
        CreateClone();
    }

    public void TurnOff()
    {
        if (!isOn || isChangingStatus)
            return;
        // Stops MovePulse, so R_TurnOff alone moves the pulse, and blocks TurnOn and a second
        // TurnOff until the braking is over.
        isChangingStatus = true;
        particle_main.Stop();
        if (mClone.Exists())
        {
            mClone.TurnOff();
            mClone.Object.Destroy();
        }
        Run(R_TurnOff());
    }

    public void SetMask(bool status)
    {
        var glow = particle_main.OwnMaterial();
        // Saved only the first time; masking twice would otherwise store the masked queue as the
        // one to go back to.
        if (status && renderQueueOld == 0)
            renderQueueOld = glow.Queue;
        glow.Queue = status ? MaskedQueue : renderQueueOld;
    }

    public void TeleporTo(Vector3 newPoint, Vector3 newDirection)
    {
        Transform.Position = newPoint;
        Transform.LookAt(newPoint + newDirection);
        (mDirection, launchedAt) = (newDirection, Time.SinceLaunch);
    }

    public void Rebound(bool resetTimer)
    {
        mDirection = -mDirection;
        if (resetTimer)
            launchedAt = Time.SinceLaunch;
    }

    public void CreateClone()
    {
        if (!mClone.Exists())
        {
            // The flags are set by hand, because TurnOn would have the clone create a clone of its
            // own, and so on without end.
            mClone = Object.Clone(Transform.Position + Vector3.Up * CopyHeight, Transform.Rotation).Require<Pulse>();
            (mClone.isOn, mClone.launchedAt, mClone.Object.Layer) = (true, Time.SinceLaunch, Layers.AuxLayer1);
            Run(mClone.MovePulse());
            mClone.RestartGlow();
        }
        // An existing clone is kept where it is, and just its age is renewed.
        mClone.launchedAt = Time.SinceLaunch;
    }

    public void CheckClon() => CreateClone();

    public void RestoreCloneMovement() => Run(MovePulse());

    public void PlayDeathParticles() => particle_collision.Play();

    protected override void OnStart() => particle_main.OwnMaterial();

    protected override void OnTriggerEnter(Collider other)
    {
        // Passing another pulse or a mirror does not end the flight here.
        if (!isOn || isChangingStatus || other.Get<Pulse>().Exists() || other.Get<PulseMirror>().Exists())
            return;
        // A cube is lit and ends the flight without the collision particles, a portal lets the
        // pulse through, and anything else ends it with them.
        if (other.Get<LightBox>() is { } cube)
            cube.isLighten = true;
        else if (other.Get<Portal>().Exists())
            return;
        else
            CallAfter(0.05f, PlayDeathParticles);
        TurnOff();
    }

    void RestartGlow()
    {
        particle_main.Stop();
        particle_main.Play();
    }

    IEnumerable<Wait> MovePulse()
    {
        while (isOn && !isChangingStatus)
        {
            Transform.Position += mDirection * speed * Time.Delta;
            Transform.LookAt(Transform.Position + mDirection);
            // At the default speed of 3 this allows about 30 units of flight, unless launchedAt is
            // renewed on the way.
            if (Time.SinceLaunch - launchedAt > Lifetime)
                TurnOff();
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_TurnOff()
    {
        // Brakes a local copy, so speed is unchanged for the next TurnOn.
        for (var coasting = speed; coasting > 0; )
        {
            coasting = Time.Fall(coasting, Braking, 0);
            Transform.Position += mDirection * coasting * Time.Delta;
            yield return Wait.Frame;
        }
        // isOn is held until the pulse has come to rest, so it cannot be launched again while
        // still coasting.
        isOn = isChangingStatus = false;
    }
}
