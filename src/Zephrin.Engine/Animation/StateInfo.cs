namespace Zephrin.Engine;

/// <summary>A state as it plays. The time is in lengths of its clip, which are that many seconds, and grows past 1.</summary>
public readonly record struct StateInfo(string Name, string Tag, float NormalizedTime, float Seconds);
