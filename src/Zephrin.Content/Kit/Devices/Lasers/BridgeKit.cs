/*
 * Builds a bridge of light across the gap between two tiles, which a script can switch. Hidden
 * tiles fill the gap and are handed to a LightBridge component, whose isLighten flag is the state
 * that the hum, lamp and post lights read back through callbacks. Bars and glare are built fully
 * transparent, and nothing here raises their alpha.
 */
namespace Zephrin.Content;

/// <summary>Bridges of light.</summary>
public static class BridgeKit
{
    const int BarsPerTile = 4;
    const float HalfWidth = 0.44f;

    /// <summary>Spans the free cells between two tiles of one row and one height.</summary>
    public static LightBridge LightBridge(this Stage stage, SenderoTile from, SenderoTile to, bool lit = false)
    {
        // The count leaves out both end tiles: spots 4 apart give 3 cells, at steps 1, 2 and 3.
        // Neighbouring tiles give 0, and two equal spots give -1, on which Enumerable.Range
        // throws.
        var (step, count) = (
            (to.Spot - from.Spot).Normalized,
            Maths.RoundToInt(Vector3.Distance(from.Spot, to.Spot)) - 1
        );
        var tiles = Enumerable.Range(1, count).Select(i => stage.HiddenTile(from.Spot + step * i)).ToArray();
        // Frozen is the inverse of lit, so the tiles start in step with the isLighten given to the
        // bridge below.
        foreach (var tile in tiles)
            (tile.frozenWayPoint, tile.dontLeaveFootprints) = (!lit, true);

        // Half a step out is the near edge of the gap, so in this frame z runs from 0 to count
        // along the bridge.
        var ends = stage.Object("Abutments", from.Spot + step / 2).Facing(step).Transform;
        var span = ends.Child("LightBridge").Transform;
        var glare = span.Decal("Glare", -0.05f, 1, new Material(DeviceShaders.Span) { Color = Colors.Cyan, Alpha = 0 });
        (glare.Size, glare.Transform.LocalPosition) = (new(2, count), new(0, -0.05f, count / 2f));
        for (var i = 0; i < count * BarsPerTile; i++)
        {
            // Bars sit at the middle of equal shares of a tile: z is 0.125, 0.375, 0.625 and 0.875
            // in the first.
            var bar = new MeshBuilder().Box(
                new(0, -0.03f, (i + 0.5f) / BarsPerTile),
                new(HalfWidth * 2, 0.05f, 0.13f),
                Color.White,
                bevel: 0
            );
            span.Model("Bar", bar, Materials.Neon(Colors.Cyan.WithAlpha(0))).CastsShadow = false;
        }
        var bridge = span.Object.Add(new LightBridge { controledWaypoints = tiles, isLighten = lit });

        stage.Abut(ends, count, () => bridge.isLighten);
        var (hum, lamp) = (
            ends.Object.Hum(LaserSounds.BridgeHum),
            ends.Child("Middle", Vector3.Forward * count / 2).Transform.Lamp(0.6f, Colors.Cyan, count + 1.5f)
        );
        hum.Dim(() => bridge.isLighten, Show, LaserSounds.BridgeOn, LaserSounds.BridgeOff).Seconds = 1.2f;
        return bridge;

        void Show(float level)
        {
            hum.Volume = level * 0.25f;
            lamp(level);
        }
    }

    /// <summary>A post at each corner, and a dotted line between them that shows where the bridge will be.</summary>
    static void Abut(this Stage stage, Transform ends, int length, Func<bool> isLit)
    {
        var (stone, lights) = (stage.SceneryAt(ends.Object), new MeshBuilder());
        foreach (var side in Sides.Both)
        {
            foreach (var z in new[] { 0.06f, length - 0.06f })
            {
                var foot = new Vector3(side * 0.56f, -0.4f, z);
                stone
                    .Block(foot, new(0.22f, 0.66f, 0.26f), stage.Palette.Masonry)
                    .Block(foot + Vector3.Up * 0.64f, new(0.27f, 0.07f, 0.31f), stage.Palette.Steel, bevel: 0.02f);
                lights.Lathe(foot + Vector3.Up * 0.7f, 4, Color.White, (0.05f, 0), (0.1f, 0.09f), (0, 0.24f));
            }
            // Stops short of the far end: a length of 3 gives five dashes a side, from 0.5 to 2.5.
            for (var z = 0.5f; z < length; z += 0.5f)
                lights.Box(new(side * 0.52f, -0.03f, z), new(0.04f, 0.03f, 0.12f), Color.White, bevel: 0);
        }
        ends.Indicator(lights, () => isLit() ? 1 : 0);
    }
}
