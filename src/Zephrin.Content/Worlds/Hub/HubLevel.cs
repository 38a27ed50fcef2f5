namespace Zephrin.Content;

/// <summary>The hub: a campfire on a small island, where a butterfly settles for every world that has been relit.</summary>
public sealed partial class HubLevel : Level<_C0S0_Controlador>
{
    const float ViewSize = 7.2f;
    const float HearthRingWidth = 0.09f;
    const float HearthMarkInner = 0.78f;
    const float HearthMarkOuter = 0.93f;

    // From the usual distance, the camera's rise at dawn would leave the island far behind.
    const float CameraCloserBy = 40;

    static readonly Color[] Accents =
    [
        Palette.World1.Accent,
        Palette.World2.Accent,
        Palette.World3.Accent,
        Palette.World4.Accent,
        Palette.World5.Accent,
        Palette.World6.Accent,
        Palette.World7.Accent,
        Palette.World8.Accent,
        Palette.World9.Accent,
    ];

    /// <summary>Where each world's butterfly comes to rest, as an angle round the fire and a distance from it.</summary>
    static readonly (float Degrees, float Radius)[] Perches =
    [
        (-118, 5),
        (62, 4.3f),
        (178, 4.9f),
        (-48, 4),
        (122, 5.2f),
        (-152, 5.6f),
        (22, 3.9f),
        (92, 5.8f),
        (0, 0.5f),
    ];

    /// <summary>Just clear of the turf and its tufts.</summary>
    const float PerchMarkHeight = 0.01f;

    public override string Name => SceneNames.Hub;

    protected override Palette Palette => Palette.Hub;

    protected override void Build(Stage stage, _C0S0_Controlador script)
    {
        var floor = stage.Floor(
            height: 0,
            """
                . . .
              . . . . .
            . . H . . . .
            . . . F . . .
            . . . . . . .
              . . . . .
                . . .
            """,
            x: -3,
            z: -3,
            Support.None
        );
        var view = stage.View(Seen(0, 0, 0.1f), ViewSize);
        stage.Camera.Transform.Position = view.Position += Stage.CameraRotation * Vector3.Forward * CameraCloserBy;
        stage.Hero(floor['H'], facing: (floor['F'].Spot - floor['H'].Spot).Normalized);

        RaiseIsland(stage, script);
        PitchCamp(stage);
        LightFire(stage, script, floor['F']);
        KeepButterflies(stage, script);
        PrepareDawn(stage, script);
        LayOutCanvas(stage, script);

        stage.Weeds(floor.Tiles, share: 0.25f);
        script.transforms_to_scaleDown =
        [
            stage.Moon(across: -0.68f, up: 0.74f).Transform,
            stage.Motes(density: 2.5f).Transform,
        ];
        stage.ShootingStars();
        stage.Fish(OnRim(-108, 10.2f, WaterLevel), new Vector2(4), count: 4);
        stage.StreetLamp(OnRim(116, 9.5f, -0.26f), height: 1.5f);

        script.mAudioSource = script.Object.Add<AudioSource>();
        (script.clip_menu_ok, script.clip_menu_back, script.clipGoToWorld) = (
            HubSounds.MenuOk,
            HubSounds.MenuBack,
            HubSounds.GoToWorld
        );
        (script.clip_Poof, script.flow_clipnew, script.clip_goToFlow) = (
            HubSounds.Poof,
            HubSounds.FlowNews,
            HubSounds.GoToFlow
        );
    }

    static void LightFire(Stage stage, _C0S0_Controlador script, SenderoTile hearth)
    {
        var fire = stage.Bonfire(hearth.Spot);
        (script.transform_fire, script.light_hoguera1, script.light_hoguera2) = (
            fire.Fire,
            fire.WideLight,
            fire.NearLight
        );
        (script.particle_hoguera1, script.particle_hoguera2, script.particle_smokeFinal) = (
            fire.Flames,
            fire.Embers,
            fire.Smoke
        );
        script.ambient_fire = script.ambience_fireplace = fire.Crackle;

        // A tap on the flames is a tap on their tile, which he stops in front of.
        script.tile_fireplace = hearth;
        var flames = hearth.Require<BoxCollider>();
        (flames.Center, flames.Size) = (Vector3.Up * 0.4f, new Vector3(0.95f, 1, 0.95f));
        stage.Trigger(hearth.Spot, new Vector3(0.3f), _C0S0_Controlador.TileFreezingTrigger, Notices.Tiles);
        // The light he brings home goes into the fire: its rings must read over the firelight and the grass.
        var rings = stage.Rings(hearth.Transform, Colors.Cyan.Towards(Color.White, 0.2f).Shaded(1.6f));
        foreach (var ring in rings)
            ring.lineRendererWidth = HearthRingWidth;
        hearth.Object.Add(new Beckoning { Rings = rings, IsDue = () => script.waitingToTapTheFirePlace });

        script.centi_Bird = stage.Orb(Vector3.Down * 30, Centinela.kindOfCentinela.nontouch);
        MarkHearth(stage, script, hearth);
        script.ball_destination = stage.Object("Landing", hearth.Spot + Vector3.Up * 0.9f).Transform;
        script.particle_ballExplosionSmoke = Burst(script.ball_destination, Colors.Amber, speed: 2.6f);
    }

