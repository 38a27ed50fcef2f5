/*
 * Dresses the piston works with its terrace, landing, pipes, pouring urns and distant ruins. Dress
 * runs the whole sequence: it fits models to the script's pistons, leads a pipe from each of three
 * wheels, and builds the great urn. The hinges made by Libation are stored in the script, so what
 * it returns is part of the level's working and not mere decoration. Terrace, Landing, Distance
 * and Rotunda add fixed surroundings.
 */
namespace Zephrin.Content;

public sealed partial class PistonWorks
{
    /// <summary>The terrace's face, behind the pistons.</summary>
    const float Face = -0.5f;

    void Dress(Stage stage, _C3S3_Controlador script)
    {
        stage.Motes(Colors.LampLight.WithAlpha(0.8f));
        stage.SoundZone(default, new(40, 10, 40), AmbientSounds.Wind, volume: 0.5f);
        DressTable(stage, script);
        DressRam(stage, script.meca_piston3);
        DressDrawer(stage, script.meca_piston1);
        Conduit(stage, RamWheel, RamIn.Y);
        Conduit(stage, TableWheel, TableDown.Y - 1.8f);
        Conduit(stage, DrawerWheel, DrawerIn.Y + 0.9f);
        BuildGreatUrn(stage, script);
        script.piece_parentMeca1 = Libation(stage, new(10.6f, -1, -0.6f));
        script.piece_parentMeca3 = Libation(stage, new(-10.2f, -1.6f, 4.4f));
        Terrace(stage);
        Landing(stage);
        Distance(stage);
    }

