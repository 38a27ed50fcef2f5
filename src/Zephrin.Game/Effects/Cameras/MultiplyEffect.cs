namespace Zephrin.Game;

/// <summary>Drains its camera's picture, and multiplies or screens it with a tint.</summary>
public class MultiplyEffect : ScreenEffect
{
    public bool activado = true;

    /// <summary>The picture's resolution, as a share of the screen's.</summary>
    public float renderTextureScale = 1;
    public Material material = null!;
    public float DesSaturar;
    public Color colorito;
    public float intensity;

    /// <summary>0 multiplies and 1 screens.</summary>
    public float MultiplyOrScreen;

    protected override void OnCreate()
    {
        if (renderTextureScale < 1)
            material.SetVector("_Pixels", new Vector4(Vector2.Truncate(App.Screen.Size * renderTextureScale), 0, 0));
    }

    protected override Material? PreparePass()
    {
        material.With("_bwBlend", DesSaturar).With("_mpBlend", intensity);
        material.With("_mpType", MultiplyOrScreen).With("_mpColor", colorito);
        return activado ? material : null;
    }
}
