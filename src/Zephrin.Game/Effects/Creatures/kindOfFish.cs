namespace Zephrin.Game;

/// <summary>What a fish makes of the hero.</summary>
public enum kindOfFish
{
    coward,

    /// <summary>Follows him while he is in the water, and is otherwise a coward.</summary>
    follower,
}
