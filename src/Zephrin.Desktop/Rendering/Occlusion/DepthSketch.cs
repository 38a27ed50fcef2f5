namespace Zephrin.Desktop;

/// <summary>A coarse depth picture of the whole scenery from one outlook, to ask what is hidden in it.</summary>
internal sealed class DepthSketch
{
    const float PixelsPerUnit = 22;
    const int MostPixels = 4_000_000;

    /// <summary>A triangle counts as seen unless it lies this far behind what covers it.</summary>
    const float Slack = 0.05f;

    /// <summary>Askew, so that no upright crack in the masonry can fall between two columns of pixels.</summary>
    const float RollDegrees = 17;

    readonly Matrix4x4 toSketch;
    readonly float scale;
    readonly int width,
        height;
    readonly float[] depths;

    public DepthSketch(Vector3 forward, IEnumerable<Bounds> contents)
    {
        var turn = Matrix4x4.CreateFromQuaternion(
            (Quaternion.Look(forward) * Quaternion.Euler(0, 0, RollDegrees)).Inverted
        );
        var all = contents
            .Select(bounds => bounds.Transformed(turn))
            .Aggregate((sum, more) => sum.Including(more))
            .Grown(1);
        scale = MathF.Min(PixelsPerUnit, MathF.Sqrt(MostPixels / (all.Size.X * all.Size.Y)));
        toSketch = turn * Matrix4x4.CreateTranslation(-all.Min) * Matrix4x4.CreateScale(scale, scale, 1);
        (width, height) = ((int)(all.Size.X * scale) + 1, (int)(all.Size.Y * scale) + 1);
        depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);
    }

    public void Draw(Vector3 a, Vector3 b, Vector3 c)
    {
        var shape = new Footprint(Place(a), Place(b), Place(c), margin: 0);
        for (var y = shape.Bottom; y <= shape.Top; y++)
        for (var (x, last) = shape.Row(y); x <= last; x++)
            depths[y * width + x] = MathF.Min(depths[y * width + x], shape.DepthAt(x, y));
    }

    /// <summary>It is covered at every pixel that it touches or comes near, and as far again as the reach around it.</summary>
    public bool Hides(Vector3 a, Vector3 b, Vector3 c, float reach = 0)
    {
        var shape = new Footprint(Place(a), Place(b), Place(c), margin: 1 + reach * scale);
        for (var y = shape.Bottom; y <= shape.Top; y++)
        for (var (x, last) = shape.Row(y); x <= last; x++)
            if (shape.DepthAt(x, y) < depths[y * width + x] + Slack)
                return false;
        return true;
    }

    Vector3 Place(Vector3 point) => Vector3.Transform(point, toSketch);

    /// <summary>A triangle in pixels, grown by a margin.</summary>
    readonly struct Footprint
    {
        readonly Vector3 low,
            high,
            slope,
            ab,
            bc,
            ca;

        public Footprint(Vector3 a, Vector3 b, Vector3 c, float margin)
        {
            var (normal, grown) = (Vector3.Cross(b - a, c - a), new Vector3(margin, margin, 0));
            (low, high) = (Vector3.Min(a, Vector3.Min(b, c)) - grown, Vector3.Max(a, Vector3.Max(b, c)) + grown);
            slope =
                MathF.Abs(normal.Z) < 1e-6f
                    ? new(0, 0, low.Z)
                    : new Vector3(-normal.X, -normal.Y, Vector3.Dot(normal, a)) / normal.Z;
            (ab, bc, ca) = (Edge(a, b), Edge(b, c), Edge(c, a));

            // As a line, positive on the inner side.
            Vector3 Edge(Vector3 from, Vector3 to)
            {
                var inward = new Vector2(from.Y - to.Y, to.X - from.X) * (normal.Z < 0 ? -1 : 1);
                return new(inward, inward.Length() * margin - Vector2.Dot(inward, from.AsVector2()));
            }
        }

        public int Bottom => (int)MathF.Ceiling(low.Y);
        public int Top => (int)high.Y;

        public (int First, int Last) Row(int y)
        {
            var (first, last) = (low.X, high.X);
            foreach (var edge in (ReadOnlySpan<Vector3>)[ab, bc, ca])
            {
                var rest = edge.Y * y + edge.Z;
                if (edge.X > 0)
                    first = MathF.Max(first, -rest / edge.X);
                else if (edge.X < 0)
                    last = MathF.Min(last, -rest / edge.X);
            }
            return first > last ? (1, 0) : ((int)MathF.Ceiling(first), (int)last);
        }

        public float DepthAt(int x, int y) => Math.Clamp(slope.X * x + slope.Y * y + slope.Z, low.Z, high.Z);
    }
}
