namespace Zephrin.Content;

/// <summary>
/// Lasers, what they aim at, and fences. A beam meets boxes, the hero and what lies on <see cref="Layers.BeamTarget"/>, and
/// nothing else. Every piece may ride a carrier; its points are in the world all the same.
/// </summary>
public static partial class LaserKit
{
    /// <summary>Through the middle of a box on the same floor.</summary>
    public const float BeamHeight = 0.5f;

    /// <summary>A hot red: a beam is no light that can be carried, so it keeps clear of amber.</summary>
    public static readonly Color RayColor = Color.Hex(0xFF3B30);

    const float Girth = 0.08f;
    const float MuzzleReach = 0.42f;

    /// <summary>A laser about its middle, for a slider, a pendulum or a wall. The beam ends that far from there.</summary>
    public static LaserLightRay LaserHead(
        this Stage stage,
        Vector3 center,
        Vector3 direction,
        float length,
        bool isOn = true,
        Transform? carrier = null
    )
    {
        var holder = stage.Object("Laser", center, carrier).Facing(direction);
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
        var holder = stage.Object("LaserTarget", foot + Vector3.Up * height, carrier).Facing(facing);
        holder.Layer = Layers.BeamTarget;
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
        return holder.AddTrigger(size);
    }

    static T Beam<T>(this SceneObject holder, float start, float length, Color color, float width, bool isOn)
        where T : LaserBeam, new()
    {
        holder.Layer = Layers.Beam;
        holder.AddTrigger(new(Girth, Girth, length), center: Vector3.Forward * (start + length / 2));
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
