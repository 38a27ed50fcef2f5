/*
 * Derives the state of the cable puzzle from which sockets hold a wire and which cubes are lit.
 * MessageOfSensor calls the four checks in order: socket energy, cubes, radio, help. The radio and
 * help checks read the radio socket's energy, so they must follow CheckSensorsEnergyStatus.
 */
namespace Zephrin.Game;

public sealed partial class _C3S1_Controlador_OLD_Urnas
{
    public SensorBoxWirePlug sensorplugInicial = null!;
    public SensorBoxWirePlug sensorplugRadio = null!;
    public SensorBoxWirePlug sensorplug1 = null!;
    public SensorBoxWirePlug sensorplug2 = null!;
    public SensorBoxWirePlug sensorplugFinal = null!;
    public Transform radioTransform = null!;
    public float maxDistanceToRadio = 3;
    public bool showingHelp1;
    public bool showingHelp2;
    public AudioSource radioNoiseSound = null!;
    public RotateAround rotatingWheel1 = null!;
    public RotateAround rotatingWheel2 = null!;
    public SingleNeonController neonOnair = null!;

    bool HasFirstLink => IsWired(sensorplugInicial) && IsWired(sensorplug1);
    /// <summary>
    /// This link needs the cube that the first link lights, and the last link needs the cube that
    /// this one lights, so the chain can only grow from the initial socket onwards.
    /// </summary>
    bool HasSecondLink => IsWired(sensorplug1) && IsWired(sensorplug2) && cube_sensor1.isLighten;
    bool HasLastLink => IsWired(sensorplug2) && IsWired(sensorplugFinal) && cube_sensor2.isLighten;

    public void CheckSensorsEnergyStatus()
    {
        // The radio can draw from the initial socket directly, or from socket 1 once its cube is
        // lit.
        sensorplugRadio.SetEnergyState(
            IsWired(sensorplugRadio) && (IsWired(sensorplugInicial) || (IsWired(sensorplug1) && cube_sensor1.isLighten))
        );
        sensorplug1.SetEnergyState(HasFirstLink);
        sensorplug2.SetEnergyState(HasSecondLink);
        sensorplugFinal.SetEnergyState(HasLastLink);
    }

    public void CheckCubes()
    {
        // A cube that is lit stays lit here when its wire is pulled. The links are evaluated
        // afresh on each line, so one call can light several cubes in a row, but only in this
        // order.
        cube_sensor1.isLighten |= HasFirstLink;
        cube_sensor2.isLighten |= HasSecondLink;
        cube_movable.isLighten |= HasLastLink && mecaLaser.currentProgress >= 0.4f && RestsOn(finalBaseBox);
    }

    public void UpdateRadioState()
    {
        var isOn = sensorplugRadio.isOnWithEnergy;
        // Whether the noise is playing serves as the record of the last state, so wheels, sound
        // and neon are switched only on a change.
        if (isOn == radioNoiseSound.IsPlaying)
            return;
        rotatingWheel1.isActive = rotatingWheel2.isActive = isOn;
        if (isOn)
        {
            radioNoiseSound.Play();
            neonOnair.TurnOn();
        }
        else
        {
            radioNoiseSound.Stop();
            neonOnair.TurnOff();
        }
    }

    public void CheckHelpRadio()
    {
        var mayShow =
            sensorplugRadio.isOnWithEnergy && !busyMovingCamera && thisFade.alpha <= 0 && CurrentNode == CameraNodes[1];
        var isFar = Vector3.Distance(persoT.Position, radioTransform.Position) > maxDistanceToRadio;
        // The old flags are kept so that a routine starts only when its flag turns on. At most one
        // flag is set, by distance, and clearing it ends the routine that is blinking that text.
        var (showedFirst, showedSecond) = (showingHelp1, showingHelp2);
        (showingHelp1, showingHelp2) = (mayShow && isFar, mayShow && !isFar);
        if (showingHelp1 && !showedFirst)
            Run(ShowHelp1());
        if (showingHelp2 && !showedSecond)
            Run(ShowHelp2());
    }

    static bool IsWired(SensorBoxWirePlug socket) => socket.isConnectedTo is { isAwire: true };

    IEnumerable<Wait> ShowHelp1() => R_Blink(helpTexts[0], () => showingHelp1);

    IEnumerable<Wait> ShowHelp2() => R_Blink(helpTexts[1], () => showingHelp2);

    IEnumerable<Wait> R_Blink(UiText text, Func<bool> lasts)
    {
        // One cycle lasts about 4.5 seconds: fade in at 0, fade out from 3, then back to 0, which
        // makes the next frame fade in again.
        for (var timer = 0f; lasts(); )
        {
            if (timer == 0)
                text.FadeTo(1, 1);
            timer += Time.Delta;
            if (timer is >= 3 and < 4)
                text.FadeTo(0, 1);
            else if (timer >= 4.5f)
                timer = 0;
            yield return Wait.Frame;
        }
        // The text may still be visible when the condition ends, so it is faded out here.
        text.FadeTo(0, 0.3f);
    }
}
