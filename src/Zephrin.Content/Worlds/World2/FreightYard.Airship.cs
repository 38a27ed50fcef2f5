/*
 * Builds the moored airship as scenery beyond the yard and keeps it moving. Airship, which Dress
 * calls with the centre of the hull, raises the mast, then has Hull and Gondola fill one mesh that
 * hangs from a pivot at the nose. From then on Ride, run through a Linkage, sways that pivot and
 * turns the screw, whose speed follows the sensor. The mast goes into the fixed scenery, so it
 * stands still while the ship swings.
 */
namespace Zephrin.Content;

public sealed partial class FreightYard
{
    const float HullLength = 7.6f,
        HullRadius = 1.35f;

    /// <summary>The freighter that the yard serves. It rides at its mast, and starts its screws once the dock has light.</summary>
    void Airship(Stage stage, Vector3 middle)
    {
        // The ship's origin is its nose and the body hangs back from it, so that turning the ship
        // swings the tail and leaves the nose at the mast.
        var nose = middle + Vector3.Right * HullLength / 2;
        MooringMast(stage, nose + Vector3.Right * 0.3f);
        var ship = stage.Object("Airship", nose).Transform;
        var body = ship.Child("Body", middle - nose).Transform;
        var mesh = new MeshBuilder();
        Hull(mesh);
        Gondola(mesh.At(new(0.4f, -HullRadius - 1.25f, 0)));
        body.Model("Hull", mesh).CastsShadow = false;
        stage.Halo(body, new(0.4f, -HullRadius - 0.9f, -0.6f), Colors.LampLight.WithAlpha(0.35f), size: 3.6f);
        stage.Halo(body, new(-3.5f, 1.55f, 0), Colors.Pink.WithAlpha(0.8f), size: 1);
        stage.PointLight(body, new(-0.6f, -1.2f, -2.4f), Colors.LampLight, range: 4.5f);

        // Three blades, 120 degrees apart about the ship's length. The screw sits 0.1 behind the
        // gondola's deck, so a longer deck would run into it.
        var blades = new MeshBuilder();
        for (var blade = 0; blade < 3; blade++)
            blades
                .At(Vector3.Zero, Quaternion.Euler(blade * 120, 0, 0))
                .Block(Vector3.Zero, new(0.04f, 0.55f, 0.15f), Canvas.Glowing(0.3f), bevel: 0);
        var screw = body.Child("Screw", new(-1.5f, -HullRadius - 1, 0)).Show(blades.ToMesh());
        screw.CastsShadow = false;
        var throttle = screw.Dim(() => Sensor.IsServed, show: null);
        throttle.Seconds = 3;
        ship.Object.Add(new Linkage { Move = Ride });

        void Ride(float time)
        {
            // The angles come straight from the time, so they cannot drift. The periods, about 9,
            // 27 and 13 seconds, differ, which keeps the sway from looking like a loop.
            ship.EulerAngles = new(
                MathF.Sin(time * 0.7f) * 1.5f,
                MathF.Sin(time * 0.23f) * 2,
                MathF.Sin(time * 0.5f) * 1.2f
            );
            // The turn is added up frame by frame because the speed changes: time multiplied by
            // speed would make the blades jump as the throttle moves. Level 0 idles at 30 degrees
            // a second, level 1 gives 630.
            screw.Transform.LocalRotation *= Quaternion.Euler(
                (30 + 600 * throttle.Level) * App.Current.Time.Delta,
                0,
                0
            );
        }
    }

