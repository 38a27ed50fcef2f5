namespace Zephrin.Content;

/// <summary>
/// What the cliffs of world 8 are made of: columns of dark basalt that stand in steps under every floor, the falls that pour
/// off them, sea stacks lost in the fog, and the violet beacons of the old gates.
/// </summary>
public static class CliffKit
{
    public static readonly Color Basalt = Color.Hex(0x34465A);
    public static readonly Color Lichen = Color.Hex(0x5E8C84);

    /// <summary>Across the flats of a column.</summary>
    const float Column = 0.56f;

    static readonly Vector3[] Sides4 = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    /// <summary>
    /// The tallest run of a column's side in one face. A taller side is cut into bands, so that where the columns in
    /// front hide its foot the hidden bands are left out of the picture; no band is short enough to be lit at its corners.
    /// </summary>
    public const float LongestBand = 1.6f;

    /// <summary>A six-sided column from its foot to its top, with a paler worn cap.</summary>
    public static MeshBuilder BasaltColumn(this MeshBuilder mesh, Vector3 foot, float top, float radius = Column)
    {
        var height = top - foot.Y;
        var color = Basalt.Shaded(mesh.Random.Range(0.85f, 1.15f));
        var side = height - 0.06f;
        var bands = Math.Max(1, (int)(side / LongestBand));
        var profile = new (float Radius, float Y)[bands + 3];
        for (var band = 0; band < bands; band++)
            profile[band] = (radius, side * band / bands);
        profile[bands] = (radius, side);
        profile[bands + 1] = (radius * 0.86f, height);
        profile[bands + 2] = (0, height + 0.02f);
        return mesh.At(foot, yaw: mesh.Random.Range(-8f, 8f)).Lathe(default, 6, color, profile);
    }

    extension(Stage stage)
    {
        /// <summary>
        /// Columns along every open edge of these tiles, from the bed to just under the deck, and a skirt of lower ones
        /// that step down and out from them: the floor stands on a cliff.
        /// </summary>
        public void Cliff(IEnumerable<SenderoTile> tiles, float skirt = 0.6f)
        {
            var cells = tiles.Select(tile => tile.Spot).ToList();
            var taken = cells.Select(Key).ToHashSet();
            var mesh = stage.Scenery;
            foreach (var spot in cells)
            foreach (var side in Sides4.Where(side => !taken.Contains(Key(spot + side))))
            {
                var edge = spot + side * 0.28f + Across(side) * mesh.Random.Range(-0.2f, 0.2f);
                mesh.BasaltColumn(edge.WithY(stage.Bed), spot.Y - FloorKit.DeckDepth + mesh.Random.Range(-0.1f, 0.05f));
                if (!mesh.Random.Chance(skirt))
                    continue;
                var step = spot.Y - FloorKit.DeckDepth - mesh.Random.Range(0.5f, 2.6f);
                var outer = spot + side * mesh.Random.Range(0.8f, 1.1f) + Across(side) * mesh.Random.Range(-0.4f, 0.4f);
                if (step > stage.Bed + 0.3f)
                    mesh.BasaltColumn(outer.WithY(stage.Bed), step, Column * mesh.Random.Range(0.8f, 1.05f));
            }

            static (int, int) Key(Vector3 spot) => (Maths.RoundToInt(spot.X), Maths.RoundToInt(spot.Z));
            static Vector3 Across(Vector3 side) => new(side.Z, 0, side.X);
        }

        /// <summary>A stand of columns over a rectangle, with tops that rise by the given height and stagger a little.</summary>
        public void Organ(Vector3 corner, Vector3 opposite, float top, float stagger = 0.8f, bool far = false)
        {
            var mesh = far ? stage.Backdrop : stage.Scenery;
            var (low, high) = (Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));
            const float Pitch = Column * 1.7f;
            var row = 0;
            for (var z = low.Z; z <= high.Z; z += Pitch * 0.87f, row++)
            for (var x = low.X + (row % 2) * Pitch / 2; x <= high.X; x += Pitch)
                mesh.BasaltColumn(new(x, stage.Bed, z), top - mesh.Random.Range(0, stagger), Column * (far ? 1.6f : 1));
        }

