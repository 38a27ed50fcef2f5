namespace Zephrin.Content;

/// <summary>Turns its object about its own upright.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond;

    protected override void OnUpdate()
    {
        if (DegreesPerSecond != 0)
            Transform.RotateAround(Transform.Position, Transform.Up, DegreesPerSecond * Time.Delta);
    }
}
