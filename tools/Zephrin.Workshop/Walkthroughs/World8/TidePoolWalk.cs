namespace Zephrin.Workshop;

/// <summary>Let the water carry the cube to the shelf, drain the pool, power the horn and send its pulse round into the target.</summary>
public sealed class TidePoolWalk : Walkthrough<TidePool>
{
    /// <summary>He treads on a button and waits for the part it turns to come to rest.</summary>
    public static void Press(Player player, HandControl<MecaDeslizante> button, MecaRotante turns)
    {
        player.Work(button).Until(() => MathF.Abs(turns.currentRotationDegree - turns.initialRotationDegree) < 0.5f);
    }

    /// <summary>With both rings turned, the fall pours back into the pool and drives the cube across.</summary>
    public static void PushCubeAcross(Player player, TidePool pool)
    {
        var script = pool.Script;
        player.Step("Turn the ring on the rim to face the sea");
        Press(player, pool.RightFallButton, script.meca_portalRight);
        player.Step("Turn the ring in the fall to catch it");
        Press(player, pool.LeftFallButton, script.meca_portalLeft);
        player
            .Until(() => script.poolCubeHasBeenPushed && !script.cubeisBeingPushed)
            .Wait(1)
            .Picture("The cube on the shelf");
    }

    public static void Drain(Player player, TidePool pool)
    {
        var script = pool.Script;
        player.Step("Turn the rim ring away, and the pool drains");
        Press(player, pool.RightFallButton, script.meca_portalRight);
        player.Until(
            () => script.cube_light_pool.canBeMoved && script.mecaDes_waterStencilSurface.currentProgress == 0,
            seconds: 60
        );
    }

    protected override void Walk(Player player, TidePool pool)
    {
        var script = pool.Script;
        player.UntilControl().UntilRest().Picture("The cove");
        PushCubeAcross(player, pool);
        Drain(player, pool);
        player.Step("Fetch the cube from the shelf").Take(script.cube_light_pool).SetDownOn(pool.Stage['e']);
        player.Step("Turn the beach portals");
        Press(player, pool.LeftBeachButton, script.mecaRot_beachPortalLeft);
        Press(player, pool.RightBeachButton, script.mecaRot_beachPortalRight);
        player.Step("Raise the target, and fire").Walk(pool.TargetPlate).Work(pool.FireButton);
        player.Until(() => script.targetHitAlready, seconds: 4).Until(() => !pool.FinalLadder[0].frozenWayPoint);
        player.Step("Climb out").Tap(pool.Exit).UntilNextLoad();
    }
}
