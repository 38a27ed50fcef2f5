namespace Zephrin.Game;

/// <summary>A bird that sits where it is. It stirs after a moment of its own, so a row of them is out of step, and flutters and chirps when touched.</summary>
public class FlowAnimal_Bird : ShyAnimal
{
    public const string Aletear = "Aletear";

    const float ShortestDelay = 0.1f;
    const float LongestDelay = 2.7f;
    const float ChirpVolume = 0.5f;
    const int Chirps = 4;

    public AudioSource m_AudioSource = null!;
    public AudioClip[] m_clips_tap = [];

    public override void LateStart() => Run(R_DelayAnimator());

    public override IEnumerable<Wait> R_MainLoop()
    {
        yield return Wait.Frame;
    }

    public override void CommonActionOnTouch()
    {
        m_animController.SetTrigger(Aletear);
        m_AudioSource.PlayOnce(m_clips_tap[Random.Range(0, Chirps)], ChirpVolume);
    }

    IEnumerable<Wait> R_DelayAnimator()
    {
        yield return Wait.Seconds(Random.Range(ShortestDelay, LongestDelay));
        m_animController.SetTrigger(Aletear);
    }
}
