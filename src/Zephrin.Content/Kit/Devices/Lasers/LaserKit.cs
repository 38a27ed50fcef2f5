namespace Zephrin.Content;

/// <summary>
/// Lasers, what they aim at, and fences. A beam meets boxes, the hero and what lies on <see cref="Layers.BeamTarget"/>, and
/// nothing else. Every piece may ride a carrier; its points are in the world all the same.
/// </summary>
public static class LaserKit
{
    /// <summary>Through the middle of a box on the same floor.</summary>
    public const float BeamHeight = 0.5f;

    public static readonly Color RayColor = Color.Hex(0xFF8A3C);

    const float Girth = 0.08f;
    const float MuzzleReach = 0.42f;
    const float FenceHalfWidth = 0.6f;

    static readonly float[] FenceHeights = [0.3f, 0.6f, 0.9f];

    /// <summary>A laser on a stand, which closes the tile under it. The beam ends that far from the stand.</summary>
    public static LaserLightRay Laser(
        this Stage stage,
        Vector3 foot,
        Vector3 direction,
        float length,
        bool isOn = true,
        float height = BeamHeight,
        Transform? carrier = null
    )
    {
        stage.Stand(foot, height, carrier);
        return stage.LaserHead(foot + Vector3.Up * height, direction, length, isOn, carrier);
    }

    /// <summary>A laser with no stand, about its middle: for a slider, a pendulum or a wall.</summary>
    public static LaserLightRay LaserHead(
        this Stage stage,
        Vector3 center,
        Vector3 direction,
        float length,
        bool isOn = true,
        Transform? carrier = null
    )
    {
        var holder = stage.Object("Laser", center, carrier);
        holder.Transform.Rotation = Quaternion.Look(direction);
        holder.Transform.Model("Barrel", LaserMeshes.Barrel(stage.Palette));
        var laser = holder.Beam<LaserLightRay>(MuzzleReach, length - MuzzleReach, RayColor, width: 0.34f, isOn);
        var impact = laser.actual.Child("Impact").Transform;
        laser.hasToBlink = true;
        laser.particles_collision = impact.LaserSparks(RayColor);
        laser.particles_smokeEmission = impact.Smoke();
        laser.lensflare_collision = impact.Object.Add(new LensFlare { Color = RayColor, Size = 1.7f });
        holder.Add(new BeamImpact { Laser = laser, Spot = impact });

        var lens = laser.origin.Inlay("Lens", new MeshBuilder().Ball(Vector3.Zero, 0.11f, Color.White), RayColor);
        var halo = laser.origin.Glow(Vector3.Zero, RayColor, 1.7f);
        var lamp = impact.Lamp(0.2f, RayColor, range: 2.6f);
        var hum = holder.Hum(LaserSounds.Hum);
        var line = holder.Require<LineRenderer>();
        laser.Dim(() => laser.isOn, Show, LaserSounds.On, LaserSounds.Off);
        return laser;

        void Show(float level)
        {
            (lens.Color, halo.Color) = (Inlays.Level(0.3f + 0.7f * level), Inlays.Level(level));
            (hum.Volume, line.Enabled) = (level * 0.3f, level > 0);
            lamp(level);
        }
    }

    /// <summary>
    /// An eye on a stand, which glints while a beam ends on it. Its trigger notices a laser whose whole length comes to cross it,
    /// be that laser on, off or blocked. Its neon is the script's to switch.
    /// </summary>
    /// <param name="facing">Towards the laser.</param>
    public static LaserTarget LaserTarget(
        this Stage stage,
        Vector3 foot,
        Vector3 facing,
        int? identifier = null,
        float height = BeamHeight,
        Transform? carrier = null
    )
    {
        stage.Stand(foot, height, carrier);
        var holder = stage.Object("LaserTarget", foot + Vector3.Up * height, carrier);
        holder.Layer = Layers.BeamTarget;
        holder.Transform.Rotation = Quaternion.Look(facing);
        holder.Transform.Model("Dish", LaserMeshes.Dish(stage.Palette));
        var trigger = holder.Volume<SensorGenericTrigger>(new(0.5f, 0.5f, 0.4f), identifier);
        var ring = Figure.Circle.Scaled(0.36f).At(Vector3.Forward * 0.14f);
        var target = new LaserTarget(
            trigger,
            stage.Neon(holder.Transform, ring, Colors.Cyan, lit: false, lightRange: 3)
        );
        target.Neon.avoidBlinking = true;
        var eye = holder.Transform.Inlay(
            "Eye",
            new MeshBuilder().Ball(Vector3.Forward * 0.04f, 0.15f, Color.White),
            Colors.Cyan
        );
        stage.AtLast(() =>
        {
            target.Lasers = stage.Surroundings.GetAllInChildren<LaserLightRay>();
            trigger.Dim(
                () => target.IsStruck,
                level => eye.Color = Inlays.Level(0.55f + 0.45f * level),
                LaserSounds.Struck
            );
        });
        return target;
    }

    /// <summary>An unseen box that stops beams and kills pulses: for a wall or a shutter.</summary>
    public static BoxCollider BeamStop(this Stage stage, Vector3 center, Vector3 size, Transform? carrier = null)
    {
        var holder = stage.Object("BeamStop", center, carrier);
        holder.Layer = Layers.BeamTarget;
        return holder.Add(new BoxCollider { IsTrigger = true, Size = size });
    }

