namespace Zephrin.Content;

public sealed partial class FallsHead
{
    /// <summary>The lip of the great falls, high on the cliff behind the terrace.</summary>
    static readonly Vector3 Lip = new(11.2f, 6.4f, 4.5f);

    /// <summary>Broad enough, seen edge on from the terrace, to read as the great fall rather than a spout.</summary>
    const float FallWidth = 3.4f;

    const float LampBrightness = 2.6f;

    void Dress(Stage stage, _C8S4_Controlador script)
    {
        stage.Motes(Color.Hex(0xCFEFFF));
        stage.Birds(5);
        GreatFalls(stage, () => script.finalLauncher.isAlreadyOn);
        foreach (
            var (foot, height, radius) in (ReadOnlySpan<(Vector3, float, float)>)
                [
                    (new(-9, SeaLevel, 16), 9, 2.6f),
                    (new(2, SeaLevel, 22), 12, 3.4f),
                    (new(22, SeaLevel, -6), 10, 3),
                    (new(-14, SeaLevel, 4), 6, 2),
                ]
        )
            stage.SeaStack(foot, height, radius);
        stage.Organ(new(-2, 0, 8.6f), new(7, 0, 10), top: 1.6f);
        stage.Beacon(new(0, 0, 5), () => script.finalLauncher.isAlreadyOn);
        stage.Beacon(new(7, 0, 5), () => script.finalLauncher.isAlreadyOn);
        // Lamplight at the two back corners of the terrace, strong enough to pool on the stone in this cold air: the
        // warmth of the scene at rest, pale rather than amber, since nothing here is light to be carried.
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(0, 0, 6), new(7, 0, 6)])
            stage.StreetLamp(corner, brightness: LampBrightness);
        stage.Weeds(Stage.Path.GetAllInChildren<SenderoTile>(), share: 0.2f);
    }

    /// <summary>The landmark: a wall of columns behind the terrace, split by the fall that gives the world its name.</summary>
    static void GreatFalls(Stage stage, Func<bool> isSolved)
    {
        stage.Organ(new(9.6f, 0, -3), new(12.5f, 0, Lip.Z - FallWidth / 2), top: Lip.Y + 0.4f, stagger: 1.4f);
        stage.Organ(new(9.6f, 0, Lip.Z + FallWidth / 2), new(12.5f, 0, 12), top: Lip.Y + 0.8f, stagger: 1.6f);
        stage.Organ(
            new(12.4f, 0, Lip.Z - FallWidth / 2 - 0.2f),
            new(14, 0, Lip.Z + FallWidth / 2 + 0.4f),
            top: Lip.Y,
            stagger: 0.2f
        );
        stage.Waterfall(Lip, Vector3.Left, drop: Lip.Y - SeaLevel, width: FallWidth);
        stage.FallMist(new(Lip.X - 0.9f, SeaLevel + 0.3f, Lip.Z), width: FallWidth + 0.4f);
        stage.Beacon(Lip + new Vector3(0.4f, 0.02f, -FallWidth / 2 - 0.5f), isSolved, height: 0.9f);
        stage.Beacon(Lip + new Vector3(0.4f, 0.42f, FallWidth / 2 + 0.5f), isSolved, height: 0.9f);
    }
}
