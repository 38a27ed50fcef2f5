namespace Zephrin.Game;

/// <summary>
/// A melody: each note reported plays, and the puzzle is solved when the notes come in the order of its tune. A wrong
/// note starts the attempt again from that note. A plate may replay the tune as a hint.
/// </summary>
public class FlowSeedEmitter_Order : SeedPuzzleWithJingle, IMessageReceiver
{
    /// <summary>The tune, as note numbers.</summary>
    public int[] array_orderedIDs = [];

    /// <summary>The note of each number.</summary>
    public AudioClip[] m_Clips = [];
    public float success_delay;
    public int numberOfElements;
    public List<int> aux_list_order = [];

    /// <summary>The notes sound even once the tune is solved.</summary>
    public override void HandleAnEvent(EngineObject? sender, int value)
    {
        m_AudioSource.PlayOnce(m_Clips[value]);
        if (flaggedAsCompleted)
            return;
        aux_list_order.Add(value);
        var justCompleted = false;
        if (!IsArrayCorrect([.. aux_list_order]))
            aux_list_order = [value];
        else if (aux_list_order.Count == array_orderedIDs.Length)
        {
            aux_list_order.Clear();
            FlagAsComplete();
            completion_progress.x = numberOfElements;
            justCompleted = true;
        }
        if (!justCompleted)
            completion_progress.x = aux_list_order.Count;
        if (showProgressText)
            FlowControlador.ShowProgress(completion_progress.x, array_orderedIDs.Length);
    }

    public override void ForceSeedEmission() => FlagAsComplete();

    /// <summary>Whether the notes so far begin the tune.</summary>
    public bool IsArrayCorrect(int[] arrayOrder) => SeedEmitters.Begins(array_orderedIDs, arrayOrder);

    public void FlagAsComplete()
    {
        if (flaggedAsCompleted)
        {
            _Flow_Controlador.Instance.perso.PlayError();
            return;
        }
        flaggedAsCompleted = true;
        PlaySuccessClip(true);
        m_board.FlagAsUsed();
        m_seed = SeedEmitters.Launch(
            GetSeedFromControlador(),
            Transform,
            _Flow_Controlador.Instance.perso,
            launchOverPerso
        );
    }

    protected override float JingleDelay => success_delay;

    protected override void OnStart()
    {
        numberOfElements = array_orderedIDs.Length;
        aux_list_order = [];
        completion_progress = (0, numberOfElements);
    }
}
