namespace Zephrin.Game;

/// <summary>How the hero is getting about: the walk of the story, or the garden's leaps, skates and sailing.</summary>
public enum HeroMotion
{
    OnFoot,

    /// <summary>In the air between two tiles.</summary>
    Leaping,
    Skating,
    Sailing,
}
