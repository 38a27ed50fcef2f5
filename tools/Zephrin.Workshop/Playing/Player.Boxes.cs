namespace Zephrin.Workshop;

public sealed partial class Player
{
    /// <summary>
    /// Taps a box or a plug, and waits until the hero stands holding it. One already in his hands takes no tap: a finger
    /// on it goes through to what lies beyond.
    /// </summary>
    public Player Take(BoxMechanism box) =>
        Hero.movingBox == box
            ? UntilRest()
            : Tap(box).Until(() => Hero.movingBox == box && box.isMoving, what: $"the hero to take {box}").UntilRest();

    /// <summary>Carries what he holds to a tile, a box or a dock, sets it down there and waits until it rests.</summary>
    public Player SetDownOn(Component place) => Tap(place).SetDown();

    /// <summary>Sets down what he holds, where the set-down mark foretells that it comes to rest.</summary>
    public Player SetDown()
    {
        var box = Hero.movingBox ?? throw Failure("the hero carries nothing");
        UntilRest().Frames(1);
        var foretold = box is WireBox ? null : box.WouldRestOn();
        Hold().Until(() => Hero.movingBox != box, what: $"{box} to leave his hands");
        // Some docks and the stacks settle its tile only as it comes to rest, and a scene may take it on from there.
        var landed = box.closestWaypoint;
        Until(() => !box.isBeingCorrected, what: $"{box} to be set down").UntilRest();
        return box is WireBox
            ? this
            : Expect(
                foretold == landed || foretold == box.closestWaypoint,
                $"{box} to come down where it was foretold"
            );
    }
}
