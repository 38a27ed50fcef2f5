namespace Zephrin.Game;

/// <summary>The transitions of the hero's animator that the game waits for, by their full names.</summary>
public static class HeroTransition
{
    /// <summary>He takes hold of a wheel.</summary>
    public const string IntoWheel =
        Personaje.BodyLayerName + "." + HeroState.Idle + " -> " + Personaje.BodyLayerName + "." + HeroState.IdleWheel;

    /// <summary>The long fall meets the ground.</summary>
    public const string Landing =
        Personaje.BodyLayerName
        + "."
        + HeroState.Cayendo
        + " -> "
        + Personaje.BodyLayerName
        + "."
        + HeroState.CayendoEnd;

    /// <summary>He stands up from the top of a ladder.</summary>
    public const string OffLadderTop =
        Personaje.LadderLayerName
        + "."
        + HeroState.LadderOutTop
        + " -> "
        + Personaje.LadderLayerName
        + "."
        + HeroState.OffLadder;
}
