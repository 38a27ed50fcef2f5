using System.Runtime.Serialization;

namespace Zephrin.Game.Ropes;

/// <summary>The ropes' odds and ends.</summary>
public static partial class Utility
{
    /// <summary>Turns +y onto that direction; none gives no turn.</summary>
    public static Quaternion createOrientation(Vector3 v) => Quaternion.FromTo(Vector3.Up, v);

    public static (Vector3 Position, Quaternion Rotation, Vector3 Scale) MatrixToTRS(in Matrix4x4 mat)
    {
        var (x, y, z) = (mat.X.AsVector3(), mat.Y.AsVector3(), mat.Z.AsVector3());
        return (mat.Translation, Quaternion.Look(z, y), new Vector3(x.Length(), y.Length(), z.Length()));
    }

    /// <summary>Every joint of the scene, under its own body and under the one it is connected to.</summary>
    public static ILookup<Body, Engine.Joint> buildMapOfJoints() =>
        SceneObject
            .FindAll<Engine.Joint>()
            .SelectMany(BodiesOf, (joint, body) => (joint, body))
            .ToLookup(link => link.body, link => link.joint);

    public static void getConnectedBodies(ILookup<Body, Engine.Joint> map, Body body, HashSet<Body> bodies)
    {
        if (bodies.Add(body))
            foreach (var neighbour in map[body].SelectMany(BodiesOf))
                getConnectedBodies(map, neighbour, bodies);
    }

    /// <summary>Moves a body to a pose, and all that is jointed to it along with it, as one.</summary>
    public static void moveConnectedBodies(Body start, in Matrix4x4 newPose)
    {
        var bodies = new HashSet<Body>();
        getConnectedBodies(buildMapOfJoints(), start, bodies);
        var (position, rotation, _) = MatrixToTRS(newPose);
        var (origin, turn) = (start.Transform.Position, rotation * start.Transform.Rotation.Inverted);
        foreach (
            var (node, offset, own) in bodies
                .Select(body => (body.Transform, body.Transform.Position - origin, body.Transform.Rotation))
                .ToList()
        )
            node.SetPose(position + turn * offset, turn * own);
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static T DeepClone<T>(T value)
    {
        var serializer = new DataContractSerializer(
            typeof(T),
            new DataContractSerializerSettings { PreserveObjectReferences = true }
        );
        using var buffer = new MemoryStream();
        serializer.WriteObject(buffer, value);
        buffer.Position = 0;
        return (T)serializer.ReadObject(buffer)!;
    }

    static IEnumerable<Body> BodiesOf(Engine.Joint joint) => new[] { joint.ConnectedBody, joint.Body }.OfType<Body>();
}
