namespace Zephrin.Engine;

/// <summary>Something drawn with a material. Its object's behaviours are told when it comes into view and leaves it.</summary>
public abstract class Renderer : Component
{
    Material? material;
    Material? ownMaterial;
    Action? onMoved;

    /// <summary>Shared with whatever else was given it: a write shows on all of them.</summary>
    public Material Material
    {
        get => material ??= SharedMaterial(DefaultShader);
        set => material = value;
    }

    /// <summary>Some live camera had it in view in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    internal bool IsInDoubt { get; set; }

    /// <summary>The mesh whose vertices make its bounds, if any.</summary>
    internal virtual Mesh? ShownMesh => null;

    private protected abstract Shader DefaultShader { get; }

    /// <summary>Swaps the material for a private copy, unless it is one already, and gives that.</summary>
    public Material OwnMaterial() => ownMaterial == Material ? ownMaterial : Material = ownMaterial = Material.Copy();

    protected override void OnEnable()
    {
        App.Graphics.LiveRenderers.Add(this);
        if (this is IAdvancing advancing)
            App.Graphics.Advancing.Add(advancing);
        Transform.Moved += onMoved ??= NoteChange;
        Object.LayerChanged += onMoved;
        NoteChange();
    }

    protected override void OnDisable()
    {
        App.Graphics.LiveRenderers.Remove(this);
        if (this is IAdvancing advancing)
            App.Graphics.Advancing.Remove(advancing);
        Transform.Moved -= onMoved;
        Object.LayerChanged -= onMoved;
        App.Graphics.Visibility.Set(this, false);
    }

    /// <summary>The bounds may have changed.</summary>
    private protected void NoteChange()
    {
        if (IsLive)
            App.Graphics.Visibility.Doubt(this);
    }

    static Material SharedMaterial(Shader shader) => App.Current.Shared(shader, () => new Material(shader));
}
