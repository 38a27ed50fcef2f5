namespace Zephrin.Workshop;

public sealed partial class Player
{
    /// <summary>A finger kept this share of the screen in from its edges, clear of the corner button.</summary>
    const float SailingMargin = 0.12f;

    /// <summary>
    /// Holds a finger on the water toward a point of the lake, following it across the screen as the camera glides, until
    /// the condition holds; then lets go. A point out of view is aimed at from the edge of the screen nearest it.
    /// </summary>
    public Player SailToward(Vector3 goal, Func<bool> until, float seconds = Patience)
    {
        Press(Aim(goal));
        Until(
            () =>
            {
                App.Input.Move(Pointer = Aim(goal));
                return until();
            },
            seconds,
            what: $"the boat to get to {goal}"
        );
        return Release();
    }

    Vector2 Aim(Vector3 goal)
    {
        var (size, pixel) = (App.Screen.Size, Project(goal));
        var centre = size / 2;
        var reach = size * (0.5f - SailingMargin);
        var way = pixel - centre;
        var overshoot = MathF.Max(MathF.Abs(way.X) / reach.X, MathF.Abs(way.Y) / reach.Y);
        return overshoot > 1 ? centre + way / overshoot : pixel;
    }
}
