// Plays the test card in the real host, for the window's tests. "slow" draws ten pictures a second; "crash" crashes.
using System.Diagnostics;
using Zephrin.Desktop;
using Zephrin.Probe;

var clock = Stopwatch.StartNew();
return DesktopHost.Run(TestCard.Setup with { Scenes = [new("Probe", BuildScene)] }, afterPicture: app =>
{
    if (args is ["crash"])
        throw new InvalidOperationException("The probe was asked to crash.");
    if (args is ["slow"])
        Thread.Sleep(100 - (int)(clock.ElapsedMilliseconds % 100));
    Console.WriteLine($"picture {app.Time.SinceLaunch} {clock.Elapsed.TotalSeconds}");
});

static void BuildScene()
{
    TestCard.Build();
    new SceneObject("Reporter").Add<Reporter>();
}
