namespace Zephrin.Content;

/// <summary>Keeps a line 1 long, which hangs from this object, stretched down to its load.</summary>
public sealed class Tether : Behaviour
{
    public Transform Load = null!;

    protected override void OnLateUpdate()
    {
        var scale = Vector3.One.WithY(Transform.Position.Y - Load.Position.Y);
        if (!Transform.LocalScale.Approximately(scale))
            Transform.LocalScale = scale;
    }
}
