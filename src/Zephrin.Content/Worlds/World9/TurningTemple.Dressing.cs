namespace Zephrin.Content;

public sealed partial class TurningTemple
{
    const float TowerHalf = 1.5f;
    const float Cornice = Crown - 0.7f;
    const int WetCourt = StoryScript.WaterTrigger;

    static readonly Vector3 PitCell = new(5, 0, 3);
    static readonly Color DaybreakLight = Color.Hex(0xFFB48A);

    void Dress(Stage stage, _C9S1_Controlador script, Floor court)
    {
        var palette = stage.Palette;
        DressPit(stage);
        DressCourt(stage, court);
        DressLanterns(stage, script);
        DressSanctuary(stage);
        DressSky(stage, script);

        script.particles_gravityDust1 = stage
            .Object("Aether", new(2.5f, 0.2f, 2))
            .Transform.Sparks(GravityKit.Aether, rate: 16, box: new(6.5f, 0, 5.5f), speed: 0.45f);
        (script.particles_gravityDust1.PlaysOnEnable, script.particles_gravityDust1.StartLifetime) = (false, 3);
        script.particles_gravityDust1.Acceleration = Vector3.Down * 0.5f;
        stage.Trigger(court.All('H', '.').Where(tile => tile.Spot.X == 0).ToArray(), WetCourt);
        stage.Motes(palette.Accent.Towards(Color.White, 0.5f), density: 1);
        stage.BrightenWhen(() => Torches.All(torch => torch.isOn)).Tint = palette.Accent;
    }

    /// <summary>A stone-lined shaft under the chest's first place, with the glow of what lies in it.</summary>
    static void DressPit(Stage stage)
    {
        const float Depth = 1.5f,
            Inner = 0.47f;
        var (mesh, stone) = (stage.Scenery, stage.Palette.Masonry.Shaded(0.75f));
        foreach (var side in Sides.Both)
        {
            mesh.Span(
                PitCell + new Vector3(side * Inner, -Depth, -0.5f),
                PitCell + new Vector3(side * 0.5f, -0.02f, 0.5f),
                stone,
                bevel: 0
            );
            mesh.Span(
                PitCell + new Vector3(-0.5f, -Depth, side * Inner),
                PitCell + new Vector3(0.5f, -0.02f, side * 0.5f),
                stone,
                bevel: 0
            );
        }
        mesh.Span(PitCell + new Vector3(-0.5f, -Depth - 0.1f, -0.5f), PitCell + new Vector3(0.5f, -Depth, 0.5f), stone);
        mesh.Outline(PitCell + Vector3.Up * 0.005f, 0.5f, 0.05f, stage.Palette.Shade);
        stage.Halo(PitCell + Vector3.Down * 0.9f, GravityKit.Aether.WithAlpha(0.35f), size: 1.6f);
    }

    static void DressCourt(Stage stage, Floor court)
    {
        var accent = stage.Palette.Accent;
        stage.Weeds(court.Tiles, share: 0.25f);
        foreach (var x in (float[])[-0.1f, 4.1f])
            StoneLantern(stage, new(x, 0, 5.15f), accent);
        stage.Column(new(2, 0, 5.15f), height: 1.6f, broken: true);
        stage.Ivy(new(2, 1.4f, 5.4f), new(2, 0, 5.4f));
    }

    static void StoneLantern(Stage stage, Vector3 foot, Color light)
    {
        var mesh = stage.Scenery;
        var stone = stage.Palette.Masonry;
        mesh.Block(foot, new(0.5f, 0.12f, 0.5f), stone)
            .Block(foot + Vector3.Up * 0.12f, new(0.22f, 0.7f, 0.22f), stone.Shaded(0.95f))
            .Block(foot + Vector3.Up * 0.82f, new(0.46f, 0.08f, 0.46f), stone)
            .Block(foot + Vector3.Up * 0.9f, new(0.32f, 0.3f, 0.32f), light.Glowing(0.85f), bevel: 0.02f)
            .Lathe(foot + Vector3.Up * 1.2f, 4, stone.Shaded(1.08f), (0.36f, 0), (0.36f, 0.06f), (0.05f, 0.3f));
        stage.Halo(foot + Vector3.Up * 1.05f, light.WithAlpha(0.55f), size: 1.6f);
        stage.PointLight(foot + Vector3.Up * 1.1f, light, range: 3.2f, intensity: 0.7f);
    }

