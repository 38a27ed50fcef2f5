namespace Zephrin.Game;

/// <summary>The float parameters of the hero's animator that the game writes, such as a blend between two clips.</summary>
public static class HeroParameter
{
    /// <summary>1 plays a rung's clip downwards.</summary>
    public const string Descending = "Descending";

    /// <summary>How far he leans into a turn on skates: below 0 one way, above 0 the other.</summary>
    public const string PatinarBlendGiro = "PatinarBlendGiro";
}
