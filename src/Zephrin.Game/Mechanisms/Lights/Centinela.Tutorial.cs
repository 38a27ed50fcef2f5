/*
 * Runs the tutorial orb. Show_Tutorial flies it in, and the end of that flight calls
 * TutorialCanStart, which opens it to taps, sends the scene script a first message and starts the
 * rings and the bobbing. A tap then comes through Touched to Touch_TutorialType, which reports the
 * new count. EndTutorial clears stillShowingTutorial, the flag that both routines poll, and bursts
 * the orb.
 */
namespace Zephrin.Game;

public partial class Centinela
{
    const float EntranceTime = 3;

    public MotionPath? path_tutorial;
    public AudioClip? sound_tuto_next;
    public AudioClip? sound_tuto_end;
    public bool hasInitiatedTutorial;
    public bool readyToBeTouchedInTutorial;
    public int tuto_numberOfTouches;
    public float amplitud_oscil_tuto = 0.2f;
    public float periodo_oscil_tuto = 0.4f;
    public bool stillShowingTutorial;

    /// <summary>Flies in along its path, once, and then waits for taps.</summary>
    public void Show_Tutorial()
    {
        if (hasInitiatedTutorial)
            return;
        hasInitiatedTutorial = true;
        m_mainparticles?.Play();
        FlyFromFirstNode(
            new(path_tutorial!.Points, EntranceTime) { Ease = Ease.OutQuad, OnComplete = TutorialCanStart }
        );
    }

    public void TutorialCanStart()
    {
        readyToBeTouchedInTutorial = true;
        TakeTaps();
        m_Controlador.MessageGeneric(Object, tuto_numberOfTouches, 0, 0);
        // Set before the routines start, since the bobbing tests it on its first step and would
        // otherwise end at once.
        stillShowingTutorial = true;
        Run(R_ShowExpandingRings());
        Run(R_Oscillate_Tutorial());
    }

    public void Touch_TutorialType()
    {
        // Widened before the script hears of the tap, since its answer may be to end the tutorial.
        if (++tuto_numberOfTouches == 1)
            m_collider.Radius = 2 * collider_radius;
        m_Controlador.MessageGeneric(Object, tuto_numberOfTouches, 0, 0);
        TestHaptic.SendVibration();
        m_ExpandingRing_extra?.ShowRing(r_end: 2, thisspeed: 1.2f, thickness: 0.03f);
    }

    public void Play_NextTutoSound() => PlayTutorialSound(sound_tuto_next);

    public void EndTutorial()
    {
        RefuseTaps();
        readyToBeTouchedInTutorial = stillShowingTutorial = false;
        PlayTutorialSound(sound_tuto_end);
        Explode();
    }

    void PlayTutorialSound(AudioClip? clip)
    {
        if (m_kindOfCentinela == kindOfCentinela.tutorial)
            m_AudioSource?.PlayOnce(clip);
    }

    IEnumerable<Wait> R_Oscillate_Tutorial()
    {
        // Centre and time are taken where the flight ended, so the sine starts at 0 and the orb
        // does not jump.
        var (centre, start) = (Transform.Position, Time.SinceLaunch);
        while (stillShowingTutorial)
        {
            // A full cycle lasts 2π times the period field, about 2.5 s at 0.4.
            var height = MathF.Sin((Time.SinceLaunch - start) / periodo_oscil_tuto) * amplitud_oscil_tuto;
            Transform.Position = centre + Vector3.Up * height;
            yield return Wait.Frame;
        }
    }
}
