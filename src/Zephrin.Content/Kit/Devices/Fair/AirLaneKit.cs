namespace Zephrin.Content;

/// <summary>Lanes along which a box rides on air. Their points lie on the surface, in line along x or z.</summary>
public static class AirLaneKit
{
    /// <summary>From the surface to the centre of a box that hovers over it.</summary>
    const float RideHeight = BoxMechanism.RestHeight + 0.12f;

    /// <summary>Small, so that a box drops squarely through a hatch.</summary>
    const float PuckSize = 0.2f;

    /// <summary>A wall feels the puck of a box that touches its face, or that has overshot by up to two units.</summary>
    const float WallReach = 1.04f - PuckSize / 2;
    const float WallDepth = 3;

    /// <summary>A level lane with a wall at each end, a whole number of units apart. The left one is at <paramref name="from"/>.</summary>
    /// <param name="landing">A shut hatch lies over this tile, which stays closed until a dropped box is taken from it.</param>
    /// <param name="dropAt">Without a landing: a shut hatch so many units along, through which a box falls into the open.</param>
    public static AirTable AirLane(
        this Stage stage,
        Vector3 from,
        Vector3 to,
        SenderoTile? landing = null,
        bool isOn = false,
        int? dropAt = null
    )
    {
        var hatch = landing is null ? dropAt : Maths.RoundToInt(Vector3.Distance(from, landing.Spot.WithY(from.Y)));
        if (landing is not null)
            stage.CloseTilesUnder(landing.Spot, landing.Spot);
        var (lane, length) = (stage.AirDeck(from, to, hatch, isOn), Vector3.Distance(from, to));
        lane.flat_leftnode = stage.Wall(lane, 0, AirHockeyNode.kindOfAirHockeyNode.flatLeft);
        // A hair further, since the lane counts only whole units between its walls.
        lane.flat_rightnode = stage.Wall(lane, length + 0.001f, AirHockeyNode.kindOfAirHockeyNode.flatRight);
        return new(lane, hatch is { } along ? stage.Hatch(lane, along) : null, landing);
    }

    /// <summary>A tilted lane, up which the air throws a box again and again.</summary>
    public static AirTable AirRamp(this Stage stage, Vector3 foot, Vector3 top, bool isOn = false)
    {
        var (lane, length) = (stage.AirDeck(foot, top, null, isOn), Vector3.Distance(foot, top));
        lane.AddNode(1, AirHockeyNode.kindOfAirHockeyNode.none);
        lane.AddNode(length, AirHockeyNode.kindOfAirHockeyNode.none);
        stage.SceneryAt(lane.Object).At(Vector3.Up * RideHeight).Buffer(stage.Palette);
        return new(lane);
    }

    /// <summary>Where the centre of a box belongs, so many units along a lane.</summary>
    public static Vector3 Berth(this AirTable table, float along) =>
        table.Lane.Transform.TransformPoint(new(0, RideHeight, along));

    /// <summary>
    /// Puts a box, built at a <see cref="Berth"/>, on a puck. Once it has been dropped onto the lane's landing the hero can
    /// take it; through a hatch with no landing it falls freely.
    /// </summary>
    public static AirHockeyBox Puck(this AirTable table, BoxMechanism box)
    {
        box.Transform.Rotation = table.Lane.Transform.Rotation;
        var holder = box.Transform.Child("Puck", layer: Layers.Device);
        holder.AddTrigger(new(PuckSize));
        var under = Vector3.Down * (RideHeight - 0.03f);
        holder.Transform.Model("Disc", new MeshBuilder().Cylinder(under, 0.52f, 0.09f, FairMeshes.Red, sides: 14));
        var puck = holder.Add(new AirHockeyBox { currentLane = table.Lane, flat_speed = 0 });
        puck.Dim(() => puck.flat_speed < 0, null, FairSounds.Rebound, FairSounds.Rebound);
        puck.Dim(() => !puck.diag_goingDown, null, FairSounds.Rebound);
        if (table.Landing is not null)
            box.Object.Add(new Cue { When = () => !holder.Active, Then = Release });
        return puck;

        void Release()
        {
            box.Transform.Position = table.Landing!.Spot.WithY(box.Transform.Position.Y);
            box.StandingOn(table.Landing!).canBeMoved = true;
        }
    }

