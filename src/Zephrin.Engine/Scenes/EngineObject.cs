namespace Zephrin.Engine;

/// <summary>Anything the engine owns and can destroy: scene objects, components, meshes, materials and clips.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    /// <summary>Scene objects and components go at the end of the frame, everything else at once.</summary>
    public virtual void Destroy() => DestroyNow();

    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
