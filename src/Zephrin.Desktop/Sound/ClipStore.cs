using System.Reflection;

namespace Zephrin.Desktop;

/// <summary>
/// Has samples made off the game's thread: those of a scene as it opens, and the rest when they start to play.
/// It lets go of music that has ended and of the sounds of past scenes, so that memory stays bounded.
/// </summary>
internal sealed class ClipStore(App app)
{
    /// <summary>A clip longer than this, in seconds, is too large to keep just in case.</summary>
    const float LongClip = 8;

    readonly Dictionary<Type, FieldInfo[]> clipFields = [];
    readonly Dictionary<AudioClip, Task> held = [];
    readonly HashSet<AudioClip> playing = [];
    readonly HashSet<AudioClip> hurried = [];
    HashSet<AudioClip> inScene = [];
    Task warming = Task.CompletedTask;
    int loadCount;

    /// <summary>All that has been asked for is made.</summary>
    public bool IsIdle => held.Values.All(making => making.IsCompleted);

    public void Follow()
    {
        playing.Clear();
        for (var i = 0; i < app.Audio.Voices.Count; i++)
            Hurry(app.Audio.Voices[i].Clip);
        var isNewScene = loadCount != app.Scenes.LoadCount;
        loadCount = app.Scenes.LoadCount;
        if (isNewScene)
            WarmScene();
        foreach (var (clip, making) in held)
            if ((isNewScene || clip.Length > LongClip) && making.IsCompleted && !IsNeeded(clip))
                LetGo(clip);
    }

    void LetGo(AudioClip clip)
    {
        held.Remove(clip);
        hurried.Remove(clip);
        clip.Release();
    }

    bool IsNeeded(AudioClip clip) => playing.Contains(clip) || inScene.Contains(clip);

    /// <summary>A clip that is playing does not wait its turn behind those being warmed.</summary>
    void Hurry(AudioClip clip)
    {
        playing.Add(clip);
        if (hurried.Add(clip))
            held[clip] = MakeAfter(Task.CompletedTask, clip);
    }

    void WarmScene()
    {
        inScene = [.. SceneObject.FindAll<Component>(includeInactive: true).SelectMany(ClipsOf)];
        foreach (var clip in inScene.Where(clip => !held.ContainsKey(clip)).OrderBy(clip => clip.Length))
            held[clip] = warming = MakeAfter(warming, clip);
    }

    Task MakeAfter(Task earlier, AudioClip clip) => earlier.ContinueWith(_ => Make(clip), TaskScheduler.Default);

    static void Make(AudioClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{clip} stays silent: {error}");
        }
    }

    /// <summary>A source's own clip, and the short ones that a behaviour holds ready in its public fields.</summary>
    IEnumerable<AudioClip> ClipsOf(Component component) =>
        component switch
        {
            AudioSource { Clip: { } clip } => [clip],
            Behaviour => FieldsOf(component.GetType())
                .Select(field => field.GetValue(component))
                .SelectMany(value => value as IEnumerable<object?> ?? [value])
                .OfType<AudioClip>()
                .Where(clip => clip.Length <= LongClip),
            _ => [],
        };

    FieldInfo[] FieldsOf(Type type)
    {
        static bool HoldsClips(FieldInfo field) =>
            field.FieldType == typeof(AudioClip) || field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>));

        if (!clipFields.TryGetValue(type, out var fields))
            clipFields[type] = fields = [.. type.GetFields().Where(HoldsClips)];
        return fields;
    }
}
