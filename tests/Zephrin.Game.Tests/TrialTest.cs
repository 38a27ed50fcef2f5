namespace Zephrin.Game.Tests;

/// <summary>A base for tests that start in a trial, once it takes taps.</summary>
public abstract class TrialTest<TTrial> : IDisposable
    where TTrial : Level, new()
{
    protected readonly Player player;
    protected readonly TTrial trial;

    protected TrialTest() => player = Player.In(out trial);

    public void Dispose() => player.Dispose();
}
