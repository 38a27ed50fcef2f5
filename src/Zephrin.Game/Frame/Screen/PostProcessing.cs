namespace Zephrin.Game;

/// <summary>A finishing pass over the main camera's picture, which the low quality setting does without.</summary>
public class PostProcessing : Behaviour
{
    public Material Pass = null!;

    protected override void OnEnable() => Camera.Main?.ScreenPasses.Add(Pass);

    protected override void OnDisable() => Camera.Main?.ScreenPasses.Remove(Pass);
}
