namespace Zephrin.Game;

public partial class _Flow_Controlador
{
    public const int PadDoorEmitterIndex = 8,
        DamEmitterIndex = 9;

    const float HoldToPlant = 0.4f;
    const float SecondsBetweenRefusals = 0.9f;
    const float HandsReachedWithin = 0.05f;
    const float SeedSinks = 0.7f;
    const float StandUpAt = 0.4f,
        LetGoAt = 0.7f;
    const float StepBack = 0.7f;
    const float BackwardsSpeed = 0.7f;
    const float TreeAboveFeet = 0.08f;
    const float LookBehindReach = 3;
    const float TurnBackRate = 12,
        TurnRoundRate = 8;
    const float DimLeaf = 0.22f;
    const float RustleVolume = 0.05f;

    public AudioClip[] touchTree_clips = [];
    public ParticleSystem? touchTree_leaves;

    /// <summary>
    /// The garden's seed puzzles in the order that keys their trees in the record, let go once bound. A puzzle still to
    /// be built leaves its place empty, and a tree saved under that key waits in the record for it.
    /// </summary>
    public SceneObject?[]? m_SeedEmittersGO = [];
    public ISeedEmitter?[] m_SeedEmitters = [];

    /// <summary>From the tap on a seed to the end of its planting.</summary>
    public bool hasSeedInHisHands;

    /// <summary>Binds the puzzles to their keys, and regrows the trees of those already solved.</summary>
    public void LoadSeedEmitters()
    {
        var objects = m_SeedEmittersGO ?? [];
        m_SeedEmitters = new ISeedEmitter?[objects.Length];
        for (var i = 0; i < objects.Length; i++)
        {
            if (objects[i] is not { } holder)
                continue;
            var emitter = m_SeedEmitters[i] = holder.Require<ISeedEmitter>();
            emitter.SetIndexInFlowArray(i);
            var isPlanted = Flow_GameData.current.dicc_Trees.ContainsKey(i);
            emitter.SetInitialStatus(isPlanted);
            if (!isPlanted)
                continue;
            GrowTree(emitter.GetSOFlowSeed(), i);
            Run(R_LoadMecaStateOfEmitter(i));
        }
        m_SeedEmittersGO = null;
    }

    /// <summary>The garden as it was left: the puzzles solved and their trees, and the leaves won, hidden till the menu.</summary>
    partial void LoadGarden()
    {
        LoadSeedEmitters();
        LoadInfinity();
        FlowLeaves_UpdateStatus();
        FlowLeaves_InitialStatus();
    }

    public void LoadMecaStateOfEmitter(int arrayIndex) => Run(R_LoadMecaStateOfEmitter(arrayIndex));

    /// <summary>The hero takes a waiting seed into his hands, and from then on a long press plants it.</summary>
    public void SeedTouched(Flow_Tree_Seed seed)
    {
        if (hasSeedInHisHands)
            return;
        busyMovingCamera = true;
        hasSeedInHisHands = true;
        // Taken in mid-leap, he turns to the seed alone: two turns at once would hold each other, and the input, for ever.
        Stop(routine_gravity_rotation);
        perso.ik_head_target = seed.Transform;
        Run(R_MoveSeedToPerso(seed, seed.Transform));
    }

    public void Save_NewTree(Flow_Tree_Seed seed, Vector3 treePosition)
    {
        if (seed.seedEmitterArrayIndex == -1)
        {
            Save_InfinityTree(seed, treePosition);
            return;
        }
        Flow_GameData.current.dicc_Trees.TryAdd(seed.seedEmitterArrayIndex, new(treePosition));
        SaveCurrentState();
        StartColorProgress();
        Tree_Analytics();
    }

    public void Tree_Analytics()
    {
        if (Flow_SaveLoad.File.Current is { } record)
            App.Analytics.Send($"flow.plantedTrees.{record.dicc_Trees.Count}");
    }

