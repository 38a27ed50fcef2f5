namespace Zephrin.Game;

/// <summary>One of a hovering group, and how it hovers.</summary>
public class ObjetoOscilante
{
    public Transform thisTransform = null!;
    public float amplitude = 0.05f;
    public Vector3 startPos;
    public float offsetY = 0.5f;
    public float period = 1;
    public float delayInicial;
    public float velRotY = 1;
}
