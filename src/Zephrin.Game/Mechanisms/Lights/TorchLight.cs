namespace Zephrin.Game;

/// <summary>A lamp on a stand that a tap presses, lighting it or putting it out. It always starts out.</summary>
public class TorchLight : TouchableObject
{
    const float PressDepth = 0.1f;

    /// <summary>Its intensity is the torch's level, from 0 to 1.</summary>
    public Light m_Light = null!;
    public Renderer? m_halo;
    public LightOfMaterial m_matLight = null!;
    public ParticleSystem m_particles = null!;
    public Transform movableTransform = null!;
    public AudioClip? sfx_offSound;
    public bool busyMoving;
    public bool isOn;
    public bool canBeTurnedOff;

    Material? m_matHalo;
    Routine? routineHaloLight;
    float restHeight;
    float pressedHeight;

    public override void Touched()
    {
        if (busyMoving)
            return;
        Run(R_touchAnim());
        TestHaptic.SendVibrationStrong();
        if (!isOn)
            TurnTorchOn();
        else if (canBeTurnedOff)
            TurnTorchOff();
        else
            return;
        m_AudioSource?.PlayOnce(isOn ? m_defaultAudioClip : sfx_offSound);
        if (notifyOnTouch)
            m_Controlador.MessageGeneric(null, identifier, TouchedCode, isOn ? 1 : 0);
    }

    public void TurnTorchOn()
    {
        isOn = true;
        m_matLight.TurnOn(forced: true);
        ForceStopRings();
        m_particles.Play();
        FadeTo(1);
    }

    public void TurnTorchOff()
    {
        isOn = false;
        m_matLight.TurnOff(forced: true);
        ForceStartRings();
        m_particles.Stop();
        FadeTo(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_matHalo = m_halo?.OwnMaterial();
        restHeight = movableTransform.Position.Y;
        pressedHeight = restHeight - movableTransform.Up.Y * PressDepth;
        m_matLight.TurnOff(forced: true);
        m_Light.Intensity = 0;
    }

    void FadeTo(float level)
    {
        Stop(routineHaloLight);
        routineHaloLight = Run(R_FadeTo(level));
    }

    IEnumerable<Wait> R_FadeTo(float level)
    {
        while (m_Light.Intensity != level)
        {
            m_Light.Intensity = Maths.MoveTowards(m_Light.Intensity, level, Time.Delta);
            m_matHalo?.Alpha = m_Light.Intensity;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_touchAnim()
    {
        busyMoving = true;
        var rest = movableTransform.Position.WithY(restHeight);
        movableTransform.Position = rest.WithY(pressedHeight);
        yield return Wait.Seconds(0.1f);
        movableTransform.Position = rest;
        yield return Wait.Frame;
        busyMoving = false;
    }
}
