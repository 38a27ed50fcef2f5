using System.Buffers.Binary;
using System.Diagnostics;
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>A built program on a virtual screen of its own, with its own data folder, worked by a real mouse and keys.</summary>
public sealed class RunningProgram : IDisposable
{
    public const string Game = "Zephrin";
    public const string Probe = "Zephrin.Probe";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("zephrin-");
    readonly List<string> output = [];
    readonly List<string> errors = [];
    readonly VirtualScreen screen;
    readonly ProcessStartInfo command;
    Process process;
    List<Thread> readers = [];

    /// <param name="environment">Settings like "LANG=es_ES". One with no value is removed.</param>
    public RunningProgram(string program, string argument = "", params string[] environment)
    {
        screen = new VirtualScreen("-noreset", "-nocursor", "-fbdir", home.FullName);
        command = Command("dotnet", $"\"{Path.Join(AppContext.BaseDirectory, program)}.dll\" {argument}");
        string[] defaults =
        [
            $"XDG_DATA_HOME={home}",
            $"XDG_RUNTIME_DIR={home}",
            "WAYLAND_DISPLAY",
            "LANG=en_GB.UTF-8",
            "SDL_AUDIO_DRIVER=dummy",
            $"SDL_AUDIO_DISK_OUTPUT_FILE={SoundFile}",
        ];
        foreach (var setting in defaults.Concat(environment).Select(setting => setting.Split('=', 2)))
            if (setting is [var name, var value])
                command.Environment[name] = value;
            else
                command.Environment.Remove(setting[0]);
        process = Start();
    }

    public string DataFolder => Path.Join(home.FullName, "Zephrin");

    /// <summary>Gets the raw samples when SDL_AUDIO_DRIVER is "disk".</summary>
    public string SoundFile => Path.Join(home.FullName, "sound.raw");
    public string[] Output => Copy(output);
    public string[] Errors => Copy(errors);

    /// <summary>The window's id, once it shows.</summary>
    public string Window
    {
        get
        {
            var id = "";
            Until("the window shows", () => (id = Xdotool("search --onlyvisible --name Zephrin")) != "");
            return id;
        }
    }

    /// <summary>The numbers on each printed line that starts with that word.</summary>
    public float[][] Reports(string word) =>
        [
            .. Output
                .Select(line => line.Split(' '))
                .Where(words => words[0] == word)
                .Select(words => Array.ConvertAll(words[1..], float.Parse)),
        ];

    public void Until(string what, Func<bool> isSo)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(25))
            if (waited.Elapsed > Patience || process.HasExited && !isSo())
                Assert.Fail($"Gave up waiting until {what}.\n{string.Join('\n', Errors.Concat(Output.TakeLast(10)))}");
    }

    public void UntilPrinted(string line) => Until($"it prints '{line}'", () => Output.Contains(line));

    public string Xdotool(string arguments) => Call("xdotool", arguments);

    /// <summary>At a point of the window, y downward.</summary>
    public void Click(int x, int y, int times = 1) =>
        Xdotool($"mousemove --window {Window} {x} {y} click --repeat {times} --delay 5 1");

    /// <summary>The whole virtual screen as it is now.</summary>
    public Snapshot Look()
    {
        var dump = File.ReadAllBytes(Path.Join(home.FullName, "Xvfb_screen0"));
        var (width, height) = (Field(4), Field(5));
        var pixels = dump.AsSpan(dump.Length - width * height * 4).ToArray();
        // The dump's rows run downward, and hold blue first.
        pixels = [.. pixels.Chunk(width * 4).Reverse().SelectMany(row => row)];
        for (var i = 0; i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Reverse();
        return new Snapshot(width, height, pixels);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Asks it to end as the system does at shutdown, and gives its exit code.</summary>
    public int Terminate()
    {
        Call("sh", $"-c \"kill -TERM {process.Id}\"");
        return ExitCode();
    }

    public int ExitCode()
    {
        Until("it ends", () => process.HasExited);
        readers.ForEach(reader => reader.Join());
        return process.ExitCode;
    }

    /// <summary>Starts a second copy beside it, on the same screen and folder, and gives its exit code and errors once it
    /// ends; no code if it is still running after a while, when it is killed.</summary>
    public (int? ExitCode, string Errors) RunAnother()
    {
        using var another = Process.Start(command)!;
        var (said, complained) = (another.StandardOutput.ReadToEndAsync(), another.StandardError.ReadToEndAsync());
        if (!another.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            another.Kill();
            another.WaitForExit();
            return (null, complained.Result);
        }
        _ = said.Result;
        return (another.ExitCode, complained.Result.Trim());
    }

    /// <summary>Kills it if it still runs, and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Kill();
        process = Start();
    }

    public void Dispose()
    {
        Kill();
        screen.Dispose();
        home.Delete(recursive: true);
    }

    static string[] Copy(List<string> lines)
    {
        lock (lines)
            return [.. lines];
    }

    ProcessStartInfo Command(string tool, string arguments) =>
        new(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display },
        };

    string Call(string tool, string arguments)
    {
        using var call = Process.Start(Command(tool, arguments))!;
        var answer = call.StandardOutput.ReadToEnd();
        call.WaitForExit();
        return answer.Trim();
    }

    Process Start()
    {
        var started = Process.Start(command)!;
        // Threads of their own, since the pool may be busy with other tests.
        readers = [Read(started.StandardOutput, output), Read(started.StandardError, errors)];
        return started;
    }

    static Thread Read(StreamReader stream, List<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lock (lines)
                    lines.Add(line);
        });
        reader.Start();
        return reader;
    }

    void Kill()
    {
        process.Kill();
        readers.ForEach(reader => reader.Join());
        process.Dispose();
    }
}
