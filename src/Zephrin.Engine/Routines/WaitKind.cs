namespace Zephrin.Engine;

/// <summary>What a routine can wait for.</summary>
internal enum WaitKind
{
    Time,
    PhysicsStep,
    EndOfFrame,
    Routine,
}
