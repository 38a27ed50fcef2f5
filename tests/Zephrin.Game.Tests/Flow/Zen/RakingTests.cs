/*
 * Rakes the zen garden's sand with taps, strokes and long presses, and checks the stamps painted,
 * the sounds and the hero's meditation. The base class supplies the trial and the player, and the
 * constructor takes them past the title. The mask's paintings form a growing list, so a test notes
 * its count, moves the finger and looks only at what was added after. Holding the finger down also
 * feeds the meditation time kept by the script, which the long press test follows up to the seed.
 */
namespace Zephrin.Game.Tests;

/// <summary>The zen garden's sand under a finger: rings, strokes, and the hero meditating while it is raked.</summary>
public sealed class RakingTests : TrialTest<ZenTrial>
{
    public RakingTests() => trial.PastTheTitle(player);

    FlowMeca_ZenGarden_Controller Garden => trial.Garden;
    IReadOnlyList<Painting> Mask => Garden.m_RenderTexture!.Paintings;
    _Flow_Controlador Script => trial.Script;

    [Fact]
    public void A_tap_rakes_one_ring_round_the_tapped_pixel_with_the_tap_sound_and_he_stays_standing()
    {
        var (painted, heard) = (Mask.Count, player.Sounds.Count);
        // The tap on (0.5, 0.25) is expected at pixel (512, 768): half of 1024 across, and three
        // quarters of 1024 down, as the second axis runs the other way.
        player.TapScreen(trial.OnSand(player, 0.5f, 0.25f)).Wait(1.5f);

        var ring = Mask.Skip(painted).ToList();
        Assert.Equal(18, ring.Count);
        Assert.All(ring, stamp => AssertAt(new Vector2(512, 768), stamp.Pixels!.Value.Center, 1.5f));
        Assert.All(ring, stamp => Assert.Equal(new Vector2(Garden.brushSize), stamp.Pixels!.Value.Size));
        var degrees = ring.Select(stamp =>
                stamp.Through!.GetFloat(FlowMeca_ZenGarden_Controller.BrushAngle) * Maths.RadiansToDegrees
            )
            .ToList();
        // Eighteen stamps at ten degrees apart share one centre and turn through half a circle.
        // The first angle may be anything from 0 to 179, so only the differences are fixed.
        Assert.All(degrees.Zip(degrees.Skip(1)), turn => Assert.Equal(10, turn.Second - turn.First, 0.01f));
        Assert.InRange(degrees[0], 0, 179);
        Assert.Contains(ZenGardenKit.Tap.Name, player.Sounds.Skip(heard));
        Assert.False(player.Hero.myAnim.IsIn(HeroState.Loto) || Script.isMeditating);
        // A tap is too short to count as meditation, and it leaves no raking mode behind.
        Assert.Equal((0, FlowMeca_ZenGarden_Controller.mode.none), (Script.zen_accumulatedZenTime, Garden.m_mode));
    }

    [Fact]
    public void A_stroke_covers_each_frames_way_with_twelve_stamps_and_rests_and_leaves_the_sand_in_silence()
    {
        var start = trial.OnSand(player, 0.3f, 0.5f);
        // The short first move gets the stroke under way, so that the count taken next leaves out
        // the stamps of its beginning.
        player.Press(start).MoveTo(start + new Vector2(15, 0)).Frames(1);
        var painted = Mask.Count;
        player.MoveTo(start + new Vector2(60, 20));
        var first = Mask.Skip(painted).ToList();
        player.MoveTo(start + new Vector2(140, 30));
        var frame = Mask.Skip(painted + first.Count).Select(stamp => stamp.Pixels!.Value.Center).ToList();
        // Twelve centres give eleven distances: the first ten are equal and the last is zero,
        // because the finger's own place is stamped twice.
        Assert.Equal(12, frame.Count);
        AssertAt(first[^1].Pixels!.Value.Center, frame[0], 0.01f);
        // From the last stamp to the finger in ten even steps, and the finger's stamp once more.
        var steps = frame.Zip(frame.Skip(1), Vector2.Distance).ToList();
        Assert.All(steps[..^1], step => Assert.Equal(steps[0], step, 0.05f));
        Assert.Equal(0, steps[^1], 0.01f);
        Assert.True(Garden.m_AudioSource.IsPlaying);

        painted = Mask.Count;
        player.Frames(3);
        // A resting finger adds no stamps and only turns the sound down to nothing; the source is
        // stopped when the finger leaves the sand.
        Assert.Equal((painted, 0f), (Mask.Count, Garden.m_AudioSource.Volume));
        var last = Mask[^1].Pixels!.Value.Center;
        player.MoveTo(player.OnScreen(new(0.8f, 0, 5.5f))).MoveTo(player.OnScreen(new(0.6f, 0, 5)));
        Assert.Equal(painted, Mask.Count);
        Assert.False(Garden.m_AudioSource.IsPlaying);

        // Coming back without lifting the finger carries the stroke on: its first stamp falls on
        // the last one made before it left.
        player.MoveTo(start + new Vector2(100, -10));
        var back = Mask.Skip(painted).ToList();
        Assert.Equal(12, back.Count);
        AssertAt(last, back[0].Pixels!.Value.Center, 0.01f);
        player.Release().Wait(0.5f);
        Assert.False(Garden.m_AudioSource.IsPlaying);
    }

