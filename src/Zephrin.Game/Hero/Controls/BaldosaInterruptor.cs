/*
 * Turns the weight of a hero or a resting box into presses and releases. The trigger events and
 * CheckIfBoxShouldTrigger keep track of who is on the plate, and go through Press and
 * ReleaseIfUnloaded, which check isHere so that only a change is acted on. CallActionOfContact
 * then moves the plate, switches alreadyActivated and sends the messages, while a timed plate
 * leaves its release to the countdown.
 */
namespace Zephrin.Game;

/// <summary>A floor plate that the hero, or a resting box, presses. It latches, needs a constant weight, or runs a timer.</summary>
public partial class BaldosaInterruptor : Behaviour
{
    const float BoxCheckInterval = 0.1f;

    public int identifiernum;
    public bool needsConstantPress;
    public bool triggerWithBoxes;
    public bool sendMessageToIMessageReceiver;
    public SceneObject? m_IMessageReceiverGO;

    /// <summary>The plate is pressed.</summary>
    public bool isHere;

    /// <summary>Flips at each stroke that a weight causes, unless the plate is kept on.</summary>
    public bool alreadyActivated;
    public bool keepOn;
    public Personaje? isTouchingPersonaje;
    public BoxMechanism? isTouchingBox;
    public List<Transform> arrayOfContacts = [];

    Controlador control = null!;
    IMessageReceiver? m_IMessageReceiver;
    /// <summary>
    /// The box being watched. A watching routine ends once this no longer names its box.
    /// </summary>
    BoxMechanism? isPossiblyTouchingBox;

    public void CallActionOfContact(bool contactActive)
    {
        isHere = contactActive;
        // The upward stroke and the message to control wait until the countdown runs out.
        if (!contactActive && isTimedBaldosa)
        {
            LaunchCountdown();
            return;
        }
        // A latching plate stays down when its weight leaves, yet the release is still reported
        // below.
        if (contactActive || needsConstantPress)
        {
            StartStroke(sink: contactActive);
            ActivarMecanismos(contactActive);
        }
        control.MessageOfBaldosaInterruptor(this, contactActive, needsConstantPress);
        m_IMessageReceiver?.HandleMessage(null, contactActive ? 1 : 0, 0, 0);
        // On a timed plate only a press gets this far, as its release returned above.
        if (isTimedBaldosa)
            PrepareForCountDown();
    }

    /// <summary>
    /// With keepOn the value stays as it is, on or off. The argument has no effect here, so on a
    /// latching plate a first press gives true and a second gives false.
    /// </summary>
    public virtual void ActivarMecanismos(bool inter) => alreadyActivated ^= !keepOn;

    protected override void OnStart()
    {
        control = Controlador.Find();
        mat_glow = rend_glowPiece?.OwnMaterial();
        baldosaPositionIni = baldosaAhundir?.LocalPosition ?? Vector3.Zero;
        baldosaPositHund = baldosaPositionIni - vectorAhundir * distanciaAhundir;
        m_audioSource = Require<AudioSource>();
        if (sendMessageToIMessageReceiver)
            m_IMessageReceiver = m_IMessageReceiverGO!.Require<IMessageReceiver>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        arrayOfContacts.AddOnce(other.Transform);
        if (other.Get<Personaje>() is { } hero)
        {
            isTouchingPersonaje = hero;
            Press();
        }
        else if (triggerWithBoxes && !isTouchingBox.Exists() && other.Get<BoxMechanism>() is { } box)
            Run(CheckIfBoxShouldTrigger(isPossiblyTouchingBox = box));
    }

    protected override void OnTriggerExit(Collider other)
    {
        arrayOfContacts.Remove(other.Transform);
        if (other.Get<Personaje>().Exists())
            isTouchingPersonaje = null;
        else if (other.Get<BoxMechanism>() is { } box && (box == isTouchingBox || box == isPossiblyTouchingBox))
            isTouchingBox = isPossiblyTouchingBox = null;
        else
            return;
        // Comes after the fields are cleared, since it reads them: if a box still rests here when
        // the hero leaves, the plate stays down.
        ReleaseIfUnloaded();
    }

    void Press()
    {
        if (!isHere)
            CallActionOfContact(true);
    }

    void ReleaseIfUnloaded()
    {
        if (isHere && !isTouchingBox.Exists() && !isTouchingPersonaje.Exists())
            CallActionOfContact(false);
    }

    /// <summary>A box presses the plate only while it rests.</summary>
    IEnumerable<Wait> CheckIfBoxShouldTrigger(BoxMechanism boxy)
    {
        while (isPossiblyTouchingBox == boxy && boxy.Exists())
        {
            if (!boxy.isMoving)
            {
                // Recorded even if the hero has already pressed the plate, so that it stays down
                // when he walks off.
                if (!isTouchingBox.Exists())
                    isTouchingBox = boxy;
                Press();
            }
            else if (isTouchingBox == boxy)
            {
                // Cleared first, or ReleaseIfUnloaded would still count this box as a weight.
                isTouchingBox = null;
                ReleaseIfUnloaded();
            }
            yield return boxy.isMoving ? Wait.Frame : Wait.Seconds(BoxCheckInterval);
        }
        if (isTouchingBox == boxy)
            isTouchingBox = null;
    }
}
