namespace Zephrin.Workshop;

public sealed partial class Player
{
    /// <summary>Plays the running scene's walkthrough.</summary>
    public void PlayScene() => Catalogue.WalkthroughOf(Scene).Play(this);

    /// <summary>Opens the menu and clicks Home.</summary>
    public Player GoHome()
    {
        var script = UntilControl().Script!;
        return Click(script.button_Show!).Click(script.button_Home!).UntilScene(Story.Hub);
    }
}
