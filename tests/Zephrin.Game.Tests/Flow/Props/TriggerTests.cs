/*
 * Exercises the props that feed puzzles, checking for each its glow, its sound and what its puzzle
 * counts. The constructor gets past the title, and each test then taps a prop or calls its handler
 * directly and reads the result from materials, counters or the player's list of sounds. That list
 * keeps growing, so tests that depend on it note its length first and look only at what was added.
 */
namespace Zephrin.Game.Tests;

/// <summary>The lamps, fires, notes, bells and trees that feed the garden's puzzles or simply answer a finger.</summary>
public sealed class TriggerTests : TrialTest<SeedsTrial>
{
    public TriggerTests() => trial.PastTheTitle(player);

    [Fact]
    public void A_lamp_that_brings_its_pattern_a_step_nearer_sounds_higher()
    {
        var lamp = trial.Lamps[0];
        // The sound mode is set before the tap, so that the pitch follows the puzzle's progress
        // whatever the trial gave this lamp.
        lamp.playCustomSoundOfProgress = FlowMeca_TapLight.soundToPlay.pitchprogress;
        player.Tap(lamp);
        Assert.Equal(1.4f, lamp.m_AudioSource.Pitch, 0.001f);
    }

    [Fact]
    public void Each_fire_lit_takes_the_next_step_sound_and_one_put_out_sounds_only_its_going_out()
    {
        var sounds = player.Sounds.Count;
        foreach (var fire in trial.Fires)
            player.Tap(fire).Wait(0.3f);
        // The names are compared in order, so the three fires must play the first three step clips
        // one after another.
        Assert.Equal(
            GardenSounds.Steps.Take(3).Select(clip => clip.Name),
            player.Sounds.Skip(sounds).Where(name => name.StartsWith("step"))
        );

        // The count is taken again so that the steps heard while lighting the fires do not count
        // against the one put out.
        sounds = player.Sounds.Count;
        player.Tap(trial.Fires[1]).Wait(0.3f);
        var heard = player.Sounds.Skip(sounds).ToList();
        Assert.Contains(GardenSounds.FireOff.Name, heard);
        Assert.DoesNotContain(heard, name => name.StartsWith("step") || name == GardenSounds.FireOn.Name);
        player.Wait(1);
        Assert.Equal(Vector3.Zero, trial.Fires[1].m_flame.LocalScale);
    }

    [Fact]
    public void Two_quick_taps_turn_the_glow_back_from_where_it_was_and_report_the_last_state()
    {
        var lamp = trial.Lamps[0];
        player.Tap(lamp).Frames(3);
        // Three frames leave the glow part of the way up. One frame after the second tap it must
        // lie between the minimum and this value, which rules out a jump to full before fading.
        var risen = lamp.m_Material.GetFloat(FlowMeca_TapLight.OverlayValue);
        player.Tap(lamp).Frames(1);
        Assert.InRange(lamp.m_Material.GetFloat(FlowMeca_TapLight.OverlayValue), lamp.minIntensity, risen);
        Assert.False(lamp.lightStatus);
        Assert.Equal(0, trial.LampsPuzzle.aux_current_orderedValues[0]);
    }

    [Fact]
    public void A_note_landed_on_twice_within_a_second_sounds_once_and_glows_up_then_fades()
    {
        var note = trial.Notes[0];
        note.JustMadeContact();
        // Half a second falls inside the one second during which a repeated contact is ignored, so
        // the melody below stays at one event of three.
        player.Wait(0.5f);
        note.JustMadeContact();
        player.Frames(2);
        Assert.Equal((1, 3), trial.Melody.GetCurrentEventNumberAndTotal());
        Assert.Equal(1, note.m_newMaterial.GetFloat(FlowMeca_TapLight.OverlayValue));
        player.Wait(3);
        Assert.Equal(0, note.m_newMaterial.GetFloat(FlowMeca_TapLight.OverlayValue));
    }

    [Fact]
    public void A_bell_rung_again_and_again_counts_once()
    {
        player.Tap(trial.Bells[0]).Tap(trial.Bells[0]).Tap(trial.Bells[0]);
        // Three rings of the same bell count as one event of two, so the puzzle is unfinished and
        // has made no seed.
        Assert.Equal((1, 2), trial.BellsPuzzle.GetCurrentEventNumberAndTotal());
        Assert.Null(trial.BellsPuzzle.m_seed);
    }

    [Fact]
    public void A_pressed_tree_top_lets_fall_leaves_a_shade_greyer_than_its_tint_beside_the_press_with_one_rustle()
    {
        var grove = trial.Grove;
        // The red tint comes out below as an even grey of 190 in all three channels, while its
        // alpha of 128 is carried over unchanged.
        grove.m_Color = (200, 80, 80, 128);
        var sounds = player.Sounds.Count;
        grove.TouchedOnMouseDown(1, 2, 3);
        player.Frames(1);
        var leaves = trial.Script.touchTree_leaves!;
        // The leaves appear at the pressed point (1, 2, 3) moved by (-0.4, 0.3, -0.4).
        Assert.Equal(new Vector3(0.6f, 2.3f, 2.6f), leaves.Transform.Position);
        Assert.Equal(new Color(190 / 255f, 190 / 255f, 190 / 255f, 128 / 255f), leaves.StartColor);
        Assert.Single(player.Sounds.Skip(sounds), name => name.StartsWith("leaves rustle"));
        Assert.Equal(Layers.TouchMechanism, grove.Object.Layer);
    }
}
