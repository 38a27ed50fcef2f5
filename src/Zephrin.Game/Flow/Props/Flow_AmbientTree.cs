namespace Zephrin.Game;

/// <summary>A tree top of the garden's own woods. A press shakes a burst of leaves out of it in its tint.</summary>
public class Flow_AmbientTree : Behaviour, ITouchable
{
    const int GreyBelowTint = 10;
    static readonly Vector3 BurstOffset = new(-0.4f, 0.3f, -0.4f);

    /// <summary>Its tint, in bytes. Only the red, which greys the leaves, and the alpha count.</summary>
    public (byte r, byte g, byte b, byte a) m_Color = (255, 255, 255, 255);
    public float m_MovementMax;
    public float m_MovementOffset;

    public void Touched() { }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) =>
        _Flow_Controlador.Instance.TouchedTree(new Vector3(worldposx, worldposy, worldposz) + BurstOffset, BurstColor);

    /// <summary>A grey a shade darker than the tint's red, wrapping within the byte.</summary>
    public Color BurstColor
    {
        get
        {
            var grey = (byte)(m_Color.r - GreyBelowTint) / 255f;
            return new Color(grey, grey, grey, m_Color.a / 255f);
        }
    }

    protected override void OnCreate() => Object.Layer = Layers.TouchMechanism;
}
