namespace Zephrin.Content;

/// <summary>The game as it ships: its scenes in build order, and what every run needs.</summary>
public static class Story
{
    public const string Hub = SceneNames.Hub;

    public static IReadOnlyList<Level> Levels { get; } =
    [
        new BootLevel(),
        new HubLevel(),
        new DrownedGallery(),
        new TankRoof(),
        new FreightYard(),
        new WarehouseLift(),
        new ClockRamp(),
        new UrnCourt(),
        new Cistern(),
        new PistonWorks(),
        new KilnYard(),
        new GlassShaft(),
        new PendulumMill(),
        new SortingYard(),
        new SteamQuay(),
        new CraneDock(),
        new ShutteredFair(),
        new ScreenTower(),
        new GlassCabin(),
        new TeslaTrack(),
        new FloodedHall(),
        new FallenPillar(),
        new MagnetGorge(),
        new TidePool(),
        new FallsHead(),
        new TurningTemple(),
        new LakeGarden(),
    ];

    /// <summary>A new one each time, so that no two runs share a save or a device.</summary>
    public static AppSetup Setup =>
        new()
        {
            Scenes = [.. Levels.Select(level => level.ToScene())],
            FallbackScene = Hub,
            Prepare = Prepare,
        };

    static void Prepare(App app)
    {
        Managers.Register(app.Resources);
        app.Resources.Register(BWEffect.ShaderName, () => PictureShaders.BlackWhite);
        Layers.SetMatrix(app.Physics);
    }
}
