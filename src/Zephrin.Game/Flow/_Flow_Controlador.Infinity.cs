namespace Zephrin.Game;

/// <summary>
/// Once trees of all nine colours stand in the garden, the pad door slides open on the infinity launcher, and from then on
/// every seed is one of two or three kinds at once, whose tree is kept by the moment it was planted.
/// </summary>
public partial class _Flow_Controlador
{
    const int ColoursToOpen = 9;
    const float CameraOnTheDoor = 0.012f;
    const float DoorOpenBelow = 0.05f;
    const float ShakeSeconds = 3,
        ShakeAmount = 0.07f;
    const float InstantOpeningDelay = 0.1f;

    /// <summary>The launcher behind the pad door. A lawn with no pad door has none.</summary>
    public Flow_InfinityEmitter? m_infinityEmitter;

    /// <summary>Where the camera looks while the pad door opens.</summary>
    public Transform? infinity_cameraTarget;

    /// <summary>The mode is on in this visit.</summary>
    public bool infinitymode;
    public AudioClip? infinity_clip_enable;

    partial void StartColorProgress() => Run(R_CheckColorProgress());

    /// <summary>The leaves won so far show for a moment over the garden, and the ninth colour opens the pad door.</summary>
    public IEnumerable<Wait> R_CheckColorProgress()
    {
        isShowingOverlay = true;
        ShowLeaves(0, true);
        yield return Wait.Frame;
        FlowLeaves_UpdateStatus();
        for (var alpha = 0f; alpha < 1; )
        {
            SetLeavesAlpha(alpha = MathF.Min(alpha + Time.Delta, 1));
            yield return Wait.Frame;
        }
        yield return wait1secs;
        yield return wait1secs;
        yield return Wait.Frame;
        CheckEveryColour();
        yield return Wait.Frame;
        for (var alpha = 1f; alpha > 0; )
        {
            SetLeavesAlpha(alpha = MathF.Max(alpha - Time.Delta, 0));
            yield return Wait.Frame;
        }
        ShowLeaves(0, false);
        isShowingOverlay = false;
    }

    /// <summary>The colours of the puzzles whose trees are planted, each counted once.</summary>
    public int PlantedColours() =>
        Flow_GameData
            .current.dicc_Trees.Keys.Select(key => m_SeedEmitters.ElementAtOrDefault(key)?.GetSOFlowSeed())
            .OfType<SO_Flow_Seed>()
            .Select(kind => kind.m_seedColor)
            .Distinct()
            .Count();

    /// <summary>Switches the mode on, once a visit: the first time with the door's opening, later at once.</summary>
    public void Infinity_Activate()
    {
        if (infinitymode)
            return;
        infinitymode = true;
        if (Flow_GameData.current.infinitymode)
        {
            CallAfter(InstantOpeningDelay, Infinity_Instantly);
            return;
        }
        Flow_GameData.current.infinitymode = true;
        Flow_SaveLoad.Save();
        Run(R_Infinity_FirstTime());
        App.Analytics.Send("flow.infinityActive");
    }

    /// <summary>
    /// The camera glides to the pad door, the ground shakes, foam rises and the door slides open on the launcher. The
    /// camera is held there throughout, even if a puzzle's jingle lets go of it meanwhile, and it is judged to have arrived
    /// on the level only, since it glides only on the level.
    /// </summary>
    public IEnumerable<Wait> R_Infinity_FirstTime()
    {
        camera_tempOverride_Target = infinity_cameraTarget;
        busyMovingCamera = true;
        yield return Wait.Frame;
        if (infinity_cameraTarget.Exists())
            while ((camera_target.Position - infinity_cameraTarget.Position).WithY(0).LengthSquared() > CameraOnTheDoor)
            {
                camera_tempOverride_Target = infinity_cameraTarget;
                yield return Wait.Frame;
            }

        App.Audio.PlayAt(infinity_clip_enable, persoT.Position, 1);
        mCamara.Get<CameraShake>()?.Shake(ShakeSeconds, ShakeAmount);
        foreach (var wait in HoldingTheView(2))
            yield return wait;
        paddoor_foam?.Play();
        foreach (var wait in HoldingTheView(1))
            yield return wait;

        if (paddoor_meca.Exists())
        {
            paddoor_meca.initialNode = PadDoorOpenNode;
            while (paddoor_meca.currentProgress > DoorOpenBelow)
            {
                camera_tempOverride_Target = infinity_cameraTarget;
                yield return Wait.Frame;
            }
        }
        HidePadDoorWalls();
        Infinity_EnableEmitter();
        foreach (var wait in HoldingTheView(6))
            yield return wait;

        busyMovingCamera = false;
        camera_tempOverride_Target = null;
        yield return wait03secs;
        RemovePadDoorParts();
    }

