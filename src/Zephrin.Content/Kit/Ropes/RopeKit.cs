using Zephrin.Game.Ropes;

namespace Zephrin.Content;

/// <summary>Ropes that really hang and swing. They meet nothing, so they may hang anywhere.</summary>
public static class RopeKit
{
    const float Thickness = 0.035f;
    const float MassPerMetre = 2;

    static readonly Color Hemp = Color.Hex(0xB89A6A);

    /// <summary>A rope between two points, of which either may be on a body. Set anything else on it before the scene starts.</summary>
    public static Rope Rope(
        this Stage stage,
        Vector3 from,
        Vector3 to,
        float slack = 1,
        float segment = 0.5f,
        Body? load = null
    )
    {
        var holder = stage.Object("Rope", from);
        holder.Layer = Layers.AuxLayer1;
        var end = new ControlPoint
        {
            obj = load?.Object,
            localPos = (load?.Transform ?? holder.Transform).InverseTransformPoint(to),
        };
        return holder.Add(
            new Rope
            {
                controlPoints = [new() { slackFraction = slack }, end],
                segPropertiesCylinder = new()
                {
                    length = segment,
                    radius = Thickness,
                    massPerUnitLength = MassPerMetre,
                    solverCount = 6,
                },
                continuousMaterial = new Material(BasicShaders.Lit) { Color = Hemp },
                kinematic = false,
                loggingType = Game.Ropes.Rope.LOGGING.NONE,
            }
        );
    }

    /// <summary>A cable that sags over a gap, between two points that the scene gives something to be tied to.</summary>
    public static Rope CableOverGap(this Stage stage, Vector3 from, Vector3 to, float slack = 1.06f)
    {
        stage.Scenery.Ball(from, 0.09f, Colors.Iron, sides: 6).Ball(to, 0.09f, Colors.Iron, sides: 6);
        var rope = stage.Rope(from, to, slack, segment: Vector3.Distance(from, to) / 7.5f);
        rope.continuousMaterial!.Color = Colors.Iron.Towards(stage.Palette.Stone, 0.3f);
        return rope;
    }

    /// <summary>A lantern that sways on a rope from a beam or a branch.</summary>
    public static Rope RopeLantern(
        this Stage stage,
        Vector3 hook,
        float length = 1.2f,
        float segment = 0.45f,
        Color? color = null
    )
    {
        var light = color ?? Colors.LampLight;
        var ring = hook + Quaternion.Euler(0, stage.Random.Range(0f, 360), 9) * Vector3.Down * length;
        var lantern = stage.Object("Lantern", ring + Vector3.Down * 0.25f);
        lantern.Layer = Layers.AuxLayer1;
        lantern.Add(new SphereCollider { Radius = 0.2f });
        var body = lantern.Add(
            new Body
            {
                Mass = 10 * MassPerMetre * segment,
                SleepThreshold = 0,
                AngularDrag = 2,
            }
        );
        var shape = new MeshBuilder()
            .Lathe(Vector3.Zero, 6, light.Towards(Color.White, 0.4f).Glowing(), (0.1f, -0.16f), (0.15f, 0.1f))
            .Lathe(Vector3.Zero, 6, Colors.Iron, (0.21f, 0.1f), (0.03f, 0.26f))
            .Cylinder(Vector3.Down * 0.2f, 0.12f, 0.04f, Colors.Iron, sides: 6);
        lantern.Transform.Model("Shape", shape).CastsShadow = false;
        stage.Halo(lantern.Transform, Vector3.Zero, light.WithAlpha(0.55f), size: 2.2f);
        stage.PointLight(lantern.Transform, Vector3.Zero, light, range: 4.5f, intensity: 0.9f);
        return stage.Rope(hook, ring, segment: segment, load: body);
    }
}
