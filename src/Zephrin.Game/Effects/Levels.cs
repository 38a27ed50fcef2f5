namespace Zephrin.Game;

/// <summary>One frame's step of a level, such as a brightness, that moves at so much a second and stops at a limit.</summary>
static class Levels
{
    extension(Clock time)
    {
        public float Rise(float level, float speed, float limit) => MathF.Min(level + speed * time.Delta, limit);

        public float Fall(float level, float speed, float limit) => MathF.Max(level - speed * time.Delta, limit);
    }

    /// <summary>A wait of a random length between two bounds, in seconds.</summary>
    public static Wait Pause(this SeededRandom random, float shortest, float longest) =>
        Wait.Seconds(random.Range(shortest, longest));

    public static Wait[] Pauses(this SeededRandom random, int count, float shortest, float longest) =>
        [.. Enumerable.Range(0, count).Select(_ => random.Pause(shortest, longest))];
}