    /// <summary>
    /// While the light he has brought home is in his hands, the ground round the stones is ringed in cyan, as a dock is
    /// where a cube goes, so that the fire reads as its place; the ring goes out as he gives the light to the fire.
    /// </summary>
    static void MarkHearth(Stage stage, _C0S0_Controlador script, SenderoTile hearth)
    {
        var holder = stage.Object("Hearth Mark", hearth.Spot + Vector3.Up * Inlays.Flush).Transform;
        var shape = new MeshBuilder().Ring(Vector3.Zero, HearthMarkInner, HearthMarkOuter, Color.White, segments: 32);
        var ring = holder.Inlay("Ring", shape, Colors.Cyan);
        var glow = holder.Decal("Pool", 0, HearthMarkOuter * 3, Materials.Halo(Colors.Cyan.WithAlpha(0.55f)));
        var ball = script.centi_Bird.Transform;
        holder
            .Dim(
                () => ball.Parent is { } hands && hands == script.perso.plantingModeParentT,
                level => (ring.Color, glow.Color) = (Inlays.Level(level), Inlays.Level(level))
            )
            .Seconds = 0.5f;
    }

    static void KeepButterflies(Stage stage, _C0S0_Controlador script)
    {
        script.list_of_mariposas = [.. Accents.Select(color => stage.Butterfly(Vector3.Down * 30, color))];
        script.mariposas_paths =
        [
            .. Perches.Select(perch => stage.FlightPath(FirstFlight(perch.Degrees, perch.Radius))),
        ];
        foreach (var (butterfly, perch) in script.list_of_mariposas.Zip(Perches))
            MarkPerch(stage, script, butterfly, perch.Degrees, perch.Radius);
        script.mariposas_final_path_parent = stage.Object("Last flights");
        foreach (var (degrees, _) in Perches)
            stage.FlightPath(
                [
                    OnRim(degrees + 50, 4, 2.5f),
                    OnRim(degrees + 130, 3, 4.5f),
                    Seen(degrees / 40, 7, 6),
                    Seen(degrees / 26 - 0.5f, 14, 11.3f - degrees * degrees / 22000),
                ],
                script.mariposas_final_path_parent.Transform
            );
    }

    /// <summary>
    /// The next world is offered only once the new butterfly has flown its first flight, a long wait with nothing to do:
    /// so, in cyan as everywhere a thing goes, the grass under its perch is ringed for as long as it is on its way there.
    /// </summary>
    static void MarkPerch(Stage stage, _C0S0_Controlador script, Mariposa butterfly, float degrees, float radius)
    {
        var holder = stage.Object("Perch", OnRim(degrees, radius).WithY(PerchMarkHeight)).Transform;
        var ring = holder.Inlay("Ring", new MeshBuilder().Ring(Vector3.Zero, 0.34f, 0.42f, Color.White), Colors.Cyan);
        var glow = holder.Decal("Pool", 0, 1.6f, Materials.Halo(Colors.Cyan.WithAlpha(0.45f)));
        holder
            .Dim(
                () => butterfly == script.currentMariposa && butterfly.isFlying && !butterfly.isFinalFlight,
                level => (ring.Color, glow.Color) = (Inlays.Level(level), Inlays.Level(level))
            )
            .Seconds = 0.8f;
    }

    /// <summary>Up out of the fire, once round the clearing, and down to the perch.</summary>
    static Vector3[] FirstFlight(float degrees, float radius)
    {
        float[] heights = [2, 2.9f, 3.3f, 2.7f, 3.1f, 2.3f];
        var circuit = heights.Select(
            (height, leg) => OnRim(degrees - (heights.Length - leg) * 62, MathF.Min(0.7f + leg, 3.6f), height)
        );
        return [.. circuit, OnRim(degrees, radius, radius < 1 ? 3.2f : 1)];
    }

    static ParticleSystem Burst(Transform place, Color color, float speed) =>
        place
            .Child("Burst")
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Rate = 0,
                    Burst = 45,
                    Spread = 180,
                    StartSpeed = speed,
                    Drag = 1.8f,
                    StartLifetime = 1.8f,
                    StartSize = 0.24f,
                    StartColor = color,
                }
            );
}
