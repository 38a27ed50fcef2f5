namespace Zephrin.Game;

/// <summary>Lets a rock fall, with a push to its left, soon after the scene begins.</summary>
public class LandingAsteroid : Behaviour
{
    const float Delay = 3;
    const float Push = 15;

    public Transform myAsteroid = null!;

    protected override void OnStart() => Run(R_Land(myAsteroid.Require<Body>()));

    IEnumerable<Wait> R_Land(Body rock)
    {
        yield return Wait.Seconds(Delay);
        rock.UseGravity = true;
        rock.AddImpulse(-myAsteroid.Right * Push);
    }
}
