namespace Zephrin.Workshop;

/// <summary>Every scene the workshop knows: the story in build order, then the trials by name.</summary>
public static class Catalogue
{
    static readonly IWalkthrough[] Walkthroughs =
    [
        .. typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IWalkthrough)))
            .Select(type => (IWalkthrough)Activator.CreateInstance(type)!)
            .OrderBy(walkthrough => walkthrough.Scene, StringComparer.Ordinal),
    ];

    public static IReadOnlyList<SceneDefinition> Everything { get; } =
    [.. Story.Setup.Scenes, .. Walkthroughs.OfType<Level>().Select(trial => trial.ToScene())];

    public static IEnumerable<string> Scenes => Everything.Select(scene => scene.Name);

    /// <summary>The scenes that have a walkthrough.</summary>
    public static IEnumerable<string> Walkable =>
        Scenes.Where(scene => Walkthroughs.Any(walkthrough => walkthrough.Scene == scene));

    public static IWalkthrough WalkthroughOf(string scene) =>
        Array.Find(Walkthroughs, walkthrough => walkthrough.Scene == scene)
        ?? throw new PlayFailure($"{scene} has no walkthrough.");

    /// <summary>The whole game, with a first boot that leads straight to that scene.</summary>
    public static AppSetup StartingAt(string scene, bool isTrailer = false)
    {
        if (!Scenes.Contains(scene))
            throw new PlayFailure($"There is no scene {scene}: ./workshop list names them.");
        var boot = Everything[0];
        return Story.Setup with
        {
            Scenes = scene == boot.Name ? Everything : [boot with { Build = BootOrShortcut }, .. Everything.Skip(1)],
        };

        void BootOrShortcut()
        {
            if (App.Current.Scenes.LoadCount > 1)
                boot.Build();
            else
            {
                Managers.Create(isTrailer);
                App.Current.Scenes.Load(scene);
            }
        }
    }

    /// <summary>The same game, with this scene in place of its namesake.</summary>
    public static AppSetup Replacing(this AppSetup setup, SceneDefinition replacement) =>
        setup with
        {
            Scenes = [.. setup.Scenes.Select(scene => scene.Name == replacement.Name ? replacement : scene)],
        };
}
