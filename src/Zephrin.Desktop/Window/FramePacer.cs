namespace Zephrin.Desktop;

/// <summary>Keeps the game's fixed frames in step with the clock. All times are in seconds.</summary>
internal sealed class FramePacer
{
    /// <summary>When drawing falls further behind than this, the game slows down.</summary>
    public const int MostFramesPerPicture = 5;

    public double NextFrameAt { get; private set; }

    /// <summary>How many frames to run before the next picture.</summary>
    public int TakeDueFrames(double now, int frameRate)
    {
        if (now < NextFrameAt)
            return 0;
        var due = (int)((now - NextFrameAt) * frameRate) + 1;
        NextFrameAt += (double)due / frameRate;
        return Math.Min(due, MostFramesPerPicture);
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart(double now) => NextFrameAt = now;
}
