namespace Zephrin.Content;

/// <summary>The shadow of a sinking door, for the scripts that draw it in.</summary>
public static class DoorShadowKit
{
    static readonly Shader Shrinking = new(
        "Door shadow",
        """
        uniform float _Offset = 1.0;
        vec4 shade() {
            float sides = smoothstep(0.0, 0.2, min(uv.y, 1.0 - uv.y));
            return vec4(0.0, 0.0, 0.03, 0.45 * sides * saturate(_Offset - uv.x));
        }
        """,
        Blend.Alpha
    );

    /// <summary>It lies on the +x side of a doorway, and is as long as its "_Offset".</summary>
    public static Material DoorShadow(this Stage stage, SenderoTile doorway)
    {
        var material = new Material(Shrinking);
        stage.Surroundings.FloorPane("Door Shadow", doorway.Spot + new Vector3(1.1f, 0.015f, 0), new(2, 1), material);
        return material;
    }
}
