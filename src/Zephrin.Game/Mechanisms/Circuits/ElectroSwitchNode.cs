/*
 * Lets a board treat different elements alike, as an input that answers whether it has power or as
 * an output to switch. Shortly after the start SetKindOfNode searches the node's own object, keeps
 * the first element it finds and gives several kinds a link back to the board. From then on
 * GetInputState and UpdateOutputState work through that element, and kindOfIO decides which of the
 * two has an effect.
 */
namespace Zephrin.Game;

/// <summary>The adapter between a switch board and whatever element it finds on its own object.</summary>
public sealed class ElectroSwitchNode : Behaviour
{
    /// <summary>
    /// Leaves time for the board's OnStart to set parentElectroSwitch, and is shorter than the
    /// board's 0.4 seconds before its first selection.
    /// </summary>
    const float DiscoveryDelay = 0.25f;

    public enum ElectroNodeKind
    {
        input,
        output,
    }

    public enum ElementAssociated
    {
        none,
        constantenergy,
        tesla,
        electromagnet,
        sensorbox,
        led,
        video,
        generator,
        electrocircuitnode,
        matlight,
    }

    public ElectroSwitch? parentElectroSwitch;
    public ElectroNodeKind kindOfIO;
    /// <summary>
    /// Stays constantenergy when no element is found, so a bare input node counts as powered.
    /// </summary>
    public ElementAssociated kindOfNode = ElementAssociated.constantenergy;

    ElectroMagnet? mMagnet;
    SensorBox? mSensorBox;
    SingleNeonController? mSingleNeon;
    ElectroTesla? mTesla;
    VideoPlayer? mVideo;
    Material? mVideoMaterial;
    ElectroSwitchGenerator? mGenerator;
    ElectroCircuitNode? mElectroCircuitNode;
    LightOfMaterial? mMatLight;

    LightBox? CubeOnSensor => mSensorBox?.isConnectedTo?.Get<LightBox>();

    /// <summary>
    /// An output node answers false, and so do kinds that supply no power, such as led or video. A
    /// sensor box answers for the cube on it: true only if that cube is lit.
    /// </summary>
    public bool GetInputState() =>
        kindOfIO == ElectroNodeKind.input
        && kindOfNode switch
        {
            ElementAssociated.constantenergy => true,
            ElementAssociated.tesla => mTesla is { isOn: true },
            ElementAssociated.sensorbox => CubeOnSensor is { isLighten: true },
            ElementAssociated.generator => mGenerator is { isOn: true },
            _ => false,
        };

    public void UpdateOutputState(bool turnOn)
    {
        if (kindOfIO == ElectroNodeKind.input)
            return;
        if (turnOn)
            SwitchOn();
        else
            SwitchOff();
        // Alpha is 0 while the video plays and 1 while it is stopped. The material is fetched
        // once, on the first call.
        if (mVideo is not null)
            (mVideoMaterial ??= mVideo.Screen.Material).Alpha = turnOn ? 0 : 1;
    }

    /// <summary>
    /// The order is a priority: an object with both a magnet and a sensor box counts as a magnet,
    /// and later kinds are not looked for. A generator makes the node an input, whatever kindOfIO
    /// said before.
    /// </summary>
    public void SetKindOfNode()
    {
        if (Finds(ref mMagnet, ElementAssociated.electromagnet))
            mMagnet.parentElectroSwitch = parentElectroSwitch;
        else if (Finds(ref mSensorBox, ElementAssociated.sensorbox))
            mSensorBox.parentElectroSwitch = parentElectroSwitch;
        else if (Finds(ref mSingleNeon, ElementAssociated.led))
            mSingleNeon.parentElectroSwitch = parentElectroSwitch;
        else if (Finds(ref mTesla, ElementAssociated.tesla))
            mTesla.parentElectroSwitch = parentElectroSwitch;
        else if (Finds(ref mVideo, ElementAssociated.video))
            return;
        else if (Finds(ref mGenerator, ElementAssociated.generator))
            (mGenerator.parentElectroSwitch, kindOfIO) = (parentElectroSwitch, ElectroNodeKind.input);
        else if (!Finds(ref mElectroCircuitNode, ElementAssociated.electrocircuitnode))
            Finds(ref mMatLight, ElementAssociated.matlight);
    }

    protected override void OnStart() => Run(R_FindElement());

    // Only the element that was found is set.
    void SwitchOn()
    {
        // The coil calls the board back from here, and the board's isUpdating flag absorbs that
        // call; the magnet is told not to call.
        mTesla?.TurnOn();
        mMagnet?.TurnOn(electroSwitchRelated: false);
        if (CubeOnSensor is { isBlocker: false } cube)
            cube.isLighten = true;
        mSingleNeon?.TurnOn();
        mVideo?.Play();
        mElectroCircuitNode?.TurnOn();
        mMatLight?.TurnOn(forced: true);
    }

    void SwitchOff()
    {
        mTesla?.TurnOff();
        mMagnet?.TurnOff(electroSwitchRelated: false);
        mSingleNeon?.TurnOff();
        mVideo?.Stop();
        mElectroCircuitNode?.TurnOff();
        mMatLight?.TurnOff(forced: true);
    }

    bool Finds<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] ref T? element, ElementAssociated kind)
        where T : class
    {
        // The field is overwritten even when nothing is found, but kindOfNode changes only on
        // success.
        element = Get<T>();
        if (element is not null)
            kindOfNode = kind;
        return element is not null;
    }

    IEnumerable<Wait> R_FindElement()
    {
        yield return Wait.Seconds(DiscoveryDelay);
        SetKindOfNode();
    }
}
