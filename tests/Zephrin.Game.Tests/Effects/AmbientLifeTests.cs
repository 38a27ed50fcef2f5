/*
 * Checks ambient creatures, water, sound and sky, mostly by how they react to the hero over time.
 * The smaller tests build their pieces in the bench's empty scene, where the hero is just a
 * transform with a collider that is moved by hand, while the pond, butterfly and sun tests play a
 * whole trial. Waits are turned into whole frames, so expected values depend on the order and
 * length of the steps before them.
 */
namespace Zephrin.Game.Tests;

/// <summary>Fish, butterflies, lakes, sound zones and the sky.</summary>
public sealed class AmbientLifeTests : EffectBench
{
    [Fact]
    public void A_coward_darts_away_from_the_hero_and_slows_only_once_clear_of_him()
    {
        var (hero, prop) = (Hero(Vector3.Right * 50), Prop(new SceneObject("Pond").Add<FishManager>().Transform));
        var fish = prop.Object.Add(new SphereCollider { IsTrigger = true }).Object.Add<Fish>();
        Wait(1.2f);
        // Placing the hero just to the right makes left the way out, which the position and
        // heading below rely on.
        hero.Position = fish.Transform.Position + Vector3.Right * 0.3f;
        Step(6);
        Assert.True(fish.speed == fish.maxSpeed && fish.isInContactWithPerso);
        Wait(2.5f);
        Assert.True(fish.speed <= 1.8f && fish.Transform.Position.X < -1);
        Assert.InRange(fish.Transform.Forward.AngleTo(Vector3.Left), 0, 3);
    }

    [Fact]
    public void Fish_keep_to_their_pond()
    {
        using var player = Player.In(out PondTrial trial);
        player.Walk(trial.Stage['w']).Wait(5).Walk(trial.Stage['H']).Wait(120);
        // Local positions measure the distance from the pond's own centre, wherever the pond lies.
        Assert.All(trial.Pond.array_fishes, fish => Assert.InRange(fish.Transform.LocalPosition.Length(), 0, 3.5f));
    }

    [Fact]
    public void A_zone_that_plays_once_is_used_up_by_the_hero_alone_and_fades_from_where_it_was()
    {
        var (hero, zone) = (Hero(Vector3.Right * 50), new SceneObject("Zone"));
        zone.Add(new BoxCollider { IsTrigger = true });
        var source = zone.Add(new AudioSource { Clip = AmbientSounds.Wind, Volume = 0.8f });
        zone.Add(new AmbienceSound { audioSource = source, kindOfSound = AmbienceSound.enumKind.once });
        // This collider lies in the zone from the start, yet it must not use up the single play.
        new SceneObject("Box").Add<BoxCollider>();
        Wait(1);
        Assert.False(source.IsPlaying);

        // Volume rises by 0.2 a second and falls by 0.1. Two seconds inside give 0.4, half the
        // full 0.8; two outside fall from there to 0.2, and three more reach silence and stop the
        // source. Coming back changes nothing, as the one play is spent.
        foreach (var (x, seconds, volume) in new[] { (0, 2, 0.4f), (50, 2, 0.2f), (50, 3, 0), (0, 2, 0) })
        {
            hero.Position = Vector3.Right * x;
            Wait(seconds);
            Assert.Equal(volume, source.Volume, 0.02f);
            Assert.Equal(volume > 0, source.IsPlaying);
        }
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(4, 2)]
    public void A_lake_rises_only_so_far_as_its_waterfall_lasts_and_always_drains(float seconds, float highest)
    {
        var (water, raft, fall) = (Prop().Transform, Prop().Transform, Prop().Object);
        var lake = fall.Add(
            new CascadaLlenaLago
            {
                isOn = true,
                AguaAsubir = water,
                piezasAsubir = [raft],
                alturaAguaAsubirY = 2,
                alturaAsubirY = 1,
                cascadaVertical = fall,
                animatorMascaraCascada = fall.Add<Animator>(),
            }
        );
        Wait(seconds);
        Assert.Equal(highest, water.Position.Y, 0.3f);
        // The raft has a limit of its own, 1, and is still down when the water stands near 0.5.
        Assert.Equal(highest == 2 ? 1 : 0, raft.Position.Y, 0.051f);
        lake.isOn = false;
        Wait(1.5f);
        // Draining must bring both back to their starting height from however far they rose,
        // including not at all.
        Assert.All([water, raft], sunk => AssertNear(Vector3.Zero, sunk.Position));
    }

