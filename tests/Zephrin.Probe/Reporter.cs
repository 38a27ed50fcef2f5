/*
 * Turns the window's events into lines on standard output, which the window tests read as words
 * followed by numbers. Changing a word or the order of the numbers breaks those tests.
 */
namespace Zephrin.Probe;

/// <summary>Prints all that the window tells the game, a line each.</summary>
sealed class Reporter : Behaviour, IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => Report("press", pointer);

    public void OnBeginDrag(PointerEvent pointer) => Report("drag", pointer);

    /// <summary>
    /// Left empty so that a drag prints one line when it begins, however many moves follow.
    /// </summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => Report("release", pointer);

    protected override void OnStart()
    {
        Console.WriteLine($"language {App.Device.Language}");
        Run(R_Listen());
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Back))
            Console.WriteLine("back");
    }

    protected override void OnAppPause(bool isPaused) => Console.WriteLine(isPaused ? "pause" : "resume");

    protected override void OnAppQuit() => Console.WriteLine("quit");

    static void Report(string what, PointerEvent pointer) =>
        Console.WriteLine($"{what} {pointer.Position.X} {pointer.Position.Y}");

    IEnumerable<Wait> R_Listen()
    {
        // Needs an AudioSource in the scene already, which is why TestCard.Build runs before the
        // Reporter is added.
        while (SceneObject.FindAll<AudioSource>()[0].IsPlaying)
            yield return Wait.Frame;
        Console.WriteLine($"silence {Time.Frame}");
    }
}