    static AirHockeyLane AirDeck(this Stage stage, Vector3 from, Vector3 to, int? hatch, bool isOn)
    {
        var (holder, length) = (stage.Object("AirLane", from).Facing(to - from), Vector3.Distance(from, to));
        var root = holder.Transform;
        var (deck, jets) = (stage.SceneryAt(holder).AirRails(length, stage.Palette), new MeshBuilder());
        var pool = root.Child("AirHoles");
        var cells = Maths.RoundToInt(length);
        foreach (
            var middle in Enumerable
                .Range(0, cells + 1)
                .Where(cell => cell != hatch)
                .Select(cell => Vector3.Forward * cell * length / cells)
        )
        {
            deck.Box(
                middle + Vector3.Down * 0.08f,
                new(1.1f, 0.16f, length / cells),
                FairMeshes.Bed(stage.Palette),
                0.015f
            );
            foreach (var hole in MeshBuilder.Square(0.25f, Inlays.Flush))
                jets.Ring(middle + hole, 0, 0.05f, Color.White, segments: 6);
        }
        foreach (var end in (Vector3[])[from, to])
            stage.Pier(end + Vector3.Down * 0.2f);

        var (center, area) = (Vector3.Forward * length / 2, new Vector3(0.6f, 0, length));
        // Once played they run for good, so they are hidden while the air is off.
        var puffs = pool.Transform.Sparks(Colors.Cyan, length * 4, area, speed: 1.2f, center);
        (puffs.StartLifetime, puffs.StartSize, puffs.PlaysOnEnable) = (0.5f, 0.08f, isOn);
        var fog = root.Sparks(Color.White, length * 2.5f, area, speed: 0.3f, center);
        (fog.Material, fog.StartSize, fog.StartColor, fog.Growth, fog.PlaysOnEnable) = (
            Materials.Puff,
            0.6f,
            Color.White.WithAlpha(0.13f),
            2,
            isOn
        );
        var (lights, hiss) = (root.Inlay("Jets", jets, Colors.Cyan), root.Child("Hiss", center).Hum(FairSounds.Air));
        var lane = holder.Add(
            new AirHockeyLane
            {
                isAirHockeyOn = isOn,
                particles_airHoles_Pool = pool,
                particles_fog = fog,
            }
        );
        lane.Dim(
            () => lane.isAirHockeyOn,
            level =>
                (lights.Color, hiss.Volume, puffs.Rate) = (Inlays.Level(0.2f + 0.8f * level), level, level * length * 4)
        );
        return lane;
    }

    static AirHockeyNode Wall(this Stage stage, AirHockeyLane lane, float along, AirHockeyNode.kindOfAirHockeyNode side)
    {
        var wall = lane.AddNode(along, side);
        wall.hardRenound = true;
        wall.Transform.LocalEulerAngles = new(0, along > 0 ? 180 : 0, 0);
        wall.Object.AddTrigger(new(0.5f, 0.5f, WallDepth), center: Vector3.Forward * (WallReach - WallDepth / 2));
        wall.Transform.Model("Buffer", new MeshBuilder().Buffer(stage.Palette));
        return wall;
    }

    static AirHockeyNode Hatch(this Stage stage, AirHockeyLane lane, int along)
    {
        var hatch = lane.AddNode(along, AirHockeyNode.kindOfAirHockeyNode.falling);
        hatch.Object.AddTrigger(new(PuckSize));
        hatch.Object.Active = false;
        var frame = lane.Transform.Child("Hatch", Vector3.Forward * along).Transform;
        var (near, far) = (Leaf(-1), Leaf(1));
        var rim = frame.Indicator(new MeshBuilder().Outline(Vector3.Up * Inlays.Flush, 0.55f, 0.06f, Color.White), () =>
            hatch.Object.Active ? 1 : 0
        );
        rim.Halo(Vector3.Zero, size: 2.2f, strength: 0.35f);
        frame
            .Dim(
                () => hatch.Object.Active,
                level =>
                    (near.LocalEulerAngles, far.LocalEulerAngles) = (new(level * 100, 0, 0), new(-level * 100, 0, 0)),
                FairSounds.Hatch,
                FairSounds.Hatch
            )
            .Seconds = 0.2f;
        return hatch;

        Transform Leaf(float side)
        {
            var hinge = frame.Child("Leaf", Vector3.Forward * side * 0.52f).Transform;
            hinge.Model(
                "Board",
                new MeshBuilder().Box(new(0, -0.03f, -side * 0.26f), new(1.04f, 0.05f, 0.5f), FairMeshes.Red, 0.01f)
            );
            return hinge;
        }
    }

    static AirHockeyNode AddNode(this AirHockeyLane lane, float along, AirHockeyNode.kindOfAirHockeyNode kind) =>
        lane
            .Transform.Child("Node", new(0, RideHeight, along), Layers.Device)
            .Add(new AirHockeyNode { specialType = kind });
}