    [Fact]
    public void A_butterfly_beats_its_wings_in_flight_and_heeds_no_second_call()
    {
        using var player = Player.In(out CampfireTrial trial);
        var (butterfly, wing) = (trial.Butterfly, trial.Butterfly.subTransform.Find("Right")!);
        player.Walk(trial.Stage['a']).Wait(1);
        // The hero's approach has already set the butterfly flying, so a further flight ends at
        // once instead of running beside the first.
        Assert.False(butterfly.Run(butterfly.R_FlyThroughPath(trial.Release, 1, Ease.Linear)).IsRunning);
        // The query is lazy, so each sample first advances one frame. DeltaAngle gives signed
        // angles, so a wing passing zero reads as -10 and not 350, which would inflate the spread.
        var lifts = Enumerable
            .Range(0, 10)
            .Select(_ => player.Frames(1))
            .Select(_ => Maths.DeltaAngle(0, wing.LocalEulerAngles.Z))
            .ToArray();
        Assert.True(lifts.Max() - lifts.Min() > 80);

        player.Until(() => !butterfly.isFlying).Walk(trial.Stage['b']).Wait(27).Expect(() => butterfly.isFlying);
        player.Until(() => !butterfly.isFlying, seconds: 8);
        var height = butterfly.Transform.Position.Y;
        player.Wait(15);
        Assert.Equal(height + 1.55f, butterfly.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void The_sun_goes_out_and_the_stars_are_dismissed_on_time()
    {
        using var player = Player.In(out DyingSunTrial trial);
        // Until hands back the player at the first frame that meets the condition, so the clock
        // read here is the moment itself.
        Assert.InRange(player.Until(() => trial.Sun.Brightness == 0).App.Time.SinceSceneLoad, 9, 9.6f);
        Assert.InRange(player.Until(() => trial.Sun.rotationSpeed == 0).App.Time.SinceSceneLoad, 15.8f, 16.4f);
        Assert.Contains(trial.Sun.ministars.GetAllInChildren<Renderer>(), star => star.Material.Color.A == 0);
    }

    [Fact]
    public void A_follower_swims_up_to_the_wading_hero_and_stops_beside_him()
    {
        var (hero, pond) = (Hero(Vector3.Right * 2), new SceneObject("Pond").Add<FishManager>());
        pond.Object.Add(new BoxCollider { IsTrigger = true, Size = new(10) });
        var fish = Prop(pond.Transform).Object.Add(new Fish { mKindOfFish = kindOfFish.follower });
        Wait(15);
        Assert.Equal(0, fish.speed);
        // The hero's collider has a radius of 0.3, so this range means stopping at his side and
        // not at his centre.
        Assert.InRange(Vector3.Distance(hero.Position, fish.Transform.Position), 0.3f, 0.45f);
    }

    [Fact]
    public void A_shooting_star_shows_only_in_flight_even_when_its_flight_is_cut_short()
    {
        var (prop, end) = (Prop(), At(Vector3.Right, "End").Transform);
        var star = prop.Object.Add(
            new ShootingStar { materialForElements = prop.Material, colorForStar = Color.White }
        );
        Step();
        star.LaunchStar(Camera.Transform, end);
        var glow = Watch(135, () => prop.Material.Color.A);
        // The star fades in within the first frames, stays opaque for most of the flight, and is
        // transparent again once it has landed.
        Assert.True(glow[0] < 0.1f && glow[20] == 1 && glow[95] == 1 && glow[^1] == 0 && !star.isBusyFlying);
        AssertNear(end.Position, star.Transform.Position);

        star.LaunchStar(Camera.Transform, end);
        Wait(1);
        // Deactivating the object stops the flight before its own fade-out, so the star has to be
        // hidden by other means.
        Blink(star);
        Assert.Equal(0, prop.Material.Color.A);
    }
}
