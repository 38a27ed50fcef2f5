namespace Zephrin.Content;

/// <summary>The first scene: the managers, and the loader that goes on from where the player left off.</summary>
public sealed class BootLevel : Level
{
    public override string Name => SceneNames.Boot;

    protected override void Build()
    {
        Managers.Create();
        // The same grey as the cover that the next scene starts under, so that nothing flashes.
        new SceneObject("Main Camera").Add(
            new Camera { Clear = ClearMode.Color, BackgroundColor = new Fading().auxColor }
        );
        new SceneObject("Loader").Add<StartControlador>();
    }
}
