namespace Zephrin.Game.Tests;

/// <summary>The pull of a magnet.</summary>
public sealed class MagnetTests : TrialTest<MagnetTrial>
{
    [Fact]
    public void The_pull_reaches_the_holding_point_in_the_step_that_completes_its_second()
    {
        var (magnet, cube) = (trial.Magnet, trial.Cube.Transform);
        player.Tap(trial.Stage['p']).Until(() => cube.Parent == magnet.posWhenCaught, seconds: 5);
        var frames = 0;
        for (; cube.LocalPosition != Vector3.Zero; frames++)
            player.Frames(1);
        // Its first step, at no progress yet, falls at the end of the frame of the catch.
        Assert.Equal(player.App.Time.TargetFrameRate - 1, frames);
    }
}
