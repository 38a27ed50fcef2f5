namespace Zephrin.Engine;

/// <summary>
/// A texture that a camera draws into, or that the game paints on. Its pixels live with the host: what is painted is kept
/// here as a list, from the last filling on, so that a host may paint it at any time, and again from the start.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    readonly List<Painting> paintings = [];
    (Material Original, int Version, Material Copy)? lastCopy;
    bool isListed;

    /// <summary>It keeps a depth buffer of its own.</summary>
    public bool HasDepth { get; init; }

    /// <summary>What has been painted on it since it was last filled, oldest first. Empty if it has never been painted.</summary>
    public IReadOnlyList<Painting> Paintings => paintings;

    /// <summary>Rises with each filling, which paints over all that came before.</summary>
    public int Fillings { get; private set; }

    /// <summary>Fills it with a copy of that texture, stretched to fit, through a material that reads it as "_MainTex".</summary>
    /// <remarks>A render texture given as the source must have been filled, and nothing drawn on it since.</remarks>
    public void CopyFrom(Texture source, Material? through = null)
    {
        var (plain, material) = Flattened(source, through);
        paintings.Clear();
        Fillings++;
        Keep(new Painting(plain, material, null));
    }

    /// <summary>Lays a texture over a rectangle of pixels, counted from the top-left corner, blended by its alpha.</summary>
    /// <inheritdoc cref="CopyFrom" path="/remarks"/>
    public void Draw(Texture texture, Rect pixels)
    {
        var (plain, material) = Flattened(texture, null);
        Keep(new Painting(plain, material, pixels));
    }

    public override void DestroyNow()
    {
        paintings.Clear();
        base.DestroyNow();
    }

    void Keep(in Painting painting)
    {
        paintings.Add(painting);
        if (isListed)
            return;
        isListed = true;
        App.Current.Graphics.LivePainted.Add(this);
    }

    /// <summary>
    /// A painted texture stands for its own filling, so that the host never needs the in-between picture. A material is
    /// copied as it is now, since the game goes on changing it, but only once for as long as it stays unchanged.
    /// </summary>
    (Texture, Material?) Flattened(Texture texture, Material? through)
    {
        if (texture is RenderTexture { paintings.Count: > 0 } painted)
        {
            if (through is not null || painted.paintings is not [{ Pixels: null } filling])
                throw new NotSupportedException(
                    $"{texture} has been painted on since it was filled, or is copied through a second material."
                );
            return (filling.Source, filling.Through);
        }
        if (through is null)
            return (texture, null);
        if (lastCopy is not { } copy || copy.Original != through || copy.Version != through.Version)
            lastCopy = copy = (through, through.Version, through.Copy());
        return (texture, copy.Copy);
    }
}

/// <summary>One thing painted on a render texture: a filling when it has no rectangle, else a texture laid over one.</summary>
/// <param name="Through">Already a copy, that nothing changes.</param>
/// <param name="Pixels">From the top-left corner.</param>
public readonly record struct Painting(Texture Source, Material? Through, Rect? Pixels);