    [Fact]
    public void He_sits_after_eight_tenths_of_a_second_and_ten_seconds_in_all_bring_the_seed_once()
    {
        var sand = trial.OnSand(player, 0.5f, 0.5f);
        // A press of 0.7 seconds stays under the 0.8 he needs, so it neither seats him nor adds to
        // the total.
        player.Press(sand).Wait(0.7f).Release().Wait(1);
        Assert.Equal(0, Script.zen_accumulatedZenTime);
        Assert.False(player.Hero.myAnim.IsIn(HeroState.Loto));

        // The same 0.7 again, after the release, shows that the earlier press was not carried
        // over; the next 0.2 take this one past the limit.
        player.Press(sand).Wait(0.7f);
        Assert.False(player.Hero.myAnim.IsSet(HeroTrigger.PonerLoto));
        player.Wait(0.2f);
        // The trigger may still be waiting or already used up by the animator on its way to the
        // sitting state, so either counts.
        Assert.True(
            player.Hero.myAnim.IsSet(HeroTrigger.PonerLoto) || player.Hero.myAnim.Next()?.Name == HeroState.Loto
        );
        player.Until(() => player.Hero.myAnim.IsIn(HeroState.Loto), seconds: 1.5f);
        player.Wait(5).Release().Until(() => player.Hero.myAnim.IsIn(HeroState.Idle), seconds: 2);
        Assert.False(trial.Meditated.flaggedAsCompleted);

        // The wait is capped at 8 seconds, less than the ten needed, so it can succeed only if the
        // total from the first sitting was kept.
        player.Press(sand).Until(() => trial.Meditated.flaggedAsCompleted, seconds: 8);
        Assert.InRange(Script.zen_accumulatedZenTime, 10, 10.1f);
        Assert.True(player.App.Input.IsHeld);
        player.Until(() => trial.Meditated.m_seed is { waitingToExplode: true }).Release();
        var seed = trial.Meditated.m_seed;
        var errors = player.Sounds.Count(name => name == player.Hero.SFX_error.Name);
        // With the seed out, another long press must neither replace it nor sound the error.
        player.Press(sand).Wait(2).Release().Wait(1);
        Assert.Same(seed, trial.Meditated.m_seed);
        Assert.Equal(errors, player.Sounds.Count(name => name == player.Hero.SFX_error.Name));
    }

    [Fact]
    public void A_press_on_the_sand_rakes_nothing_while_he_leaps_and_a_patch_without_a_mesh_collider_takes_no_paint()
    {
        // The tap on the tile starts a leap, and two frames later he is still in the air when the
        // sand is pressed.
        player.Tap(trial.Stage['H'].BaldosasEnContacto[0]).Frames(2);
        Assert.True(Script.isGravityJumping);
        player.Press(trial.OnSand(player, 0.5f, 0.5f)).Frames(2);
        Assert.Equal(FlowMeca_ZenGarden_Controller.mode.none, Garden.m_mode);
        player.Release().UntilRest();

        var south = Garden.m_ZenGardenPatches[0];
        var mesh = south.Require<MeshCollider>();
        // The size has to be read before the collider is destroyed. The thin box then takes its
        // place, so the patch can still be touched but has no mesh to give a place on the mask.
        var size = mesh.Bounds.Size;
        mesh.DestroyNow();
        south.Object.Add(new BoxCollider { Size = size.WithY(0.02f) });
        var painted = Mask.Count;
        var onSouth = trial.OnSand(player, 0.5f, 0.25f);
        player.Press(onSouth).MoveTo(onSouth + new Vector2(15, 0)).MoveTo(onSouth + new Vector2(40, 5)).Release();
        Assert.Equal(painted, Mask.Count);
        // The other patch keeps its mesh and takes the same stroke, which shows that painting
        // still works and only the changed patch refuses it.
        var onNorth = trial.OnSand(player, 0.5f, 0.75f);
        player
            .Wait(0.5f)
            .Press(onNorth)
            .MoveTo(onNorth + new Vector2(15, 0))
            .MoveTo(onNorth + new Vector2(40, 5))
            .Release();
        Assert.True(Mask.Count > painted);
    }

    /// <summary>
    /// Compares by straight distance, so the tolerance is a radius in pixels and not a limit for
    /// each axis.
    /// </summary>
    static void AssertAt(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
