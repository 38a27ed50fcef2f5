namespace Zephrin.Game;

/// <summary>Something that swings to and fro in time with the scene's clock, once in 2π periods.</summary>
public abstract class Oscillator : Behaviour
{
    public float amplitude = 0.05f;
    public float period = 1;
    public float delayInicial;

    protected float Swing => amplitude * MathF.Sin((Time.SinceSceneLoad + delayInicial) / period);
}
