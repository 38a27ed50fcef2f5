/*
 * Lets the hero take, carry, set down and lose boxes, among them the plug of a cable, and checks
 * where box, hands and clone end up. The constructor plays one second before each test so that the
 * scene is running when he is given his first order. HandsOf and OffTheBox together measure how
 * closely his hands keep to the box.
 */
namespace Zephrin.Game.Tests;

/// <summary>The hero with a box in his hands.</summary>
public sealed class CarryingTests : TrialTest<ErrandsTrial>
{
    readonly Personaje hero;

    public CarryingTests()
    {
        player.Wait(1);
        hero = player.Hero;
    }

    [Fact]
    public void He_carries_a_box_by_its_corners_and_stops_short_of_the_tapped_tile()
    {
        player.Take(trial.Box).Walk(trial.Stage['n']).Wait(1);
        Assert.Equal(1, Vector3.Distance(hero.Transform.Position, trial.Stage['n'].Spot), 0.42f);
        Assert.All(HandsOf(hero), hand => Assert.InRange(OffTheBox(hand, trial.Box), -0.1f, 0.1f));
    }

    [Fact]
    public void A_plug_that_settles_late_does_not_take_the_next_box_out_of_his_hands()
    {
        var (cable, plug) = (trial.Cable, trial.Cable.endWireBox);
        player.Take(plug).Wait(1);
        var reach = cable.maxAllowedDistance;
        // A reach of 1 keeps the plug from settling, so its body is not yet kinematic when he
        // takes up the next box. Doubling the old reach later lets it settle while that box is in
        // his hands.
        cable.maxAllowedDistance = 1;
        player.Until(() => !plug.isMoving).Walk(trial.Stage['n']).Take(trial.Box);
        Assert.False(plug.jointRigidBody.IsKinematic);

        cable.maxAllowedDistance = reach * 2;
        player.Until(() => plug.jointRigidBody.IsKinematic).Wait(2);
        Assert.Equal(trial.Box, hero.movingBox);
        player.SetDown();
        Assert.Equal(trial.Stage.Boxes, trial.Box.Transform.Parent);
    }

    [Fact]
    public void His_clone_walks_in_step_with_a_box_of_its_own_makes_no_sound_and_goes_once_it_stops()
    {
        player.Take(trial.Box).Tap(trial.Stage['u']).Wait(0.5f);
        var clone = hero.CreateClone();
        clone.isMoving = false;
        clone.Run(clone.moveTo(trial.Stage['H']));
        player.Frames(1);
        // Asking again while the clone lives hands back the same one.
        Assert.Same(clone, hero.CreateClone());
        Assert.Equal(hero.myAnim.Current(), clone.myAnim.Current());
        Assert.Equal(trial.Box, clone.movingBox!.isCloneOf);
        Assert.All(HandsOf(clone), hand => Assert.InRange(OffTheBox(hand, clone.movingBox), -0.15f, 0.15f));

        // The hero is halted and the sounds cleared, so a step heard from here on would be the
        // clone's. DestroyClone is called while the clone still walks, and it must last until that
        // walk ends.
        hero.isMoving = false;
        hero.DestroyClone();
        player.Sounds.Clear();
        player.Until(() => !clone.isMoving);
        Assert.True(clone.Exists());
        Assert.DoesNotContain(player.Sounds, sound => sound.StartsWith("step"));
        player.Frames(5);
        Assert.False(clone.Exists() || hero.GetClone().Exists());
        Assert.Equal(trial.Box, hero.movingBox);
    }

    [Fact]
    public void A_box_forced_out_of_his_hands_avoids_the_tiles_it_is_told_to_and_frees_him()
    {
        var ahead = trial.Stage['e'];
        player.Take(trial.Box).Walk(ahead);
        hero.ForceDropBox([ahead]);
        Assert.Null(hero.movingBox);
        player.Wait(2).Walk(trial.Stage['H']);
        // The tile he was told to avoid stays free, while the one the box came down on is frozen
        // by it.
        Assert.Equal((false, true), (ahead.frozenWayPoint, trial.Box.closestWaypoint!.frozenWayPoint));
        Assert.True(hero.myAnim.IsIn(HeroState.FreeArms, Personaje.ArmsLayer));
    }

    [Fact]
    public void Stopped_while_he_turns_to_a_box_he_gives_the_input_back_at_once()
    {
        player.Walk(trial.Stage['n']).Tap(trial.Box).Until(() => hero.actualTile.Touches(trial.Stage['b']));
        // Facing him away from the box by hand makes sure that he has to turn, which is when the
        // player loses control.
        hero.Transform.LookAt(trial.Stage['H'].Spot);
        player.Until(() => !player.HasControl);
        hero.isMoving = false;
        Assert.True(player.Frames(1).HasControl);
    }

    static Transform[] HandsOf(Personaje someone) => someone.GetInChildren<HeroLimbs>()!.Hands;

    static float OffTheBox(Transform hand, BoxMechanism box)
    {
        // In the box's own space its faces lie 0.5 from the centre, so the largest coordinate less
        // 0.5 is the distance from the surface: 0 on a face, negative inside. A hand at (0.3,
        // 0.55, -0.2) gives 0.05.
        var point = Vector3.Abs(box.objectToOscillate.InverseTransformPoint(hand.Position));
        return MathF.Max(point.X, MathF.Max(point.Y, point.Z)) - 0.5f;
    }
}
