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
        for (var layer = 0; layer < 32; layer++)
        {
            app.Physics.SetLayersMeet(Layers.AuxLayer1, layer, false);
            app.Physics.SetLayersMeet(Layers.TileSensor, layer, layer == Layers.TileSensor);
            app.Physics.SetLayersMeet(Layers.PlugCable, layer, layer == Layers.PlugCableFloor);
            app.Physics.SetLayersMeet(Layers.PlugCableFloor, layer, layer == Layers.PlugCable);
            app.Physics.SetLayersMeet(
                Layers.Beam,
                layer,
                layer is Layers.BeamTarget or Layers.BoxMechanism or Layers.Hero
            );
            app.Physics.SetLayersMeet(Layers.BeamTarget, layer, layer == Layers.Beam);
            app.Physics.SetLayersMeet(Layers.Belt, layer, layer == Layers.Belt);
            app.Physics.SetLayersMeet(Layers.Device, layer, layer == Layers.Device);
            app.Physics.SetLayersMeet(Layers.HeroTrigger, layer, layer == Layers.Hero);
            app.Physics.SetLayersMeet(Layers.BoxTrigger, layer, layer == Layers.BoxMechanism);
            app.Physics.SetLayersMeet(Layers.TileTrigger, layer, layer == Layers.BaldosaSendero);
        }
        app.Physics.SetLayersMeet(Layers.Cable, Layers.Cable, false);
        app.Physics.SetLayersMeet(Layers.Cable, Layers.Hero, false);
    }
}
