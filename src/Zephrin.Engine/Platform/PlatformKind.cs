namespace Zephrin.Engine;

/// <summary>The kinds of device that the game tells apart.</summary>
public enum PlatformKind
{
    Android,
    Ios,
}
