using System.Runtime.CompilerServices;

namespace Zephrin.Game;

/// <summary>
/// The ice map: a picture of the view as it was when the garden was entered, bluest about the frost's nodes, which the
/// ice of the water materials reads under "_IceMapTexture" to lay its frost.
/// </summary>
public sealed class Flow_IceMap_Generator : Behaviour
{
    public const string IceMapProperty = "_IceMapTexture";

    /// <summary>Each node adds this much frost at one pixel's distance, falling off as one over the distance.</summary>
    const float Reach = 40;
    static readonly Color Frost = new(0, 0, 1, 0.3f);

    /// <summary>The map is painted in bands of this many rows at once.</summary>
    const int RowsPerBand = 64;

    public Texture? m_MapTexture;
    public int resolution = 1048;

    [MayBeUnset]
    public Camera m_Camera = null!;
    public Transform[] m_NodesT = [];
    public Material[] m_IceWaterMats = [];

    protected override void OnEnable() => CreateTexture();

    public void CreateTexture()
    {
        if (m_MapTexture is not null)
            return;
        m_Camera = Camera.Main!;
        m_MapTexture = new Texture(resolution, resolution) { Name = "Ice Map Texture", IsSmooth = false };
        FillTexture();
    }

    /// <summary>Paints the frost of every node, seen from the camera, and hands the map to the ice.</summary>
    public void FillTexture()
    {
        var map = m_MapTexture!;
        var screen = App.Screen.Size;
        var nodes = m_NodesT
            .Select(node => m_Camera.WorldToScreen(node.Position))
            .Select(seen => new Vector2(seen.X / screen.X, seen.Y / screen.Y) * resolution)
            .ToArray();
        // Every pixel is painted below, so the map's 17 MB need not be cleared first.
        var pixels = GC.AllocateUninitializedArray<Color>(resolution * resolution);
        // Each row depends on the nodes alone, so bands of rows are painted side by side, each with its own sums.
        var bands = (resolution + RowsPerBand - 1) / RowsPerBand;
        Parallel.For(0, bands, band =>
        {
            var frost = new float[resolution];
            for (var y = band * RowsPerBand; y < Math.Min((band + 1) * RowsPerBand, resolution); y++)
            {
                Array.Clear(frost);
                foreach (var node in nodes)
                    AddFrostOfRow(frost, y, node);
                PaintRow(frost, pixels.AsSpan(y * resolution, resolution));
            }
        });
        map.Pixels = pixels;
        foreach (var ice in m_IceWaterMats)
            ice.SetTexture(IceMapProperty, map);
    }

    // The two loops over the map's million pixels are compiled at once and in full: code on vectors of the machine's
    // own width cannot be compiled ahead of time, and either loop unoptimised would be the slowest part of the
    // garden's load.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void PaintRow(float[] frost, Span<Color> row)
    {
        for (var x = 0; x < row.Length; x++)
        {
            var share = Maths.Clamp01(frost[x] * Frost.A);
            row[x] = new Color(Frost.R * share, Frost.G * share, Frost.B * share);
        }
    }

    /// <summary>
    /// Adds one node's frost along a row of the map, several pixels at a time. Each pixel sums its nodes in the same
    /// order and by the same steps as one at a time would, so the map is the same to the last bit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddFrostOfRow(float[] frost, int y, Vector2 node)
    {
        var across = y - node.Y;
        var acrossSquared = across * across;
        var x = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var (width, step) = (Vector<float>.Count, new Vector<float>(Vector<float>.Count));
            var columns = Vector.ConvertToSingle(Vector<int>.Indices);
            for (; x <= frost.Length - width; x += width, columns += step)
            {
                var along = columns - new Vector<float>(node.X);
                var distance = Vector.SquareRoot(along * along + new Vector<float>(acrossSquared));
                var sum =
                    new Vector<float>(frost, x) + new Vector<float>(Reach) / Vector.Max(distance, Vector<float>.One);
                sum.CopyTo(frost, x);
            }
        }
        for (; x < frost.Length; x++)
        {
            var along = x - node.X;
            frost[x] += Reach / MathF.Max(MathF.Sqrt(along * along + acrossSquared), 1);
        }
    }

    /// <summary>Paints the map again, from where the camera is now.</summary>
    public void RecalculateIceMap() => FillTexture();
}
