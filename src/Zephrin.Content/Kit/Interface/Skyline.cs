/*
 * Draws the stars and skylines behind titles as path strings, built once when the class is
 * initialised, for TitleKit to lay over each other. Ridge shapes the ground and calls a Feature
 * for each thing that stands on it, then joins the returned strings into one icon. In these paths
 * y grows downwards, so g - h is a point h above the ground. One random source runs through a
 * whole layer, so an added or removed draw changes everything after it in that layer. Numbers are
 * formatted with Invariant, because a decimal comma would break the paths.
 */
using static System.FormattableString;

namespace Zephrin.Content;

/// <summary>The night behind a title, wide enough for any screen: stars, and two layers of each world's own skyline.</summary>
public static class Skyline
{
    /// <summary>
    /// Against a canvas 1280 units across, this leaves 240 units to spare on either side. The
    /// valley and the gap in the stars are centred on half of it, 880.
    /// </summary>
    const int Width = 1760;

    /// <summary>What stands on a skyline at a point: a fill and, for wheels and wires, lines.</summary>
    delegate (string Fill, string Lines) Feature(SeededRandom random, float x, float ground, float size);

    public static readonly Icon Stars = Scatter(new SeededRandom(5));

    /// <summary>The island's wooded hills.</summary>
    public static readonly Icon Far = Ridge(new SeededRandom(3), height: 230, size: 46, count: 46, Pine);
    /// <summary>
    /// Fewer and larger trees on lower ground than in Far, since TitleKit draws this layer in
    /// front.
    /// </summary>
    public static readonly Icon Near = Ridge(new SeededRandom(8), height: 190, size: 100, count: 22, Pine);

    /// <summary>
    /// Lookup goes by palette, so a scene gets its world's skyline only if its palette equals one
    /// of these keys.
    /// </summary>
    static readonly Dictionary<Palette, (Icon Far, Icon Near)> OfWorlds = new()
    {
        [Palette.World1] = Pair(11, Arch, farCount: 20, nearCount: 9),
        [Palette.World2] = Pair(12, Roofs, farCount: 34, nearCount: 15),
        [Palette.World3] = Pair(13, Ruin, farCount: 26, nearCount: 12),
        [Palette.World4] = Pair(14, Kiln, farCount: 22, nearCount: 10),
        [Palette.World5] = Pair(15, Crane, farCount: 16, nearCount: 7),
        [Palette.World6] = Pair(16, Fair, farCount: 14, nearCount: 7),
        [Palette.World7] = Pair(17, Power, farCount: 18, nearCount: 8),
        [Palette.World8] = Pair(18, Cliff, farCount: 30, nearCount: 13),
        [Palette.World9] = Pair(19, Temple, farCount: 12, nearCount: 6),
    };

    /// <summary>The far and near layers of the world with that palette; the island's hills for any other.</summary>
    public static (Icon Far, Icon Near) Of(Palette palette) => OfWorlds.GetValueOrDefault(palette, (Far, Near));

    /// <summary>
    /// The near layer has its own seed, 77 for world 1 against 11, so that it does not repeat the
    /// far layer's pattern. Its features are twice the size.
    /// </summary>
    static (Icon, Icon) Pair(int seed, Feature feature, int farCount, int nearCount) =>
        (
            Ridge(new SeededRandom(seed), height: 230, size: 60, count: farCount, feature),
            Ridge(new SeededRandom(seed * 7), height: 190, size: 120, count: nearCount, feature)
        );

    static Icon Scatter(SeededRandom random)
    {
        const int Height = 480;
        // The three layers draw from the same source in this order, from many small faint stars to
        // a few large bright ones.
        return new(Width, Height, Layer(90, 0.8f, 0.3f), Layer(36, 1.1f, 0.55f), Layer(10, 1.6f, 0.85f));

        IconPath Layer(int count, float radius, float alpha)
        {
            // This query is lazy and draws its numbers as it is read; reading it a second time
            // would give other spots.
            var spots = Enumerable
                .Range(0, count)
                .Select(_ => new Vector2(random.Range(0f, Width), random.Range(4f, Height - 4)));
            // Keeps a star more than 470 units from the centre line or in the top 264 units, so a
            // layer can end up with fewer than its count. A spot at (880, 300) goes, one at (880,
            // 100) stays. TitleKit centres the picture 110 above the middle, which puts that limit
            // 86 above it, just over the heading at 48.
            var clearOfWords = spots.Where(spot => MathF.Abs(spot.X - Width / 2) > 470 || spot.Y < Height * 0.55f);
            return IconPath.Fill(
                string.Concat(clearOfWords.Select(spot => IconPath.Circle(spot.X, spot.Y, radius))),
                Color.White.WithAlpha(alpha)
            );
        }
    }