    /// <summary>
    /// Lights one leaf a kind won. A tree kept under a number this garden has no puzzle for (from a garden with more)
    /// lights nothing, and stays in the record.
    /// </summary>
    partial void FlowLeaves_UpdateStatus()
    {
        var won = new Dictionary<int, Color>();
        foreach (var key in Flow_GameData.current.dicc_Trees.Keys)
            if (m_SeedEmitters.ElementAtOrDefault(key)?.GetSOFlowSeed() is { } kind)
                won.TryAdd(kind.icon_button_index, kind.icon_color);
        for (var i = 0; i < buttons_flowleaves.Length; i++)
        {
            var isWon = won.TryGetValue(i, out var color);
            buttons_flowleaves[i].Color = isWon ? color : Color.White;
            buttons_flowleaves[i].FadeTo(isWon ? 1 : DimLeaf);
        }
    }

    public void FlowLeaves_InitialStatus()
    {
        if (!group_flowleaves.Exists())
            return;
        group_flowleaves.Alpha = 0;
        group_flowleaves.Object.Active = false;
    }

    /// <summary>A pressed tree top rustles and lets fall a burst of leaves.</summary>
    public void TouchedTree(Vector3 pos, Color color)
    {
        if (touchTree_clips.Length > 0)
            App.Audio.PlayAt(touchTree_clips[Random.Range(0, touchTree_clips.Length)], persoT.Position, RustleVolume);
        if (!touchTree_leaves.Exists())
            return;
        touchTree_leaves.Transform.Position = pos;
        touchTree_leaves.StartColor = color;
        touchTree_leaves.Play();
    }

    partial void Save_InfinityTree(Flow_Tree_Seed seed, Vector3 treePosition);

    partial void LoadInfinity();

    partial void StartColorProgress();

    partial void Dam_AlreadyUsed();

    partial void Paddoor_AlreadyUsed();

