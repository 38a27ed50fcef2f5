namespace Zephrin.Workshop;

/// <summary>
/// The frozen lake, as a hint book: snow from the weather switch, a leap out onto the ice, and a skate round the open
/// water hopping onto each raft with the ring on its deck, for the seed they give; then sun again.
/// </summary>
public static class IceWalk
{
    /// <summary>Room to gather speed before each raft, and how far the sensor reaches ahead of him and the raft spreads.</summary>
    const float Reach = 2;

    /// <summary>From the weather switch, and back to it, with the frozen blocks' tree planted by the first crossing.</summary>
    public static void SkateForTheFrozenBlocks(Player player, LakeGarden garden)
    {
        var script = garden.Script;
        FreezeTheLake(player, garden);
        OutOntoTheIce(player, garden);
        foreach (var raft in garden.FrozenBlocks)
        {
            player.Step("Skate at a raft with a ring, and hop onto it");
            HopOnto(player, garden, raft);
        }
        player.Until(() => garden.BlocksHopped.flaggedAsCompleted, seconds: 2, what: "the blocks' seed");
        player.Release().Until(() => script.skate_currentSpeed == 0, seconds: 5);
        GardenPuzzlesWalk.Plant(
            player,
            garden,
            garden.BlocksHopped,
            garden.TileAt(-12, 0),
            "Take the blocks' seed, and plant it by the first crossing",
            by: [garden.Places.PadDoorRing[4], garden.Crossings[0]]
        );

        player.Step("Back to the weather switch");
        player.LeapTo(garden, garden.Places.ChimeTiles[0]).LeapTo(garden, garden.EmberStones[3]);
        player.Step("Sun again");
        while (script.m_typeOfWeather != _Flow_Controlador.typeOfWeather.sun)
            Switch(player, garden);
        player.Until(() => !script.isWaterFrozen && !script.isWaterAnimatingFreezing, seconds: 8).Wait(1);
        player.LeapTo(garden, garden.EmberStones[3]);
    }

    /// <summary>Treads on the weather switch until it snows, and waits for the ice.</summary>
    public static void FreezeTheLake(Player player, LakeGarden garden)
    {
        var script = garden.Script;
        player.Step("Snow, for the ice");
        while (script.m_typeOfWeather != _Flow_Controlador.typeOfWeather.snow)
            Switch(player, garden);
        player.Until(() => script.IsWaterIce, seconds: 8, what: "the lake to freeze");
    }

    /// <summary>From the Landing by the terrace and the pad door's isle, a leap onto the ice; the first time, the lake's help.</summary>
    public static void OutOntoTheIce(Player player, LakeGarden garden)
    {
        var script = garden.Script;
        player.Step("By the terrace and the crossing to the pad door's isle");
        player.LeapTo(garden, garden.EmberStones[3]).LeapTo(garden, garden.Places.ChimeTiles[0]);
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, garden.Places.PadDoorRing[4]);
        player.Step("Leap out onto the ice, and he skates").Still(garden).Tap(garden.IceStart);
        player.Until(() => script.isAlreadySkatingMode, what: "him to skate");
        if (!Flow_GameData.current.alreadyRunJoystickHelpSkate)
            player
                .Until(() => script.joystickhelp_isBeingShown, what: "the lake's help")
                .Wait(5.5f)
                .Press(player.ScreenCenter)
                .Frames(2)
                .Release();
        player.Until(() => script.skate_currentSpeed == 0, seconds: 5).Picture("On the frozen lake");
    }

    /// <summary>
    /// He cannot turn tightly at speed, so each run at a raft begins at rest, a few strides off, with the finger held on the
    /// ice beyond it; a second finger hops as he nears it, in time for the rising part of the hop to carry him over it.
    /// </summary>
    static void HopOnto(Player player, LakeGarden garden, Flow_FloatingObstacle raft)
    {
        var script = garden.Script;
        var hero = player.Hero.Transform;
        var spot = raft.Transform.Position.WithY(hero.Position.Y);
        Vector3 Way() => (spot - hero.Position).WithY(0);
        bool IsHopped() => garden.BlocksHopped.dicc_progress.ContainsKey(raft.Object);
        bool IsInTime() =>
            Way().Length() < Reach + script.skate_currentSpeed * HopLead
            && hero.Forward.AngleTo(Way()) < OnCourse
            && !script.skate_isJumping;
        for (var run = 0; !IsHopped(); run++)
        {
            if (run == MostRuns)
                throw player.Failure("he never hopped onto the raft");
            ComeToRest(player, script);
            if (Way().Length() < RunUp)
                ComeToRest(player.Press(Aim(player, spot - Way().Normalized * RunUp * 2)).Wait(1.5f).Release(), script);
            var beyond = spot + Way().Normalized * Beyond;
            player.Press(Aim(player, beyond));
            for (var frames = 0; frames < MostFramesOfARun && !IsHopped(); frames++)
            {
                if (IsInTime())
                    SecondFinger(player);
                if (Vector3.Dot(Way(), hero.Forward) < 0 && !script.skate_isJumping)
                    break;
                player.MoveTo(Aim(player, beyond));
            }
            player.Until(() => !script.skate_isJumping, seconds: 2).Release();
        }
    }

    /// <summary>A second finger tapped beside the one that steers: the hop.</summary>
    static void SecondFinger(Player player)
    {
        var beside = player.Pointer + new Vector2(120, 0);
        player.App.Input.Press(beside, finger: 1);
        player.Frames(1);
        player.App.Input.Release(beside, finger: 1);
    }

    static void ComeToRest(Player player, _Flow_Controlador script) =>
        player.Until(() => script.skate_currentSpeed == 0, seconds: 5, what: "him to come to rest");

    /// <summary>The point on the screen, or, when it lies out of view, the nearest point towards him that is in view.</summary>
    static Vector2 Aim(Player player, Vector3 point)
    {
        var from = player.Hero.Transform.Position;
        for (var share = 1f; share > 0.2f; share -= 0.1f)
            if (player.Project(Vector3.Lerp(from, point, share)) is var pixel && player.IsInView(pixel))
                return pixel;
        return player.OnScreen(point);
    }

    /// <summary>Seconds of gliding between the second finger and the rising part of the hop.</summary>
    const float HopLead = 0.21f;

    const int MostRuns = 4;
    const int MostFramesOfARun = 60 * 6;

    /// <summary>How far off a raft a run begins, and how far past it the finger is held.</summary>
    const float RunUp = 4.5f;
    const float Beyond = 2;

    /// <summary>Headed this near straight at the raft, in degrees, the hop carries him over its middle.</summary>
    const float OnCourse = 12;

    static void Switch(Player player, LakeGarden garden)
    {
        var before = garden.Script.m_typeOfWeather;
        player
            .TapStill(garden, garden.WeatherSwitch.Grip)
            .Until(() => garden.Script.m_typeOfWeather != before, what: "the next weather")
            .UntilControl()
            .Wait(1.5f);
    }
}
