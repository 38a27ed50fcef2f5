/*
 * Builds the props of a ruin out of simple shapes, on two levels. The mesh extensions add a shape
 * in the mesh's own frame and return that same mesh, so that calls can be chained. The stage
 * extensions place whole props, take their colours and chance from the stage, and use the mesh
 * extensions for pistons and cypresses. Pistons, aqueducts and substructures reach down to the
 * stage's Bed, which has to be set before they are built.
 */
namespace Zephrin.Content;

/// <summary>What the ruin of world 3 is made of: niches, cypresses, aqueducts, and pistons of green bronze.</summary>
public static class RuinKit
{
    /// <summary>Old verdigris, dark and grey, so that pistons and pipes never read as the world's teal nor as a way on.</summary>
    public static readonly Color Bronze = Color.Hex(0x4F7A70);
    public static readonly Color Steel = Color.Hex(0xE6D2C4);

    /// <summary>A piston's barrel, from its mouth down the mesh's y.</summary>
    public static MeshBuilder PistonBarrel(this MeshBuilder mesh, float radius, float length)
    {
        // The shaft's profile runs upwards from -length to -0.3, inside the collar, so length has
        // to be well over 0.42, where the collar begins.
        mesh.Lathe(default, 10, Bronze.Shaded(0.8f), (radius, -length), (radius, -0.3f))
            .Lathe(
                default,
                10,
                Bronze,
                (radius, -0.42f),
                (radius * 1.3f, -0.3f),
                (radius * 1.3f, -0.06f),
                (radius * 1.1f, 0)
            )
            .Cylinder(Vector3.Down * 0.64f, radius * 1.03f, 0.09f, Pottery.Glaze);
        // Bands start at 1.3, clear of the glazed ring, and the extra 0.1 lets one sit at the very
        // foot. A length of 3.3 gets bands at 1.3, 2.2 and 3.1.
        for (var depth = 1.3f; depth < length + 0.1f; depth += 0.9f)
            mesh.Cylinder(Vector3.Down * depth, radius * 1.14f, 0.15f, Bronze);
        return mesh;
    }

    /// <summary>A piston's rod, ringed so that it is seen to move, from its head down the mesh's y.</summary>
    public static MeshBuilder PistonRod(this MeshBuilder mesh, float radius, float length)
    {
        mesh.Cylinder(Vector3.Down * length, radius, length, Steel, sides: 8)
            .Lathe(default, 8, Bronze, (radius, -0.22f), (radius * 1.8f, 0));
        // The first ring lies below the flare, which ends at 0.22. A rod of 0.7 or less gets none.
        for (var depth = 0.7f; depth < length; depth += 0.55f)
            mesh.Cylinder(Vector3.Down * depth, radius * 1.08f, 0.06f, Bronze.Shaded(0.6f), sides: 8);
        return mesh;
    }

    /// <summary>
    /// Modelled 1 high and scaled by height, so the numbers are fractions of the tree. Each tier of
    /// leaves starts below the top of the one under it, as 0.42 against 0.5, which leaves no gap.
    /// The unscaled mesh is returned, so a chained call stays in the caller's frame.
    /// </summary>
    public static MeshBuilder Cypress(this MeshBuilder mesh, Vector3 foot, float height, Color leaves)
    {
        mesh.At(foot, scale: height)
            .Cylinder(default, 0.025f, 0.15f, Colors.Wood, sides: 5)
            .Rough(default, 7, 0.2f, leaves, (0.05f, 0.08f), (0.125f, 0.2f), (0.14f, 0.36f), (0.1f, 0.5f))
            .Rough(default, 7, 0.2f, leaves.Shaded(1.1f), (0.08f, 0.42f), (0.12f, 0.5f), (0.1f, 0.63f), (0.06f, 0.76f))
            .Rough(default, 6, 0.2f, leaves.Shaded(1.2f), (0.05f, 0.68f), (0.08f, 0.75f), (0.045f, 0.88f), (0, 1));
        return mesh;
    }

