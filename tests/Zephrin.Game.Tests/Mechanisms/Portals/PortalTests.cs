/*
 * Walks the hero through a linked pair of portals and checks what he leaves behind, where he ends
 * up and what the screens show. While he crosses, a clone of him exists, and it goes when the
 * crossing is done; if the way out is blocked, he waits in the doorway and the clone stays. The
 * tests freeze tiles to block a way out, tap portals through `player`, and wait on the clone or on
 * rest before they read his tile. The last two look at the portal cameras instead.
 */
namespace Zephrin.Game.Tests;

/// <summary>Crossing portals, and seeing through them.</summary>
public sealed class PortalTests : TrialTest<PortalTrial>
{
    Personaje Hero => player.Hero;

    [Fact]
    public void His_clone_walks_on_behind_a_mask_that_hides_no_scenery_and_leaves_nothing_behind()
    {
        player.Take(trial.Cube).Tap(trial.Near).Until(() => Hero.GetClone().Exists()).Frames(1);
        var (clone, mask) = (Hero.GetClone()!, trial.Near.Require<PortalAura>().Mask);
        Assert.False(player.HasControl);
        Assert.True(mask.Enabled);
        // Lower queues are drawn first, so scenery, mask and clone must come in that order. The
        // mask can then hide parts of the clone but not scenery that is already on the screen.
        Assert.All(clone.GetAllInChildren<MeshRenderer>(), part =>
            Assert.True(part.Material.Queue > mask.Material.Queue)
        );
        Assert.True(Materials.Lit.Queue < mask.Material.Queue);

        // The copy of the box is fetched while the clone still exists, so that its own removal can
        // be checked after the clone has gone.
        var copy = clone.movingBox!;
        player.Until(() => trial.Near.Transform.InverseTransformPoint(clone.Transform.Position).Z < -0.9f, seconds: 2);
        player.Until(() => !clone.Exists()).UntilRest();
        Assert.False(copy.Exists() || mask.Enabled);
        Assert.Null(Hero.Transform.Parent);
        Assert.Equal(trial.Cube, Hero.movingBox);
    }

    [Fact]
    public void Standing_in_the_doorway_he_backs_through_and_with_the_way_out_blocked_he_waits_in_it()
    {
        var (near, far) = (trial.Near, trial.Far);
        player.Walk(near.tile_middle!);
        // With the tile before this portal frozen he cannot step out forwards, which leaves
        // backing through to the far side. The tile stays frozen for the rest of the test.
        near.tile_inFront!.freeze();

        player.Tap(near).Until(() => Hero.isGoingBackwards).Until(() => !Hero.GetClone().Exists()).UntilRest();
        Assert.Equal(far.tile_UberinFront, Hero.actualTile);

        // Coming back, he finds the near exit still blocked, so he stops in the near doorway with
        // his clone in the far one.
        player.Tap(far).UntilRest();
        Assert.Equal((near.tile_middle, far.tile_middle), (Hero.actualTile, Hero.GetClone()!.actualTile));

        player.Tap(near).Until(() => !Hero.GetClone().Exists()).UntilRest();
        Assert.Equal(far.tile_UberinFront, Hero.actualTile);
    }

    [Fact]
    public void Waiting_in_the_doorway_with_a_box_he_can_tap_the_far_portal_then_turn_and_walk_away_alone()
    {
        player.Take(trial.Cube);
        trial.Far.tile_inFront!.freeze();
        player.Tap(trial.Near).UntilRest();
        // The exit is freed only after he has come to rest in Far's doorway. Near is then the
        // portal away from him, and the walk half a second after its tap must still end with no
        // clone and the input free.
        trial.Far.tile_inFront.unfreeze();
        player.Tap(trial.Near).Wait(0.5f).Walk(trial.Stage['w']).Wait(0.5f);
        Assert.Null(Hero.GetClone());
        Assert.True(player.HasControl);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hasty_taps_round_the_doorways_never_strand_him_behind_one(int seed)
    {
        // A fixed seed gives the same taps on each run, so a failure can be repeated.
        var dice = new SeededRandom(seed);
        Component[] targets =
        [
            trial.Near,
            trial.Far,
            trial.Cube,
            trial.Near.tile_middle!,
            trial.Far.tile_middle!,
            .. "nmuavb".Select(mark => trial.Stage[mark]),
        ];
        for (var round = 0; round < 60; round++)
        {
            for (var tap = 0; tap < 3; tap++)
            {
                // The upper bound is exclusive: the first tap of a round picks index 0 or 1, one
                // of the portals, and the later two pick from the whole list.
                var target = targets[dice.Range(0, tap == 0 ? 2 : targets.Length)];
                player.UntilControl().TapScreen(player.OnScreen(target.Transform.Position)).Frames(dice.Range(0, 40));
            }
            player.UntilRest().Wait(1);
            Assert.Equal(Layers.BaldosaSendero, Hero.actualTile.Object.Layer);
            AssertNear(Hero.actualTile.Spot, Hero.Transform.Position, 1);
            // At rest a clone is allowed only while he stands in one of the two doorways.
            if (Hero.GetClone().Exists())
                Assert.Contains(Hero.actualTile, new[] { trial.Near.tile_middle, trial.Far.tile_middle });
        }
    }

    [Fact]
    public void A_portal_that_is_already_carrying_him_does_not_keep_the_input()
    {
        trial.Near.actualTeleportState = Portal.kindOfPortalObject.perso;
        player.Tap(trial.Near).Wait(4);
        Assert.Null(Hero.touchedThisportal);
        Assert.Null(Hero.GetClone());
        Assert.True(player.HasControl);
    }

    [Fact]
    public void A_twin_without_a_screen_is_given_no_picture_and_its_camera_rests()
    {
        var (seeing, blind) = trial.Stage.PulsePortals(new(20, 0, 0), Vector3.Left, new(24, 0, 0), Vector3.Back);
        blind.screenRenderer!.Object.Active = false;
        player.Wait(0.5f);
        Assert.Equal((true, false), (seeing.m_camera.Enabled, blind.m_camera.Enabled));
    }

    [Fact]
    public void Each_screen_shows_the_twins_view_and_its_doorway_fills_that_picture()
    {
        player.Wait(0.2f);
        foreach (var portal in new[] { trial.Near, trial.Far })
        {
            var twin = portal.linkedToThisPortal;
            Assert.Same(twin.m_camera.Target, portal.screenRenderer!.Material.GetTexture("_MainTex"));
            // The camera's direction is expressed in the portal's own frame, then turned half
            // round and placed in the twin's frame, because looking into one portal means looking
            // out of the other. A local view of (0, 0, -1) becomes (0, 0, 1).
            var lineOfSight = portal.Transform.Rotation.Inverted * trial.Stage.Camera.Transform.Forward;
            Assert.InRange(
                twin.m_camera.Transform.Forward.AngleTo(
                    twin.Transform.Rotation * Quaternion.Euler(0, 180, 0) * lineOfSight
                ),
                0,
                0.1f
            );
            var corner = twin.m_camera.WorldToScreen(
                twin.Transform.TransformPoint(new(PortalKit.Width / 2, PortalKit.Middle, 0))
            );
            Assert.InRange(Vector2.Distance(new(128, 386), corner.AsVector2()), 0, 2);
        }
    }
}
