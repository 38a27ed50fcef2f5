namespace Zephrin.Content;

/// <summary>
/// The garden's weather: a brass floor button on the Landing, under a weathervane's pennant, that turns the sky from sun
/// to storm, to snow, to cloud and back. Each weather has its veil over the picture and its light, its air, and its own
/// effects: rain and lightning, falling snow that freezes the lake, and wind that drives clouds across the sky.
/// </summary>
public sealed partial class LakeGarden
{
    /// <summary>Where he stands to tread on the weather switch, and the way he faces it.</summary>
    static readonly Vector3 WeatherStand = new(9.5f, 0, 5.5f);
    static readonly Vector3 WeatherFacing = Vector3.Left;

    const float CloudHeight = 6;

    /// <summary>The light of each weather at its fullest: a low dark sky, a pale still one, a soft grey one.</summary>
    static readonly WeatherSky.Mood StormLight = new(
        Color.Hex(0x5E6B7E),
        Color.Hex(0x55606F),
        Color.Hex(0x39423F),
        Color.Hex(0x8C97A8),
        0.72f
    );
    static readonly WeatherSky.Mood SnowLight = new(
        Color.Hex(0xEEF3F6),
        Color.Hex(0x9FA9B6),
        Color.Hex(0x8E969E),
        Color.Hex(0xE6EEF8),
        1.02f
    );
    static readonly WeatherSky.Mood CloudLight = new(
        Color.Hex(0xD6E2E6),
        Color.Hex(0x8C99A6),
        Color.Hex(0x737F6E),
        Color.Hex(0x9AA09E),
        1
    );

    /// <summary>The weather switch by the Landing's flowers, and the pennant that the wind lifts.</summary>
    public HandControl<MecaDeslizante> WeatherSwitch { get; private set; } = null!;
    public Flow_CloudManager Clouds { get; private set; } = null!;

    void BringTheWeather(Stage stage, _Flow_Controlador script)
    {
        CastTheLooks(stage, script);
        script.weather_audioSource = stage.Object("WeatherAir").Add(new AudioSource { Loop = true, Volume = 0 });
        (script.weather_sun_audio, script.weather_storm_audio, script.weather_snow_audio, script.weather_clouds_audio) =
            (WeatherSounds.Sun, WeatherSounds.Storm, WeatherSounds.Snow, WeatherSounds.Clouds);
        RaiseTheWind(stage, script);
        GatherTheSnow(stage, script);
        BrewTheStorm(stage, script);

        var stand = stage.Tile(WeatherStand);
        stand.blockFlowTree = true;
        WeatherSwitch = stage.FloorButton(stand, WeatherFacing, _Flow_Controlador.WeatherSwitch, springsBack: true);
        WeatherSwitch.Grip.delayUntilNextMessage = 0;
    }

    /// <summary>A veil over the whole picture for each weather, and the light that follows them.</summary>
    void CastTheLooks(Stage stage, _Flow_Controlador script)
    {
        var camera = stage.Camera.Transform;
        // Each starts clear: the weather of this visit rises at the start.
        Renderer Veil(string name, Shader shader) =>
            camera
                .Child(name, Vector3.Forward, Layers.Water)
                .Add(new SpriteRenderer { Material = new Material(shader).With(_Flow_Controlador.LightOverlay, 0) });
        script.m_renderWeather_sun = Veil("Sun", WeatherShaders.SunVeil);
        script.m_renderWeather_storm = Veil("Storm", WeatherShaders.StormVeil);
        script.m_renderWeather_snow = Veil("Snow", WeatherShaders.SnowVeil);
        script.m_renderWeather_clouds = Veil("Clouds", WeatherShaders.CloudVeil);
        stage.Ambience.Object.Add(
            new WeatherSky
            {
                Looks =
                [
                    script.m_renderWeather_sun,
                    script.m_renderWeather_storm,
                    script.m_renderWeather_snow,
                    script.m_renderWeather_clouds,
                ],
                Fullest =
                [
                    script.m_sun_maxlight,
                    script.m_storm_maxlight,
                    script.m_snow_maxlight,
                    script.m_clouds_maxlight,
                ],
                Moods = [null, StormLight, SnowLight, CloudLight],
            }
        );
    }

