namespace Zephrin.Workshop;

/// <summary>Names every behaviour of the game beside the scenes and trials that hold it, so that none is left unstaged.</summary>
public static class CensusCommand
{
    /// <summary>Each behaviour class of the game, with the scenes and trials in which it is found, in catalogue order.</summary>
    public static SortedDictionary<string, List<string>> Take()
    {
        var holders = Behaviours.ToDictionary(type => type, _ => new List<string>());
        foreach (var scene in Catalogue.Scenes)
        {
            using var player = Player.In(scene).Frames(2);
            var present = SceneObject
                .FindAll<Behaviour>(includeInactive: true)
                .Select(behaviour => behaviour.GetType())
                .ToHashSet();
            foreach (var (type, scenes) in holders)
                if (present.Any(type.IsAssignableFrom))
                    scenes.Add(scene);
        }
        return new(holders.ToDictionary(pair => pair.Key.Name, pair => pair.Value));
    }

    internal static string Run()
    {
        var census = Take();
        foreach (var (name, scenes) in census)
            Console.WriteLine($"{name}\t{(scenes.Count == 0 ? "IN NO SCENE" : string.Join(' ', scenes))}");
        var idle = census.Where(pair => pair.Value.Count == 0).Select(pair => pair.Key).ToList();
        return idle.Count == 0
            ? $"All {census.Count} behaviours are staged."
            : throw new PlayFailure($"In no scene: {string.Join(", ", idle)}");
    }

    static IEnumerable<Type> Behaviours =>
        typeof(Controlador).Assembly.GetExportedTypes().Where(type => type.IsAssignableTo(typeof(Behaviour)));
}
