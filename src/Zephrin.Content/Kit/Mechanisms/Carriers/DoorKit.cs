/*
 * Builds a door out of a sliding leaf, a fixed stone frame and a row of tiles, and hands them back
 * as one record. The leaf and its emblem hang on the slider and move with it, while the frame, its
 * light tubes and its lamp stay at the foot of the doorway. Both sets of lights read the record's
 * openness through callbacks, so they follow the slider without further calls. The mesh helpers
 * work in the door's own space: x across the opening, y up, z along the way through.
 */
namespace Zephrin.Content;

/// <summary>Doors in their frames: lit pink while shut, and cyan once the way is open.</summary>
public static class DoorKit
{
    const float Height = 2.5f;
    const float Jamb = 0.46f;
    const float Depth = 0.46f;
    const float LeafDepth = 0.2f;

    /// <inheritdoc cref="Door(Stage, SenderoTile[], Vector3?, bool, int, float?, bool)"/>
    public static Door Door(
        this Stage stage,
        SenderoTile tile,
        Vector3? through = null,
        bool opensAtNodeZero = false,
        int rise = 0,
        float? speed = null,
        bool isOpen = false
    ) => stage.Door([tile], through, opensAtNodeZero, rise, speed, isOpen);

    /// <summary>A shut door across a row of tiles, which start frozen. Its jambs stand on the cells at the row's ends, and close them.</summary>
    /// <param name="through">The way he walks through it; +x unless given.</param>
    /// <param name="opensAtNodeZero">Otherwise node 0 is shut and the last node open.</param>
    /// <param name="rise">At 0 the leaf sinks through the floor. Otherwise it is a gate that rises so many units, with a node at each.</param>
    /// <param name="isOpen">It stands open when the scene starts, and its tiles with it.</param>
    public static Door Door(
        this Stage stage,
        SenderoTile[] tiles,
        Vector3? through = null,
        bool opensAtNodeZero = false,
        int rise = 0,
        float? speed = null,
        bool isOpen = false
    )
    {
        // Only the two end tiles set the centre, so the tiles must form a straight row in order.
        var foot = (tiles[0].Spot + tiles[^1].Spot) / 2;
        var turn = Quaternion.Look(through ?? Vector3.Right);
        // Half the clear opening, from the centre to a jamb's inner face: 0.76 for one tile, 1.26
        // for two.
        var half = tiles.Length / 2f + 0.26f;
        // A sinking leaf drops by its own height and 0.03 more, so that its top edge ends just
        // below the floor.
        var open = foot + Vector3.Up * (rise > 0 ? rise : -Height - 0.03f);
        // A rise of 3 gives nodes 0 to 3, one unit apart; a rise of 0 still needs two nodes, so
        // the last is 1. The shut node is always the opposite end, last - openNode.
        var last = Math.Max(rise, 1);
        var (from, to, openNode) = opensAtNodeZero ? (open, foot, 0) : (foot, open, last);

        var slider = stage.Carrier("Door", from, to, last + 1, isOpen ? openNode : last - openNode, speed);
        var frame = stage.Object("Doorway", foot).Transform;
        frame.Rotation = turn;
        var door = new Door(
            slider,
            isOpen ? tiles : tiles.Frozen(),
            stage.StoneDust(frame, new(half * 2, 0.1f, Depth)),
            openNode,
            last - openNode
        );

        // The slider's part is kept square to the world, so the turn has to be built into the
        // leaf's mesh, and into the emblem's. The frame's own transform is turned instead, so its
        // tubes need none.
        var leaf = new MeshBuilder();
        Leaf(leaf.At(Vector3.Zero, turn), half, stage.Palette);
        slider.Transform.Model("Leaf", leaf);
        slider
            .Transform.Indicator(Emblem(turn), () => door.Openness)
            .Halo(Vector3.Up * 1.4f, size: 1.5f, strength: 0.4f);
        Frame(stage, stage.Scenery.At(foot, turn), half, rise);
        // Taking absolute values in world space and turning the result back puts the lamp 0.9 to
        // the negative side of the world axis, whichever way the door is walked. For +x and -x
        // alike it hangs towards -x.
        frame
            .Indicator(Tubes(half), () => door.Openness)
            .Lamp(Vector3.Up * 1.5f - turn.Inverted * Vector3.Abs(turn * Vector3.Forward) * 0.9f, range: 4.5f);
        // The distance from the centre to the cell beyond the row's end: 1 for one tile, 1.5 for
        // two. The vector is multiplied first, so the halving is not an integer division.
        var toJamb = turn * Vector3.Right * (tiles.Length + 1) / 2;
        stage.CloseTilesUnder(foot - toJamb, foot - toJamb);
        stage.CloseTilesUnder(foot + toJamb, foot + toJamb);
        tiles[tiles.Length / 2].TakesTapsOnDoorway(foot, through ?? Vector3.Right, width: 2 * (half + Jamb));
        return door;
    }

