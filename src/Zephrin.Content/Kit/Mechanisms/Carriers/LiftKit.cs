/*
 * Builds a moving deck and whatever holds it up. The slider comes first, and the tiles, the mesh
 * and the dust then hang on its transform, so all of them travel with it. The direction of travel
 * picks the support: a ram, whose column is part of the deck's mesh and slides in a fixed sleeve,
 * or rails and piers that belong wholly to the scenery. Positions start from the lower-left tile's
 * centre, and the helpers for the mesh and the supports work from the deck's middle.
 */
namespace Zephrin.Content;

/// <summary>Decks that move, with the tiles, the boxes and the hero on them.</summary>
public static class LiftKit
{
    /// <summary>
    /// Measured from the deck's origin down to its underside. The ram's collar and the rails both
    /// start from it, so they stay in touch with the deck if it changes.
    /// </summary>
    const float DeckDepth = 0.36f;

    /// <summary>
    /// A deck of tiles that glides to its rest node: on a ram if its way is upright, otherwise on rails. The points are
    /// those of its lower-left tile, and the tiles it passes become landings.
    /// </summary>
    /// <param name="carriesHero">False where the scene script attaches him itself.</param>
    public static Lift Lift(
        this Stage stage,
        Vector3 from,
        Vector3 to,
        int width = 1,
        int depth = 1,
        int nodes = 2,
        int startNode = 0,
        float? speed = null,
        bool carriesHero = true
    )
    {
        var slider = stage.Carrier("Lift", from, to, nodes, startNode, speed);
        var deck = slider.Transform;
        // Cells run along x first, then z: in a deck 3 wide and 2 deep, number 4 is (1, 0, 1). The
        // last is the far corner, which the code below relies on.
        var cells = Enumerable.Range(0, width * depth).Select(i => new Vector3(i % width, 0, i / width)).ToArray();
        // The deck already stands at its start node, so the tiles are laid there and not at the
        // first point.
        SenderoTile[] tiles = [.. cells.Select(cell => stage.Tile(deck.Position + cell, deck))];
        foreach (var tile in tiles)
            tile.forceThisAsParent = deck;
        if (carriesHero)
            stage.CarryHeroOn(deck);
        // The points are those of the lower-left tile, so the far corner's offset is added to take
        // in the whole deck's sweep. The margin of 1.2 reaches the cells next to it, but only 0.3
        // up or down.
        stage.AtLast(() =>
            stage
                .TilesWithin(Vector3.Min(from, to), Vector3.Max(from, to) + cells[^1], margin: new(1.2f, 0.3f, 1.2f))
                .Movable()
        );

        // For 3 by 2 the middle is (1, 0, 0.5) from the lower-left tile's centre.
        var (middle, size) = (cells[^1] / 2, new Vector3(width, 0, depth));
        var mesh = new MeshBuilder();
        Deck(mesh.At(middle), size, stage.Palette);
        // The limit of 0.9 counts a way within about 26 degrees of vertical as upright. The ram
        // adds its column to the deck's own mesh, so the model is made only after this.
        if (MathF.Abs((to - from).Normalized.Y) > 0.9f)
            stage.Ram(
                mesh.At(middle),
                (from.Y < to.Y ? from : to) + middle,
                Vector3.Distance(from, to),
                0.2f + 0.06f * Math.Min(width, depth)
            );
        else
            stage.Rails(from + middle, to + middle, size);
        deck.Model("Deck", mesh);
        return new(
            slider,
            tiles,
            stage.StoneDust(deck.Child("Dust", middle + Vector3.Down * 0.2f).Transform, size.WithY(0.1f))
        );
    }

    /// <summary>He moves with that carrier while he stands on one of its tiles.</summary>
    public static void CarryHeroOn(this Stage stage, Transform carrier) =>
        carrier.Object.Add(new Ride { Script = stage.Script });

    static void Deck(MeshBuilder mesh, Vector3 size, Palette palette)
    {
        var (iron, corner) = (palette.CastIron, size / 2 - new Vector3(0.015f, 0, 0.015f));
        // The body is drawn in by 0.015 on every side, which leaves it a little narrower than the
        // cells it fills.
        mesh.Span(corner.WithY(-FloorKit.SlabHeight), (-corner).WithY(-DeckDepth), iron, bevel: 0.03f)
            .Box(Vector3.Down * 0.22f, (size - new Vector3(0.02f)).WithY(0.045f), palette.Trim, bevel: 0);
        foreach (var x in Sides.Both)
        foreach (var z in Sides.Both)
            mesh.Box(
                new(x * (corner.X - 0.07f), -0.24f, z * (corner.Z - 0.07f)),
                new(0.17f, 0.3f, 0.17f),
                palette.Masonry,
                bevel: 0.02f
            );
    }

    static void Ram(this Stage stage, MeshBuilder deck, Vector3 lowest, float travel, float radius)
    {
        var iron = stage.Palette.CastIron;
        // The extra unit keeps the column in its sleeve at the top of the travel: its end is then
        // 1.36 below the lowest deck position, and the mouth only 0.68.
        var length = travel + 1;
        deck.Lathe(Vector3.Down * DeckDepth, 8, iron, (radius, -0.3f), (radius + 0.18f, 0))
            .Cylinder(
                Vector3.Down * (DeckDepth + length),
                radius * 0.8f,
                length,
                stage.Palette.Stone.Shaded(0.75f),
                sides: 8
            );
        for (var y = 1f; y < length; y += 0.5f)
            deck.Cylinder(Vector3.Down * y, radius * 0.88f, 0.06f, iron, sides: 8);
        var mouth = lowest + Vector3.Down * (DeckDepth + 0.32f);
        // Relative to the mouth. The sleeve reaches the stage's bed, but is never shorter than the
        // column, which would otherwise stick out below when the deck is down.
        var bed = MathF.Min(stage.Bed - mouth.Y, -length);
        stage.Scenery.Lathe(
            mouth,
            8,
            stage.Palette.Masonry,
            (radius + 0.1f, bed),
            (radius + 0.1f, -0.4f),
            (radius + 0.22f, -0.28f),
            (radius + 0.22f, 0)
        );
    }

    static void Rails(this Stage stage, Vector3 from, Vector3 to, Vector3 size)
    {
        const float Gauge = 0.26f,
            Thickness = 0.12f,
            PierSpacing = 2.5f;
        var way = (to - from).Normalized;
        // The rails' top touches the deck's underside. Their overhang is half the deck's extent
        // along the way, less 0.05, so a deck 3 long at the end of its travel covers the rail
        // ends.
        var (under, overhang) = (
            Vector3.Down * (DeckDepth + Thickness / 2),
            way * (MathF.Abs(Vector3.Dot(size, way)) / 2 - 0.05f)
        );
        // This cross product would vanish for a vertical way, but those go to the ram.
        var aside = Vector3.Cross(Vector3.Up, way).Normalized * Gauge;
        foreach (var side in Sides.Both)
            stage.Scenery.Beam(
                from - overhang + under + aside * side,
                to + overhang + under + aside * side,
                Thickness,
                stage.Palette.CastIron,
                bevel: 0.02f
            );
        // Rounding up keeps the spacing at 2.5 or less: a way of 6 gives 3 bays, and so 4 piers 2
        // apart.
        var bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / PierSpacing);
        for (var i = 0; i <= bays; i++)
            stage.Pier(Maths.Lerp(from, to, (float)i / bays) + under + Vector3.Down * Thickness / 2, width: 0.42f);
    }
}
