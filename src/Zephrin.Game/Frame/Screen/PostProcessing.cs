namespace Zephrin.Game;

/// <summary>A finishing pass over the main camera's picture, which the low quality setting does without.</summary>
public class PostProcessing : Behaviour
{
    public Material Pass = null!;

    /// <summary>How far the corners of the picture are darkened, from 0 to 1.</summary>
    public float Vignetting
    {
        get => Pass.GetFloat("_Vignetting");
        set => Pass.SetFloat("_Vignetting", value);
    }

    protected override void OnEnable() => Camera.Main?.ScreenPasses.Add(Pass);

    protected override void OnDisable() => Camera.Main?.ScreenPasses.Remove(Pass);
}
