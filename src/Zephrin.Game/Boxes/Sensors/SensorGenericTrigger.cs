namespace Zephrin.Game;

/// <summary>A volume that keeps the set of things inside it, and can report each arrival and departure.</summary>
public class SensorGenericTrigger : Behaviour
{
    public List<Transform> collisionArray = [];
    public BoxCollider collidbox = null!;
    public int identifier;
    public bool notifyControladorOnNew;
    public float arg1;
}
