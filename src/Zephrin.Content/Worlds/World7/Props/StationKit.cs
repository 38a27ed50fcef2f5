namespace Zephrin.Content;

/// <summary>What the power station of world 7, and the electrical trials, stand among.</summary>
public static class StationKit
{
    /// <summary>Rain, weeds, and a line of far masts that stand in the water at these points.</summary>
    public static void PowerStation(this Stage stage, Floor floor, params Vector3[] masts)
    {
        const float Height = 5.5f;
        var steel = stage.Palette.Shade;
        stage.Rain(0.5f);
        stage.Weeds(floor.Tiles, 0.08f);
        foreach (var foot in masts)
        {
            var mast = stage.Backdrop.At(foot, yaw: 20);
            mast.Rock(Vector3.Zero, new(2.4f, 1, 2.4f), steel)
                .Beam(new(0, Height - 0.8f, -1.2f), new(0, Height - 0.8f, 1.2f), 0.1f, steel)
                .Ball(Vector3.Up * Height, 0.1f, WarningLight.Glowing(0.6f));
            var legs = MeshBuilder.Circle(Vector3.Zero, 0.8f, 4);
            for (var i = 0; i < legs.Length; i++)
            {
                mast.Beam(legs[i], Vector3.Up * Height, 0.1f, steel);
                for (var rung = 0; rung < 4; rung++)
                    mast.Beam(Along(legs[i], rung), Along(legs[(i + 1) % legs.Length], rung + 1), 0.05f, steel);
            }
        }
        foreach (var (from, to) in masts.Zip(masts[1..]))
        foreach (var side in (float[])[-1.1f, 1.1f])
        {
            var arm = Quaternion.Euler(0, 20, 0) * new Vector3(0, Height - 0.8f, side);
            stage.Backdrop.Tube(MeshBuilder.Sagging(from + arm, to + arm, 0.9f), 0.02f, steel, sides: 3);
        }

        static Vector3 Along(Vector3 leg, int rung) => Maths.Lerp(leg, Vector3.Up * Height, rung / 5f);
    }

    /// <summary>
    /// Three groups of warning lights far off in the rain, on masts and chimneys, sharing one material that the scene
    /// script copies for each group. Returns the groups and that material.
    /// </summary>
    public static (SceneObject A, SceneObject B, SceneObject C, Material Shared) FarLights(
        this Stage stage,
        params Vector3[] lights
    )
    {
        var shared = Materials.Halo(WarningLight);
        SceneObject[] groups =
        [
            stage.Object("Far Lights A"),
            stage.Object("Far Lights B"),
            stage.Object("Far Lights C"),
        ];
        foreach (var (i, spot) in lights.Index())
        {
            var group = groups[i % groups.Length].Transform;
            group
                .Child("Light", spot)
                .Add(
                    new SpriteRenderer
                    {
                        Material = shared,
                        Size = new Vector2(stage.Random.Range(0.5f, 0.9f)),
                        FacesCamera = true,
                    }
                );
            stage.Backdrop.Ball(spot, 0.07f, WarningLight.Glowing());
        }
        return (groups[0], groups[1], groups[2], shared);
    }

    /// <summary>
    /// A great transformer, the landmark of a hall, that stands behind its walls: fins, three tall insulators, and lamps in
    /// the world's colour on their tips that wake once the hall is put right.
    /// </summary>
    public static void Transformer(this Stage stage, Vector3 foot, Vector3 along, Func<bool> isLive)
    {
        const float Height = 3.2f;
        var (iron, turn) = (stage.Palette.CastIron, Quaternion.Look(along));
        var body = stage.Scenery.At(foot, turn);
        body.Block(Vector3.Zero, new(1.5f, Height, 2.4f), iron, 0.06f)
            .Block(Vector3.Up * Height, new(1.7f, 0.16f, 2.6f), stage.Palette.Masonry, 0.04f)
            .Block(
                Vector3.Up * (stage.Bed - foot.Y),
                new(1.9f, 0.2f - stage.Bed + foot.Y, 2.8f),
                stage.Palette.Masonry.Shaded(0.85f)
            );
        for (var fin = 0; fin < 7; fin++)
            foreach (var side in (float[])[-1, 1])
                body.Box(
                    new(side * 0.82f, Height / 2, -1 + fin / 3f),
                    new(0.16f, Height - 0.6f, 0.05f),
                    iron.Shaded(1.15f),
                    0.01f
                );
        var root = stage.Object("Transformer", foot).Transform;
        root.Rotation = turn;
        var tips = new List<SpriteRenderer>();
        foreach (var z in (float[])[-0.8f, 0, 0.8f])
        {
            var bushing = new Vector3(0, Height + 0.08f, z);
            body.Cylinder(bushing, 0.16f, 0.1f, CircuitMeshes.Copper, sides: 8)
                .Insulator(bushing + Vector3.Up * 0.1f, 0.24f, sheds: 6);
            var tip = bushing + Vector3.Up * 1.05f;
            body.Ball(tip, 0.12f, CircuitMeshes.Copper, sides: 8);
            tips.Add(root.Glow(tip, stage.Palette.Accent, 1.8f));
        }
        var lamp = root.Lamp(Height + 1.4f, stage.Palette.Accent, range: 6);
        tips[0]
            .Dim(isLive, level =>
            {
                foreach (var tip in tips)
                    tip.Color = Inlays.Level(0.12f + 0.88f * level);
                lamp(level * 1.4f);
            })
            .Seconds = 1.5f;
    }

    /// <summary>An open door out of the scene: a tap on it takes him on to the threshold beyond, where the trigger that sends him on waits.</summary>
    public static Door WayOut(this Stage stage, SenderoTile doorway, SenderoTile threshold, int trigger)
    {
        var door = stage.Door(doorway, threshold.Spot - doorway.Spot, isOpen: true);
        doorway.forceTothisTile = threshold;
        foreach (var tile in (SenderoTile[])[doorway, threshold])
            (tile.avoidBoxesHere, tile.forceStopOverIfHoldingBox) = (true, true);
        stage.Trigger(threshold, trigger);
        return door;
    }

    /// <summary>Far lamps on masts and chimneys: pale, so that no one takes them for a sign.</summary>
    static readonly Color WarningLight = Color.Hex(0xDDE6F0);
}
