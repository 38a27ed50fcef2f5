namespace Zephrin.Game;

/// <summary>The level box that a zen garden rock must stay in, centred on its object.</summary>
public class FlowBounds : Behaviour
{
    public Bounds m_bounds;
    public float Zsize = 10;
    public float Xsize = 10;
    public float Ysize = 1;

    public Bounds GetBounds() => m_bounds = Bounds.Around(Transform.Position, new Vector3(Xsize, Ysize, Zsize));
}
