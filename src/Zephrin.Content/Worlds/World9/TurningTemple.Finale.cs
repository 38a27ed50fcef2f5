namespace Zephrin.Content;

public sealed partial class TurningTemple
{
    const int FinalOrbs = 7;
    const float OrbRingRadius = 1.1f,
        OrbRingHeight = 1.9f;

    public Centinela[] FinalOrbsInFlight => Script.list_finalCentinelas;

    /// <summary>The last lights hang round the altar; once it is tapped they rise, one by one, into the brightening sky.</summary>
    static void LayFinalOrbs(Stage stage, _C9S1_Controlador script)
    {
        var altar = stage['L'].Spot;
        var orbs = script.go_Centinelas = stage.Object("Last Orbs", altar);
        var ring = MeshBuilder.Circle(altar + Vector3.Up * OrbRingHeight, OrbRingRadius, FinalOrbs);
        foreach (var spot in ring)
            stage.Orb(spot, Centinela.kindOfCentinela.finalgame).Transform.Parent = orbs.Transform;

        var paths = script.go_motionPaths = stage.Object("Flight Paths", altar);
        var dawnward = new Vector3(1, 0, 1).Normalized;
        var across = new Vector3(1, 0, -1).Normalized;
        for (var i = 0; i < 4; i++)
        {
            var swing = (i - 1.5f) * 0.9f;
            Vector3[] path =
            [
                altar + Vector3.Up * 3.2f + across * swing * 0.6f,
                altar + Vector3.Up * 4.6f + across * swing * 1.4f + dawnward * 1.4f,
                altar + Vector3.Up * 5.4f + across * swing * 1.8f + dawnward * 2.8f,
                altar + Vector3.Up * 5.8f + across * swing * 1.5f + dawnward * 3.6f,
            ];
            stage.FlightPath(path, paths.Transform);
        }
    }
}
