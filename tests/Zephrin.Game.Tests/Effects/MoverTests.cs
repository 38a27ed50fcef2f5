/*
 * Puts one self-moving component on a new object per test, lets frames pass through the bench's
 * Step, Wait and Watch, then compares angles, heights or speeds with worked numbers.
 * ChangePowerFactorTo and ChangeSpeedTo finish their work over later frames, so a result can only
 * be read once enough time has gone by.
 */
namespace Zephrin.Game.Tests;

/// <summary>Things that bob, spin and turn by themselves.</summary>
public sealed class MoverTests : EffectBench
{
    [Fact]
    public void Power_falls_fast_rises_slowly_and_serves_requests_in_turn()
    {
        var stone = Prop().Object.Add<OscilanteVerticalYrotanteLocal>();
        stone.ChangePowerFactorTo(0);
        stone.ChangePowerFactorTo(1);
        var power = Watch(45, () => stone.powerFactor);
        // IndexOf gives -1 for a value that is never reached, so both ranges also prove that the
        // power lands exactly on 0 and on 1.
        Assert.InRange(Array.IndexOf(power, 0), 4, 5);
        Assert.InRange(Array.IndexOf(power, 1), 34, 38);
    }

    [Fact]
    public void A_change_of_power_cut_short_does_not_block_the_next()
    {
        // An amplitude of 0 takes the swing out of the height, so the position can be compared
        // exactly.
        var stone = Prop()
            .Object.Add(new OscilanteVerticalYrotanteLocal { localOscilationAxis = Vector3.Up, amplitude = 0 });
        Step();
        stone.ChangePowerFactorTo(0);
        Blink(stone);
        stone.ChangePowerFactorTo(2);
        Wait(2);
        AssertNear(Vector3.Up, stone.Transform.Position);
    }

    [Fact]
    public void A_spin_eases_to_the_newest_speed_and_ignores_a_repeated_request()
    {
        var wheel = Prop().Object.Add<RotateAround>();
        Wait(1);
        Assert.Equal(330, wheel.Transform.EulerAngles.Y, 0.01f);
        wheel.ChangeSpeedTo(0);
        // The first easing step runs inside the call: 1.5% of the way from -30 to 0 gives -29.55.
        Assert.Equal(-29.55f, wheel.speed, 0.001f);
        Step(5);
        wheel.ChangeSpeedTo(50);
        Wait(12);
        Assert.Equal(50, wheel.speed);
        wheel.speed = 7;
        // 50 is already the latest target, so this request must not start an ease away from the 7
        // set by hand.
        wheel.ChangeSpeedTo(50);
        Step(5);
        Assert.Equal(7, wheel.speed);
    }

    [Fact]
    public void A_shadow_keeps_its_heading_while_its_owner_turns()
    {
        var owner = Prop().Object.Add<RotateAround>();
        var shadow = new SceneObject("Shadow", owner.Transform).Add<FaceAlwaysTo>();
        Wait(2);
        // The owner has turned by -60 degrees by now, and none of it may reach its child.
        AssertNear(new(23, 90, 0), shadow.Transform.EulerAngles, 0.01f);
    }

    [Fact]
    public void A_billboard_turns_its_slats_over_one_after_another_and_then_rests()
    {
        var board = new SceneObject("Board").Add<AudioSource>().Object.Add<MovableBillboard>();
        var slats = Enumerable.Range(0, 10).Select(_ => Prop(board.Transform).Transform).ToArray();
        Wait(0.9f);
        Assert.Equal((180, 0), (MathF.Round(slats[0].EulerAngles.Y), slats[9].EulerAngles.Y));
        Wait(5.9f);
        Assert.All(slats, slat => AssertNear(Vector3.Back, slat.Forward));
        Wait(2.2f);
        Assert.All(slats, slat => AssertNear(Vector3.Forward, slat.Forward));
    }
}
