using System.Diagnostics.CodeAnalysis;

namespace Zephrin.Engine;

/// <summary>The one way to ask whether a thing is there.</summary>
public static class Existence
{
    /// <summary>False for none and for a destroyed thing, whose plain fields stay readable.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };
}
