namespace Zephrin.Game;

public class Controlador : Behaviour
{
    public Transform[] CameraNodes = [];
    public Transform? CurrentNode;
}