    /// <summary>Lanterns that come on as he rides up: some hung along the sanctuary's eaves, and more rising from the lake.</summary>
    static void DressLanterns(Stage stage, _C9S1_Controlador script)
    {
        var lamps = script.go_ChineseLamps = stage.Object("Lanterns", new(11, Crown, 8));
        foreach (var x in (float[])[9.2f, 10.4f, 11.6f, 12.8f])
            stage.PaperLantern(new(x, Crown + 2.95f, 8.35f), stage.Palette.Accent, cord: 0.3f).Transform.Parent =
                lamps.Transform;
        foreach (var z in (float[])[5.4f, 6.8f])
            stage.PaperLantern(new(13.35f, Crown + 2.95f, z), stage.Palette.Accent, cord: 0.3f).Transform.Parent =
                lamps.Transform;
        foreach (var rising in stage.SkyLanterns(new(17, -1, 10), radius: 5, count: 10, stage.Palette.Accent))
            rising.Transform.Parent!.Parent = lamps.Transform;

        // As the last orbs leave, the lake lets go of lanterns all round the temple.
        var farewell = stage.Object("Farewell Lanterns", new(11, 0, 4));
        foreach (var center in (Vector3[])[new(5, -1, 9), new(16, -1, 2), new(15, -1, 13)])
        foreach (var rising in stage.SkyLanterns(center, radius: 3.5f, count: 7, stage.Palette.Accent))
            rising.Transform.Parent!.Parent = farewell.Transform;
        farewell.Active = false;
        stage
            .Object("Farewell Cue")
            .Add(new Cue { When = () => script.finalAnimationAlreadyLaunched, Then = () => farewell.Active = true });
    }

