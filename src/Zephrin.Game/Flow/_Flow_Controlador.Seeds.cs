namespace Zephrin.Game;

public partial class _Flow_Controlador
{
    /// <summary>The number by which the pad door's puzzle tells the scene it is solved.</summary>
    public const int PadDoorEmitterId = 1;

    /// <summary>Every kind of seed of the garden, one a colour.</summary>
    public SO_Flow_Seed[] m_SO_possibleSeeds = [];

    /// <summary>The tree and the seed that every planted one is copied from, out of sight. A lawn with no puzzles has none.</summary>
    public Flow_Tree? m_flowTreeOriginal;
    public Flow_Tree_Seed? m_flowSeedOriginal;

    /// <summary>
    /// A new seed of that kind with its tree, for the puzzle at that place of the list; in infinity mode, one of many kinds
    /// instead. Its caller launches it.
    /// </summary>
    public Flow_Tree_Seed GetSeed(SO_Flow_Seed seed, int indexOfSeedEmitter)
    {
        if (infinitymode)
            return GetInfinitySeed();
        var copy = CopyOfTemplate(m_flowSeedOriginal!);
        copy.m_Tree = NewTree(seed);
        copy.PrepareOnStartup(seed);
        copy.seedEmitterArrayIndex = indexOfSeedEmitter;
        return copy;
    }

    public SO_Flow_Seed? GetSOFlowSeedByColor(SO_Flow_Seed.seedColor colorseed) =>
        m_SO_possibleSeeds.FirstOrDefault(kind => kind.m_seedColor == colorseed);

    /// <summary>Regrows a saved tree, flowered, where it was planted. No tile changes.</summary>
    public void GrowTree(SO_Flow_Seed m_SO, int diccKey)
    {
        var saved = Flow_GameData.current.dicc_Trees[diccKey];
        NewTree(m_SO).PlantInstantly(saved.position);
    }

    /// <summary>A solved puzzle that leaves its seed to the scene: the pad door's plays its light show first.</summary>
    public void MessageFromSeedEmitter(int idEmitter, ISeedEmitter seed)
    {
        if (idEmitter == PadDoorEmitterId)
            PlayPadDoorShow(seed);
    }

    partial void PlayPadDoorShow(ISeedEmitter seed);

    Flow_Tree NewTree(SO_Flow_Seed kind)
    {
        var tree = CopyOfTemplate(m_flowTreeOriginal!);
        tree.m_seedColor = kind.m_seedColor;
        tree.array_flowerTemplates = kind.flowers;
        tree.m_leaves.StartColor = kind.tree_leaves;
        return tree;
    }

    static T CopyOfTemplate<T>(T template)
        where T : Component
    {
        var place = template.Transform;
        return place.Object.Clone(place.Position, place.Rotation, place.Parent).Require<T>();
    }
}
