namespace Zephrin.Game;

/// <summary>A row of tap lights, solved when each shows the state its pattern asks for. The pad door leaves its seed to the scene.</summary>
public class FlowSeedEmitter_Combination : SeedPuzzleWithJingle
{
    /// <summary>The wanted state of each light, 1 on and 0 off, by the light's identifier.</summary>
    public int[] array_orderedValues = [];

    /// <summary>What each light last reported; at start, the lights' starting states.</summary>
    public int[] aux_current_orderedValues = [];
    public AudioClip[] m_Clips = [];
    public int numberOfMatchesNeeded;

    /// <summary>Completion only tells the scene, which releases the seed later.</summary>
    public bool isEmissionHandledByControlador;
    public int idEmitter;
    public _Flow_Controlador m_Control = null!;
    public bool seedEmittedByControlador;

    public override void HandleAnEvent(EngineObject? sender, int value)
    {
        if (flaggedAsCompleted)
            return;
        var light = (sender as SceneObject)?.Get<FlowMeca_TapLight>();
        if (light is null || light.identifier < 0 || light.identifier >= aux_current_orderedValues.Length)
            throw new ArgumentException($"{sender} is not one of this pattern's lights.", nameof(sender));
        aux_current_orderedValues[light.identifier] = value;
        if (IsCombinationCorrect())
            FlagAsComplete();
        if (showProgressText)
            m_Control.ShowProgress(completion_progress.x, numberOfMatchesNeeded);
    }

    public override void ForceSeedEmission()
    {
        if (!isEmissionHandledByControlador || seedEmittedByControlador)
            return;
        seedEmittedByControlador = true;
        m_seed = m_Control.GetSeed(m_seedKind, seedEmitterArrayIndex);
        m_seed.Object.Active = true;
        PlaySuccessClip(true);
        SeedEmitters.Launch(m_seed, Transform, m_Control.perso, launchOverPerso);
    }

    public bool IsCombinationCorrect()
    {
        var matches = 0;
        for (var i = 0; i < numberOfMatchesNeeded; i++)
            if (aux_current_orderedValues[i] == array_orderedValues[i])
                matches++;
        completion_progress.x = matches;
        return matches == numberOfMatchesNeeded;
    }

    public void FlagAsComplete()
    {
        if (flaggedAsCompleted)
        {
            m_Control.perso.PlayError();
            return;
        }
        flaggedAsCompleted = true;
        m_board.FlagAsUsed();
        if (isEmissionHandledByControlador)
        {
            m_Control.MessageFromSeedEmitter(idEmitter, this);
            return;
        }
        PlaySuccessClip(true);
        m_seed = SeedEmitters.Launch(GetSeedFromControlador(), Transform, m_Control.perso, launchOverPerso);
    }

    protected override void OnStart()
    {
        numberOfMatchesNeeded = array_orderedValues.Length;
        completion_progress = (0, numberOfMatchesNeeded);
        IsCombinationCorrect();
    }
}
