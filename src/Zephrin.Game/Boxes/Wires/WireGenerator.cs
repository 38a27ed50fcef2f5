namespace Zephrin.Game;

/// <summary>A cable between two plugs: a chain of light bodies, drawn as one smooth curve.</summary>
public class WireGenerator : Behaviour
{
    public float maxAllowedDistance = 6;
    public SceneObject original = null!;
    public SceneObject end = null!;
    public WireBox originalWireBox = null!;
    public WireBox endWireBox = null!;

    public float CalculateLenght() => 0;
}
