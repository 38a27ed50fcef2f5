namespace Zephrin.Game;

/// <summary>What the skate sensor tells the skating: the shore or block he touches, and how it lets him go on.</summary>
public partial class _Flow_Controlador
{
    /// <summary>A point this far ahead of him inside a block means he is skating into it.</summary>
    const float BlockAhead = 0.5f;

    /// <summary>Facing more than this past the way along a shore, he is turned into it.</summary>
    const float IntoTheShore = 10;

    public FlowMeca_Skate_Sensor? m_Skate_Sensor;

    /// <summary>The last block frozen in the ice that he met; it stays named after he has left it.</summary>
    public Flow_FloatingObstacle? skate_perso_floatingObstacle;

    /// <summary>The boat, as a block in the ice; only the snow brings it out onto the lake.</summary>
    public Flow_BoatAsObstacle? skate_boatObstacle;

    /// <summary>
    /// 0 free, 1 along the shore and free, 2 sliding along it, 3 slowing as he turns back from it, 4 braking hard into
    /// it: from the way along the shore <paramref name="proposed"/>, the finger's <paramref name="given"/> and his
    /// facing <paramref name="current"/>.
    /// </summary>
    public int Skate_GetCorrectionStatus(Vector3 proposed, Vector3 given, Vector3 current)
    {
        if (skate_perso_isTouchingFloatingObstacle && skate_perso_floatingObstacle.Exists())
        {
            // A block stands up out of the ice, over his feet: it is felt at its own height.
            var ahead = persoT.Position + current * BlockAhead;
            if (skate_perso_floatingObstacle.m_boxTrigger is { } volume)
                ahead.Y = volume.Bounds.Center.Y;
            return skate_perso_floatingObstacle.IsThisPointInsideObstacle(ahead) ? SkateIntoIt : SkateFree;
        }
        if (!skate_perso_isTouchingablocker || m_Skate_Sensor is null)
            return SkateFree;
        var side = m_Skate_Sensor.m_proposedOrientation switch
        {
            FlowMeca_Skate_Sensor.repulsionDirection.cwise => 1,
            FlowMeca_Skate_Sensor.repulsionDirection.countercwise => -1,
            _ => 0,
        };
        if (side == 0)
            return SkateFree;
        // Mirrored for the other side of the shore's push, the rule reads the same.
        var facing = Signed(proposed, current) * side;
        if (facing < -IntoTheShore)
            return Signed(current, given) * side > 0 ? SkateTurningBack : SkateIntoIt;
        if (facing > 0)
            return SkateAlongFreely;
        return Signed(proposed, given) * side > 0 ? SkateAlongFreely : SkateAlongTheWall;
    }

    partial void ForgetSkatedObstacle(Flow_Obstacle_Node node, Flow_Obstacle.kindObstacle kind) =>
        m_Skate_Sensor?.ExternallyRemoveCollider(node);

    partial void TellFrozenToSkaters(bool isFrozen) => skate_boatObstacle?.NewStatusIsFrozen(isFrozen);

    /// <summary>The angle from a to b in degrees, signed by the side of a that b lies on.</summary>
    static float Signed(Vector3 a, Vector3 b) => a.AngleTo(b) * Vector3.Cross(a, b).Normalized.Y;
}
