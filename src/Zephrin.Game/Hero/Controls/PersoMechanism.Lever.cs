/*
 * Plays the throw of a lever and the countdown that may throw it back. R_LeverAnimationProcess
 * picks one of four gestures, sets the lever's angle part way through it, drops control, reports 1
 * or 0, and then starts or ends the countdown. R_TemporizedSwitch dims the glow and hurries the
 * ticking frame by frame, and puts the lever back itself when the time is up. The running
 * countdown is kept in routine_temporizedSwitch, so that the next throw can stop it.
 */
namespace Zephrin.Game;

public partial class PersoMechanism
{
    const float LeverOnAngle = 17.5f;
    const float LeverThrownOnAt = 0.34f;
    const float LeverThrownOffAt = 0.41f;
    const float LeverLetGoAt = 0.85f;
    const float LastGlow = 0.05f;

    /// <summary>A slider whose rest node follows the lever.</summary>
    public MecaDeslizante? controlMecaDeslizante;

    /// <summary>The lever throws itself back after a while.</summary>
    public bool temporizedSwitch;
    public float temporizedSwitchTime;
    public float temporizedSiwtchTimeRemaining;
    public Renderer? rend_temporizedGlow;
    public float maxGlowValue = 1;
    public AudioClip? sfx_temporizedLoop;

    [MayBeUnset]
    public AudioClip sfx_temporizedEnd = null!;

    Material? mat_temporizedGlow;
    Routine? routine_temporizedSwitch;

    IEnumerable<Wait> R_LeverAnimationProcess(MecaRotante lever)
    {
        mControl.busyMovingCamera = true;
        // The dot product is rounded to a whole number: 0.9 becomes 1 and leans right, while 0.2
        // becomes 0 and counts as left, just as -1 does.
        var leansRight = Maths.RoundToInt(Vector3.Dot(mPerso.Transform.Forward, lever.thisTransform.Up)) == 1;
        yield return Wait.Frame;
        // An angle of 0 is off and anything else is on. It is read before the gesture, since the
        // angle changes below.
        var goesOn = lever.initialRotationDegree == 0;
        var (trigger, state) = (leansRight, goesOn) switch
        {
            (true, true) => (HeroTrigger.PalancaCentDer, HeroState.CentRightLever),
            (true, false) => (HeroTrigger.PalancaDerCent, HeroState.RightCentLever),
            (false, true) => (HeroTrigger.PalancaCentIzq, HeroState.CentLeftLever),
            (false, false) => (HeroTrigger.PalancaIzqCent, HeroState.LeftCentLever),
        };
        foreach (var wait in Perform(trigger, state, until: goesOn ? LeverThrownOnAt : LeverThrownOffAt))
            yield return wait;
        lever.initialRotationDegree = goesOn ? LeverOnAngle : 0;
        m_audioSource.PlayOnce(clips_sfx[0]);
        // A lever going on keeps him until 0.85 of the gesture, or until the state ends. One going
        // off lets him go at once.
        while (goesOn && IsPerforming(state, before: LeverLetGoAt))
            yield return Wait.Frame;

        DropControl();
        Report(goesOn ? 1 : 0);
        // A time of 0 starts no countdown, which also keeps the division by temporizedSwitchTime
        // sound.
        if (temporizedSwitch && temporizedSwitchTime > 0)
        {
            // An earlier countdown left running would throw the lever off in the middle of the new
            // one.
            Stop(routine_temporizedSwitch);
            if (goesOn)
                routine_temporizedSwitch = Run(R_TemporizedSwitch(lever));
            else
                PutTimerOut();
        }
        controlMecaDeslizante?.initialNode = goesOn ? 1 : 0;
        while (!HeroAnimator.IsIn(HeroState.Idle))
            yield return Wait.Frame;
        mControl.busyMovingCamera = false;
    }

    IEnumerable<Wait> R_TemporizedSwitch(MecaRotante lever)
    {
        m_audioSource.StartTicking(sfx_temporizedLoop);
        Glow(maxGlowValue);
        for (temporizedSiwtchTimeRemaining = temporizedSwitchTime; temporizedSiwtchTimeRemaining > 0; )
        {
            yield return Wait.Frame;
            temporizedSiwtchTimeRemaining -= Time.Delta;
            var shareLeft = temporizedSiwtchTimeRemaining / temporizedSwitchTime;
            // With 5 of 10 seconds left, the glow is 0.55 and the pitch 1 + 0.5 * 2 = 2.
            Glow(shareLeft + LastGlow);
            m_audioSource.HurryTicking(shareLeft);
        }
        lever.initialRotationDegree = 0;
        Report(0);
        PutTimerOut();
        yield return Wait.Frame;
        yield return Wait.Frame;
        m_audioSource.PlayOnce(sfx_temporizedEnd);
    }

    void PutTimerOut()
    {
        m_audioSource.StopTicking();
        Glow(0);
    }

    void Glow(float alpha) => mat_temporizedGlow?.Alpha = alpha;
}
