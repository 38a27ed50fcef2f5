/*
 * Drags, taps and locks sliders whose progress is counted in nodes, and checks where they come to
 * rest, what they report and what they sound like. The base class supplies the player and the
 * trial. Most tests work the trial's own slider with the finger, reading its place through Travel
 * and aiming through Along; the last two build separate carriers that move by themselves towards
 * initialNode.
 */
namespace Zephrin.Game.Tests;

/// <summary>Sliders, dragged and locked.</summary>
public sealed class SliderTests : TrialTest<FingerworkTrial>
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each starts from a fresh trial that has run
    /// for three seconds.
    /// </summary>
    public SliderTests() => player.Wait(3);

    MecaDeslizante Slider => trial.Slider;

    [Fact]
    public void A_slider_follows_the_finger_clicks_in_and_glides_to_the_nearest_node()
    {
        player.Grab(Slider).Pull(Slider, Along(0.5f)).Frames(1);
        Assert.Equal(0.5f, Travel, 0.03f);
        Assert.Equal(Slider.currentProgress, trial.Gate.Slider.currentProgress, 0.001f);
        Assert.DoesNotContain("detent", player.Sounds);

        // Aims two screen units short of node 1. Ending exactly on 1 therefore proves that the
        // slider clicked in and did not just follow the finger. The step is added to the pointer
        // because the finger need not be at the slider's centre.
        var justShort = player.OnScreen(Along(1)) - player.OnScreen(Slider.Transform.Position) - Vector2.UnitX * 2;
        player.MoveTo(player.Pointer + justShort);
        Assert.Equal(1, Travel, 0.0001f);
        Assert.Single(player.Sounds, "detent");

        player.Pull(Slider, Along(1.7f)).Release().Frames(5);
        // Five frames after release it is past 1.7 but short of 2, so it glides to the node and
        // does not jump.
        Assert.InRange(Travel, 1.72f, 1.9f);
        player.Wait(2);
        Assert.Equal(2, Travel, 0.0001f);
        Assert.Equal(2, Slider.currentClosestNode);
        // Reports give the fraction of the whole track, not nodes: node 2 on a track that ends at
        // 3 is 2/3.
        Assert.Equal(
            2f / 3,
            trial.Script.ReportsFrom(Report.Source.Mechanism, FingerworkTrial.SliderId)[^1].Value,
            0.001f
        );
    }

    [Fact]
    public void The_finger_cannot_take_it_past_its_lock_nodes_or_the_end_of_its_track()
    {
        (Slider.restrictMovement, Slider.lockMinNode, Slider.lockMaxNode) = (true, 1, 2);
        player.Slide(Slider, 3);
        Assert.Equal(2, Travel, 0.0001f);
        player.Slide(Slider, 0);
        Assert.Equal(1, Travel, 0.0001f);

        Slider.restrictMovement = false;
        player.Grab(Slider).Pull(Slider, Along(4.5f));
        Assert.Equal(3, Travel, 0.0001f);
    }

    [Theory]
    [InlineData(0, 0.08f)]
    [InlineData(3, 0.92f)]
    public void A_tap_nudges_it_towards_the_middle_and_back(int node, float farthest)
    {
        player.Slide(Slider, node).Wait(1);
        trial.Script.Reports.Clear();
        player.Tap(Slider).Wait(1);

        var nudges = trial.Script.Reports.Where(report => report.IsOn).Select(report => report.Value);
        // From node 0 the farthest point is the highest report, 0.08 of the track; from node 3 it
        // is the lowest, 1 - 0.08 = 0.92.
        Assert.Equal(farthest, node == 0 ? nudges.Max() : nudges.Min(), 0.001f);
        Assert.Equal(node, Travel, 0.0001f);
        Assert.False(Slider.doingHelpMovement);
    }

    [Fact]
    public void A_locked_slider_ignores_the_finger_and_undoes_a_progress_set_from_outside()
    {
        (Slider.CanBeMoved, Slider.restorePositionOnLock) = (false, true);
        player.Slide(Slider, 2);
        Assert.Equal(0, Travel, 0.0001f);

        // The lock stops the finger but not this call, which is clamped from 7 to the last node,
        // 3. The slider then travels back to 0 by itself.
        Slider.SetProgress(7);
        Assert.Equal(3, Travel, 0.0001f);
        player.Wait(3);
        Assert.Equal(0, Travel, 0.0001f);
    }

    [Theory]
    [InlineData(MecaDeslizante.correctionLockType.normal, 0.645f)]
    [InlineData(MecaDeslizante.correctionLockType.constantspeed, 0.25f)]
    [InlineData(MecaDeslizante.correctionLockType.accelerate, 0.045f)]
    public void A_locked_slider_travels_to_its_rest_node_in_its_own_manner_and_grinds_on_the_way(
        MecaDeslizante.correctionLockType kind,
        float afterHalfASecond
    )
    {
        var carrier = trial.Stage.Carrier("Block", Vector3.Zero, Vector3.Up * 2);
        carrier.kindOfLockMovement = kind;
        player.Frames(1).Sounds.Clear();

        foreach (var node in (int[])[1, 0])
        {
            carrier.initialNode = node;
            player.Frames(15);
            // Each leg begins at 1 - node, so this is the distance covered in 15 frames, whichever
            // way the carrier moves. At constant speed it is 0.25 both up from 0 and down from 1.
            Assert.Equal(afterHalfASecond, MathF.Abs(1 - node - carrier.currentProgress), 0.002f);
            player.Wait(4);
            Assert.Equal(node, carrier.currentProgress, 0.0001f);
            Assert.False(carrier.mAudioSource!.IsPlaying);
        }
        Assert.Equal(["grind up", "thump", "grind down", "thump"], player.Sounds);
    }

    [Fact]
    public void A_prop_holds_a_restricted_door_at_its_lowest_node()
    {
        var gate = trial.Stage.Carrier("Gate", Vector3.Zero, Vector3.Up * 3, nodes: 4, startNode: 3);
        player.Frames(1);
        (gate.restrictMovement, gate.lockMinNode, gate.initialNode) = (true, 2, 0);
        // The rest node is 0 but the lowest allowed node is 2, so the gate sinks from 3 and stops
        // at 2.
        player.Wait(4);
        Assert.Equal(2, gate.Transform.Position.Y, 0.0001f);
        Assert.Equal(2, gate.currentClosestNode);
    }

    /// <summary>In nodes, which lie a unit apart.</summary>
    float Travel => Slider.Transform.LocalPosition.Z;

    Vector3 Along(float nodes) => Slider.Nodos.TransformPoint(Vector3.Forward * nodes);
}
