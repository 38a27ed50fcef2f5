namespace Zephrin.Content;

/// <summary>The scenes of the game, in build order.</summary>
public static class Story { }
