namespace Zephrin.Content;

public static partial class HandKit
{
    /// <summary>The height of a cart's lid, on which a box can be landed.</summary>
    public const float CartLid = 0.84f;

    /// <summary>
    /// A cart on rails that he pulls along a straight row of tiles and pushes back, a tile for each swipe. At node 0 he stands
    /// on the first tile and the cart on the cell before the row; the tiles it comes over are closed.
    /// </summary>
    public static HandControl<MecaPersoDeslizante> Cart(this Stage stage, SenderoTile[] row, int startNode = 0)
    {
        var way = row[1].Spot - row[0].Spot;
        var (from, to) = (row[0].Spot - way, row[^1].Spot - way);
        var cart = stage.Track(
            new MecaPersoDeslizante { CanBeMoved = true, tiles_forNodes = row },
            "Cart",
            from,
            to,
            row.Length,
            startNode
        );
        var body = cart.Transform;
        body.LocalRotation = Quaternion.Identity;
        body.Model("Body", CartBody(stage.Palette));
        cart.ik_target_lefthand = body.Child("Left Grip", new(0.22f, 0.9f, 0.5f)).Transform;
        cart.ik_target_righthand = body.Child("Right Grip", new(-0.22f, 0.9f, 0.5f)).Transform;
        cart.UpdateFrozenTiles();
        stage.CloseTilesUnder(from, from);
        foreach (var side in Sides.Both)
            stage
                .Scenery.At(from, body.Rotation)
                .Beam(
                    new(side * 0.33f, 0, -0.45f),
                    new(side * 0.33f, 0, row.Length - 0.55f),
                    0.07f,
                    stage.Palette.CastIron
                );
        return stage.Grip(
            cart,
            body,
            null,
            PersoMechanism.kindOfMechanism.horizslider,
            null,
            Vector3.Up * 0.55f,
            new(0.9f, 1.05f, 0.95f)
        );
    }

    static MeshBuilder CartBody(Palette palette)
    {
        var iron = palette.CastIron;
        var mesh = new MeshBuilder()
            .Block(Vector3.Up * 0.14f, new(0.8f, 0.12f, 0.84f), iron)
            .Block(Vector3.Up * 0.26f, new(0.72f, 0.5f, 0.74f), palette.Masonry)
            .Block(Vector3.Up * 0.48f, new(0.74f, 0.05f, 0.76f), palette.Trim, bevel: 0)
            .Block(Vector3.Up * (CartLid - 0.08f), new(0.82f, 0.08f, 0.82f), palette.Masonry.Shaded(1.1f), bevel: 0.02f)
            .Tube([new(-0.34f, 0.9f, 0.5f), new(0.34f, 0.9f, 0.5f)], 0.055f, Fittings.Brass, sides: 8);
        foreach (var side in Sides.Both)
        {
            mesh.Tube([new(side * 0.3f, 0.62f, 0.36f), new(side * 0.34f, 0.9f, 0.5f)], 0.035f, Fittings.Brass)
                .Ball(new(side * 0.36f, 0.9f, 0.5f), 0.08f, Fittings.Rim, sides: 6);
            foreach (var z in Sides.Both)
                mesh.At(new(side * 0.33f, 0.18f, z * 0.26f), Quaternion.Euler(0, 0, -90 * side))
                    .Lathe(Vector3.Zero, 10, palette.Masonry, (0.15f, -0.04f), (0.15f, 0.09f), (0.05f, 0.12f));
        }
        return mesh;
    }
}
