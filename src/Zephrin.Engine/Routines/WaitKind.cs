namespace Zephrin.Engine;

internal enum WaitKind
{
    Time,
    PhysicsStep,
    EndOfFrame,
    Routine,
}
