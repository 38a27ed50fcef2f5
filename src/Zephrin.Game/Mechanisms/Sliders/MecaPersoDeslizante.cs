namespace Zephrin.Game;

/// <summary>A cart that the hero holds and walks along, one node for each swipe.</summary>
public class MecaPersoDeslizante : Mecanismos
{
    public int currentClosestNode;
    public SenderoTile[] tiles_forNodes = [];
    public int initialNode = 1;
    public Mecanismos? controlThis;
    public bool busyPulling;
    public Transform ik_target_lefthand = null!;
    public Transform ik_target_righthand = null!;
}
