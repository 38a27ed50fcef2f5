namespace Zephrin.Game;

/// <summary>
/// A skein of birds that crosses the garden once, from the start of the visit: they keep their formation, each at a pace
/// a little its own, and 20 seconds after they set off the whole flock is gone.
/// </summary>
public class FlowAnimal_FlyingBirds : FlowAnimal
{
    const float Flight = 20;
    const float Turning = 0.5f;
    const float LeastShare = 0.9f;
    const float MostShare = 1.1f;

    public float m_baseSpeed = 1;

    /// <summary>Each with an animator of its own.</summary>
    public Transform[] m_birds = [];
    public Transform m_destinyMainPoint = null!;

    /// <summary>Where their formation is measured from.</summary>
    public Transform m_startMainPoint = null!;
    public float[] m_speeds = [];
    public Vector3[] movement_destinys = [];

    public override void LateStart() => Run(R_Fly());

    /// <summary>Sends them off again from where they are.</summary>
    public void LaunchBirds() => Run(R_Fly());

    public override void ActionOnContactWith(Collider other) { }

    public override void ActionOnEndContactWith(Collider other) { }

    public override void ActionOnVisible() { }

    public override void ActionOnInvisible() { }

    public override void ActionOnTouch() { }

    public override IEnumerable<Wait> R_MainLoop()
    {
        yield return Wait.Frame;
    }

    public void CalculateInitialVars()
    {
        m_speeds = new float[m_birds.Length];
        movement_destinys = new Vector3[m_birds.Length];
        for (var i = 0; i < m_birds.Length; i++)
        {
            m_speeds[i] = m_baseSpeed * Random.Range(LeastShare, MostShare);
            movement_destinys[i] = m_destinyMainPoint.Position + (m_birds[i].Position - m_startMainPoint.Position);
            if (m_birds[i].Get<Animator>() is { } wings)
                wings.Speed *= Random.Range(LeastShare, MostShare);
        }
    }

    IEnumerable<Wait> R_Fly()
    {
        CalculateInitialVars();
        var (setOff, isOver) = (Time.SinceLaunch, false);
        while (!isOver)
        {
            for (var i = 0; i < m_birds.Length; i++)
            {
                var heading = (m_destinyMainPoint.Position - m_startMainPoint.Position).Normalized.WithY(0);
                var bird = m_birds[i];
                bird.Rotation = Maths.Lerp(bird.Rotation, Quaternion.Look(heading), Time.Delta * Turning);
                bird.Position += bird.Forward * m_speeds[i] * Time.Delta;
            }
            isOver = Time.SinceLaunch - setOff > Flight;
            yield return Wait.Frame;
        }
        Object.Destroy();
    }
}
