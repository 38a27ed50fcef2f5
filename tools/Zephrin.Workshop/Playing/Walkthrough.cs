namespace Zephrin.Workshop;

/// <summary>The hint book of one story scene: it ends when the next scene has loaded.</summary>
public abstract class Walkthrough<TLevel> : IWalkthrough
    where TLevel : Level, new()
{
    public string Scene { get; } = new TLevel().Name;

    public void Play(Player player) => Walk(player, player.Level<TLevel>());

    protected abstract void Walk(Player player, TLevel level);
}