    static void Leaf(MeshBuilder mesh, float half, Palette palette)
    {
        var stone = palette.Shade.Towards(palette.Masonry, 0.25f);
        // The slab is 0.1 wider than the opening, so each edge runs 0.05 into its jamb and no gap
        // shows.
        mesh.Block(Vector3.Zero, new(half * 2 + 0.1f, Height, LeafDepth), stone, bevel: 0);
        foreach (var y in (ReadOnlySpan<float>)[0.1f, 0.5f, Height - 0.32f])
            mesh.Block(
                Vector3.Up * y,
                new(half * 2, 0.14f, LeafDepth + 0.09f),
                palette.Masonry.Shaded(0.8f),
                bevel: 0.025f
            );
        mesh.At(Vector3.Up * 1.4f, Quaternion.Euler(0, 0, 45))
            .Box(Vector3.Zero, new(0.68f, 0.68f, LeafDepth + 0.06f), stone.Shaded(0.6f), bevel: 0.025f);
    }

    /// <summary>
    /// The quarter turn about x lays the mesh's up axis along the way through, so each side's ring
    /// faces out of the leaf. It sits 0.14 from the middle, just proud of the plate, whose face is
    /// at 0.13. The height of 1.4 must match that plate and the halo.
    /// </summary>
    static MeshBuilder Emblem(Quaternion turn)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Sides.Both)
            mesh.At(Vector3.Up * 1.4f, turn * Quaternion.Euler(90, 0, 0))
                .Tube(
                    MeshBuilder.Circle(Vector3.Up * side * (LeafDepth / 2 + 0.04f), 0.32f, 4, turn: 0),
                    0.035f,
                    Color.White,
                    sides: 4,
                    closed: true
                )
                .Ball(Vector3.Up * side * (LeafDepth / 2 + 0.02f), 0.07f, Color.White, sides: 6);
        return mesh;
    }

    static void Frame(Stage stage, MeshBuilder mesh, float half, int rise)
    {
        var stone = stage.Palette.Masonry;
        // The lintel sits above the leaf at its highest: a rise of 3 lifts the leaf to between 3
        // and 5.5, and the top is 5.5.
        var top = Height + rise;
        // For a sinking leaf the jambs go down 2.8, past the 2.53 that it drops, so they flank it
        // all the way.
        var below = rise > 0 ? FloorKit.DeckDepth : Height + 0.3f;
        var width = 2 * (half + Jamb);
        foreach (var side in Sides.Both)
        {
            var foot = Vector3.Right * side * (half + Jamb / 2);
            mesh.Block(foot + Vector3.Down * below, new(Jamb, top + below, Depth), stone, bevel: 0.05f)
                .Block(foot + Vector3.Down * 0.3f, new(Jamb + 0.16f, 0.62f, Depth + 0.16f), stone.Shaded(0.92f))
                .Block(
                    foot + Vector3.Up * (Height - 0.3f),
                    new(Jamb + 0.1f, 0.12f, Depth + 0.1f),
                    stone.Shaded(1.08f),
                    bevel: 0.02f
                )
                .Lathe(foot + Vector3.Down * below, 4, stone.Shaded(0.85f), (0, -0.4f), (Jamb * 0.6f, 0));
            // A strip on the floor at each face of the leaf. It starts 0.16 from the middle, clear
            // of the leaf's bands, which reach 0.145.
            mesh.Block(
                new(0, 0, side * (LeafDepth / 2 + 0.09f)),
                new(half * 2, 0.02f, 0.06f),
                stage.Palette.Shade,
                bevel: 0
            );
        }
        mesh.Block(Vector3.Up * top, new(width + 0.2f, 0.4f, Depth + 0.14f), stone, bevel: 0.05f)
            .Block(Vector3.Up * (top + 0.4f), new(width + 0.5f, 0.16f, Depth + 0.36f), stone.Shaded(1.1f))
            .Block(Vector3.Up * (top + 0.56f), new(width - 0.4f, 0.16f, Depth - 0.05f), stone.Shaded(0.9f))
            .Prism(
                Vector3.Up * top,
                Depth + 0.26f,
                stone.Shaded(1.15f),
                (-0.13f, -0.06f),
                (-0.2f, 0.4f),
                (0.2f, 0.4f),
                (0.13f, -0.06f)
            );
    }

    static MeshBuilder Tubes(float half)
    {
        var mesh = new MeshBuilder();
        foreach (var x in Sides.Both)
        foreach (var z in Sides.Both)
        {
            // The tubes run up the jambs' inner edges on both faces. Their height follows the leaf
            // and not the rise, so a tall gate has them only at the bottom.
            var foot = new Vector3(x * (half + 0.02f), 0.4f, z * (Depth / 2 + 0.01f));
            mesh.Tube([foot, foot.WithY(Height - 0.38f)], 0.035f, Color.White, sides: 4);
        }
        return mesh;
    }
}
