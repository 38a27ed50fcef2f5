/*
 * Adds irregular natural shapes to the mesh. Rough, a lathe with shaken corners, is the base: Rock
 * gives it one fixed profile, Pine and Tree combine it with plain trunks, and Grass lays two-sided
 * triangles instead. Plants are drawn about one unit tall and scaled by At, which shares the
 * mesh's buffers and dice. One random draw more or less therefore changes what the builder lays
 * afterwards.
 */
namespace Zephrin.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A lathe whose every corner is knocked out of place by a share of its radius: crags, crowns, islands.</summary>
    public MeshBuilder Rough(
        Vector3 foot,
        int sides,
        float roughness,
        Color color,
        params ReadOnlySpan<(float Radius, float Y)> profile
    )
    {
        color = Varied(color);
        Vector3[]? below = null;
        var turn = Random.Range(0f, sides);
        foreach (var (radius, y) in profile)
        {
            // Turn counts in steps of one side, so half a step more sets each corner above the
            // middle of an edge below.
            var ring = Circle(foot + Vector3.Up * y, radius, sides, turn += 0.5f);
            // The shift grows with the radius, so a ring of radius 0 stays a single point.
            // Profiles need such a point at both ends, as no end faces are laid here.
            for (var i = 0; i < sides; i++)
                ring[i] += Random.InsideUnitSphere * new Vector3(1, 0.6f, 1) * radius * roughness;
            for (var i = 0; below is not null && i < sides; i++)
            {
                var next = (i + 1) % sides;
                // Four shaken corners seldom lie in one plane, so each gap becomes two flat
                // triangles. Where either ring is a point, one of the two has no area and Face
                // drops it.
                Face(Varied(color), below[i], below[next], ring[i])
                    .Face(Varied(color), below[next], ring[next], ring[i]);
            }
            below = ring;
        }
        return this;
    }

    public MeshBuilder Rock(Vector3 center, Vector3 size, Color color)
    {
        At(center, Quaternion.Euler(0, Random.Range(0f, 360), 0), size)
            .Rough(
                Vector3.Zero,
                7,
                0.24f,
                color,
                (0, -0.5f),
                (0.4f, -0.34f),
                (0.52f, -0.02f),
                (0.36f, 0.33f),
                (0, 0.48f)
            );
        return this;
    }

    public MeshBuilder Pine(Vector3 foot, float height, Color needles)
    {
        const int Tiers = 5;
        var tree = At(foot, Random.Range(0f, 360), height)
            .Cylinder(Vector3.Zero, 0.03f, 0.2f, Colors.Wood.Shaded(0.6f), sides: 5);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // From the first tier to the last, the foot rises from 0.13 to 0.77 and the radius
            // shrinks from 0.27 to 0.086, which puts the treetop at about 0.96 of the height.
            var (y, radius) = (0.13f + tier * 0.16f, 0.27f - tier * 0.046f);
            var shade = 0.8f + tier * 0.12f;
            tree.Rough(
                Vector3.Zero,
                7,
                0.16f,
                needles.Shaded(shade),
                (0, y + 0.03f),
                (radius, y),
                (0, y + radius * 0.4f + 0.16f)
            );
            // The dark heart of the tree, where the tier above keeps the light off.
            if (tier < Tiers - 1)
                tree.Cone(Vector3.Up * (y + 0.05f), radius * 0.7f, 0.33f, needles.Shaded(shade * 0.6f), sides: 6);
        }
        return this;
    }

    /// <summary>A broad-leaved tree: a leaning trunk under a few clouds of leaves.</summary>
    public MeshBuilder Tree(Vector3 foot, float height, Color leaves)
    {
        var tree = At(foot, Random.Range(0f, 360), height);
        var fork = new Vector3(0.04f, 0.42f, 0);
        tree.Tube([Vector3.Zero, new(-0.015f, 0.2f, 0), fork], 0.035f, Colors.Wood.Shaded(0.7f), sides: 5);
        foreach (var tip in Circle(fork + Vector3.Up * 0.2f, 0.17f, 3).Append(fork + Vector3.Up * 0.38f))
        {
            var crown = tip + Random.InsideUnitSphere * 0.05f;
            tree.Tube([fork, crown], 0.018f, Colors.Wood.Shaded(0.7f), sides: 4);
            // Higher crowns are lighter: one at 0.62 of the height is shaded by about 0.93, one at
            // 0.8 by 1.06.
            tree.Rock(crown, new Vector3(0.42f, 0.32f, 0.42f), leaves.Shaded(0.5f + crown.Y * 0.7f));
        }
        return this;
    }

    public MeshBuilder Grass(Vector3 foot, Color color, float height = 0.35f, int blades = 6)
    {
        for (var i = 0; i < blades; i++)
        {
            var blade = At(foot, Random.Range(0f, 360), height * Random.Range(0.6f, 1.15f));
            var (aside, lean) = (Random.Range(0.05f, 0.35f), Random.Range(0.1f, 0.45f));
            // The blade stands off the tuft's centre and its tip leans further the same way, so
            // blades of random yaw open outwards.
            blade.Sheet(
                color.Shaded(Random.Range(0.8f, 1.25f)),
                new(-0.13f, 0, aside),
                new(0, 1, aside + lean),
                new(0.13f, 0, aside)
            );
        }
        return this;
    }
}