        /// <summary>A lone stack of columns standing out of the sea, far off in the fog.</summary>
        public void SeaStack(Vector3 foot, float height, float radius)
        {
            var mesh = stage.Backdrop;
            foreach (var spot in MeshBuilder.Circle(foot, radius * 0.45f, 5, mesh.Random.Value).Append(foot))
                mesh.BasaltColumn(spot, foot.Y + height * mesh.Random.Range(0.7f, 1), radius * 0.42f);
            mesh.Rough(
                foot + Vector3.Up * height * 0.9f,
                7,
                0.2f,
                stage.Palette.Foliage.Shaded(0.6f),
                (radius * 0.55f, 0),
                (radius * 0.4f, 0.25f),
                (0, 0.35f)
            );
        }

        /// <summary>
        /// A beacon of the old gates: a basalt post with a violet stone that glows on its top. Brighter once the scene is
        /// solved, since its light is the world's own.
        /// </summary>
        public void Beacon(Vector3 foot, Func<bool> isSolved, float height = 1.4f)
        {
            stage.Scenery.BasaltColumn(foot, foot.Y + height, 0.2f);
            var top = foot + Vector3.Up * (height + 0.22f);
            var stone = stage.Object("Beacon", top);
            stone
                .Show(
                    new MeshBuilder()
                        .Lathe(
                            Vector3.Down * 0.2f,
                            5,
                            stage.Palette.Accent.Glowing(0.85f),
                            (0.13f, 0),
                            (0.16f, 0.2f),
                            (0, 0.42f)
                        )
                        .ToMesh()
                )
                .CastsShadow = false;
            var halo = stage.Halo(stone.Transform, Vector3.Zero, stage.Palette.Accent.WithAlpha(0.3f), size: 1.6f);
            var light = stage.PointLight(
                stone.Transform,
                Vector3.Up * 0.2f,
                stage.Palette.Accent,
                range: 3,
                intensity: 0.5f
            );
            stone.Add(
                new Cue
                {
                    When = isSolved,
                    Then = () => (halo.Color, light.Intensity) = (stage.Palette.Accent.WithAlpha(0.6f), 1.2f),
                }
            );
        }

        /// <summary>Spray over the foot of a fall, far below: the fog lit from inside.</summary>
        public void FallMist(Vector3 foot, float width)
        {
            var spray = stage
                .Object("Fall Mist", foot)
                .Transform.Sparks(
                    Color.Hex(0xCFEFFF).WithAlpha(0.35f),
                    rate: 10 * width,
                    box: new(width, 0.3f, 0.6f),
                    speed: 0.6f
                );
            (spray.StartSize, spray.StartLifetime, spray.Growth) = (1.2f, 3, 1.2f);
        }

        /// <summary>
        /// The hero starts at the top of the shaft of a lift that waits below, out of sight, until the scene script puts him
        /// into it; his tile there closes once he has gone down, so that no one walks on the air over the shaft.
        /// </summary>
        public Personaje EntryFromBelow(MecaDeslizante lift, Vector3 facing)
        {
            var top = stage.HiddenTile(lift.Nodos.Children[^1].Position);
            var hero = stage.Hero(top, facing);
            var isAboard = () => hero.Transform.Parent == lift.Transform;
            stage.UnseenUntil(hero, isAboard);
            stage.Object("Shaft Top").Add(new Cue { When = isAboard, Then = top.freeze });
            return hero;
        }

        /// <summary>The hero is drawn, and casts his shadow, only once that holds: for an entry from out of sight.</summary>
        public void UnseenUntil(Personaje hero, Func<bool> isInSight)
        {
            Renderer[] hidden = [.. hero.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled)];
            foreach (var renderer in hidden)
                renderer.Enabled = false;
            stage
                .Object("Unseen Hero")
                .Add(
                    new Cue
                    {
                        When = isInSight,
                        Then = () =>
                        {
                            foreach (var renderer in hidden)
                                renderer.Enabled = true;
                        },
                    }
                );
        }
    }
}