    static void Hull(MeshBuilder mesh)
    {
        const int Bays = 14;
        // Turned so that the builder's up runs along the ship: ribs stacked upwards from here go
        // from stern, at -x, to nose.
        var keel = mesh.At(Vector3.Left * HullLength / 2, Quaternion.Euler(0, 0, -90));
        for (var bay = 0; bay < Bays; bay++)
        {
            var (aft, fore) = (Rib(bay), Rib(bay + 1));
            keel.Band(aft, fore, (bay is 4 or 9 or 0 or 13 ? Paintwork : Canvas).Glowing(0.22f));
            // Seams follow every other point of the ribs, joining the same index on both, so the
            // two ribs must have equally many points.
            for (var i = 0; i < aft.Length; i += 2)
                keel.Tube([aft[i], fore[i]], 0.018f, Planks, sides: 3);
        }
        for (var fin = 0; fin < 4; fin++)
            mesh.At(Vector3.Zero, Quaternion.Euler(fin * 90, 0, 0))
                .Prism(
                    Vector3.Zero,
                    0.07f,
                    Paintwork.Glowing(0.2f),
                    (-3.6f, 0.3f),
                    (-3.8f, 1.45f),
                    (-3, 1.5f),
                    (-2, 0.9f)
                );

        // The ribs crowd towards the ends, where the skin curves most, and the stern is the slimmer.
        static Vector3[] Rib(int index)
        {
            // Equal steps of a half circle: the first bay is about 0.1 long, a middle one 0.85.
            // The radius is 0.02 at both ends, 1.37 in the middle, 0.76 at rib 3 and 0.96 at its
            // mirror, rib 11.
            var turn = MathF.PI * index / Bays;
            var along = (1 - MathF.Cos(turn)) / 2;
            return MeshBuilder.Circle(
                Vector3.Up * along * HullLength,
                0.02f + HullRadius * MathF.Sin(turn) * (0.85f + 0.3f * along),
                16
            );
        }
    }

    static void Gondola(MeshBuilder mesh)
    {
        mesh.Prism(Vector3.Zero, 0.95f, Planks, (-1.3f, -0.25f), (-1.75f, 0.3f), (1.8f, 0.3f), (1.1f, -0.25f))
            .Block(Vector3.Up * 0.3f, new(3.6f, 0.06f, 1.05f), Paintwork, bevel: 0)
            .Block(new(0.3f, 0.36f, 0), new(2, 0.42f, 0.7f), Colors.LampLight.Glowing(), bevel: 0)
            .Block(new(0.3f, 0.78f, 0), new(2.3f, 0.08f, 0.9f), Paintwork, bevel: 0);
        // Posts slightly deeper than the glowing cabin divide it into windows. The round lamps are
        // on the -z side only, the one towards the yard.
        for (var x = -0.7f; x < 1.4f; x += 0.4f)
            mesh.Block(new(x, 0.36f, 0), new(0.07f, 0.42f, 0.74f), Colors.Wood, bevel: 0)
                .Ball(new(x - 0.3f, 0.05f, -0.46f), 0.07f, Colors.LampLight.Glowing(), sides: 5);
        // The struts end inside the hull, so no gap shows where they meet it.
        foreach (var x in Sides.Both)
        foreach (var z in Sides.Both)
            mesh.Beam(new(x * 1.6f, 0.3f, z * 0.45f), new(x * 1.9f - 0.3f, 1.9f, z * 0.8f), 0.03f, Canvas);
    }

    static void MooringMast(Stage stage, Vector3 top)
    {
        // The height of the roof under the mast, which Neighbours builds at -0.6: the two have to
        // change together.
        const float Foot = -0.6f;
        // Both girders start from one corner and spread 0.6 along x and along z, making two faces
        // of a square mast centred under its top.
        foreach (var side in (Vector3[])[Vector3.Right * 0.6f, Vector3.Forward * 0.6f])
            stage.Scenery.Girder(
                top.WithY(Foot) - new Vector3(0.3f, 0, 0.3f),
                top - new Vector3(0.3f, 0.5f, 0.3f),
                side,
                Paintwork
            );
        stage
            .Scenery.Lathe(
                top,
                8,
                stage.Palette.Masonry,
                (0.4f, -0.7f),
                (0.7f, -0.5f),
                (0.7f, -0.4f),
                (0.3f, -0.4f),
                (0.3f, 0.25f),
                (0.05f, 0.6f)
            )
            .Ball(top + Vector3.Up * 0.7f, 0.12f, stage.Palette.Accent.Glowing(), sides: 6);
        stage.Halo(top + Vector3.Up * 0.7f, stage.Palette.Accent.WithAlpha(0.8f), size: 1.8f);
        stage.Garland(top + Vector3.Down * 0.5f, new(ShedWall, ShedEaves, 7.3f));
    }
}
