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

    /// <summary>Whether something holds the size as it is, besides a <see cref="Holder"/>.</summary>
    public Func<bool> IsHeld = () => false;

    /// <summary>
    /// What holds the size, such as the wheel in his hands. A wheel's grip closes in from the size that its first grip
    /// found, kept for good; a later grip is taken from the size that it finds then, since here that may be another.
    /// </summary>
    public Func<object?> Holder = () => null;

    /// <summary>For each hold, the size that its zoom last put back: the one it closes in from.</summary>
    readonly Dictionary<object, float> keptByHold = [];

    Camera camera = null!;
    float written,
        added;
    object? holder;
    bool isFreshGrip;

    /// <summary>How far the size that the hold keeps lies from the size it found on this grip.</summary>
    float stale;

    protected override void OnStart()
    {
        camera = Require<Camera>();
        written = camera.OrthographicSize = SizeAt(Transform.Position);
    }

    protected override void OnLateUpdate()
    {
        var (asked, holding) = (camera.OrthographicSize, Holder());
        if (holding is not null && holding != holder)
            (holder, isFreshGrip) = (holding, true);
        if (asked != written && holder is not null)
            asked = FromWhatItFound(holder, asked);
        var change = asked - written;
        added += change;
        if (change == 0 && holding is null && !IsHeld())
        {
            (holder, stale) = (null, 0);
            added *= MathF.Exp(-LetGoRate * Time.Delta);
        }
        written = camera.OrthographicSize = SizeAt(Transform.Position) + added;
    }

    /// <summary>A hold's zoom taken from the size it found on this grip, rather than from the size that it keeps.</summary>
    float FromWhatItFound(object hold, float asked)
    {
        if (isFreshGrip)
            (stale, isFreshGrip) = (keptByHold.TryGetValue(hold, out var kept) ? kept - written : 0, false);
        keptByHold[hold] = asked;
        return asked - stale;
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
