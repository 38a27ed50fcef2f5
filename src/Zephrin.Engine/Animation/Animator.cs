namespace Zephrin.Engine;

/// <summary>Plays layers of clips on its object's tree. A later layer overrides the earlier ones in what its clips move.</summary>
public sealed class Animator : Component
{
    readonly HashSet<string> triggers = [];
    readonly HashSet<string> readyTriggers = [];
    readonly List<string> usedTriggers = [];
    readonly Dictionary<string, float> floats = [];
    LayerPlayer[]? players;
    Puppet? puppet;
    Puppet? puppetOfOriginal;

    public AnimatorLayer[] Layers { get; set; } = [];
    public float Speed { get; set; } = 1;

    /// <summary>Takes the goals that behaviours set in their inverse-kinematics hook.</summary>
    public IkRig? Ik { get; set; }

    LayerPlayer[] Players => players ??= [.. Layers.Select(layer => new LayerPlayer(layer))];

    /// <summary>It stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsSet(string trigger) => triggers.Contains(trigger);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>During a transition this is still the state being left.</summary>
    public StateInfo Current(int layer = 0) => Players[layer].Current.Info;

    /// <summary>The state being entered; none outside a transition.</summary>
    public StateInfo? Next(int layer = 0) => Players[layer].Next?.Info;

    /// <summary>Asking after a state that the layer does not have is an error: a wait for it would never end.</summary>
    public bool IsIn(string state, int layer = 0) => Layers[layer][state].Name == Current(layer).Name;

    /// <summary>The running transition, as "Layer.From -> Layer.To"; none outside one.</summary>
    public string? TransitionName(int layer = 0) => Players[layer].TransitionName;

    public void Play(string state, int layer = 0, float normalizedTime = 0) =>
        Players[layer].Play(Layers[layer][state], normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0) =>
        Players[layer].FadeTo(Layers[layer][state], seconds, null, normalizedTime);

    protected override void OnCreate() => puppet = new Puppet(Transform, Layers, Ik?.Joints ?? [], puppetOfOriginal);

    protected override void OnEnable() => App.Animation.Add(this);

    protected override void OnDisable()
    {
        if (Object.ActiveInScene)
            return;
        players = null;
        triggers.Clear();
    }

    internal override void OnCloned(Component original, Cloner cloner) =>
        puppetOfOriginal = ((Animator)original).puppet;

    internal void Advance()
    {
        var playing = Players;
        TakeTransitions(playing);
        foreach (var player in playing)
            player.Advance(App.Time.Delta * Speed);
        puppet!.Apply(playing, this);
        foreach (var player in playing)
        {
            var arriving = player.Next;
            Perform(player.Current);
            if (arriving is not null)
                Perform(arriving.Value);
        }
        Object.Tell(Hook.AnimatorIk, 0, static (behaviour, _) => behaviour.OnAnimatorIk());
        Ik?.Solve();
    }

    /// <summary>Every layer gets to see a trigger before it is used up: one that is still in a transition is waited for.</summary>
    void TakeTransitions(LayerPlayer[] playing)
    {
        readyTriggers.Clear();
        foreach (var trigger in triggers)
        {
            readyTriggers.Add(trigger);
            foreach (var player in playing)
                if (player.WillAnswer(trigger))
                    readyTriggers.Remove(trigger);
        }
        foreach (var player in playing)
            player.TakeTransition(readyTriggers, usedTriggers);
        foreach (var used in usedTriggers)
            triggers.Remove(used);
        usedTriggers.Clear();
    }

    void Perform(LayerPlayer.Playing playing)
    {
        if (playing.State.Clip is not { } clip)
            return;
        foreach (var drive in clip.Drivers)
            drive(Object, clip.ProgressAt(playing.Time));
        foreach (var (progress, fire) in clip.Events)
            if (clip.Passes(progress, playing.TimeBefore, playing.Time))
                fire(Object);
    }
}