    /// <summary>The pad door stands open and the launcher works, as on every visit after the first opening.</summary>
    public void Infinity_Instantly()
    {
        if (paddoor_meca.Exists())
        {
            paddoor_meca.initialNode = PadDoorOpenNode;
            paddoor_meca.SetProgress(0);
        }
        HidePadDoorWalls();
        RemovePadDoorParts();
        Infinity_EnableEmitter();
    }

    public void Infinity_EnableEmitter() => m_infinityEmitter?.EnableLauncher();

    /// <summary>A seed of two or three different kinds, drawn at random, whose tree flowers with all of them.</summary>
    public Flow_Tree_Seed GetInfinitySeed()
    {
        var count = Random.Range(2, 4);
        var kinds = new List<SO_Flow_Seed>();
        while (kinds.Count < count)
        {
            var kind = m_SO_possibleSeeds[Random.Range(0, m_SO_possibleSeeds.Length)];
            if (!kinds.Contains(kind))
                kinds.Add(kind);
        }
        var seed = CopyOfTemplate(m_flowSeedOriginal!);
        seed.Object.Name = "InfinitySEED";
        var tree = MixedTree(kinds, "InfinityTREE");
        seed.m_Tree = tree;
        seed.PrepareOnStartup([.. kinds]);
        seed.seedEmitterArrayIndex = -1;
        return seed;
    }

    /// <summary>
    /// Keeps a planted infinity tree by the moment of planting. Two plantings read in the same tick of the clock would
    /// share a key, so the later one takes the next free tick rather than replace the earlier tree.
    /// </summary>
    partial void Save_InfinityTree(Flow_Tree_Seed seed, Vector3 treePosition)
    {
        var colours = (seed.m_seedColors ?? [seed.m_seedColor]).Select(colour => (int)colour).ToArray();
        var trees = Flow_GameData.current.dicc_InfinityTrees;
        var key = App.Device.Now().Ticks;
        while (trees.ContainsKey(key))
            key++;
        trees[key] = new Flow_GameData.TreeData(treePosition, colours);
        SaveCurrentState();
        Tree_Analytics();
    }

    public void LoadInfinityTrees()
    {
        foreach (var tree in Flow_GameData.current.dicc_InfinityTrees.Values)
            GrowInfinitytree(tree);
    }

    /// <summary>Regrows an infinity tree, grown and flowered in every colour it was planted with.</summary>
    public void GrowInfinitytree(Flow_GameData.TreeData elarbol)
    {
        var kinds = (elarbol.arrayColorEnum ?? [])
            .Select(colour => GetSOFlowSeedByColor((SO_Flow_Seed.seedColor)colour))
            .OfType<SO_Flow_Seed>()
            .ToList();
        if (kinds.Count > 0)
            MixedTree(kinds, "InfinityTREE-restored").PlantInstantly(elarbol.position);
    }

    /// <summary>After the emitters are bound: the mode comes back with the record, and its trees with it.</summary>
    partial void LoadInfinity()
    {
        if (Flow_GameData.current.infinitymode)
            Infinity_Activate();
        if (m_flowTreeOriginal.Exists())
            LoadInfinityTrees();
    }

    /// <summary>
    /// Once the opening is over, the nine colours are counted again: a player who left while the leaves were showing after
    /// his ninth tree would otherwise never see the pad door open.
    /// </summary>
    partial void CheckColoursAfterOpening() => Run(R_CheckColoursOnceOpen());

    /// <summary>A later visit's title comes up a second after the garden opens; the count waits until it has gone.</summary>
    IEnumerable<Wait> R_CheckColoursOnceOpen()
    {
        yield return wait1secs;
        yield return Wait.Frame;
        while (isShowingOverlay)
            yield return Wait.Frame;
        CheckEveryColour();
    }

    void CheckEveryColour()
    {
        if (PlantedColours() >= ColoursToOpen)
            Infinity_Activate();
    }

    Flow_Tree MixedTree(List<SO_Flow_Seed> kinds, string name)
    {
        var tree = CopyOfTemplate(m_flowTreeOriginal!);
        tree.Object.Name = name;
        tree.array_flowerTemplates = [.. kinds.SelectMany(kind => kind.flowers)];
        tree.m_leaves.StartColor = kinds[0].tree_leaves;
        return tree;
    }

    void SetLeavesAlpha(float alpha)
    {
        if (group_flowleaves.Exists())
            group_flowleaves.Alpha = alpha;
    }

    /// <summary>Waits so long, keeping the camera on the pad door.</summary>
    IEnumerable<Wait> HoldingTheView(float seconds)
    {
        for (var end = Time.SinceLaunch + seconds; Time.SinceLaunch < end; )
        {
            camera_tempOverride_Target = infinity_cameraTarget;
            yield return Wait.Frame;
        }
    }
}