    /// <summary>Streaks of wind, a pennant over the switch, and the clouds, which set out from beyond the left of the view.</summary>
    void RaiseTheWind(Stage stage, _Flow_Controlador script)
    {
        var camera = stage.Camera.Transform;
        script.wind_particles = camera
            .Child("Wind", new Vector3(0, 0, 40))
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    StartColor = Color.White.WithAlpha(0.28f),
                    Rate = 26,
                    StartLifetime = 1.6f,
                    StartSpeed = 11,
                    StartSize = 0.06f,
                    Direction = Vector3.Right,
                    Spread = 4,
                    Stretch = 0.09f,
                    FadeIn = 0.3f,
                    Box = new Vector3(30, 14, 0),
                    MaxParticles = 80,
                    IsWorldSpace = false,
                    PlaysOnEnable = false,
                }
            );

        var pole = WeatherStand + Vector3.Left * 0.9f + Vector3.Forward * 0.8f;
        stage
            .Scenery.Cylinder(pole.WithY(TurfLevel), 0.05f, 2.4f, Colors.Wood.Shaded(0.9f), sides: 6)
            .Ball(pole.WithY(TurfLevel + 2.45f), 0.08f, Colors.Brass, sides: 6);
        var fabric = stage.Object("Pennant", pole.WithY(TurfLevel + 2.3f));
        fabric.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        fabric.Transform.Model(
            "Cloth",
            new MeshBuilder()
                .At(Vector3.Zero, Quaternion.Euler(0, 0, 55))
                .Prism(Vector3.Zero, 0.02f, Color.Hex(0xF4EEDC), (0, 0.05f), (-1.5f, -0.16f), (0, -0.5f))
                .Prism(Vector3.Zero, 0.024f, Color.Hex(0xD9785E), (0, -0.1f), (-0.75f, -0.2f), (0, -0.3f))
        );
        script.wind_fabric = fabric.Transform;
        HangTheDial(stage, script, pole.WithY(TurfLevel + 1.45f) + new Vector3(-1, 0, -1).Normalized * 0.1f);

        var target = script.camera_target;
        var (right, up) = (new Vector3(1, 0, -1).Normalized, new Vector3(1, 0, 1).Normalized);
        var from = target.Position - right * 18 + Vector3.Up * CloudHeight;
        Transform Spawn(string name, float along) => stage.Object(name, from + up * along, target).Transform;
        var manager = stage.Object("Clouds").Add<Flow_CloudManager>();
        manager.spawn_top = Spawn("CloudsFromHigh", 5);
        manager.spawn_bottom = Spawn("CloudsFromLow", -7);
        manager.clouds = [.. Enumerable.Range(0, 6).Select(i => Cloud(stage, manager.Transform, i))];
        script.wind_cloudmanager = Clouds = manager;
    }

    /// <summary>
    /// A round board on the pennant's pole with the four weathers painted round it, clockwise from the top as the switch
    /// brings them: sun, storm, snow and cloud; its hand shows the one in force.
    /// </summary>
    static void HangTheDial(Stage stage, _Flow_Controlador script, Vector3 spot)
    {
        var dial = stage.Object("WeatherDial", spot);
        dial.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        var face = Quaternion.Euler(-90, 0, 0);
        var board = new MeshBuilder();
        board
            .At(Vector3.Forward * 0.02f, face)
            .Lathe(Vector3.Zero, 16, Colors.Wood.Shaded(1.1f), (0.34f, -0.04f), (0.34f, 0), (0.3f, 0.02f))
            .Lathe(Vector3.Up * 0.02f, 16, Color.Hex(0xEFE6D0), (0.3f, 0), (0, 0.001f));
        (Color Paint, float X, float Y)[] weathers =
        [
            (Color.Hex(0xF2C65A), 0, 0.19f),
            (Color.Hex(0x5E6E86), 0.19f, 0),
            (Color.Hex(0xFFFFFF), 0, -0.19f),
            (Color.Hex(0xB9C6CF), -0.19f, 0),
        ];
        foreach (var (paint, x, y) in weathers)
            board
                .At(new Vector3(x, y, -0.005f), face)
                .Lathe(Vector3.Zero, 10, paint, (0.085f, 0), (0.07f, 0.012f), (0, 0.014f));
        dial.Transform.Model("Board", board);
        var hand = dial.Transform.Child("Hand", Vector3.Back * 0.02f).Transform;
        hand.Model(
            "Pointer",
            new MeshBuilder()
                .Box(new(0, 0.07f, 0), new(0.035f, 0.16f, 0.015f), stage.Palette.CastIron, bevel: 0.005f)
                .Ball(Vector3.Zero, 0.03f, stage.Palette.CastIron, sides: 6)
        );
        dial.Add(new WeatherDial { Script = script, Hand = hand });
    }

    /// <summary>A soft heap of round puffs, flat beneath, whose right is the way the wind blows.</summary>
    static Transform Cloud(Stage stage, Transform parent, int which)
    {
        var random = stage.Random;
        var cloud = parent.Child($"Cloud{which}");
        cloud.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        var mesh = new MeshBuilder(seed: 40 + which);
        var length = random.Range(2.6f, 4.2f);
        for (var puff = 0; puff < 7; puff++)
        {
            var along = (puff / 6f - 0.5f) * length;
            var size = (1 - MathF.Abs(along) / length) * random.Range(0.8f, 1.2f) + 0.35f;
            mesh.At(new Vector3(along, size * 0.35f, random.Range(-0.5f, 0.5f)), scale: 1)
                .Ball(Vector3.Zero, size, Color.White.Shaded(random.Range(0.96f, 1.02f)), sides: 9);
        }
        var renderer = cloud.Show(
            mesh.ToMesh(),
            new Material(WeatherShaders.Cloud) { Color = Color.White.WithAlpha(0.62f) }
        );
        renderer.CastsShadow = false;
        return cloud.Transform;
    }

    /// <summary>Flakes about the view, snow lying on every isle, and the lake's surface, which takes the ice.</summary>
    void GatherTheSnow(Stage stage, _Flow_Controlador script)
    {
        script.m_snowParticles = stage
            .Camera.Transform.Child("Snowfall", new Vector3(0, 2, 30))
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    StartColor = Color.White.WithAlpha(0.85f),
                    Rate = 90,
                    StartLifetime = 5,
                    StartSpeed = 1.1f,
                    StartSize = 0.09f,
                    Variation = 0.5f,
                    Direction = new Vector3(0.15f, -1, 0),
                    Spread = 14,
                    Wander = 0.5f,
                    FadeIn = 0.3f,
                    MaxParticles = 500,
                    IsWorldSpace = false,
                    PlaysOnEnable = false,
                }
            );
        stage.AtLast(() => script.m_snowParticles.Box = new Vector3(4, 2.6f, 0) * stage.Camera.OrthographicSize);

        var cover = new MeshBuilder(seed: 31);
        foreach (var (centre, radius) in isles)
            cover.Rough(
                centre,
                14,
                0.02f,
                Color.White,
                (radius + 0.02f, TurfLevel - 0.06f),
                (radius - 0.15f, TurfLevel + 0.018f),
                (0, TurfLevel + 0.03f)
            );
        var snow = stage.Object("SnowCover").Show(cover.ToMesh(), new Material(WeatherShaders.SnowCover));
        snow.CastsShadow = false;
        script.m_snowDecals = snow.Material;
        stage.Ambience.Require<WeatherSky>().Snow = snow;

        var lake = stage.Surroundings.Find("Water")!.Require<MeshRenderer>();
        script.m_matWaters = [lake.Material];
        FrostTheEdges(stage, lake.Material);
    }

    /// <summary>
    /// Frost gathers on the ice towards the edges of the picture: the ice map is drawn from the garden's first view, with
    /// a node at each corner and at the middle of each side of it.
    /// </summary>
    static void FrostTheEdges(Stage stage, Material ice)
    {
        var camera = stage.Camera.Transform;
        var focus = camera.Position + camera.Forward * GardenViewKit.ToTheGround;
        var (right, up) = (new Vector3(1, 0, -1).Normalized, new Vector3(1, 0, 1).Normalized);
        var (across, along) = (ViewSize * 16 / 9, ViewSize * 1.73f);
        var nodes = stage.Object("IceMapNodes").Transform;
        var spots = new List<Transform>();
        float[] sides = [-1, 0, 1];
        foreach (var x in sides)
        foreach (var y in sides)
            if (x != 0 || y != 0)
                spots.Add(
                    stage.Object("Node", focus.WithY(WaterLevel) + right * x * across + up * y * along, nodes).Transform
                );
        foreach (var spot in spots)
            spot.Object.Add<Flow_IceMap_Node>();
        stage.Object("IceMap").Add(new Flow_IceMap_Generator { m_NodesT = [.. spots], m_IceWaterMats = [ice] });
    }

    void BrewTheStorm(Stage stage, _Flow_Controlador script)
    {
        var rain = stage.Rain(heaviness: 1.3f);
        (rain.PlaysOnEnable, rain.StartColor) = (false, Color.Hex(0xDCE6F0).WithAlpha(0.45f));
        script.storm_rain = rain;
        script.weather_image = stage
            .Canvas.Panel("Lightning")
            .Add(new UiImage { Color = Color.Hex(0xF4F7FF).WithAlpha(0), TakesClicks = false });
        script.storm_clips_thunders = WeatherSounds.Thunders;
        script.storm_mat_lightCircuitGeneric = new Material(WeatherShaders.Circuit) { Color = Colors.Cyan };
    }
}
