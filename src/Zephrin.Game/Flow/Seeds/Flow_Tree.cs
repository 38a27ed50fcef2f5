namespace Zephrin.Game;

/// <summary>
/// A planted tree. Its animator grows trunk and branches and tells each of the six branches when to flower; a tree
/// restored from the record stands grown at once and flowers branch by branch.
/// </summary>
public partial class Flow_Tree : Behaviour
{
    public const string GrowTrigger = "Grow",
        GrowInstantlyTrigger = "GrowInstantly",
        GrowingTag = "GrowingTree";

    const float SecondsBeforeLeaves = 1;

    public enum treeState
    {
        seed,
        growing,
        grown,
    }

    /// <summary>The colour of the kind it was made for.</summary>
    public SO_Flow_Seed.seedColor m_seedColor;
    public ParticleSystem m_leaves = null!;
    public ParticleSystem? m_initialRocks;
    public Transform? m_shadowT;
    public Animator m_Animator = null!;
    public treeState m_TreeState;
    public SceneObject[] array_flowerTemplates = [];
    public float flower_speed = 0.5f;
    public float flower_maxScale = 0.6f;
    public float flower_minScale = 0.12f;

    public Transform? rama1_flowerPositions;
    public Vector3[]? array_rama1_flowerPositions;
    public Transform? rama2_flowerPositions;
    public Vector3[]? array_rama2_flowerPositions;
    public Transform? rama3_flowerPositions;
    public Vector3[]? array_rama3_flowerPositions;
    public Transform? rama4_flowerPositions;
    public Vector3[]? array_rama4_flowerPositions;
    public Transform? rama5_flowerPositions;
    public Vector3[]? array_rama5_flowerPositions;
    public Transform? rama6_flowerPositions;
    public Vector3[]? array_rama6_flowerPositions;

    /// <summary>Planted by the hero: it grows out of the ground.</summary>
    public void StartGrowing(Vector3 position)
    {
        if (m_TreeState != treeState.seed)
            return;
        m_TreeState = treeState.growing;
        Transform.Position = position;
        Run(R_StartGrowing());
    }

    /// <summary>Restored from the record: grown at once.</summary>
    public void PlantInstantly(Vector3 position)
    {
        m_TreeState = treeState.grown;
        Transform.Position = position;
        m_Animator.SetTrigger(GrowInstantlyTrigger);
        Run(GrowAllFlowersInstantly());
    }

    public void GrowFlowers1() => GrowFlowers(1, false);

    public void GrowFlowers2() => GrowFlowers(2, false);

    public void GrowFlowers3() => GrowFlowers(3, false);

    public void GrowFlowers4() => GrowFlowers(4, false);

    public void GrowFlowers5() => GrowFlowers(5, false);

    public void GrowFlowers6() => GrowFlowers(6, false);

    public void EnableLeaves() => m_leaves.Play();

    IEnumerable<Wait> R_StartGrowing()
    {
        yield return Controlador.wait01secs;
        m_initialRocks?.Play();
        m_Animator.SetTrigger(GrowTrigger);
        do yield return Wait.Frame;
        while (m_Animator.Current().Tag == GrowingTag || m_Animator.IsSet(GrowTrigger));
        m_TreeState = treeState.grown;
    }

    IEnumerable<Wait> GrowAllFlowersInstantly()
    {
        for (var i = 0; i < 3; i++)
            yield return Wait.Frame;
        for (var rama = 1; rama <= 6; rama++)
        {
            GrowFlowers(rama, true);
            if (rama < 6)
                yield return Wait.Frame;
        }
        CallAfter(SecondsBeforeLeaves, EnableLeaves);
    }
}
