namespace Zephrin.Game;

/// <summary>The kinds of floor, as the hero's steps tell them apart.</summary>
public enum SurfacesMat
{
    regular,
    water,
    iceskate,
    specialone,
}
