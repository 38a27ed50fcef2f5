namespace Zephrin.Content;

/// <summary>The ways that butterflies and orbs fly.</summary>
public static class PathKit
{
    /// <summary>A flight through these world points. Whatever flies it sets off from where it is.</summary>
    public static MotionPath FlightPath(this Stage stage, Vector3[] points, Transform? parent = null)
    {
        var path = stage.Object("FlightPath", parent: parent);
        return path.Add(
            new MotionPath
            {
                nodes = [.. points.Select(point => stage.Object("Node", point, path.Transform).Transform)],
            }
        );
    }
}
