using static System.FormattableString;

namespace Zephrin.Content;

/// <summary>The night behind a title, wide enough for any screen.</summary>
public static class Skyline
{
    const int Width = 1760;

    public static readonly Icon Stars = Scatter(new SeededRandom(5));
    public static readonly Icon Far = Ridge(new SeededRandom(3), height: 230, pineHeight: 46, pines: 46);
    public static readonly Icon Near = Ridge(new SeededRandom(8), height: 190, pineHeight: 100, pines: 22);

    static Icon Scatter(SeededRandom random)
    {
        const int Height = 480;
        return new(Width, Height, Layer(90, 0.8f, 0.3f), Layer(36, 1.1f, 0.55f), Layer(10, 1.6f, 0.85f));

        IconPath Layer(int count, float radius, float alpha)
        {
            var spots = Enumerable
                .Range(0, count)
                .Select(_ => new Vector2(random.Range(0f, Width), random.Range(4f, Height - 4)));
            var clearOfWords = spots.Where(spot => MathF.Abs(spot.X - Width / 2) > 470 || spot.Y < Height * 0.55f);
            return IconPath.Fill(
                string.Concat(clearOfWords.Select(spot => IconPath.Circle(spot.X, spot.Y, radius))),
                Color.White.WithAlpha(alpha)
            );
        }
    }

    /// <summary>Wooded hills that sink to a valley in the middle, under the words.</summary>
    static Icon Ridge(SeededRandom random, int height, float pineHeight, int pines)
    {
        const int Stride = 40;
        var phase = random.Range(0, MathF.Tau);
        var ground = Enumerable
            .Range(0, Width / Stride + 1)
            .Select(i => Invariant($"L{i * Stride} {Level(i * Stride):0}"));
        var wood = Enumerable.Range(0, pines).Select(i => Pine((i + random.Value) * Width / pines));
        return new(
            Width,
            height,
            IconPath.Fill($"M0 {height}{string.Concat(ground)}V{height}z"),
            IconPath.Fill(string.Concat(wood))
        );

        float Rise(float x) => Maths.SmoothStep(0.3f, 1, MathF.Abs(x - Width / 2) / 620);

        float Level(float x) => height - (height - pineHeight) * Rise(x) * (0.85f + 0.15f * MathF.Sin(x / 90 + phase));

        string Pine(float x)
        {
            var u = pineHeight * Rise(x) * random.Range(0.6f, 1) / 10;
            return Invariant(
                $"M{x:0} {Level(x) - 8.5f * u:0}l{1.5f * u} {3.4f * u}h{-0.6f * u}l{1.4f * u} {3 * u}h{-0.7f * u}l{1.5f * u} {3.6f * u}h{-6.2f * u}l{1.5f * u} {-3.6f * u}h{-0.7f * u}l{1.4f * u} {-3 * u}h{-0.6f * u}z"
            );
        }
    }
}
