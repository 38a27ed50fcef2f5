namespace Zephrin.Game;

/// <summary>The float parameters of the hero's animator that the game writes, such as a blend between two clips.</summary>
public static class HeroParameter
{
    /// <summary>1 plays a rung's clip downwards.</summary>
    public const string Descending = "Descending";
}