    /// <summary>Pink beams between two posts, over the middle of a tile. Only a passage one tile wide is safely barred.</summary>
    /// <param name="across">From the post that the beams leave to the other.</param>
    public static Fence Fence(
        this Stage stage,
        Vector3 spot,
        Vector3 across,
        bool isOn = true,
        Transform? carrier = null
    )
    {
        var frame = stage.Object("Fence", spot, carrier).Transform;
        frame.Rotation = Quaternion.Look(across);
        frame.Model("Posts", LaserMeshes.FencePosts(stage.Palette, FenceHalfWidth, FenceHeights));
        // Each beam darkens cubes about its own object. Spread out, they also catch one that swings wide as he turns.
        var beams = FenceHeights
            .Select(
                (height, i) =>
                    frame
                        .Child("Beam", new(0, height, (i - 1) * FenceHalfWidth))
                        .Beam<LaserLightRayFence>(
                            -i * FenceHalfWidth,
                            FenceHalfWidth * 2,
                            Colors.Pink,
                            width: 0.2f,
                            isOn
                        )
            )
            .ToArray();
        foreach (var beam in beams)
            beam.lineMaterial.SetFloat("_Gain", 3.4f);
        var sparks = frame.Child("Sparks", Vector3.Up * 0.6f).Transform.LaserSparks(Colors.Pink);
        (sparks.Loops, sparks.Rate, sparks.Burst, sparks.Spread, sparks.Box) = (
            false,
            0,
            30,
            180,
            new(0, 0.6f, FenceHalfWidth * 2)
        );

        var studs = frame.Inlay("Studs", LaserMeshes.FenceStuds(FenceHalfWidth, FenceHeights), Colors.Pink);
        var lamp = frame.Lamp(0.7f, Colors.Pink, range: 2.6f);
        var (hum, first) = (frame.Object.Hum(LaserSounds.FenceHum), beams[0]);
        studs.Dim(
            () => first.isOn,
            level => studs.Color = Inlays.Level(0.25f + 0.75f * level),
            LaserSounds.On,
            LaserSounds.Off
        );
        first.Dim(() => first.isOn && first.collidingWith.Count > 0, null, LaserSounds.Fizzle);
        hum.Dim(() => first.Length > FenceHalfWidth, Show).Seconds = 0.15f;
        return new(frame.Object, beams, sparks);

        void Show(float level)
        {
            hum.Volume = level * 0.25f;
            lamp(level);
        }
    }

    /// <summary>A loop that is heard nearby, once it is given a volume.</summary>
    internal static AudioSource Hum(this SceneObject holder, AudioClip clip) =>
        holder.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlaysOnEnable = true,
                Volume = 0,
                SpatialBlend = 1,
                Range = 14,
            }
        );

    /// <summary>A stone foot with an iron neck, under something whose middle is that high.</summary>
    internal static void Stand(this Stage stage, Vector3 foot, float height, Transform? carrier)
    {
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, 8, stage.Palette.Masonry, (0.44f, 0), (0.44f, 0.1f), (0.34f, 0.17f))
            .Cylinder(Vector3.Zero, 0.13f, height, Fittings.Iron(stage.Palette), sides: 8);
        stage.Object("Stand", foot, carrier).Show(mesh.ToMesh()).IsStatic = carrier is null;
        if (carrier is null)
            stage.CloseTilesUnder(foot, foot);
    }

    static T Beam<T>(this SceneObject holder, float start, float length, Color color, float width, bool isOn)
        where T : LaserBeam, new()
    {
        holder.Layer = Layers.Beam;
        holder.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Forward * (start + length / 2),
                Size = new(Girth, Girth, length),
            }
        );
        holder.Add<LineRenderer>();
        var origin = holder.Transform.Child("Origin", Vector3.Forward * start).Transform;
        var haze = new MeshBuilder().Tube(
            [Vector3.Zero, Vector3.Forward * length],
            width * 0.75f,
            Color.White,
            sides: 10
        );
        return holder.Add(
            new T
            {
                origin = origin,
                limit = origin.Child("Limit", Vector3.Forward * length).Transform,
                actual = origin.Child("End").Transform,
                isOn = isOn,
                lineWidth = width,
                lineMaterial = new Material(DeviceShaders.Laser) { Color = color },
                lineSpriteGlare = origin
                    .Child("Glare")
                    .Add(
                        new SpriteRenderer
                        {
                            Shape = haze.ToMesh(),
                            Material = new Material(DeviceShaders.Haze) { Color = color },
                            Color = Inlays.Level(0),
                        }
                    ),
            }
        );
    }

    static ParticleSystem LaserSparks(this Transform parent, Color color)
    {
        var sparks = parent.Sparks(color, rate: 26, box: Vector3.Zero, speed: 2.2f);
        (sparks.Direction, sparks.Spread, sparks.Acceleration) = (Vector3.Back, 80, Vector3.Down * 5);
        (sparks.StartLifetime, sparks.StartSize, sparks.Stretch) = (0.45f, 0.09f, 0.04f);
        return sparks;
    }

    static ParticleSystem Smoke(this Transform parent) =>
        parent
            .Child("Smoke")
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    PlaysOnEnable = false,
                    Rate = 4,
                    StartSpeed = 0.5f,
                    StartSize = 0.3f,
                    StartLifetime = 1.6f,
                    Growth = 2.5f,
                    Wander = 0.15f,
                    StartColor = Color.White.WithAlpha(0.12f),
                    MaxParticles = 10,
                }
            );
}
