namespace Zephrin.Workshop;

public sealed partial class Player
{
    /// <summary>Taps a box or a plug, and waits until the hero stands holding it.</summary>
    public Player Take(BoxMechanism box) =>
        Tap(box).Until(() => Hero.movingBox == box && box.isMoving, what: $"the hero to take {box}").UntilRest();

    /// <summary>Carries what he holds to a tile, a box or a dock, sets it down there and waits until it rests.</summary>
    public Player SetDownOn(Component place) => Tap(place).SetDown();

    public Player SetDown()
    {
        var box = Hero.movingBox ?? throw Failure("the hero carries nothing");
        return Hold()
            .Until(() => Hero.movingBox != box && !box.isBeingCorrected, what: $"{box} to be set down")
            .UntilRest();
    }
}
