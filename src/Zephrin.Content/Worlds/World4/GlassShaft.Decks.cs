/*
 * Builds the visible bodies of the drums, of the walkways and docks that rise from the water, and
 * of the surround of the glass floor. Each method runs once its carrier and tiles are laid, and
 * makes its models in the carrier's own space, so that they travel with it. Walking depends on the
 * tiles, which are only read here for their places.
 */
namespace Zephrin.Content;

public partial class GlassShaft
{
    /// <summary>Drums and decks are edged in plain copper: the coral of the works is for its glass and its great rose.</summary>
    static void DressDrum(Stage stage, Transform drum)
    {
        const float Radius = 1.45f;
        // The drum is still lowered when this runs, so the column is measured from its raised
        // height. The second drum stands at 8 and rises to 16: its length is 16 - Bed, and its
        // foot still meets the bed when it is up.
        var (stone, length) = (stage.Palette.Masonry, drum.Position.Y + Storey - stage.Bed);
        var mesh = new MeshBuilder().Lathe(
            Vector3.Zero,
            8,
            stone,
            (Radius + 0.1f, -1.1f),
            (2.6f, -0.5f),
            (2.92f, -0.42f),
            (2.92f, -0.08f)
        );
        mesh.Tube(
            MeshBuilder.Circle(Vector3.Down * 0.27f, 2.93f, 8),
            0.04f,
            GlassworksKit.Copper.Shaded(1.15f),
            sides: 4,
            closed: true
        );
        for (var y = 2f; y < length; y += 2)
            mesh.Cylinder(Vector3.Down * y, Radius + 0.08f, 0.14f, GlassworksKit.Copper, sides: 16);
        foreach (var rod in MeshBuilder.Circle(Vector3.Down, Radius + 0.04f, 8))
            mesh.Beam(rod, rod.WithY(-length), 0.09f, GlassworksKit.Copper);
        drum.Model("Frame", mesh);
        // The glass ends 1 below the deck, just inside the stone collar, which starts at 1.1.
        drum.Model(
            "Glass",
            new MeshBuilder().Cylinder(
                Vector3.Down * length,
                Radius,
                length - 1,
                Glazing.Deep.Towards(Glazing.Teal, 0.3f),
                sides: 16
            ),
            Materials.Shared(GlassShaders.Tube)
        ).CastsShadow = false;
        var inlay = new MeshBuilder()
            .Ring(Vector3.Up * Inlays.Flush, 1.2f, 1.25f, Color.White, 32)
            .Ring(Vector3.Up * Inlays.Flush, 0.3f, 0.34f, Color.White, 16);
        drum.Inlay("Inlay", inlay, Glazing.Straw).Color = Inlays.Level(0.6f);
        stage.PointLight(drum, Vector3.Up * 2.2f, Glazing.Straw, range: 5, intensity: 0.8f);
    }

    static void DressRisingDeck(Stage stage, Transform deck, SenderoTile[] tiles, float stilts)
    {
        var mesh = new MeshBuilder();
        foreach (var spot in tiles.Select(tile => tile.Spot - deck.Position))
        {
            mesh.Box(spot + Vector3.Down * 0.24f, new(1, 0.3f, 1), stage.Palette.Masonry, bevel: 0.02f)
                .Box(spot + Vector3.Down * 0.22f, new(1.02f, 0.05f, 1.02f), GlassworksKit.Copper, bevel: 0);
            // Places are local and whole, so a walkway of five tiles has z from 0 to 4 and legs at
            // 0 and 3. As stilts is the raised deck's height above the water, each leg then ends
            // 0.3 under the surface.
            if ((spot.X + spot.Z) % 3 == 0)
                mesh.Lathe(spot, 6, GlassworksKit.Copper, (0.13f, -stilts - 0.3f), (0.13f, -0.8f), (0.42f, -0.38f));
        }
        deck.Model("Frame", mesh);
    }

    static void DressGlassFloor(Stage stage, Transform deck)
    {
        var (mesh, stone) = (new MeshBuilder(), stage.Palette.Masonry);
        var rim = MeshBuilder.Circle(Vector3.Down * 0.36f, FloorRadius + 0.2f, FloorPetals);
        // Pairing each corner with the next, and the last with the first, closes the ring.
        foreach (var (corner, next) in rim.Zip([.. rim[1..], rim[0]]))
        {
            mesh.Beam(corner, next, 0.6f, stone, bevel: 0.06f)
                .Lathe(corner, 6, stone.Shaded(0.9f), (0, -1.3f), (0.4f, -0.3f), (0.4f, 0.3f));
            // The bridges meet the rim around z = 0, so no rib may stand there in the hero's way.
            if (MathF.Abs(corner.Z) > 2)
                mesh.Rib(corner, 0.75f, stone.Shaded(1.1f), radius: 0.14f);
            // It hangs in the mouth of the shaft on girders.
            if (Vector3.Dot(corner, Away) > 2 && corner.Z > 2)
                mesh.Beam(
                    corner,
                    Axis + (corner.WithY(0) - Axis).Normalized * ShaftRadius + Vector3.Down * 0.36f,
                    0.3f,
                    GlassworksKit.Copper
                );
        }
        mesh.Span(new(-24, -0.7f, -1.65f), new(-4.6f, -0.09f, 1.65f), stone.Shaded(0.9f))
            .Span(new(4.6f, -0.7f, -1.65f), new(11.6f, -0.09f, 1.65f), stone.Shaded(0.9f));
        // Posts stop where the glass floor lies, for x from -5 to 5. Each rail piece is one unit
        // long and centred on its post, so neighbours join without a gap.
        for (var x = -23f; x < 11; x++)
            foreach (var z in Sides.Both.Where(_ => MathF.Abs(x) > 5))
                mesh.Block(new(x, -0.1f, z * 1.58f), new(0.12f, 0.6f, 0.12f), stone)
                    .Beam(new(x - 0.5f, 0.5f, z * 1.58f), new(x + 0.5f, 0.5f, z * 1.58f), 0.06f, GlassworksKit.Copper);
        deck.Model("Frame", mesh);
        foreach (
            var foot in (Vector3[])[new(-5.2f, 0, 1.6f), new(5.2f, 0, 1.6f), new(5.2f, 0, -1.6f), new(-9, 0, 1.6f)]
        )
            stage.GlobeLamp(deck.Position + foot + Vector3.Down * 0.1f, carrier: deck);
        // The way on looks open from the start, although LayGlassFloor sends whoever heads there
        // to the middle of the glass.
        stage.Gateway(deck.Position + Vector3.Right * 11, Vector3.Right, () => true);
    }
}