    /// <summary>Ground that sinks to a valley in the middle, under the words, and the features that stand on it.</summary>
    static Icon Ridge(SeededRandom random, int height, float size, int count, Feature feature)
    {
        const int Stride = 40;
        var phase = random.Range(0, MathF.Tau);
        // With a stride of 40 this gives 45 points, from x 0 to 1760 inclusive, so the outline
        // reaches both borders before it closes along the bottom.
        var ground = Enumerable
            .Range(0, Width / Stride + 1)
            .Select(i => Invariant($"L{i * Stride} {Level(i * Stride):0}"));
        // Each feature falls at random within its own slot, which spreads them without a regular
        // beat: with a count of 22 the slots are 80 units wide. The list must be made at once,
        // because it is read twice below, and a second run of the query would draw new numbers and
        // part the lines from their fills.
        var standing = Enumerable
            .Range(0, count)
            .Select(i => (i + random.Value) * Width / count)
            .Select(x => feature(random, x, Level(x), size * Rise(x) * random.Range(0.6f, 1)))
            .ToList();
        var lines = string.Concat(standing.Select(shape => shape.Lines));
        IconPath[] paths =
        [
            IconPath.Fill($"M0 {height}{string.Concat(ground)}V{height}z"),
            IconPath.Fill(string.Concat(standing.Select(shape => shape.Fill))),
        ];
        // The stroke is added only if some feature returned lines. Its width follows the size: 1.5
        // for a far layer of 60, 3 for a near one of 120.
        return new(Width, height, lines == "" ? paths : [.. paths, IconPath.Stroke(lines, size / 40)]);

        // Least at the centre and full from 620 units away, at x 260 and 1500. It scales both the
        // ground and the features, so what stands behind the words is small as well as low.
        float Rise(float x) => Maths.SmoothStep(0.3f, 1, MathF.Abs(x - Width / 2) / 620);

        // The y of the ground's surface. The wave factor runs from 0.7 to 1, so the surface never
        // comes nearer to the top than size, and a feature no taller than that stays within the
        // box.
        float Level(float x) => height - (height - size) * Rise(x) * (0.85f + 0.15f * MathF.Sin(x / 90 + phase));
    }

    /// <summary>A pine on the island's hills.</summary>
    static (string, string) Pine(SeededRandom random, float x, float g, float h)
    {
        // The tip stands 8.5u above the ground and the three tiers drop 10u in all, so the foot
        // lies 1.5u below the surface and leaves no gap on a slope. At h 100 that is 85 up and 15
        // down.
        var u = h / 10;
        return (
            Invariant(
                $"M{x:0} {g - 8.5f * u:0}l{1.5f * u} {3.4f * u}h{-0.6f * u}l{1.4f * u} {3 * u}h{-0.7f * u}l{1.5f * u} {3.6f * u}h{-6.2f * u}l{1.5f * u} {-3.6f * u}h{-0.7f * u}l{1.4f * u} {-3 * u}h{-0.6f * u}z"
            ),
            ""
        );
    }

    /// <summary>World 1: the arches of a drowned arcade.</summary>
    static (string, string) Arch(SeededRandom random, float x, float g, float h)
    {
        // Here x is the left edge, w the full width and t the thickness of the piers.
        var (w, t) = (h * 0.62f, h * 0.1f);
        // The arc begins half a width below the crown, which puts the crown at exactly h. At h
        // 100, w is 62 and the arc springs 69 above the ground. The inner arc runs back the other
        // way, so that one outline leaves the opening free.
        var spring = g - h + w / 2;
        return (
            Invariant(
                $"M{x:0} {g:0}V{spring:0}A{w / 2:0} {w / 2:0} 0 0 1 {x + w:0} {spring:0}V{g:0}h{-t:0}V{spring:0}A{w / 2 - t:0} {w / 2 - t:0} 0 0 0 {x + t:0} {spring:0}V{g:0}z"
            ) + Invariant($"M{x - t * 0.4f:0} {g - h * 0.35f:0}h{t * 1.8f:0}v{t * 0.4f:0}h{-t * 1.8f:0}z"),
            ""
        );
    }