    extension(Stage stage)
    {
        /// <summary>A piston that still pumps, with an urn on its head. The point is the mouth of its barrel.</summary>
        public void PumpingPiston(Vector3 mouth, float radius = 0.55f, float stroke = 1.2f)
        {
            // The barrel is as long as the mouth is high above the bed. It goes into the backdrop,
            // while the parts that move get an object of their own.
            stage.Backdrop.At(mouth).PistonBarrel(radius, mouth.Y - stage.Bed);
            // The rod reaches stroke + 0.6 below the head. With the head raised by stroke / 2 from
            // here, the rod's foot is still 0.25 inside the barrel; with it lowered as much, the
            // head stays 0.35 above the mouth.
            var head = stage.Object("Pumping Piston", mouth + Vector3.Up * (stroke / 2 + 0.35f));
            var mesh = new MeshBuilder(stage.Random.Range(0, 1000))
                .PistonRod(radius / 2, stroke + 0.6f)
                .Cylinder(default, radius * 1.25f, 0.18f, stage.Palette.Masonry)
                .Urn(Vector3.Up * 0.18f, radius * 2.6f, isStout: stage.Random.Chance(0.5f), isFull: true);
            head.Transform.Model("Head", mesh).CastsShadow = false;
            // Period and delay are drawn for each piston, so that several do not pump in step.
            head.Add(
                new OscilanteVertical
                {
                    amplitude = stroke / 2,
                    period = stage.Random.Range(1.1f, 1.7f),
                    delayInicial = stage.Random.Range(0f, 9f),
                }
            );
        }

        /// <summary>A round-headed recess with an urn in it, whose sill is at that point of a wall.</summary>
        public void Niche(Vector3 sill, Vector3 facing, float height = 1.5f)
        {
            var (mesh, stone) = (stage.Scenery.At(sill, Quaternion.Look(facing)), stage.Palette.Masonry.Shaded(1.15f));
            var radius = height * 0.3f;
            // Up the right side, over a half circle in steps of 30 degrees, and down the left. A
            // height of 1.5 gives a radius of 0.45 round a centre at 1.05, so the crown is at 1.5.
            // The 0.03 keeps the outline off the wall's own plane.
            Vector3[] outline =
            [
                new(radius, 0, 0.03f),
                .. Enumerable
                    .Range(0, 7)
                    .Select(i =>
                        new Vector3(0, height - radius, 0.03f) + Quaternion.Euler(0, 0, i * 30) * Vector3.Right * radius
                    ),
                new(-radius, 0, 0.03f),
            ];
            // Nothing is cut into the wall: a dark flat face stands for the depth, and the urn is
            // on the sill, halfway along its 0.4 of depth.
            mesh.Face(Pottery.Glaze.Towards(stage.Palette.SkyDark.Glowing(), 0.68f), Vector3.Forward, outline)
                .Tube(outline, 0.075f, stone, sides: 4)
                .Span(new(-radius - 0.12f, -0.12f, 0), new(radius + 0.12f, 0, 0.4f), stone, bevel: 0)
                .Urn(Vector3.Forward * 0.2f, height * 0.62f);
        }

