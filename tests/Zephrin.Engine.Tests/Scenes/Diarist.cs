namespace Zephrin.Engine.Tests;

/// <summary>Notes each of its hooks in the app's diary, and can act on one.</summary>
class Diarist : Behaviour
{
    public Action<string>? OnHook;

    static List<string> Diary => App.Current.Shared<List<string>>();

    /// <summary>What was noted since the diary was last read.</summary>
    public static string Read()
    {
        var text = string.Join(", ", Diary);
        Diary.Clear();
        return text;
    }

    public void Note(string what)
    {
        Diary.Add($"{Name} {what}");
        OnHook?.Invoke(what);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
