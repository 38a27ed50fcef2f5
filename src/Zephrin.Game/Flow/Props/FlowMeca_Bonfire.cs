/*
 * Lights and puts out a fire through the switching that TapSwitch provides. TapSwitch stores the
 * new state in fireisOn through IsOn, then runs the routine that R_Change returns, stopping the
 * one before. Kindling and smothering both work on the flame's scale, so an interrupted change
 * carries on from the size reached.
 */
namespace Zephrin.Game;

/// <summary>A fire that a tap lights and puts out: its flame grows and sinks, with sparks, smoke and the crackle of burning.</summary>
public class FlowMeca_Bonfire : TapSwitch
{
    const float FlameRate = 6;

    public Transform m_flame = null!;
    public ParticleSystem? particles_smokeOff;
    public ParticleSystem[] particles_on = [];
    public ParticleSystem? particles_tapSmoke;
    public bool fireisOn;
    public float maxScale = 1;

    Controlador control = null!;

    protected override bool IsOn
    {
        get => fireisOn;
        set => fireisOn = value;
    }

    /// <summary>
    /// The puzzle is not told and no lighting clip plays: Switch itself sounds only m_ClipOff.
    /// </summary>
    public void SwitchLightStatus(bool playsound) => Switch(!IsOn, playsound, isInitial: false);

    public void TurnLightOn(bool playSound, bool isInitial) => Switch(true, playSound, isInitial);

    public void TurnLightOff(bool playSound, bool isInitial) => Switch(false, playSound, isInitial);

    // Its own source holds the crackle, so its one-off sounds are heard where the hero stands.
    protected override void PlayPlain(AudioClip? clip) => App.Audio.PlayAt(clip, HeroPosition);

    Vector3 HeroPosition => (control.persoT ?? Transform).Position;

    protected override void Prepare() => control = Controlador.Find();

    protected override IEnumerable<Wait> R_Change(bool on) => on ? R_Kindle() : R_Smother();

    IEnumerable<Wait> R_Kindle()
    {
        m_AudioSource.Play();
        particles_smokeOff?.Stop();
        particles_tapSmoke?.Play();
        foreach (var wait in R_ScaleFlameTo(maxScale))
            yield return wait;
        foreach (var particles in particles_on)
            particles.Play();
    }

    IEnumerable<Wait> R_Smother()
    {
        // Silences the crackle only: Switch sends the going-out clip through PlayPlain, which does
        // not use this source.
        m_AudioSource.Stop();
        foreach (var particles in particles_on)
            particles.Stop();
        particles_tapSmoke?.Play();
        foreach (var wait in R_ScaleFlameTo(0))
            yield return wait;
        particles_smokeOff?.Play();
    }

    /// <summary>
    /// Moves at FlameRate from the present scale: a flame caught at 0.5 sinks in about 0.08
    /// seconds, and one already at the goal ends without waiting a frame.
    /// </summary>
    IEnumerable<Wait> R_ScaleFlameTo(float goal)
    {
        for (var scale = m_flame.LocalScale.X; scale != goal; )
        {
            scale = Maths.MoveTowards(scale, goal, FlameRate * Time.Delta);
            m_flame.LocalScale = Vector3.One * scale;
            yield return Wait.Frame;
        }
    }
}
