namespace Zephrin.Game;

/// <summary>A pond: it moves the fish below it that are in view, and knows when the hero wades in.</summary>
public class FishManager : Behaviour
{
    public Fish[] array_fishes = [];

    /// <summary>What makes a fish change course.</summary>
    public Collider[] array_Obstacles = [];
    public Transform[] array_DirectionNodes = [];
    public bool persoIsOnWater;
    public Transform persoT = null!;

    protected override void OnStart()
    {
        persoT = SceneObject.Find(Personaje.ObjectName)!.Transform;
        array_fishes = GetAllInChildren<Fish>();
        foreach (var fish in array_fishes)
            fish.mFishManager = this;
        Run(R_FishMovementManager());
    }

    protected override void OnTriggerEnter(Collider other) => persoIsOnWater |= other.Transform == persoT;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Transform != persoT)
            return;
        persoIsOnWater = false;
        foreach (var fish in array_fishes)
            fish.PersoExitedWater();
    }

    IEnumerable<Wait> R_FishMovementManager()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            foreach (var fish in array_fishes)
                if (fish.isVisible)
                    fish.Swim();
            yield return Wait.Frame;
        }
    }
}