    /// <summary>The tower, in the frame of the load that turns: a face for each quarter, so that the turn can be seen.</summary>
    static void DressTower(Stage stage, Transform load)
    {
        var (mesh, palette) = (new MeshBuilder(seed: 5), stage.Palette);
        var (stone, band, glow) = (palette.Masonry, palette.Masonry.Shaded(1.12f), palette.Accent.Glowing(0.8f));
        mesh.Span(new(-2.1f, stage.Bed, -2.1f), new(2.1f, 0.25f, 2.1f), stone.Shaded(0.85f))
            .Span(new(-1.85f, 0.25f, -1.85f), new(1.85f, 0.55f, 1.85f), stone.Shaded(0.92f))
            .Span(new(-TowerHalf, 0.55f, -TowerHalf), new(TowerHalf, Cornice, TowerHalf), stone);
        for (var y = 1.9f; y < Cornice; y += 1.35f)
            mesh.Span(new(-1.56f, y, -1.56f), new(1.56f, y + 0.12f, 1.56f), band, bevel: 0.02f);
        foreach (var x in Sides.Both)
        foreach (var z in Sides.Both)
            mesh.Span(new(x * 1.32f, 0.55f, z * 1.32f), new(x * 1.6f, Cornice, z * 1.6f), stone.Shaded(1.05f));
        mesh.Span(new(-1.75f, Cornice, -1.75f), new(1.75f, Crown - 0.35f, 1.75f), band)
            .Span(
                new(-1.62f, Crown - 0.35f, -1.62f),
                new(1.62f, Crown - FloorKit.SlabHeight, 1.62f),
                stone.Shaded(0.8f)
            )
            .Span(new(-1.77f, Cornice + 0.12f, -1.77f), new(1.77f, Cornice + 0.17f, 1.77f), glow, bevel: 0);

        // Three slits on one face, a round window on the next, a niche on the third, and the steps of light on the door's.
        for (var i = -1; i <= 1; i++)
            mesh.Span(new(i * 0.6f - 0.12f, 2.3f, 1.5f), new(i * 0.6f + 0.12f, 4.6f, 1.54f), glow, bevel: 0);
        mesh.At(new(0, 3.4f, -1.52f), Quaternion.Euler(90, 0, 0)).Ring(default, 0.45f, 0.6f, glow, segments: 16);
        mesh.Span(new(1.5f, 1.5f, -0.5f), new(1.53f, 4.2f, 0.5f), palette.Shade, bevel: 0);
        for (var y = 1f; y < Cornice; y += 0.6f)
            mesh.Span(new(-1.53f, y, -0.1f), new(-1.5f, y + 0.16f, 0.1f), glow, bevel: 0);

        // The crown: a parapet on three sides, posts at the corners, and a gatehouse on the door's side.
        var top = Crown - FloorKit.SlabHeight;
        foreach (var side in Sides.Both)
        {
            mesh.Span(new(-1.3f, top, side * 1.62f), new(1.62f, top + 0.32f, side * 1.3f), band);
            mesh.Span(new(-1.45f, top, side * 0.52f), new(-1.3f, top + DoorHeight + 0.4f, side * 1.62f), stone);
        }
        mesh.Span(new(1.3f, top, -1.3f), new(1.62f, top + 0.32f, 1.3f), band);
        mesh.Span(new(-1.5f, top + DoorHeight + 0.05f, -1.62f), new(-1.25f, top + DoorHeight + 0.5f, 1.62f), band);
        foreach (var z in Sides.Both)
            mesh.Block(new(1.46f, top, z * 1.46f), new(0.32f, 1.2f, 0.32f), stone.Shaded(1.05f))
                .Ball(new(1.46f, top + 1.35f, z * 1.46f), 0.14f, glow, sides: 6);
        load.Model("Tower", mesh);

        var stones = stage.FloatingStones(load.Position + new Vector3(0.35f, Crown + 2.2f, 0), radius: 0.8f, count: 5);
        stones.Transform.Parent = load;
    }

    /// <summary>How high the sanctuary's back walls stand, low enough to show whole from the court, and its window in them.</summary>
    const float WallHeight = 3,
        WindowHeight = 1.85f;

    /// <summary>
    /// The temple's outermost tops seen from the court: the sanctuary's front corner and the corners of its walls' band,
    /// and the far corner of the tower's crown. What shows when the temple shows whole.
    /// </summary>
    public static Vector3[] TempleTops
    {
        get
        {
            var (deck, band) = (Crown - FloorKit.SlabHeight, Crown - FloorKit.SlabHeight + WallHeight + 0.25f);
            return
            [
                new(8.35f, deck, 4.35f),
                new(8.4f, band, 9.1f),
                new(14, band, 9.1f),
                new(14, band, 4.4f),
                TempleAxis + new Vector3(TowerHalf, Crown + 1.5f, TowerHalf),
            ];
        }
    }

