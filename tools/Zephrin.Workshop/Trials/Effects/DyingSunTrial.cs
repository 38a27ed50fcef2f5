/*
 * Plays a scene that runs without the hero's help. Build sets up the sun over a two-tile floor,
 * and Walk only waits while its brightness falls to zero and another scene takes over.
 */
namespace Zephrin.Workshop;

/// <summary>The opening: the sun goes out by itself, and the next scene loads.</summary>
public sealed class DyingSunTrial : Trial
{
    public SunController Sun { get; private set; } = null!;

    protected override Palette Palette => Palette.Hub;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Mist();
        stage.Floor(height: 0, "H .");
        stage.View(new(0, 3.5f, 0), size: 5.5f);
        Sun = stage.DyingSun(new(1, 4, 1));
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        player.Wait(3).Step("The sun falters").Until(() => Sun.Brightness < 0.75f);
        player.Step("It goes out").Until(() => Sun.Brightness == 0).Until(() => Sun.starsMustGoOff);
        // The picture is taken before the wait for the load, while the dark scene is still there.
        player.Step("The stars follow").Wait(7.5f).Picture("Darkness").UntilNextLoad(seconds: 5);
        player.Expect(player.Scene != Name);
    }
}