    /// <summary>World 2: roofs, water tanks on legs and the towers of freight lifts.</summary>
    static (string, string) Roofs(SeededRandom random, float x, float g, float h)
    {
        // The block runs rightward from x. Its walls reach 0.55h and its ridge 0.67h.
        var w = h * random.Range(0.5f, 0.9f);
        var block = Invariant(
            $"M{x:0} {g:0}V{g - h * 0.55f:0}l{w / 2:0} {-h * 0.12f:0}l{w / 2:0} {h * 0.12f:0}V{g:0}z"
        );
        // Adds a tank on a leg, a capped tower of full height or a short chimney. The leg starts
        // at 0.6h because the roof slope has risen to about that, a fifth of the way across.
        var extra = random.Range(0, 3) switch
        {
            0 => Invariant(
                $"M{x + w * 0.2f:0} {g - h * 0.6f:0}v{-h * 0.2f:0}h{w * 0.06f:0}v{h * 0.2f:0}zM{x + w * 0.1f:0} {g - h * 0.8f:0}h{w * 0.3f:0}v{-h * 0.18f:0}l{-w * 0.15f:0} {-h * 0.06f:0}l{-w * 0.15f:0} {h * 0.06f:0}z"
            ),
            1 => Invariant(
                $"M{x + w * 0.6f:0} {g:0}V{g - h:0}h{w * 0.18f:0}V{g:0}zM{x + w * 0.52f:0} {g - h:0}h{w * 0.34f:0}v{h * 0.07f:0}h{-w * 0.34f:0}z"
            ),
            _ => Invariant($"M{x + w * 0.7f:0} {g - h * 0.6f:0}v{-h * 0.16f:0}h{w * 0.1f:0}v{h * 0.16f:0}z"),
        };
        return (block + extra, "");
    }

    /// <summary>World 3: broken columns and great urns.</summary>
    static (string, string) Ruin(SeededRandom random, float x, float g, float h)
    {
        var w = h * 0.5f;
        // Half are urns, drawn evenly about x with a narrow foot, a wide belly and a lip at 0.92h.
        if (random.Value < 0.5f)
            return (
                Invariant(
                    $"M{x - w * 0.2f:0} {g:0}C{x - w * 0.75f:0} {g - h * 0.3f:0} {x - w * 0.6f:0} {g - h * 0.65f:0} {x - w * 0.14f:0} {g - h * 0.8f:0}L{x - w * 0.22f:0} {g - h * 0.92f:0}H{x + w * 0.22f:0}L{x + w * 0.14f:0} {g - h * 0.8f:0}C{x + w * 0.6f:0} {g - h * 0.65f:0} {x + w * 0.75f:0} {g - h * 0.3f:0} {x + w * 0.2f:0} {g:0}z"
                ),
                ""
            );
        // Only a column draws this second number, for its height. The three steps of its broken
        // top add up to 0.44w, which brings the outline to 0.22w right of x, level with its left
        // side.
        var top = g - h * random.Range(0.6f, 1);
        return (
            Invariant(
                $"M{x - w * 0.22f:0} {g:0}V{top:0}l{w * 0.14f:0} {h * 0.07f:0}l{w * 0.14f:0} {-h * 0.1f:0}l{w * 0.16f:0} {h * 0.09f:0}V{g:0}z"
            ),
            ""
        );
    }

