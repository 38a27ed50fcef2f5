namespace Zephrin.Workshop;

/// <summary>Bridge the walk, light the cube through the portals, set it on its sensor, and take his portal to the beacon.</summary>
public sealed class FallenPillarWalk : Walkthrough<FallenPillar>
{
    public const int InTheLine = 1;

    /// <summary>The box in the ring brings the tile down into the gap of the walk.</summary>
    public static void Bridge(Player player, FallenPillar level)
    {
        var tile = level.Script.tile_pitmanOver;
        player.Step("Set the box in the ring").Take(level.Box).SetDownOn(level.Ring);
        player.Until(() => tile.Transform.Position.Y == _C8S1_Controlador.PitmanDown, seconds: 2);
    }

    /// <summary>The near portal down into the pulse's line, the far one turned to the cube, and the horn fired.</summary>
    public static void LightCube(Player player, FallenPillar level)
    {
        player.Step("Lower the near portal into the horn's line").Slide(level.NearPortalSlider, InTheLine);
        player.Step("Turn the far portal towards the cube").Turn(level.Wheel, 360);
        player.Step("Fire the horn").Work(level.FireButton).Until(() => level.Cube.isLighten, seconds: 4);
    }

    /// <summary>Three quarter turns bring his portal true.</summary>
    public static void TurnHeroPortal(Player player, FallenPillar level)
    {
        var turn = level.Script.mecaRot_persoPortal;
        player.Step("Turn his portal true");
        for (var quarter = 0; quarter < 3; quarter++)
            player
                .Work(level.TurnButton)
                .Wait(1.1f)
                .Until(() => MathF.Abs(turn.currentRotationDegree - turn.initialRotationDegree) < 0.5f);
    }

    protected override void Walk(Player player, FallenPillar level)
    {
        var pillar = level.Script.animCon_pillar;
        player
            .Until(() => pillar.IsIn(_C8S1_Controlador.PillarFall) && pillar.Current().NormalizedTime >= 1)
            .Picture("The pillar falls");
        player.UntilControl().UntilRest();
        Bridge(player, level);
        LightCube(player, level);
        player.Step("Carry it over the walk to its sensor").Take(level.Cube).SetDownOn(level.Sensor);
        player.Until(() => level.Script.cubeConnectedToFinalSensor, seconds: 3);
        TurnHeroPortal(player, level);
        player.Step("Step through to the beacon").Cross(level.HeroPortal).UntilNextLoad();
    }
}
