using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Leaving hidden scenery out.</summary>
public sealed class PruningTests
{
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1.55f, 3, false)]
    [InlineData(0, -3, false)]
    public void A_triangle_is_hidden_only_when_all_of_it_is_behind_something(float x, float z, bool isHidden)
    {
        var sketch = new DepthSketch(Vector3.Forward, [Bounds.Around(Vector3.Zero, new Vector3(10))]);
        sketch.Draw(new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0));
        sketch.Draw(new(-2, -2, 0), new(2, 2, 0), new(2, -2, 0));

        Assert.Equal(isHidden, sketch.Hides(new(x, 0, z), new(x, 0.5f, z), new(x + 0.5f, 0, z)));
    }

    /// <summary>
    /// A tall column's sides come in bands, so that the foot hidden behind the columns in front is left out, and each band
    /// is still too long to be lit at its corners, so that it looks as the whole side did.
    /// </summary>
    [Theory]
    [InlineData(0.56f, 9)]
    [InlineData(0.45f, 3.1f)]
    [InlineData(0.56f, 2.9f)]
    public void A_tall_basalt_column_comes_in_bands_each_lit_as_its_whole_side_was(float radius, float height)
    {
        var column = new MeshBuilder().BasaltColumn(Vector3.Zero, height, radius).ToMesh();

        var sides = Enumerable
            .Range(0, column.Triangles.Length / 3)
            .Select(first => column.Triangles.AsSpan(first * 3, 3).ToArray().Select(i => column.Vertices[i]).ToArray())
            .Select(corners =>
                (Corners: corners, Area: Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]))
            )
            .Where(triangle => triangle.Area.Length() > 1e-4f && MathF.Abs(triangle.Area.Normalized.Y) < 0.01f)
            .Select(triangle => triangle.Corners)
            .ToList();
        Assert.NotEmpty(sides);
        Assert.All(sides, corners =>
        {
            Assert.True(LightingPlan.IsBroad(corners[0], corners[1], corners[2]));
            Assert.InRange(corners.Max(c => c.Y) - corners.Min(c => c.Y), 0, 2 * CliffKit.LongestBand);
        });
    }

    /// <summary>
    /// The first picture of a scene is drawn whole, and those after it are pruned, in the mirrors and the portals too,
    /// and in the garden, whose camera keeps one outlook wherever it goes.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.World1)]
    [InlineData(SceneNames.World2Third)]
    [InlineData(SceneNames.World8First)]
    [InlineData(SceneNames.Flow)]
    public void Leaving_hidden_scenery_out_changes_next_to_nothing(string scene)
    {
        using var studio = new OffscreenStudio();
        using var player = Player.In(scene).UntilControl().Wait(1);

        var (whole, pruned) = (studio.Capture(player.App), studio.Capture(player.App));

        var changed =
            from x in Enumerable.Range(0, whole.Width)
            from y in Enumerable.Range(0, whole.Height)
            where Difference(whole[x, y], pruned[x, y]) > 0.08f
            select x;
        Assert.InRange(changed.Count(), 0, 100);
    }
}