    /// <summary>World 4: bottle kilns, chimneys and the saw-tooth roofs of the belt works.</summary>
    static (string, string) Kiln(SeededRandom random, float x, float g, float h)
    {
        var w = h * 0.6f;
        if (random.Value < 0.55f)
            return (
                Invariant(
                    $"M{x - w / 2:0} {g:0}Q{x - w / 2:0} {g - h * 0.55f:0} {x - w * 0.1f:0} {g - h * 0.85f:0}V{g - h:0}H{x + w * 0.1f:0}V{g - h * 0.85f:0}Q{x + w / 2:0} {g - h * 0.55f:0} {x + w / 2:0} {g:0}z"
                ),
                ""
            );
        // The tooth is written in relative steps, so the same string can be repeated. Three teeth
        // of 0.4w cover the hall's 1.2w, and each comes back down to the height it began at.
        var teeth = string.Concat(
            Enumerable.Range(0, 3).Select(_ => Invariant($"l{w * 0.4f:0} {-h * 0.22f:0}v{h * 0.22f:0}"))
        );
        return (
            Invariant(
                $"M{x - w * 0.6f:0} {g:0}V{g - h * 0.3f:0}{teeth}V{g:0}zM{x + w * 0.35f:0} {g - h * 0.5f:0}V{g - h * 1.1f:0}h{w * 0.1f:0}V{g - h * 0.5f:0}z"
            ),
            ""
        );
    }

    /// <summary>World 5: dock cranes with long jibs, and the hulls moored under them.</summary>
    static (string, string) Crane(SeededRandom random, float x, float g, float h)
    {
        // The side moves only the hull, 0.2w to the left or right of the mast. The jib points
        // right in either case: at h 100 it runs from 27 left of x to 81 right of it.
        var (w, side) = (h * 0.9f, random.Value < 0.5f ? -1 : 1);
        var jib = g - h;
        return (
            Invariant($"M{x - w * 0.06f:0} {g:0}V{jib:0}h{w * 0.12f:0}V{g:0}z")
                + Invariant($"M{x - w * 0.3f:0} {jib:0}h{w * 1.2f:0}v{h * 0.04f:0}h{-w * 1.2f:0}z")
                + Invariant($"M{x - w * 0.3f:0} {jib:0}v{h * 0.12f:0}h{w * 0.14f:0}v{-h * 0.12f:0}z")
                + Invariant(
                    $"M{x + side * w * 0.2f - w * 0.35f:0} {g - h * 0.16f:0}h{w * 0.7f:0}l{-w * 0.08f:0} {h * 0.16f:0}h{-w * 0.56f:0}z"
                ),
            Invariant(
                $"M{x:0} {jib - h * 0.15f:0}L{x + w * 0.85f:0} {jib:0}M{x + w * 0.7f:0} {jib:0}V{g - h * 0.45f:0}"
            )
        );
    }

