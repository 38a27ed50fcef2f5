namespace Zephrin.Content;

/// <summary>The first scene: the managers, and the loader that goes on from where the player left off.</summary>
public sealed class BootLevel : Level
{
    public override string Name => SceneNames.Boot;

    protected override void Build()
    {
        Managers.Create();
        // The island's night, which the hub's cover starts in, so that nothing flashes.
        new SceneObject("Main Camera").Add(
            new Camera { Clear = ClearMode.Color, BackgroundColor = Palette.Hub.SceneChange }
        );
        new SceneObject("Loader").Add<StartControlador>();
    }
}
