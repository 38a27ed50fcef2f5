/*
 * Builds the floors, bodies, sensor tiles, cables and meshes that the physics tests share. Cube
 * and Ball go through Solid, and Cable strings together what Ball makes. Tiles and Cable also
 * change the layer rules of App.Current, so the app under test has to be the current one when they
 * are called, and those rules stay changed afterwards.
 */
namespace Zephrin.Engine.Tests;

/// <summary>The things that the physics tests are staged with.</summary>
static class Props
{
    public const int SensorLayer = 13;
    public const int CableLayer = 15;

    /// <summary>Its top lies at height 0.</summary>
    public static BoxCollider Floor(float width = 40) =>
        new SceneObject("Floor").Add(new BoxCollider { Size = new(width, 0.24f, width), Center = new(0, -0.12f, 0) });

    public static Body Cube(Vector3 position, string name = "Cube") => Solid(name, position, new BoxCollider());

    public static Body Ball(Vector3 position, float radius = 0.5f) =>
        Solid("Ball", position, new SphereCollider { Radius = radius });

    public static Body Solid(string name, Vector3 position, Collider collider)
    {
        var thing = new SceneObject(name) { Transform = { Position = position } };
        thing.Add(collider);
        return thing.Add<Body>();
    }

    public static Body Kinematic(this Body body)
    {
        body.IsKinematic = true;
        return body;
    }

    /// <summary>A square of tiles from the origin on, each with eight sensors that touch those of its neighbours.</summary>
    public static void Tiles(int side)
    {
        // Sensors meet their own layer alone, so floors, bodies and other volumes give them no
        // notices.
        for (var layer = 0; layer < 32; layer++)
            App.Current.Physics.SetLayersMeet(SensorLayer, layer, layer == SensorLayer);
        for (var i = 0; i < side * side; i++)
        {
            var tile = Floor(1).Transform;
            tile.Position = new(i % side, 0, i / side);
            for (var j = 0; j < 9; j++)
            {
                // Index 4 is the middle of the three by three grid, which would reach no
                // neighbour.
                if (j == 4)
                    continue;
                var sensor = new SceneObject("Sensor", tile) { Layer = SensorLayer };
                // Tiles are 1 apart, so facing sensors stand 1 - 2 * 0.45 = 0.1 apart, and
                // diagonal ones about 0.14. Both are less than the two radii of 0.1 together,
                // while sensors of one tile are at least 0.45 apart and stay clear.
                sensor.Transform.LocalPosition = new Vector3(j % 3 - 1, 0, j / 3 - 1) * 0.45f;
                sensor.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            }
        }
    }

    /// <summary>Light spheres on springy joints, laid along x between two kinematic ends.</summary>
    public static Body[] Cable(Vector3 start, float length, int links)
    {
        // Neighbouring spheres may overlap: a length of 2 with 6 links gives a gap of 2 / 7, about
        // 0.29, against a width of 0.6. They would push each other apart if the layer met itself.
        App.Current.Physics.SetLayersMeet(CableLayer, CableLayer, false);
        var gap = Vector3.Right * length / (links + 1);
        var chain = new Body[links + 2];
        for (var i = 0; i < chain.Length; i++)
        {
            var link = chain[i] = Ball(start + gap * i, 0.3f);
            (link.Mass, link.Drag, link.AngularDrag, link.Object.Layer) = (0.1f, 1, 1, CableLayer);
            // The chain holds links + 2 bodies, so the kinematic ends are at 0 and links + 1.
            link.IsKinematic = i == 0 || i > links;
            // The first body has nothing before it to hang on. The others are anchored half a gap
            // back, midway to their predecessor.
            if (i > 0)
                link.Object.Add(
                    new ConfigurableJoint
                    {
                        ConnectedBody = chain[i - 1],
                        Anchor = -gap / 2,
                        LinearLimit = 0.1f,
                        LimitSpring = new(20, 1),
                        MaxStretch = 2,
                    }
                );
        }
        return chain;
    }

    /// <summary>Two units square on the floor, textured from corner to corner.</summary>
    public static Mesh Square() =>
        new()
        {
            Vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
}
