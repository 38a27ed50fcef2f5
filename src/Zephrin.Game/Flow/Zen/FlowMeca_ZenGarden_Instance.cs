namespace Zephrin.Game;

/// <summary>A patch of the zen garden's sand. A finger that goes down on it rakes; every patch shows the one shared mask.</summary>
public class FlowMeca_ZenGarden_Instance : Behaviour, ITouchable
{
    public FlowMeca_ZenGarden_Controller? m_ZenController;

    public virtual void Touched() { }

    public virtual void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) =>
        m_ZenController?.GetGardenControl();

    /// <summary>Raking reads the sand's texture at the finger, which only a mesh collider gives: a patch without one takes no paint.</summary>
    public bool CanBeRaked => Get<MeshCollider>() is { Mesh: not null };
}
