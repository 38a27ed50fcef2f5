namespace Zephrin.Content;

/// <summary>
/// Keeps the hero's feet on the treads of a staircase. The game walks him in a straight line from the middle of one landing
/// to the middle of the other, while the stairs rise only between their lips.
/// </summary>
public sealed class HeroFooting : Behaviour
{
    const float Lip = 0.45f;

    Personaje hero = null!;

    protected override void OnCreate() => hero = GetInParents<Personaje>()!;

    protected override void OnAnimatorIk()
    {
        var lift = LiftOn(hero.actualTile);
        foreach (var neighbour in hero.actualTile.BaldosasEnContacto)
            lift ??= LiftOn(neighbour);
        Transform.LocalPosition = Vector3.Up * (lift ?? 0);
    }

    /// <summary>How far the treads lie above his line; none unless he is on those stairs.</summary>
    float? LiftOn(SenderoTile stairs)
    {
        if (stairs is not { downStepWaypoint: { } lower, upperStepWaypoint: { } upper })
            return null;
        var (way, offset) = (upper.Spot - lower.Spot, hero.Transform.Position - lower.Spot);
        var run = way.WithY(0).Length();
        var along = Vector3.Dot(offset, way.WithY(0).Normalized);
        if (along <= 0 || along >= run || Vector3.Distance(offset, way * along / run) > Lip)
            return null;
        return way.Y * Maths.InverseLerp(Lip, run - Lip, along) - offset.Y;
    }
}
