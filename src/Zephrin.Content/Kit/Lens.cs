namespace Zephrin.Content;

/// <summary>
/// For a scene whose views differ in size: wherever the scene script moves the camera, it takes the size of the views it
/// stands among, each weighing the more the nearer it is across the picture, so that the picture closes in and draws
/// back on its way from one view to the next. What else changes the size, as the hold on a wheel does, is kept on top
/// while it lasts, and given up gently once nothing is held and nothing changes it.
/// </summary>
public sealed class Lens : Behaviour
{
    /// <summary>How fast a change left by someone else gives way, once they are done with it.</summary>
    const float LetGoRate = 1.5f;

    /// <summary>Where the views stand, and half their pictures' heights.</summary>
    public (Transform Node, float Size)[] Views = [];

    /// <summary>Whether something holds the size as it is, such as a wheel in his hands.</summary>
    public Func<bool> IsHeld = () => false;

    Camera camera = null!;
    float written,
        added;

    protected override void OnStart()
    {
        camera = Require<Camera>();
        written = camera.OrthographicSize = SizeAt(Transform.Position);
    }

    protected override void OnLateUpdate()
    {
        var change = camera.OrthographicSize - written;
        added += change;
        if (change == 0 && !IsHeld())
            added *= MathF.Exp(-LetGoRate * Time.Delta);
        written = camera.OrthographicSize = SizeAt(Transform.Position) + added;
    }

    /// <summary>The size for a camera standing there: a view's own at that view, and a blend between them.</summary>
    public float SizeAt(Vector3 spot)
    {
        var forward = Transform.Forward;
        var (weights, sum) = (0f, 0f);
        foreach (var (node, size) in Views)
        {
            var apart = spot - node.Position;
            var across = (apart - forward * Vector3.Dot(apart, forward)).LengthSquared();
            if (across < 1e-8f)
                return size;
            // The fourth power keeps each view's size flat about it, so that a shake or a last drift does not breathe.
            var weight = 1 / (across * across);
            (weights, sum) = (weights + weight, sum + weight * size);
        }
        return sum / weights;
    }
}
