namespace Zephrin.Engine;

/// <summary>Game time. Every frame is exactly as long as the target frame rate says, times the time scale.</summary>
public sealed class Clock
{
    double unscaled;
    double sceneLoadedAt;
    double owedToPhysics;
    float frameDelta = 1f / 30;

    public int TargetFrameRate { get; set; } = 30;
    public float Scale { get; set; } = 1;

    /// <summary>The length of a physics step, in game seconds.</summary>
    public float PhysicsStep { get; set; } = 0.02f;

    public int Frame { get; private set; }

    /// <summary>The length of this frame, or of the step while inside a physics step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;
    public float UnscaledDelta { get; private set; } = 1f / 30;
    public float SinceLaunch => (float)Exact;
    public float UnscaledSinceLaunch => (float)unscaled;
    public float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    internal double Exact { get; private set; }
    internal bool InPhysicsStep { get; private set; }

    /// <summary>The game time up to the end of this frame that no physics step has begun on.</summary>
    internal float OwedToPhysics => (float)owedToPhysics;

    internal void BeginFrame()
    {
        var length = 1.0 / TargetFrameRate;
        Frame++;
        UnscaledDelta = (float)length;
        frameDelta = (float)(length * Scale);
        unscaled += length;
        Exact += length * Scale;
        owedToPhysics += length * Scale;
    }

    /// <summary>A new scene is owed a physics step in its first frame, so that overlaps are known before routines resume.</summary>
    internal void BeginScene()
    {
        sceneLoadedAt = Exact;
        owedToPhysics = PhysicsStep;
    }

    internal bool NextPhysicsStep()
    {
        InPhysicsStep = PhysicsStep > 0 && owedToPhysics >= PhysicsStep - 1e-7;
        if (InPhysicsStep)
            owedToPhysics -= PhysicsStep;
        return InPhysicsStep;
    }
}
