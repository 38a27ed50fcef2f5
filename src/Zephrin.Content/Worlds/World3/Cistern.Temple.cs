/*
 * Builds the temple at the far end of the level, around the door on the exit tile 'E'. Pieces that
 * flank the door are placed in world coordinates, while the body, roof and lit doorway share one
 * builder turned to face the arriving player. Dress calls it after the deck has been laid, and the
 * substructure here repeats that deck's corners.
 */
namespace Zephrin.Content;

public sealed partial class Cistern
{
    void Temple(Stage stage)
    {
        const float Height = 3.4f;
        var door = new Vector3(23, TempleHeight, -3);
        // With a yaw of 90, local +Z points into the temple along world +X and local X runs across
        // the doorway. Heights given to this builder count from the deck, not from zero.
        var (mesh, stone) = (stage.Scenery.At(door, yaw: 90), Palette.Masonry);
        foreach (var side in Sides.Both)
        {
            var aside = Vector3.Forward * side;
            stage.Wall(door + aside * 0.75f, door + aside * 2.5f, Height);
            stage.Column(door + aside * 2.05f + Vector3.Left, Height, radius: 0.27f);
            stage.Brazier(door + aside * 2 + Vector3.Left * 4.6f);
            stage.Scenery.Urns(door + aside * 2 + Vector3.Left * 2.6f, tallest: 1.1f);
        }
        stage.Substructure(new(18, TempleHeight, -5), new(23, TempleHeight, -1));
        // Ten bands of 0.25 fill the doorway up to the lintel at 2.5, with the shade falling from
        // 1 at the foot to 0.325 in the last. They lie at depth 0.28, just before the solid body
        // at 0.3, or the stone would hide them.
        for (var y = 0f; y < 2.5f; y += 0.25f)
        {
            var light = Colors.PaleRim.Towards(Colors.Cyan, 0.6f + y).Shaded(1 - y * 0.3f).Glowing();
            mesh.Face(
                light,
                Vector3.Back,
                [
                    new(-0.75f, y, 0.28f),
                    new(0.75f, y, 0.28f),
                    new(0.75f, y + 0.25f, 0.28f),
                    new(-0.75f, y + 0.25f, 0.28f),
                ]
            );
        }
        // The bed is a world height, so the door's own height is taken off to carry the body down
        // to it in this local frame.
        mesh.Span(new(-2.5f, stage.Bed - door.Y, 0.3f), new(2.5f, Height, 3), stone.Shaded(0.9f))
            .Span(new(-0.8f, 2.5f, -0.25f), new(0.8f, Height, 0.3f), stone)
            .Span(new(-2.7f, Height + 0.2f, -1.4f), new(2.7f, Height + 0.55f, 3.2f), stone.Shaded(1.1f))
            .Prism(new(0, Height + 0.55f, 0.9f), 4.4f, stone, (-2.6f, 0), (0, 1.2f), (2.6f, 0));
        // Eleven rafters a side, from -1.3 to 3.1, follow the slopes of the gable. They meet at
        // Height + 1.85, which is 0.1 above its ridge, and a spacing of 0.44 leaves gaps between
        // beams 0.3 thick.
        foreach (var side in Sides.Both)
            for (var along = -1.3f; along < 3.2f; along += 0.44f)
                mesh.Beam(
                    new(side * 2.8f, Height + 0.55f, along),
                    new(0, Height + 1.85f, along),
                    0.3f,
                    Pottery.Clay.Shaded(0.75f)
                );
        // The gable's front is 1.3 before the door, so 1.36 holds the sign just clear of the
        // stone.
        stage.Neon(
            stage.Mounted("Emblem", door + new Vector3(-1.36f, Height + 1, 0), Vector3.Left).Transform,
            Figure.Emblem.Scaled(0.33f),
            Palette.Accent
        );
        stage.Halo(door + new Vector3(-0.6f, 1.2f, 0), Colors.Cyan.WithAlpha(0.5f), size: 4);
        stage.PointLight(door + new Vector3(-1.8f, 1.2f, 0), Colors.Cyan, range: 5, intensity: 1.2f);
        foreach (var x in (float[])[23.9f, 25.2f])
            stage.Niche(new(x, TempleHeight + 0.7f, -5.5f), Vector3.Back, height: 1.7f);
        foreach (var x in (float[])[19, 21, 23])
            stage.Niche(new(x, -1.1f, -5.52f), Vector3.Back, height: 1.4f);
        stage.PointLight(new(22.5f, 1.8f, -7.5f), Colors.LampLight, range: 6);
        stage.Ivy(new(18.5f, TempleHeight, -5.6f), new(22, TempleHeight, -5.6f), length: 1);
    }
}
