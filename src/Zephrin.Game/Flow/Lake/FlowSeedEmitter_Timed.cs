namespace Zephrin.Game;

/// <summary>
/// A race on the lake: the boat must reach each halo in turn, each within its time. A note sounds at every halo, the next
/// one lights, and a ticking runs faster as its time runs out; a miss plays a fall and lights the first halo again.
/// </summary>
public class FlowSeedEmitter_Timed : SeedPuzzleWithJingle, IMessageReceiver
{
    const float NoteVolume = 0.5f;
    const float TimedOutVolume = 0.4f;

    /// <summary>At the last moment the ticking runs at three times its pace.</summary>
    const float TickingRise = 2;

    /// <summary>The halos' numbers in the course's order.</summary>
    public int[] array_orderedIDs = [];

    /// <summary>The seconds allowed to reach halo i from the one before; the first has no limit.</summary>
    public float[] array_timeOrderedIDs = [];

    public AudioClip[] m_Clips = [];
    public AudioClip m_clip_timedOut = null!;
    public AudioClip m_clip_timeRunning = null!;
    public Routine? routine_timer;
    public int numberOfElements;
    public List<int> aux_list_order = [];
    Transform? persoT_private;

    public Transform persoT => persoT_private ??= _Flow_Controlador.Instance.persoT;

    /// <summary>A halo reached: its note sounds even once the race is won.</summary>
    public override void HandleAnEvent(EngineObject? sender, int value)
    {
        App.Audio.PlayAt(m_Clips[value], persoT.Position, NoteVolume);
        if (flaggedAsCompleted)
            return;
        aux_list_order.Add(value);
        if (IsArrayCorrect([.. aux_list_order]))
        {
            if (aux_list_order.Count == array_orderedIDs.Length)
            {
                FlagAsComplete();
                StopTicking();
                completion_progress.x = numberOfElements;
                if (showProgressText)
                    FlowControlador.ShowProgress(aux_list_order.Count, array_orderedIDs.Length);
                return;
            }
        }
        else
            aux_list_order = [value];
        completion_progress.x = aux_list_order.Count;
        if (showProgressText)
            FlowControlador.ShowProgress(completion_progress.x, array_orderedIDs.Length);
        FlowControlador.BoatPoints_GetByIdentifier(completion_progress.x).EnablePoint();
        StopTicking();
        routine_timer = Run(R_LaunchTimer(completion_progress.x));
    }

    public override void ForceSeedEmission() => FlagAsComplete();

    /// <summary>Whether the halos so far begin the course.</summary>
    public bool IsArrayCorrect(int[] arrayOrder) => SeedEmitters.Begins(array_orderedIDs, arrayOrder);

    /// <summary>The time for halo number <paramref name="identifier"/> runs, ticking ever faster; the first has none.</summary>
    public IEnumerable<Wait> R_LaunchTimer(int identifier)
    {
        if (identifier == 0)
            yield break;
        var start = Time.SinceLaunch;
        var limit = array_timeOrderedIDs[identifier];
        var left = limit;
        m_AudioSource.Stop();
        m_AudioSource.Pitch = 1;
        m_AudioSource.Play();
        while (left > 0)
        {
            left = limit - (Time.SinceLaunch - start);
            m_AudioSource.Pitch = 1 + TickingRise * (1 - left / limit);
            yield return Wait.Frame;
        }
        m_AudioSource.Pitch = 1;
        m_AudioSource.Stop();
        if (flaggedAsCompleted)
            yield break;
        FlowControlador.perso.PlayError();
        aux_list_order.Clear();
        completion_progress.x = 0;
        FlowControlador.BoatPoints_GetByIdentifier(identifier).HidePoint();
        FlowControlador.BoatPoints_GetByIdentifier(0).EnablePoint();
        m_AudioSource.PlayOnce(m_clip_timedOut, TimedOutVolume);
    }

    public void FlagAsComplete()
    {
        if (flaggedAsCompleted)
        {
            FlowControlador.perso.PlayError();
            return;
        }
        flaggedAsCompleted = true;
        PlaySuccessClip(true);
        m_board.FlagAsUsed();
        m_seed = SeedEmitters.Launch(GetSeedFromControlador(), Transform, FlowControlador.perso, launchOverPerso);
    }

    protected override void OnStart()
    {
        numberOfElements = array_orderedIDs.Length;
        aux_list_order = [];
        completion_progress = (0, numberOfElements);
        // Its source loops the ticking, and plays the jingle and the missed time over it.
        (m_AudioSource.Loop, m_AudioSource.Clip, m_AudioSource.Pitch) = (true, m_clip_timeRunning, 1);
    }

    void StopTicking()
    {
        if (routine_timer is not { IsRunning: true })
            return;
        Stop(routine_timer);
        m_AudioSource.Pitch = 1;
        m_AudioSource.Stop();
    }
}
