/*
 * Turns trigger contacts into circuit links and shows whether a node has power. OnTriggerEnter
 * notes a partner in temp_contacts, and R_AdditionOfNode confirms it into arrayOfContacts;
 * OnTriggerExit takes it out of both. A confirmed change goes to the acting master, which rebuilds
 * its paths and calls TurnOn or TurnOff on the nodes concerned. Those two set isOn, report it, and
 * pass it on to the coil and the floor circuit's glow.
 */
namespace Zephrin.Game;

/// <summary>A piece of a circuit in which power flows by contact: a coil's top or foot, a socket, a wire, a pool.</summary>
public sealed partial class ElectroCircuitNode : Behaviour
{
    const float GlowSpeed = 2;

    public enum typeOfNode
    {
        teslatop,
        teslabase,
        floorplug,
        floorwire,
        water,
    }

    public typeOfNode nodeType;

    /// <summary>Wired links, followed only from this end.</summary>
    public List<ElectroCircuitNode> hardLinkTo = [];
    public List<ElectroCircuitNode> arrayOfContacts = [];
    public bool isOn;
    public bool isMasterNode;
    public bool notifyOnConnectionToMaster;
    public int identifier;
    public Renderer? rend_relatedCircuit;

    /// <summary>Partners that touch this node, confirmed or not.</summary>
    readonly List<ElectroCircuitNode> temp_contacts = [];

    /// <summary>A pool may be made of several volumes, and stays in contact until the last has been left.</summary>
    readonly Dictionary<ElectroCircuitNode, int> m_CountContacts = [];
    Controlador? m_controlador;
    TeslaBox? m_teslaBox;
    Material? mat_relatedCircuit;
    Color colorOff_relatedCircuit;
    Routine? routine_relatedCircuit;
    /// <summary>
    /// Outlives the routine that moves it, so a glow reversed halfway goes on from its present
    /// level.
    /// </summary>
    float lerp_relatedCircuit;

    /// <summary>
    /// Null for all but a coil's top. Until R_DelayedStart has found the box, the search through
    /// the parents serves instead.
    /// </summary>
    ElectroTesla? Coil =>
        nodeType == typeOfNode.teslatop ? (m_teslaBox?.m_electroTesla ?? GetInParents<ElectroTesla>()) : null;

    public bool GetOnStatus() => isOn;

    public void TurnOn()
    {
        isOn = true;
        Report();
        if (Coil is { } coil)
        {
            // Set before the coil is turned on. The partner confirmed last wins, and with none the
            // coil gets null.
            coil.isTouchingTesla = arrayOfContacts.FindLast(contact => contact.nodeType == typeOfNode.teslatop)?.Coil;
            coil.TurnOn();
        }
        TurnFloorCircuit(true);
    }

    public void TurnOff()
    {
        isOn = false;
        Report();
        Coil?.TurnOff();
        TurnFloorCircuit(false);
    }

    public void ForceExternalStatus(bool isOn)
    {
        if (isOn)
            TurnOn();
        else
            TurnOff();
    }

    public void TurnFloorCircuit(bool isOn)
    {
        if (mat_relatedCircuit is null)
            return;
        // Two glows running at once would pull the same level in opposite directions.
        Stop(routine_relatedCircuit);
        routine_relatedCircuit = Run(R_Glow(mat_relatedCircuit, isOn ? 1 : 0));
    }

    protected override void OnStart()
    {
        mat_relatedCircuit = rend_relatedCircuit?.OwnMaterial();
        colorOff_relatedCircuit = mat_relatedCircuit?.Color ?? default;
        Run(R_DelayedStart());
        if (notifyOnConnectionToMaster)
            m_controlador = Controlador.Find();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParents<ElectroCircuitNode>() is not { } partner || !MayTouch(partner))
            return;
        // For a pool of two volumes, the first entry counts 1 and goes on, the second counts 2 and
        // stops here, as the contact is already known.
        if (IsCounted(partner) && (m_CountContacts[partner] = m_CountContacts.GetValueOrDefault(partner) + 1) > 1)
            return;
        temp_contacts.AddOnce(partner);
        Run(R_AdditionOfNode(partner));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetInParents<ElectroCircuitNode>() is not { } partner)
            return;
        // Leaving one of two volumes brings the count from 2 to 1 and changes nothing; leaving the
        // other brings it to 0 and ends the contact.
        if (m_CountContacts.ContainsKey(partner) && --m_CountContacts[partner] > 0)
            return;
        m_CountContacts.Remove(partner);
        temp_contacts.Remove(partner);
        // A partner still waiting to be confirmed never reached the master, so its loss is not
        // reported.
        if (arrayOfContacts.Remove(partner))
            ActionAfterRemoval(partner);
    }

    /// <summary>
    /// The rule reads the same from both sides: if one node admits the other, it is admitted in
    /// turn.
    /// </summary>
    bool MayTouch(ElectroCircuitNode partner) =>
        nodeType switch
        {
            typeOfNode.teslatop or typeOfNode.floorwire => partner.nodeType == nodeType,
            typeOfNode.teslabase => partner.nodeType is typeOfNode.floorplug or typeOfNode.water,
            _ => partner.nodeType == typeOfNode.teslabase,
        };

    bool IsCounted(ElectroCircuitNode partner) => nodeType == typeOfNode.water || partner.nodeType == typeOfNode.water;

    /// <summary>
    /// Silent unless notifyOnConnectionToMaster made OnStart look up the controller. A rebuild
    /// turns on nodes that are already on, so the same status may be reported repeatedly.
    /// </summary>
    void Report() => m_controlador?.MessageGeneric(null, identifier, isOn ? 1 : 0, 0);

    IEnumerable<Wait> R_DelayedStart()
    {
        yield return Controlador.wait03secs;
        m_teslaBox = (Transform.Parent ?? Transform).GetInParents<TeslaBox>();
        // A master of another kind is turned on by its first rebuild instead.
        if (nodeType == typeOfNode.teslatop && isMasterNode)
            TurnOn();
    }

    /// <summary>A coil's foot makes contact only once its box has come to rest.</summary>
    IEnumerable<Wait> R_AdditionOfNode(ElectroCircuitNode partner)
    {
        yield return Wait.Frame;
        var box =
            nodeType == typeOfNode.teslabase ? m_teslaBox
            : partner.nodeType == typeOfNode.teslabase ? partner.m_teslaBox
            : null;
        // The pattern's "or" binds tighter than &&, so a lost contact ends the wait even while the
        // box still moves.
        while (box is { isMoving: true } or { isBeingCorrected: true } && temp_contacts.Contains(partner))
            yield return Wait.Frame;
        // A partner that left and came back may have two routines waiting; AddOnce lets only the
        // first of them tell the master.
        if (temp_contacts.Contains(partner) && arrayOfContacts.AddOnce(partner))
            ActionAfterAddition(partner);
    }

    /// <summary>
    /// Only the alpha changes, and from 0 to 1 at speed 2 takes half a second. MoveTowards lands
    /// exactly on the level, so the loop ends.
    /// </summary>
    IEnumerable<Wait> R_Glow(Material drawing, float level)
    {
        while (lerp_relatedCircuit != level)
        {
            lerp_relatedCircuit = Maths.MoveTowards(lerp_relatedCircuit, level, GlowSpeed * Time.Delta);
            drawing.Color = Maths.Lerp(
                colorOff_relatedCircuit,
                colorOff_relatedCircuit.WithAlpha(1),
                lerp_relatedCircuit
            );
            yield return Wait.Frame;
        }
    }
}
