namespace Zephrin.Workshop;

/// <summary>The way through one scene.</summary>
public interface IWalkthrough
{
    string Scene { get; }

    /// <summary>Starts with the scene just loaded.</summary>
    void Play(Player player);
}
