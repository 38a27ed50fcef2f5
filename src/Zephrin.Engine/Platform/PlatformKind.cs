namespace Zephrin.Engine;

public enum PlatformKind
{
    Android,
    Ios,
}
