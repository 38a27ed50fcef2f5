namespace Zephrin.Game;

/// <summary>A floor plate that the hero, or a resting box, presses. It latches, needs a constant weight, or runs a timer.</summary>
public partial class BaldosaInterruptor : Behaviour
{
    public int identifiernum;
    public Transform? baldosaAhundir;
    public float distanciaAhundir = 0.035f;
    public Vector3 vectorAhundir = Vector3.Up;
    public bool needsConstantPress;
    public bool triggerWithBoxes;
    public bool isHere;
    public Personaje? isTouchingPersonaje;
    public BoxMechanism? isTouchingBox;
    public List<Transform> arrayOfContacts = [];
    public bool isTimedBaldosa;
    public float timeOfBaldosa;
    public float remainingTime;
    public Renderer? rend_glowPiece;
    public AudioClip? sfx_loopTimer;
    public AudioClip? clip_down;
    public AudioClip? clip_up;
    public bool sendMessageToIMessageReceiver;
    public SceneObject? m_IMessageReceiverGO;

    public void CallActionOfContact(bool contactActive) { }
}
