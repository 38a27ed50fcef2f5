/*
 * Starts the game or the probe as a separate process in an awkward setting and judges it from
 * outside, by exit code, error lines, printed reports and files. Settings reach the process as
 * environment entries, so the test's own environment stays as it is.
 */
using System.Runtime.InteropServices;
using Zephrin.Desktop;
using Zephrin.Probe;

namespace Zephrin.Play.Tests;

/// <summary>Machines with no display or no sound, and crashes.</summary>
public sealed class SurroundingsTests
{
    [Theory]
    [InlineData("DISPLAY", "no display: start it")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3: install")]
    public void A_machine_that_cannot_show_the_game_gets_one_sentence_and_exit_code_1(string setting, string advice)
    {
        using var game = new RunningProgram(RunningProgram.Game, "", setting);
        Assert.Equal(1, game.ExitCode());
        // Single fails on no line and on two, so the advice has to be the whole of the error
        // output.
        Assert.Contains(advice, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("no-such-device")]
    public void A_sound_lasts_the_same_frames_with_a_sound_device_and_without(string device)
    {
        using var probe = new RunningProgram(RunningProgram.Probe, "", $"SDL_AUDIO_DRIVER={device}");
        probe.Until("the hum ends", () => probe.Reports("silence") is [_]);
        Assert.Equal(0, probe.Terminate());
        // Both devices must give the same frame number, so the clip's end cannot depend on a
        // device playing it.
        Assert.Equal(32, probe.Reports("silence")[0][0]);
        // SDL's disk driver writes the samples to a file, so their peak can be compared with the
        // hum's level.
        if (device == "disk")
            Assert.Equal(
                TestCard.HumLevel,
                MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(probe.SoundFile)).ToArray().Max(),
                0.01f
            );
        else
            Assert.Empty(probe.Errors);
    }

    /// <summary>It would open its own game over the first one, from the boot and in its own language.</summary>
    [Fact]
    public void A_second_copy_on_the_same_screen_says_the_game_is_running_and_leaves_the_first_alone()
    {
        using var game = new RunningProgram(RunningProgram.Game);
        var window = game.Window;
        Assert.Equal(((int?)1, SoleCopy.AlreadyRunning), game.RunAnother());
        // The search prints one id per window, so a second window would change the answer even
        // with the first still open.
        Assert.Equal(window, game.Xdotool("search --onlyvisible --name Zephrin"));
    }

    [Fact]
    public void A_crash_leaves_a_report_in_the_data_folder_and_says_where()
    {
        using var probe = new RunningProgram(RunningProgram.Probe, "crash");
        var report = Path.Join(probe.DataFolder, DesktopHost.CrashReportName);
        Assert.Equal(1, probe.ExitCode());
        Assert.EndsWith(report, Assert.Single(probe.Errors));
        Assert.Contains("The probe was asked to crash.", File.ReadAllText(report));
    }
}
