/*
 * Makes the box a blocker at start, and links it to an active laser it touches unless that laser
 * already has a living connection.
 */
namespace Zephrin.Game;

/// <summary>The box that cuts floor lasers.</summary>
public class BlockBox : BoxMechanism
{
    protected override void OnStart()
    {
        base.OnStart();
        isBlocker = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Get<SensorBoxLaser>() is { isActive: true } laser && !laser.isConnectedTo.Exists())
            laser.isConnectedTo = this;
    }
}
