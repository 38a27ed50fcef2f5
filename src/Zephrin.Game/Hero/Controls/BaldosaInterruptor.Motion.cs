/*
 * Moves the plate, lights it and runs its timer. StartStroke slides the piece between its rest and
 * sunk positions, which OnStart sets. On a timed plate, PrepareForCountDown refills the time and
 * the glow at a press, and LaunchCountdown starts the clock when the weight leaves.
 * R_StartCountdown then raises the plate and reports the release itself.
 */
namespace Zephrin.Game;

public partial class BaldosaInterruptor
{
    const float StrokesPerSecond = 10;
    const float LastGlow = 0.1f;

    /// <summary>The piece that sinks.</summary>
    public Transform? baldosaAhundir;
    public float distanciaAhundir = 0.035f;
    public Vector3 vectorAhundir = Vector3.Up;
    public AudioClip clip_down = null!;
    public AudioClip clip_up = null!;

    public bool isTimedBaldosa;
    public float timeOfBaldosa;
    public float remainingTime;
    public Renderer? rend_glowPiece;
    public AudioClip? sfx_loopTimer;

    Vector3 baldosaPositionIni;
    Vector3 baldosaPositHund;
    Material? mat_glow;
    AudioSource m_audioSource = null!;
    Routine? routine_timedBaldosa;
    Routine? stroke;

    void StartStroke(bool sink)
    {
        Stop(stroke);
        stroke = Run(hundirBaldosa(sink));
    }

    IEnumerable<Wait> hundirBaldosa(bool hundir)
    {
        if (baldosaAhundir.Exists())
        {
            // Is 1 at rest and 0 when sunk, given a unit vectorAhundir. It is taken from where the
            // piece is now, so a reversed stroke goes on from there: half-way gives 0.5, with
            // about 0.05 seconds left to move.
            var height = Vector3.Distance(baldosaAhundir.LocalPosition, baldosaPositHund) / distanciaAhundir;
            // PrepareForCountDown plays clip_down for a timed plate, so it is left out here to be
            // heard once.
            if (!(hundir && isTimedBaldosa))
                m_audioSource.PlayOnce(hundir ? clip_down : clip_up);
            while (hundir ? height > 0 : height < 1)
            {
                height += (hundir ? -StrokesPerSecond : StrokesPerSecond) * Time.Delta;
                baldosaAhundir.LocalPosition = Maths.Lerp(baldosaPositHund, baldosaPositionIni, height);
                yield return Wait.Frame;
            }
        }
        TestHaptic.SendVibrationStrong();
    }

    void PrepareForCountDown()
    {
        StopCountdown();
        m_audioSource.PlayOnce(clip_down);
        remainingTime = timeOfBaldosa;
        Glow(1);
    }

    void LaunchCountdown()
    {
        StopCountdown();
        routine_timedBaldosa = Run(R_StartCountdown());
    }

    void StopCountdown()
    {
        if (routine_timedBaldosa is not { IsRunning: true })
            return;
        // Stopping the routine skips its own StopTicking call, so the ticking is ended here.
        Stop(routine_timedBaldosa);
        m_audioSource.StopTicking();
    }

    IEnumerable<Wait> R_StartCountdown()
    {
        yield return Wait.Frame;
        m_audioSource.StartTicking(sfx_loopTimer);
        for (remainingTime = timeOfBaldosa; remainingTime > 0; )
        {
            remainingTime -= Time.Delta;
            // With 4 seconds set and 2 left this is 0.6. LastGlow keeps about 0.1 lit until the
            // plate rises.
            Glow(remainingTime / timeOfBaldosa + LastGlow);
            m_audioSource.HurryTicking(remainingTime / timeOfBaldosa);
            yield return Wait.Frame;
        }
        m_audioSource.StopTicking();
        yield return Wait.Frame;
        yield return Wait.Frame;
        StartStroke(sink: false);
        Glow(0);
        control.MessageOfBaldosaInterruptor(this, false, needsConstantPress);
    }

    void Glow(float alpha) => mat_glow?.Alpha = alpha;
}