        /// <summary>A row of arches for the far layer, between two points of its top.</summary>
        public void Aqueduct(Vector3 from, Vector3 to, float bay = 3)
        {
            const float Depth = 0.9f,
                Pier = 0.7f;
            // This turn lays the mesh's x along the row and its z across it. The row stays level
            // at the height of from; the two points must differ in x or z, or the cross product is
            // zero.
            var mesh = stage.Backdrop.At(from, Quaternion.Look(Vector3.Cross(to - from, Vector3.Up)));
            var (stone, radius) = (stage.Palette.Masonry, (bay - Pier) / 2);
            // The count is rounded, so the row may end a little short of the second point or past
            // it: 24.7 at a bay of 3 gives 8 bays, 24 long. Arches spring at -1.75 there, and
            // their crowns come to -0.6.
            var (bays, spring) = (Maths.RoundToInt(Vector3.Distance(from, to) / bay), -radius - 0.6f);
            for (var i = 0; i <= bays; i++)
            {
                var x = i * bay;
                mesh.Span(
                        new(x - Pier / 2, stage.Bed - from.Y, -Depth / 2),
                        new(x + Pier / 2, 0, Depth / 2),
                        stone,
                        bevel: 0
                    )
                    .Box(new(x, spring, 0), new(Pier + 0.2f, 0.2f, Depth + 0.2f), stone, bevel: 0);
                // There is one more pier than there are bays, so the last has no arch after it.
                if (i == bays)
                    break;
                mesh.Grass(new(x + mesh.Random.Range(0, bay), 0.2f, 0), stage.Palette.Foliage, height: 0.7f, blades: 9);
                mesh.Box(new(x + bay / 2, 0.1f, 0), new(bay + Pier, 0.2f, Depth + 0.25f), stone.Shaded(1.1f), bevel: 0);
                for (var part = 0; part < 6; part++)
                {
                    // Each part fills the space between a 30 degree piece of the arch and the top.
                    // With a bay of 3 the curve runs from x + 0.35 to x + 2.65, which are the
                    // inner edges of the two piers.
                    var (a, b) = (Soffit(x, part), Soffit(x, part + 1));
                    mesh.Prism(default, Depth - 0.1f, stone, a, (a.X, 0), (b.X, 0), b);
                }
            }

            (float X, float Y) Soffit(float x, int part) =>
                (
                    x + bay / 2 - radius * MathF.Cos(part * MathF.PI / 6),
                    spring + radius * MathF.Sin(part * MathF.PI / 6)
                );
        }

        /// <summary>Masonry from under a deck down to the bed, between two corner cells. Only the two faces in view are built.</summary>
        public void Substructure(Vector3 near, Vector3 far)
        {
            const float Course = 0.6f,
                Block = 1.3f;
            // Spots are the centres of cells 1 wide, hence the half step out to the corner and the
            // added One: cells 0 to 3 make a side of 4. Near must hold the lower x and z.
            var (corner, size) = (near + new Vector3(-0.5f, -FloorKit.DeckDepth, -0.5f), far - near + Vector3.One);
            Side(Vector3.Right, size.X, Vector3.Back);
            Side(Vector3.Forward, size.Z, Vector3.Left);

            void Side(Vector3 along, float length, Vector3 facing)
            {
                var down = Vector3.Down * Course;
                // Odd courses start half a block early, so that joints do not line up. The last
                // course may dip below the bed, but no gap is left above it.
                for (var course = 0; corner.Y - course * Course > stage.Bed; course++)
                for (var start = -(course % 2) * Block / 2; start < length; start += Block)
                {
                    // Blocks are cut off at both ends of the side: an odd course begins with a
                    // block 0.65 wide, and on a side of 4 an even one ends with a sliver from 3.9
                    // to 4.
                    var left = corner + down * course + along * MathF.Max(start, 0);
                    var right = corner + down * course + along * MathF.Min(start + Block, length);
                    var stone = stage.Palette.Masonry.Shaded(stage.Random.Range(0.76f, 1.02f));
                    stage.Scenery.Face(stone, facing, [left, right, right + down, left + down]);
                }
            }
        }

        /// <summary>A crag for the far layer, with cypresses on it.</summary>
        public void Grove(Vector3 spot, float size, int trees = 3)
        {
            // The feet below are set at fractions of size, so they have to agree with the shape of
            // the islet.
            stage.Islet(spot, size, pines: 0);
            foreach (
                var foot in MeshBuilder.Circle(
                    spot + Vector3.Up * size * 0.25f,
                    size * 0.27f,
                    trees,
                    stage.Random.Value
                )
            )
                stage.Backdrop.Cypress(foot, size * stage.Random.Range(0.9f, 1.6f), stage.Palette.Foliage);
        }

        public void Rubble(Vector3 spot)
        {
            // The ring is so tight that the larger stones run into each other and make a heap.
            foreach (var stone in MeshBuilder.Circle(spot, 0.24f, 3, stage.Random.Value))
                stage.Scenery.Rock(stone, new Vector3(stage.Random.Range(0.2f, 0.45f)), stage.Palette.Masonry);
            stage.Scenery.Grass(spot, stage.Palette.Foliage.Shaded(1.3f), height: 0.5f, blades: 10);
        }
    }
}
