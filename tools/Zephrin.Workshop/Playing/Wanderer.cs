namespace Zephrin.Workshop;

/// <summary>
/// Plays a scene at random, to find what no walkthrough would. A scene that is left is begun again. Afloat, each visit to
/// the garden begins in its boat, and the boat must never run aground.
/// </summary>
public sealed class Wanderer(string scene, int seed, bool afloat = false)
{
    const float LongestLock = 90;
    const float LongestAstray = 2;
    const float NearATile = 1.6f;

    readonly SeededRandom dice = new(seed);
    Player player = null!;
    Transform[] transforms = [];
    SenderoTile[] tiles = [];
    float played,
        lockedFor,
        astrayFor;
    int load;

    public int Gestures { get; private set; }
    public int Visits { get; private set; }

    bool IsStillHere => player.App.Scenes.LoadCount == load;

    /// <summary>Fails on an exception, a pose that is not a number, a hero away from every tile, or input locked for good.</summary>
    public void Wander(float minutes)
    {
        try
        {
            while (played < minutes * 60)
                Visit(minutes * 60);
        }
        catch (Exception error)
        {
            var replay = FormattableString.Invariant($"./workshop wander {scene} --seed {seed} --minutes {minutes}");
            throw new PlayFailure($"After {played:0} s: {error.Message} To replay: {replay}", error);
        }
    }

    void Visit(float until)
    {
        using (player = Player.In(scene, setup => setup with { Seed = seed + Visits }))
        {
            Visits++;
            (load, lockedFor, astrayFor) = (player.App.Scenes.LoadCount, 0, 0);
            tiles = SceneObject.FindAll<SenderoTile>(includeInactive: true);
            player.RunFrame = StepAndCheck;
            if (afloat)
                GardenLakeWalk.Board(player, Garden);
            for (; played < until && IsStillHere; Gestures++)
            {
                if (afloat)
                    AfloatGesture();
                else
                    Gesture();
                player.Wait(dice.Chance(0.4f) ? dice.Range(0, 0.4f) : dice.Range(0.4f, 3));
            }
        }
    }

    void Gesture()
    {
        var point = dice.Chance(0.15f)
            ? new Vector2(dice.Value, dice.Value) * player.App.Screen.Size
            : PointOfInterest();
        _ = dice.Value switch
        {
            < 0.62f => player.TapScreen(point),
            < 0.76f => player.Press(point).Wait(dice.Range(0.3f, 1.2f)).Release(),
            < 0.87f => player.Drag(point, point + dice.InsideUnitCircle * 300, dice.Range(0.1f, 1.5f)),
            < 0.97f => player.Drag(Circling(point)),
            < 0.985f => player.Back(),
            _ => player.LookAway(),
        };
    }

    LakeGarden Garden => player.Level<LakeGarden>();

    /// <summary>Mostly a finger held or dragged, which steers; now and then a tap, which may take him ashore and back.</summary>
    void AfloatGesture()
    {
        var boat = Garden.Boat;
        if (!boat.isPersoOnboard && player.HasControl && player.Script!.heroMotion == HeroMotion.OnFoot)
        {
            var tile = player.App.Graphics.MainCamera!.WorldToScreen(boat.m_MainTile.Spot).AsVector2();
            if (player.IsInView(tile))
                player.TapScreen(tile).Wait(2);
        }
        var point = new Vector2(dice.Value, dice.Value) * player.App.Screen.Size;
        _ = dice.Value switch
        {
            < 0.6f => player.Press(point).Wait(dice.Range(0.3f, 4)).Release(),
            < 0.8f => player.Drag(point, point + dice.InsideUnitCircle * 300, dice.Range(0.3f, 2)),
            < 0.95f => player.TapScreen(point),
            < 0.975f => player.Back(),
            _ => player.LookAway(),
        };
    }

    Vector2[] Circling(Vector2 center)
    {
        var (start, step, radius) = (dice.Range(0, MathF.Tau), dice.Range(-0.3f, 0.3f), dice.Range(15f, 90));
        return
        [
            .. Enumerable
                .Range(0, dice.Range(5, 70))
                .Select(i => center + new Vector2(MathF.Cos(start + i * step), MathF.Sin(start + i * step)) * radius),
        ];
    }

    // Floors would crowd everything else out, so half of the choices go to things that are not tiles.
    Vector2 PointOfInterest()
    {
        var wantsTile = dice.Chance(0.5f);
        var points = SceneObject
            .FindAll<Collider>()
            .Where(collider => collider.Object.Layer is >= Layers.BaldosaSendero and <= Layers.TouchMechanism)
            .Where(collider => collider.Get<SenderoTile>() is not null == wantsTile)
            .Select(collider =>
                player.App.Graphics.MainCamera?.WorldToScreen(collider.Bounds.Center).AsVector2() ?? default
            )
            .Where(player.IsInView)
            .ToList();
        return points.Count > 0 ? dice.Pick(points) : player.ScreenCenter;
    }

    void StepAndCheck(App app)
    {
        const int FramesBetweenChecks = 15;
        app.Step();
        played += app.Time.UnscaledDelta;
        if (!IsStillHere || app.Time.Frame % FramesBetweenChecks != 0)
            return;
        var elapsed = FramesBetweenChecks * app.Time.UnscaledDelta;

        if (transforms.Length == 0 || !transforms[0].Exists() || app.Time.Frame % (FramesBetweenChecks * 20) == 0)
            transforms = SceneObject.FindAll<Transform>();
        if (
            Array.Find(transforms, each => !each.LocalPosition.AllFinite || !float.IsFinite(each.LocalRotation.W)) is
            { } broken
        )
            throw player.Failure($"the pose of '{broken.Object.Path}' is not a number");

        if (player.Script is not { busyLoadingAsyncScene: false } script)
            return;
        if (afloat && Garden.Boat is { isPersoOnboard: true } boat)
            foreach (var end in new[] { 1.25f, 0, -1.25f })
                if (boat.GetPosition + boat.GetForward * end is var point && !Garden.IsOnTheLake(point))
                    throw player.Failure($"the boat ran aground at {point}");
        lockedFor = script.busyMovingCamera ? lockedFor + elapsed : 0;
        if (lockedFor > LongestLock)
            throw player.Failure($"input has been locked for {LongestLock} s");

        // In mid-leap he is over the water between two tiles.
        var isAstray =
            script.heroMotion != HeroMotion.Leaping
            && script.perso.Exists()
            && tiles.Length > 0
            && !tiles.Any(tile => Vector3.Distance(tile.Spot, script.persoT.Position) < NearATile);
        astrayFor = isAstray ? astrayFor + elapsed : 0;
        // A cut scene may carry him through the air for a while, but never with input free.
        if (astrayFor > (script.busyMovingCamera ? LongestLock : LongestAstray))
            throw player.Failure($"the hero is at {script.persoT.Position}, away from every tile");
    }
}
