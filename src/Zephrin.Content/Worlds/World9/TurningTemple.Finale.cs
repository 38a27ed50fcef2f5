namespace Zephrin.Content;

public sealed partial class TurningTemple
{
    const int FinalOrbs = 7,
        FlightPaths = 9;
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

        // A fan of ways up into the sky towards the dawn, each with a swing of its own.
        var paths = script.go_motionPaths = stage.Object("Flight Paths", altar);
        var (dawnward, across) = (new Vector3(1, 0, 1).Normalized, new Vector3(1, 0, -1).Normalized);
        for (var i = 0; i < FlightPaths; i++)
        {
            var spread = (i - (FlightPaths - 1) / 2f) / ((FlightPaths - 1) / 2f);
            var (sway, rise) = (stage.Random.Range(-0.6f, 0.6f), stage.Random.Range(-0.5f, 0.5f));
            Vector3[] path =
            [
                altar + Vector3.Up * 3.4f + across * (spread * 0.8f + sway),
                altar + Vector3.Up * (4.8f + rise) + across * (spread * 2.2f - sway) + dawnward * 1.2f,
                altar + Vector3.Up * (5.8f + rise) + across * spread * 3.2f + dawnward * (2.6f + rise),
                altar + Vector3.Up * (6.4f + rise * 1.5f) + across * spread * 3.5f + dawnward * (3.4f + rise),
            ];
            stage.FlightPath(path, paths.Transform);
        }
    }
}
