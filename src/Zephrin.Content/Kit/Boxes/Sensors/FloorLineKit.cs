namespace Zephrin.Content;

/// <summary>Lines in the floor that lead from a sensor or a dock to what it works, and light up with it.</summary>
public static class FloorLineKit
{
    const float HalfWidth = 0.17f;
    const float Lift = 0.012f;

    /// <summary>How fast the light runs along a line, in units a second.</summary>
    const float Speed = 9;

    /// <summary>From a sensor or socket over each of these tiles in turn, first along x and then along z.</summary>
    public static void FloorLine(this Stage stage, SensorBox sensor, params SenderoTile[] through) =>
        stage.FloorLine(() => sensor.IsServed, sensor.waypointToFreeze!, through);

    public static void FloorLine(this Stage stage, BoxMechanism dock, params SenderoTile[] through) =>
        stage.FloorLine(() => dock.HoldsLitCube, dock.closestWaypoint!, through);

    /// <summary>From the edge of one tile to the middle of the last.</summary>
    public static void FloorLine(this Stage stage, Func<bool> isLit, SenderoTile from, params SenderoTile[] through)
    {
        List<Vector3> path = [from.Spot];
        foreach (var tile in through)
        foreach (var corner in (Vector3[])[path[^1].WithX(tile.Spot.X), tile.Spot])
            if (!corner.Approximately(path[^1]))
                path.Add(corner);
        path[0] = Maths.MoveTowards(path[0], path[1], 0.44f);
        stage.FloorLine(isLit, [.. path]);
    }

    /// <summary>Straight from point to point, ending in a small stud.</summary>
    public static void FloorLine(this Stage stage, Func<bool> isLit, params Vector3[] path)
    {
        var (strip, length) = Strip(path);
        var groove = new Material(BoxShaders.Groove) { Color = Colors.Cyan, Queue = Shader.TransparentQueue - 10 };
        var line = stage.Object("FloorLine").Show(strip, groove);
        var stud = new MeshBuilder().Face(
            Color.White,
            MeshBuilder.Circle(path[^1] + Vector3.Up * Inlays.Flush, 0.13f, 14)
        );
        var end = line.Transform.Inlay("End", stud, Colors.Cyan);
        line.Dim(isLit, Show).Seconds = (length + 1) / Speed;

        void Show(float level)
        {
            groove.SetFloat("_Reach", level * (length + 1));
            end.Color = Maths.Lerp(new Color(0.6f, 0.72f, 0.74f, 0.85f), Color.White, level * (length + 1) - length);
        }
    }

    /// <summary>A ribbon with mitred corners, whose u is the distance along it.</summary>
    internal static (Mesh Strip, float Length) Strip(Vector3[] path)
    {
        var (vertices, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        var length = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var (arrival, departure) = (Heading(Math.Max(i, 1)), Heading(Math.Min(i + 1, path.Length - 1)));
            var side =
                Vector3.Cross(Vector3.Up, arrival + departure)
                * HalfWidth
                / MathF.Max(1 + Vector3.Dot(arrival, departure), 0.3f);
            length += Vector3.Distance(path[Math.Max(i - 1, 0)], path[i]);
            vertices.AddRange(path[i] + Vector3.Up * Lift - side, path[i] + Vector3.Up * Lift + side);
            uvs.AddRange(new Vector2(length, 0), new Vector2(length, 1));
            if (i > 0)
                triangles.AddRange(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i - 1);
        }
        return (
            new Mesh
            {
                Vertices = [.. vertices],
                Uvs = [.. uvs],
                Triangles = [.. triangles],
            },
            length
        );

        Vector3 Heading(int to) => (path[to] - path[to - 1]).WithY(0).Normalized;
    }
}