    /// <summary>World 6: a great wheel and the peaked tents of the fair.</summary>
    static (string, string) Fair(SeededRandom random, float x, float g, float h)
    {
        if (random.Value < 0.4f)
        {
            // The hub lies one radius below the full height, so the rim just touches it. At h 100
            // the radius is 42, the hub stands 58 above the ground and the rim clears the ground
            // by 16.
            var r = h * 0.42f;
            var hub = new Vector2(x, g - h + r);
            // Eight spokes, one every 45 degrees, each a separate line from the hub.
            var spokes = string.Concat(
                Enumerable
                    .Range(0, 8)
                    .Select(i => hub + new Vector2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8)) * r)
                    .Select(rim => Invariant($"M{hub.X:0} {hub.Y:0}L{rim.X:0} {rim.Y:0}"))
            );
            // The rim is two half circles, since a path arc that ends where it starts draws
            // nothing.
            return (
                Invariant(
                    $"M{x - r * 0.7f:0} {g:0}L{x:0} {hub.Y:0}L{x + r * 0.7f:0} {g:0}h{-r * 0.16f:0}L{x:0} {hub.Y + r * 0.3f:0}L{x - r * 0.54f:0} {g:0}z"
                ),
                Invariant($"M{x - r:0} {hub.Y:0}a{r:0} {r:0} 0 1 0 {2 * r:0} 0a{r:0} {r:0} 0 1 0 {-2 * r:0} 0") + spokes
            );
        }
        // The tent's sides curve inward to a peak at 0.7h, and its pole is a line up to 0.85h.
        var w = h * 0.7f;
        return (
            Invariant(
                $"M{x - w / 2:0} {g:0}Q{x - w * 0.12f:0} {g - h * 0.35f:0} {x:0} {g - h * 0.7f:0}Q{x + w * 0.12f:0} {g - h * 0.35f:0} {x + w / 2:0} {g:0}z"
            ),
            Invariant($"M{x:0} {g - h * 0.7f:0}V{g - h * 0.85f:0}")
        );
    }

    /// <summary>World 7: cooling towers, and pylons strung with wires.</summary>
    static (string, string) Power(SeededRandom random, float x, float g, float h)
    {
        var w = h * 0.7f;
        // The cooling tower's curves are pulled in towards 0.2w at half height, which gives it a
        // waist between a foot of 0.5w and a rim of 0.3w on either side.
        if (random.Value < 0.45f)
            return (
                Invariant(
                    $"M{x - w / 2:0} {g:0}Q{x - w * 0.2f:0} {g - h * 0.5f:0} {x - w * 0.3f:0} {g - h * 0.9f:0}H{x + w * 0.3f:0}Q{x + w * 0.2f:0} {g - h * 0.5f:0} {x + w / 2:0} {g:0}z"
                ),
                ""
            );
        // The wire hangs on the left only, ending at the tip of the crossbar. At h 100 it starts
        // 98 units left of the pylon and ends 21 left of it.
        var top = g - h;
        return (
            Invariant(
                $"M{x - w * 0.25f:0} {g:0}L{x:0} {top:0}L{x + w * 0.25f:0} {g:0}h{-w * 0.08f:0}L{x:0} {top + h * 0.3f:0}L{x - w * 0.17f:0} {g:0}z"
            ) + Invariant($"M{x - w * 0.3f:0} {top + h * 0.12f:0}h{w * 0.6f:0}v{h * 0.04f:0}h{-w * 0.6f:0}z"),
            Invariant(
                $"M{x - w * 1.4f:0} {top + h * 0.3f:0}Q{x - w * 0.7f:0} {top + h * 0.42f:0} {x - w * 0.3f:0} {top + h * 0.14f:0}"
            )
        );
    }

    /// <summary>World 8: sheer cliffs, one ringed by a portal.</summary>
    static (string, string) Cliff(SeededRandom random, float x, float g, float h)
    {
        // The two shoulders take random heights on either side of a summit that is fixed at h.
        var w = h * 0.55f;
        var cliff = Invariant(
            $"M{x - w / 2:0} {g:0}L{x - w * 0.35f:0} {g - h * random.Range(0.5f, 0.7f):0}L{x - w * 0.12f:0} {g - h * 0.62f:0}L{x:0} {g - h:0}L{x + w * 0.2f:0} {g - h * random.Range(0.7f, 0.85f):0}L{x + w * 0.3f:0} {g - h * 0.45f:0}L{x + w / 2:0} {g:0}z"
        );
        // Each cliff has one chance in five of a ring, so their number depends on the seed. At h
        // 100 the ring has a radius of 11 and its centre 120 above the ground, so it floats 9
        // clear of the summit.
        var ring =
            random.Value < 0.2f
                ? Invariant(
                    $"M{x - w * 0.2f:0} {g - h * 1.2f:0}a{w * 0.2f:0} {w * 0.2f:0} 0 1 0 {w * 0.4f:0} 0a{w * 0.2f:0} {w * 0.2f:0} 0 1 0 {-w * 0.4f:0} 0"
                )
                : "";
        return (cliff, ring);
    }

    /// <summary>World 9: the stepped tiers of temples, each under its spire.</summary>
    static (string, string) Temple(SeededRandom random, float x, float g, float h)
    {
        var w = h * 0.8f;
        // Each tier starts 0.17h above the last but is 0.18h high, and this overlap closes the
        // seams. Widths fall from w to 0.4w.
        var tiers = string.Concat(
            Enumerable
                .Range(0, 4)
                .Select(k =>
                    Invariant(
                        $"M{x - w * (0.5f - k * 0.1f):0} {g - h * k * 0.17f:0}h{w * (1 - k * 0.2f):0}v{-h * 0.18f:0}h{-w * (1 - k * 0.2f):0}z"
                    )
                )
        );
        // The spire starts at 0.68h, just inside the top tier, which ends at 0.51h + 0.18h =
        // 0.69h.
        return (
            tiers
                + Invariant(
                    $"M{x - w * 0.08f:0} {g - h * 0.68f:0}L{x:0} {g - h:0}L{x + w * 0.08f:0} {g - h * 0.68f:0}z"
                ),
            ""
        );
    }
}