    IEnumerable<Wait> R_LoadMecaStateOfEmitter(int arrayIndex)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (arrayIndex == DamEmitterIndex)
            Dam_AlreadyUsed();
        else if (arrayIndex == PadDoorEmitterIndex)
            Paddoor_AlreadyUsed();
    }

    public IEnumerable<Wait> R_MoveSeedToPerso(Flow_Tree_Seed seed, Transform seedT)
    {
        yield return Run(perso.R_RotateLookingToPoint(seedT.Position.WithY(persoT.Position.Y), 1));
        yield return Wait.Frame;
        perso.myAnim.SetTrigger(HeroTrigger.HoldSeed);
        yield return wait05secs;
        seedT.SetParent(perso.plantingModeParentT);
        yield return Wait.Frame;

        var progress = 0f;
        var distanceFactor = 0.25f * seedT.LocalPosition.Length();
        while (seedT.LocalPosition.Length() > HandsReachedWithin)
        {
            progress += Time.Delta * 0.1f / distanceFactor;
            seedT.LocalPosition = Maths.Lerp(seedT.LocalPosition, Vector3.Zero, Maths.SmoothStep(0, 1, progress));
            yield return Wait.Frame;
        }

        TestHaptic.SendVibration();
        (perso.ik_head_target, perso.ik_leftHand_target, perso.ik_rightHand_target) = (null, null, null);
        busyMovingCamera = false;
        yield return Wait.Frame;
        Run(R_PlantTree(seed));
    }

    public IEnumerable<Wait> R_PlantTree(Flow_Tree_Seed seed)
    {
        yield return Wait.Frame;
        var (lastPressTime, lastTimeError) = (Time.SinceLaunch, Time.SinceLaunch);
        for (var planted = false; !planted; )
        {
            if (HoldCannotCount || !App.Input.IsHeld)
                lastPressTime = Time.SinceLaunch;
            else if (perso.actualTile is not { } tile || tile is { isFlowModeWaterTile: false, blockFlowTree: false })
            {
                if (Time.SinceLaunch - lastPressTime > HoldToPlant)
                {
                    TestHaptic.SendVibrationStrong();
                    planted = busyMovingCamera = true;
                }
            }
            else if (Time.SinceLaunch - lastTimeError > SecondsBetweenRefusals)
            {
                lastTimeError = Time.SinceLaunch;
                perso.PlayError();
            }
            if (!planted)
                yield return Wait.Frame;
        }

        var seedT = seed.Transform;
        var plantingTile = perso.actualTile;
        perso.myAnim.SetTrigger(HeroTrigger.Agacharse);
        yield return Wait.Frame;
        while (!perso.myAnim.IsIn(HeroState.Agacharse))
            yield return Wait.Frame;
        yield return wait1secs;

        HandsOn(seedT);
        perso.myAnim.SetTrigger(HeroTrigger.PlantSeed);
        yield return wait03secs;
        seedT.SetParent(null);
        var start = seedT.Position;
        var end = start - SeedSinks * Vector3.Up;
        var (isStanding, hasLetGo) = (false, false);
        for (var progress = 0f; progress < 1; )
        {
            progress += Time.Delta;
            seedT.Position = Maths.Lerp(start, end, progress);
            if (progress > StandUpAt && !isStanding)
            {
                isStanding = true;
                perso.myAnim.SetTrigger(HeroTrigger.Levantarse);
            }
            if (progress > LetGoAt && !hasLetGo)
            {
                hasLetGo = true;
                HandsOn(null);
            }
            yield return Wait.Frame;
        }
        seed.Explode();
        HandsOn(null);

        while (!perso.myAnim.IsIn(HeroState.Idle))
            yield return Wait.Frame;
        if (TileBehindHero() is { } behind)
        {
            yield return Run(R_WalkBackwardsFor(StepBack, true));
            perso.actualTile = behind;
            if (plantingTile.Exists() && !plantingTile.blockFlowTree)
                plantingTile.freeze();
        }

        var treePoint = end.WithY(persoT.Position.Y + TreeAboveFeet);
        seed.StartGrowingTree(treePoint);
        Save_NewTree(seed, treePoint);
        busyMovingCamera = hasSeedInHisHands = false;
    }

    /// <summary>He steps straight back, still facing ahead unless told to turn round at the end.</summary>
    public IEnumerable<Wait> R_WalkBackwardsFor(float units, bool keepBackAtEnd)
    {
        var start = persoT.Position;
        var target = start - persoT.Forward * units;
        var limit = Vector3.DistanceSquared(start, target);
        var direction = (target - start).Normalized.WithY(0);
        perso.myAnim.SetTrigger(HeroTrigger.AndarBackwards);
        while (Vector3.DistanceSquared(persoT.Position, start) < limit)
        {
            persoT.Position += direction * BackwardsSpeed * Time.Delta;
            persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(-direction), Time.Delta * TurnBackRate);
            yield return Wait.Frame;
        }
        perso.myAnim.ResetTrigger(HeroTrigger.Andar);
        perso.myAnim.ResetTrigger(HeroTrigger.AndarBackwards);
        perso.myAnim.SetTrigger(HeroTrigger.Parar);
        if (keepBackAtEnd)
            yield break;
        var goal = -persoT.Forward;
        while (persoT.Forward.AngleTo(goal) > 0.5f)
        {
            persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(goal), Time.Delta * TurnRoundRate);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A press counts towards planting only from a moment when he stands on the ground: not in a leap, aboard or skating
    /// along; and only while nothing else has the finger: not while the pause menu shows, a part is dragged, or the press
    /// went to a button.
    /// </summary>
    bool HoldCannotCount =>
        isGravityJumping
        || IsAboard()
        || (isAlreadySkatingMode && skate_currentSpeed != 0)
        || App.Input.WentDown
        || isShowingOverlay
        || isDragging
        || App.Input.IsOnButton;

    void HandsOn(Transform? target) =>
        (perso.ik_head_target, perso.ik_leftHand_target, perso.ik_rightHand_target) = (target, target, target);

    SenderoTile? TileBehindHero()
    {
        var from = persoT.Position - persoT.Forward + Vector3.Up;
        var layers = LayerMask.Of(Layers.BaldosaSendero);
        return App.Physics.Raycast(new Ray(from, Vector3.Down), out var hit, LookBehindReach, layers)
            ? hit.Collider.Get<SenderoTile>()
            : null;
    }
}
