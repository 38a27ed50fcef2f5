namespace Zephrin.Game;

/// <summary>The plug at one end of a cable.</summary>
public class WireBox : BoxMechanism
{
    public Body jointRigidBody = null!;
    public WireGenerator wiregenerator = null!;
    public WireBox? theOtherWireBox;
}