    /// <summary>An urn on a tower of its own, which tips over at the end and pours its light into the mist.</summary>
    MecaRotante Libation(Stage stage, Vector3 top)
    {
        const float Height = 2.3f;
        // The axle's height above the deck. The urn reaches at most 1.265 from the axle along its
        // length, so its ends clear the deck as it turns.
        var pivot = top + Vector3.Up * 1.7f;
        // Three tiles by two, and the substructure below repeats the same corners, from -1 to 1 in
        // X and from -0.3 to 0.7 in Z. Change both together.
        stage.Floor(top.Y, "# # #\n# # #", top.X - 1, top.Z - 0.3f, Support.Deck);
        stage.Substructure(top + new Vector3(-1, 0, -0.3f), top + new Vector3(1, 0, 0.7f));
        foreach (var side in Sides.Both)
            stage.Pillar(top + Vector3.Right * side * 1.15f, height: 1.75f, width: 0.3f);
        stage.Scenery.Tube([pivot + Vector3.Left * 1.4f, pivot + Vector3.Right * 1.4f], 0.09f, RuinKit.Bronze);
        stage.Ivy(top + new Vector3(-1.6f, 0, -0.6f), top + new Vector3(-1.6f, 0, 1), length: 2.4f);
        var (rotator, load) = stage.Hinge("Tipping Urn", pivot, Vector3.Left, degrees: 80);
        // The base sits 45% of the height below the axle, at -1.035, which leaves the mouth 1.265
        // above it.
        load.Model("Urn", new MeshBuilder().Urn(Vector3.Down * Height * 0.45f, Height, isFull: true));
        // As a child of the turning load, set at the mouth, the stream follows the rim while the
        // urn tips. It doesn't play on enable, so it waits for the cue below.
        var stream = load.Child("Stream", new(0, Height * 0.55f, -0.15f))
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    StartColor = Palette.Accent,
                    Rate = 110,
                    StartLifetime = 1.7f,
                    StartSize = 0.36f,
                    Spread = 9,
                    Radius = 0.12f,
                    Acceleration = Vector3.Down * 6,
                    Stretch = 0.08f,
                    FadeIn = 0.02f,
                }
            );
        // Pouring starts once the hinge's progress passes 0.6, when the urn is already well over,
        // so that no light spills from an upright mouth.
        stream.Object.Add(new Cue { When = () => rotator.currentProgress > 0.6f, Then = stream.Play });
        return rotator;
    }

    void Terrace(Stage stage)
    {
        var (mesh, stone) = (stage.Scenery, Palette.Masonry);
        stage.Substructure(new(-6, 0, 0), new(7, 0, 5));
        stage.Substructure(new(-1, 0, 6), new(-1, 0, 7));
        foreach (var z in (float[])[0.6f, 2, 3.4f])
            stage.Niche(new(-6.52f, -2.5f, z), Vector3.Left, height: 1.6f);
        // Piers at the two ends of the front stand 0.15 out from Face and run from the bed to just
        // under the floor.
        foreach (var x in (float[])[-6.3f, 7.3f])
            mesh.Span(new(x - 0.35f, stage.Bed, Face - 0.15f), new(x + 0.35f, -0.27f, Face + 0.3f), stone);
        // A ledge below the three niches, whose feet are at -2.5.
        mesh.Span(new(-6.62f, -3.2f, -0.3f), new(-6.4f, -3, 4.5f), stone.Shaded(1.1f), bevel: 0);
        stage.Ivy(new(-6.6f, -0.1f, 0.2f), new(-6.6f, -0.1f, 4.4f), length: 1);
        stage.Ivy(new(1.2f, -0.1f, -0.6f), new(3.4f, -0.1f, -0.6f), length: 1.2f);
        stage.Ivy(new(6, -0.1f, -0.6f), new(7.4f, -0.1f, -0.6f), length: 1.7f);
        stage.Ivy(new(-1.6f, -0.1f, 6), new(-1.6f, -0.1f, 7.4f), length: 2.4f);

        stage.PointLight(new(0.6f, 2.2f, 2.6f), Colors.LampLight, range: 6);
        stage.Brazier(new(7, 0, 2));
        mesh.Urns(new(7, 0, 0))
            .Urns(new(-1.0f, 0, 5.1f))
            .Urns(new(-6, 0, 0), tallest: 0.8f)
            .FallenUrn(new(7, 0, 3.6f), 1.1f, yaw: 200);
        mesh.Cypress(new(-0.9f, 0, 7), 3.6f, Palette.Foliage).Cypress(new(7.1f, 0, 5), 3.8f, Palette.Foliage);
        stage.Brazier(new(-3, 0, 5));
        stage.Rubble(new(-6, 0, 5));
        stage.Rubble(new(0.4f, 0, 7));
    }

    /// <summary>Where the footbridge sets out from.</summary>
    static void Landing(Stage stage)
    {
        // Four tiles by three, from x -6 to -3 and z 12 to 14, the same corners that the
        // substructure takes.
        stage.Floor(height: 0, "# # # #\n# # # #\n# # # #", x: -6, z: 12, Support.Deck);
        stage.Substructure(new(-6, 0, 12), new(-3, 0, 14));
        foreach (var z in (float[])[12.3f, 13.7f])
            stage.Niche(new(-6.5f, -2.6f, z), Vector3.Left, height: 1.6f);
        stage.Ivy(new(-6.6f, -0.1f, 11.5f), new(-6.6f, -0.1f, 14.4f), length: 0.9f);
        stage.Scenery.Urns(new(-6, 0, 14)).Cypress(new(-3.2f, 0, 14), 4, stage.Palette.Foliage);
        stage.Arch(new(-5.8f, 0, 12.6f), new(-3.2f, 0, 12.6f), height: 2.1f, width: 0.5f);
        stage.Ivy(new(-5.2f, 3.4f, 12.3f), new(-3.8f, 3.4f, 12.3f), length: 1.2f);
        stage.RopeLantern(new(-4.5f, 3.1f, 12.6f), length: 0.9f);
    }

    static void Distance(Stage stage)
    {
        // The zone encloses the play area, with its corners given in world coordinates.
        stage.Ambience.ClearZone = Bounds.Of([new(-7, -6, -2), new(8, 6, 9)]);
        Rotunda(stage, stage['L'].Spot + new Vector3(0.6f, 1.1f, 0.6f), radius: 7);
        (Vector3 Mouth, float Radius)[] pistons =
        [
            (new(14.6f, -2.4f, -1.4f), 0.6f),
            (new(8, -5, -7.2f), 0.6f),
            (new(-9, -4.6f, 8.6f), 0.5f),
        ];
        foreach (var (mouth, radius) in pistons)
            stage.PumpingPiston(mouth, radius, stroke: 1.6f);
    }

    /// <summary>What is left of the ring of columns that once bore a dome over the urn.</summary>
    static void Rotunda(Stage stage, Vector3 center, float radius)
    {
        const int Columns = 22,
            Standing = 11,
            Broken = 7;
        var (mesh, stone) = (stage.Backdrop, stage.Palette.Masonry.Shaded(1.1f));
        // Shafts are drawn downwards from their tops, so the bed's height is taken relative to the
        // ring's.
        var (ring, bed) = (MeshBuilder.Circle(center, radius, Columns, turn: -2.2f), stage.Bed - center.Y);
        // Half of the ring's 22 places get a column. The last pass reads ring[11], so Standing
        // must stay below Columns.
        for (var i = 0; i < Standing; i++)
        {
            var (top, next) = (ring[i], ring[i + 1]);
            // The broken shaft stops 1.9 below the others and carries an urn there. Skipping the
            // rest leaves it without a beam to the next column.
            if (i == Broken)
            {
                mesh.Lathe(top, 10, stone, (0.46f, bed), (0.4f, -1.9f)).Urn(top + Vector3.Down * 1.9f, 1.3f);
                continue;
            }
            mesh.Lathe(top, 10, stone, (0.46f, bed), (0.36f, -0.5f), (0.56f, -0.2f), (0.56f, 0))
                .Cylinder(top + Vector3.Down * 0.85f, 0.39f, 0.08f, Pottery.Glaze);
            // No beam may start at the last column or lead to the broken one, since nothing would
            // hold its far end. Passes 10 and 6 stop here, so beams leave columns 0 to 5, 8 and 9.
            if (i + 1 is Standing or Broken)
                continue;
            var span = Vector3.Distance(top, next);
            // The frame looks along the chord to the next column, about 1.99 long, and both
            // courses run 0.1 past each end to close the joints. The upper course alternates
            // between 0.72 and 0.74 high, so overlapping tops don't share a plane.
            mesh.At(top, Quaternion.Look(next - top))
                .Span(new(-0.42f, 0, -0.1f), new(0.42f, 0.55f, span + 0.1f), stone, bevel: 0)
                .Span(new(-0.58f, 0.55f, -0.1f), new(0.58f, 0.72f + i % 2 * 0.02f, span + 0.1f), stone, bevel: 0);
            var inwards = (center - top).Normalized * 0.6f + Vector3.Up * 0.6f;
            // Lengths cycle through 0, 1 and 2 with the column's index, so the growth looks uneven
            // but is the same on every run.
            stage.Ivy(top + inwards, Maths.Lerp(top, next, 0.6f) + inwards, length: i % 3);
        }
    }
}
