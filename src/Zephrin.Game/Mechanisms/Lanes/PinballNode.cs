/*
 * Holds the speeds, links and effects of one stop, and answers the ball that touches it.
 * PinballBall calls HasBeenHit, then PickFirstNodeAvailable, and only then reads nextNode and its
 * arrivalSpeed. The table must have set parentPinball before an end node is hit.
 */
namespace Zephrin.Game;

/// <summary>A place on a pinball table that decides where the ball goes next.</summary>
public sealed class PinballNode : Behaviour
{
    const float FlashSeconds = 0.1f;

    public enum kindOfPinballNode
    {
        start,
        regular,
        rotator,
        tunnel,
        hole,
        goodend,
        fakesensor,
    }

    public kindOfPinballNode nodeType = kindOfPinballNode.regular;
    public float arrivalSpeed = 2;
    public float exitSpeed = 3;
    public Vector3 mPosition;

    /// <summary>In order of preference.</summary>
    public PinballNode[] possibledNodes = [];
    public PinballNode? nextNode;
    public PinballLane parentPinball = null!;

    /// <summary>At 0 the ball passes without effect; only above 0 is it sent here.</summary>
    public int currentStateOfNode = 1;
    public ModulableSound? modulableSound;
    public ParticleSystem? particles;
    public SingleNeonController[] neonsToLight = [];
    public Animator? animController;
    public Transform? centerOfRotation;
    public float senseOfRotation = 1;
    public float rotationSpeed = 1;
    public PinballNode? fake_linkedNode;

    public bool EndsTheRun => nodeType is kindOfPinballNode.hole or kindOfPinballNode.goodend;

    public void HasBeenHit()
    {
        // Only the two kinds that end a run are reported to the controller.
        if (EndsTheRun)
            parentPinball.control.MessageGeneric(this, 0, 0, 0);
        modulableSound?.PlaySound();
        particles?.Play();
        foreach (var neon in neonsToLight)
        {
            neon.TurnOn();
            // The loop variable is new on each pass, so each delayed call turns off its own neon.
            neon.CallAfter(FlashSeconds, () => neon.TurnOff());
        }
        animController?.SetTrigger("Play");
    }

    /// <summary>
    /// With states 0, 1, 1 the second node is taken. If none is open the earlier nextNode stays,
    /// even though it may be closed.
    /// </summary>
    public void PickFirstNodeAvailable() =>
        nextNode = Array.Find(possibledNodes, node => node.currentStateOfNode > 0) ?? nextNode;

    /// <summary>
    /// Read once, so a node moved later still sends the ball to its starting place.
    /// </summary>
    protected override void OnStart() => mPosition = Transform.Position;
}
