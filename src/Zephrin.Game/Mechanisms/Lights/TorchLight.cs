/*
 * Toggles a torch on a tap and fades its light and halo together. Touched starts the press
 * animation, then calls TurnTorchOn or TurnTorchOff, which switch the flame, the material and the
 * rings at once and leave the light to a fade routine. That routine is kept in routineHaloLight,
 * so that a new fade can replace the old one. The rings run while the torch is out and stop when
 * it is lit.
 */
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
    Vector3 startPos;
    Vector3 deepPos;

    public override void Touched()
    {
        // A tap during the press is dropped whole, so it cannot toggle the torch either.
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
        // isOn already holds the new state here, so lighting plays the default clip and sends 1. A
        // lit torch that may not be put out has returned above, after its press and vibration but
        // without sound or message.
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
        StartFade(R_LightOn());
    }

    public void TurnTorchOff()
    {
        isOn = false;
        m_matLight.TurnOff(forced: true);
        ForceStartRings();
        m_particles.Stop();
        StartFade(R_LightOff());
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Torch = this;
        m_matHalo = m_halo?.OwnMaterial();
        startPos = movableTransform.Position;
        deepPos = startPos - movableTransform.Up * PressDepth;
        m_matLight.TurnOff(forced: true);
        m_Light.Intensity = 0;
    }

    void StartFade(IEnumerable<Wait> fade)
    {
        // Two fades running at once would pull the intensity in opposite directions and might
        // never end.
        Stop(routineHaloLight);
        routineHaloLight = Run(fade);
    }

    IEnumerable<Wait> R_LightOn() => R_FadeTo(1);

    IEnumerable<Wait> R_LightOff() => R_FadeTo(0);

    IEnumerable<Wait> R_FadeTo(float level)
    {
        // The exact comparison ends because MoveTowards does not overshoot. A fade starts from the
        // present intensity, so putting out a torch at 0.4 takes 0.4 s.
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
        // It may have been carried along since the start.
        (startPos, deepPos) = (movableTransform.Position.WithY(startPos.Y), movableTransform.Position.WithY(deepPos.Y));
        movableTransform.Position = deepPos;
        yield return Wait.Seconds(0.1f);
        movableTransform.Position = startPos;
        yield return Wait.Frame;
        busyMoving = false;
    }
}
