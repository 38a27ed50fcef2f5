namespace Zephrin.Game;

/// <summary>A zone of a floor of its own (the lake's ice, a wooden jetty), which tells the script who steps in and out.</summary>
public class Flow_SpecialFloor : Behaviour
{
    public enum kindOfFloor
    {
        ice,
        water,
        hard1,
    }

    const int FirstIdentifier = 700;
    const int IdentifierStep = 10;

    public _Flow_Controlador control = null!;
    public kindOfFloor m_kindOfFloor;
    public int identifier = FirstIdentifier;

    /// <summary>The identifier that the script reads the kind by: 700 ice, 710 water, 720 wood.</summary>
    public static int IdentifierOf(kindOfFloor kind) => FirstIdentifier + IdentifierStep * (int)kind;

    protected override void OnStart() =>
        control = SceneObject.Find(Controlador.ObjectName)!.Require<_Flow_Controlador>();

    protected override void OnTriggerEnter(Collider other) =>
        control.MessageOfSensorGenericTrigger(other.Body?.Transform ?? other.Transform, identifier, true);

    protected override void OnTriggerExit(Collider other) =>
        control.MessageOfSensorGenericTrigger(other.Body?.Transform ?? other.Transform, identifier, false);
}
