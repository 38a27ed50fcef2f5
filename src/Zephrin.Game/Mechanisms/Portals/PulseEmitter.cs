/*
 * Sends out the first idle pulse of a pool on each launch and flashes a light with it. OnStart
 * gathers the pulses and fixes the launch point, so it has to run before a launch.
 * TestCubeAndLaunchPulse checks for power first, whereas Launch fires without asking.
 */
namespace Zephrin.Game;

/// <summary>Fires pulses from its pool on request, while a lit cube on its sensor powers it.</summary>
public sealed class PulseEmitter : Behaviour
{
    public SceneObject pulsePool = null!;
    public List<Pulse> pulseList = [];
    public SensorBox? linkedSensorBox;
    public bool alwaysOnWithoutCube;
    public Transform? launchTransform;
    public bool useLightEffect = true;
    public Light? m_light;
    public float maxIntensity = 4;
    public float speed = 20;
    public bool overridePulseSpeed;
    public float newSpeedForPulse = 3;

    Vector3 launchPosition;
    Routine? m_lightRoutine;

    public void TestCubeAndLaunchPulse()
    {
        var cube = linkedSensorBox?.isConnectedTo?.Get<LightBox>();
        if (alwaysOnWithoutCube || cube is { isLighten: true })
            Launch(cube);
    }

    public void Launch(LightBox? powerCube)
    {
        // With every pulse in flight the request is dropped, flash included.
        if (pulseList.Find(pulse => !pulse.isOn) is not { } free)
            return;
        free.TurnOn(launchPosition, Transform.Forward, overridePulseSpeed ? newSpeedForPulse : -1);
        if (!useLightEffect || !m_light.Exists())
            return;
        // A flash still running is stopped, or two routines would work on the same intensity.
        Stop(m_lightRoutine);
        m_lightRoutine = Run(R_LightEffect(m_light));
    }

    protected override void OnStart()
    {
        pulseList.AddRange(pulsePool.GetAllInChildren<Pulse>());
        launchPosition = (launchTransform ??= Transform).Position;
        m_light?.Intensity = 0;
    }

    IEnumerable<Wait> R_LightEffect(Light flash)
    {
        yield return Wait.Frame;
        while (flash.Intensity < maxIntensity)
        {
            // The cubed speed makes the rise almost instant: speed 20 gives 8000 a second, so 4 is
            // reached in one frame.
            flash.Intensity = MathF.Min(flash.Intensity + Time.Delta * speed * speed * speed, maxIntensity);
            yield return Wait.Frame;
        }
        while (flash.Intensity > 0)
        {
            flash.Intensity = Time.Fall(flash.Intensity, speed, 0);
            yield return Wait.Frame;
        }
    }
}
