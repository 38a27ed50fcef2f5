/*
 * Switches the coil's ions, sound and arc together with isOn, and then tells the board. An
 * alwayson coil turns itself on at the start and ignores TurnOff, while a variable one waits for
 * its callers.
 */
namespace Zephrin.Game;

/// <summary>A coil: while powered it hums, sheds ions and throws an arc to the coil it touches.</summary>
public sealed class ElectroTesla : Behaviour
{
    public enum kindOfTesla
    {
        alwayson,
        variable,
    }

    public kindOfTesla typeOfTesla = kindOfTesla.variable;
    public bool isOn;
    public ParticleSystem particles_ions = null!;
    public LightningBolt? m_LightBolt;
    public ElectroTesla? isTouchingTesla;
    public ElectroSwitch? parentElectroSwitch;
    public AudioSource? mAudioSource;

    public void TurnOn()
    {
        // TurnOn may come again while the coil is on, so effects that are already playing are not
        // restarted.
        if (!particles_ions.IsPlaying)
            particles_ions.Play();
        isOn = true;
        if (mAudioSource is { IsPlaying: false } && typeOfTesla == kindOfTesla.variable)
            mAudioSource.Play();
        m_LightBolt?.EndObject = isTouchingTesla?.Object;
        // isOn is set before this call, because the board reads it back through its input node.
        parentElectroSwitch?.UpdateConnectionState();
    }

    public void TurnOff()
    {
        if (typeOfTesla == kindOfTesla.alwayson)
            return;
        particles_ions.Stop();
        mAudioSource?.Stop();
        isOn = false;
        m_LightBolt?.EndObject = null;
        parentElectroSwitch?.UpdateConnectionState();
    }

    protected override void OnStart()
    {
        if (typeOfTesla == kindOfTesla.alwayson)
            TurnOn();
        m_LightBolt = GetInChildren<LightningBolt>();
    }
}