    /// <summary>The sanctuary stands on its own pier of masonry, walled at the back, with a window for the dawn.</summary>
    static void DressSanctuary(Stage stage)
    {
        var (mesh, palette) = (stage.Scenery, stage.Palette);
        var (stone, band, glow) = (palette.Masonry, palette.Masonry.Shaded(1.12f), palette.Accent.Glowing(0.8f));
        var top = Crown - FloorKit.SlabHeight;
        mesh.Span(new(8.5f, top - 0.9f, 4.5f), new(13.5f, top - 0.5f, 8.5f), stone)
            .Span(new(8.35f, top - 0.5f, 4.35f), new(13.65f, top, 8.65f), band);
        foreach (var x in (float[])[8.95f, 11, 13.05f])
        foreach (var z in (float[])[4.95f, 8.05f])
        {
            mesh.Span(new(x - 0.42f, stage.Bed, z - 0.42f), new(x + 0.42f, top - 0.9f, z + 0.42f), stone.Shaded(0.93f));
            for (var y = 1.2f; y < top - 1.2f; y += 1.35f)
                mesh.Span(new(x - 0.48f, y, z - 0.48f), new(x + 0.48f, y + 0.1f, z + 0.48f), band, bevel: 0.02f);
            mesh.Span(new(x - 0.55f, top - 1.2f, z - 0.55f), new(x + 0.55f, top - 0.9f, z + 0.55f), band);
        }
        mesh.Span(new(8.5f, top, 4.5f), new(13.5f, top + 0.04f, 8.5f), stone.Shaded(0.78f), bevel: 0);

        // Tall at the back and the far side, low where the camera looks in.
        mesh.Span(new(8.5f, top, 8.55f), new(13.9f, top + WallHeight, 9), stone);
        mesh.Span(new(13.55f, top, 4.5f), new(13.9f, top + WallHeight, 8.55f), stone);
        mesh.Span(new(8.4f, top + WallHeight, 8.45f), new(14, top + WallHeight + 0.25f, 9.1f), band);
        mesh.Span(new(13.45f, top + WallHeight, 4.4f), new(14, top + WallHeight + 0.25f, 8.6f), band);
        mesh.At(new(11, top + WindowHeight, 8.53f), Quaternion.Euler(90, 0, 0))
            .Ring(default, 0.9f, 1.1f, glow, segments: 24)
            .Ring(default, 0, 0.3f, palette.Accent.Glowing(0.6f), segments: 12);
        foreach (var x in (float[])[8.5f, 9.5f, 12.5f])
            mesh.Span(new(x, top, 4.5f), new(x + 0.12f, top + 0.45f, 4.62f), band);
        mesh.Span(new(8.5f, top + 0.45f, 4.48f), new(10.5f, top + 0.55f, 4.64f), band)
            .Span(new(11.5f, top + 0.45f, 4.48f), new(13.55f, top + 0.55f, 4.64f), band)
            .Span(new(8.5f, top, 4.5f), new(8.62f, top + 0.5f, 8.55f), band);
        foreach (var x in (float[])[10.4f, 11.6f])
            mesh.Span(new(x - 0.12f, top, 4.4f), new(x + 0.12f, top + DoorHeight + 0.4f, 4.7f), stone);
        mesh.Span(new(10.2f, top + DoorHeight + 0.4f, 4.35f), new(11.8f, top + DoorHeight + 0.7f, 4.75f), band);
        stage.Halo(new(11, top + WindowHeight, 8.4f), palette.Accent.WithAlpha(0.4f), size: 3);
    }

    /// <summary>A sky still full of stars, a moon going down, the far islands in the fog, and the first light behind it all.</summary>
    static void DressSky(Stage stage, _C9S1_Controlador script)
    {
        // The first light, low behind the sanctuary, that swells as the last orbs rise to it.
        var daybreak = stage.Halo(new(24.5f, 2, 20.5f), DaybreakLight.WithAlpha(0), size: 34);
        daybreak
            .Dim(
                () => script.finalAnimationAlreadyLaunched,
                level => daybreak.Color = DaybreakLight.WithAlpha(0.22f + 0.5f * level)
            )
            .Seconds = 14;
        stage.Stars(34);
        stage.Moon(across: -0.82f, up: 0.72f, size: 0.4f);
        stage.ShootingStars(stage.Palette.Accent.Towards(Color.White, 0.6f));
        stage.Islet(new(20, WaterLevel, 1), size: 3.2f, pines: 2);
        stage.Islet(new(4, WaterLevel, 14), size: 2.6f, pines: 1);
        stage.Islet(new(22, WaterLevel, 15), size: 4, pines: 3);
        stage.Islet(new(-5, WaterLevel, 8), size: 2, pines: 1);
    }
}
