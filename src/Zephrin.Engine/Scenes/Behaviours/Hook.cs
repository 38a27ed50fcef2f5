namespace Zephrin.Engine;

/// <summary>The hooks of a behaviour, each named as its method without the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    PhysicsStep = 1 << 0,
    Update = 1 << 1,
    LateUpdate = 1 << 2,
    Gui = 1 << 3,
    TriggerEnter = 1 << 4,
    TriggerStay = 1 << 5,
    TriggerExit = 1 << 6,
    CollisionEnter = 1 << 7,
    CollisionStay = 1 << 8,
    CollisionExit = 1 << 9,
    JointBreak = 1 << 10,
    BecameVisible = 1 << 11,
    BecameInvisible = 1 << 12,
    WillRender = 1 << 13,
    AnimatorIk = 1 << 14,
    AppPause = 1 << 15,
    AppQuit = 1 << 16,
}
