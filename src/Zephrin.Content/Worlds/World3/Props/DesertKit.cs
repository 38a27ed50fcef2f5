/*
 * Draws ruins and plants into the stage's scenery, with chance varying tilt, size or tint. Each
 * stage method sets up a local frame at a point and adds simple solids in it, and hands nothing
 * back to move later. Palm and Fern turn one frame per frond and leave the shape to Leaf, which
 * draws along that frame's +z.
 */
namespace Zephrin.Content;

/// <summary>What is left standing in the ruin, and what has fallen or grown there since.</summary>
public static class DesertKit
{
    static readonly Color Frond = Color.Hex(0x4AA88A);

    extension(Stage stage)
    {
        /// <summary>A wall without its cap, whose top passes through these heights from one end to the other.</summary>
        public void RuinedWall(Vector3 from, Vector3 to, params float[] heights)
        {
            const float Course = 0.5f,
                Half = 0.27f,
                Joint = 0.014f;
            var (mesh, length) = (stage.Scenery.At(from, Quaternion.Look(to - from)), Vector3.Distance(from, to));
            // Odd courses begin half a block early to break the upright joints; near and far then
            // trim the end blocks to the wall.
            for (var course = 0; course * Course < heights.Max(); course++)
            for (var start = -(course % 2) / 2f; start < length; start++)
            {
                var (near, far) = (MathF.Max(start, 0), MathF.Min(start + 1, length));
                // The heights are spaced evenly, so at least two are needed. With 2 and 1 over a
                // length of 4, the block from 2 to 3 has place 0.625 and a limit of 1.375: course
                // 2, its middle at 1.25, stays, and course 3, at 1.75, is left out.
                var place = (near + far) / 2 / length * (heights.Length - 1);
                if ((course + 0.5f) * Course > Maths.Lerp(heights[(int)place], heights[(int)place + 1], place % 1))
                    continue;
                var half = Half + mesh.Random.Range(-0.025f, 0.025f);
                mesh.Span(
                    new(-half, course * Course + Joint, near + Joint),
                    new(half, (course + 1) * Course, far - Joint),
                    stage.Palette.Masonry.Towards(Pottery.Clay, mesh.Random.Range(0, 0.16f)),
                    bevel: 0
                );
            }
        }

        /// <summary>Dressed blocks, tumbled about a point.</summary>
        public void TumbledBlocks(Vector3 spot, float radius = 0.8f, int blocks = 4)
        {
            var dice = stage.Random;
            for (var i = 0; i < blocks; i++)
                stage
                    .Scenery.At(
                        spot + new Vector3(dice.Range(-radius, radius), 0.05f, dice.Range(-radius, radius)),
                        Quaternion.Euler(dice.Range(-20f, 20), dice.Range(0f, 180), dice.Range(-20f, 20))
                    )
                    .Box(Vector3.Zero, new Vector3(0.9f, 0.5f, 0.5f) * dice.Range(0.4f, 1), stage.Palette.Masonry, 0);
        }

        /// <summary>The drums of a column, lying as they fell from the first point towards the second.</summary>
        public void FallenColumn(Vector3 from, Vector3 to, float radius = 0.4f)
        {
            // Drums are 2.4 radii long but spaced by 2.8 or more, which leaves gaps: 5 units at
            // radius 0.4 give 4 drums, 1.25 apart.
            var drums = Math.Max((int)(Vector3.Distance(from, to) / (radius * 2.8f)), 1);
            for (var i = 0; i < drums; i++)
                stage
                    .Scenery.At(
                        Maths.Lerp(from, to, (float)i / drums) + Vector3.Up * radius * 0.6f,
                        Quaternion.Look(to - from) * Quaternion.Euler(90, stage.Random.Range(-14f, 14), 0)
                    )
                    .Cylinder(Vector3.Zero, radius, radius * 2.4f, stage.Palette.Masonry);
        }

        /// <summary>A date palm that leans its own way.</summary>
        public void Palm(Vector3 foot, float height)
        {
            const int Joints = 7,
                Fronds = 11;
            var mesh = stage.Scenery.At(foot, yaw: stage.Random.Range(0f, 360));
            // The extra 0.04 sinks each joint into the next and makes up for the longer step where
            // the trunk leans.
            for (var i = 0; i < Joints; i++)
                mesh.At(Along(i), Quaternion.FromTo(Vector3.Up, Along(i + 1) - Along(i)))
                    .Lathe(Vector3.Zero, 6, Colors.Wood, (0.13f, 0), (0.19f, height / Joints + 0.04f));
            for (var i = 0; i < Fronds; i++)
                mesh.At(Along(Joints), Quaternion.Euler(i % 2 * -28, 360f * i / Fronds, 0)).Leaf(1.1f + height * 0.13f);

            // Squaring the joint bends the trunk more towards the top: a palm 7 high is 0.18 out
            // at joint 3 and 0.98 at joint 7.
            Vector3 Along(int joint) =>
                new(height * 0.14f * joint * joint / (Joints * Joints), height * joint / Joints, 0);
        }

        /// <summary>A rosette of fronds, for a corner or the mouth of an urn.</summary>
        public void Fern(Vector3 foot, float size = 0.7f)
        {
            const int Fronds = 7;
            for (var i = 0; i < Fronds; i++)
                stage
                    .Scenery.At(
                        foot,
                        Quaternion.Euler(stage.Random.Range(-55f, -25), 360f * i / Fronds + foot.X * 40, 0)
                    )
                    .Leaf(size);
        }
    }

    /// <summary>A folded leaf that arches along +z.</summary>
    static void Leaf(this MeshBuilder mesh, float length)
    {
        const int Parts = 5;
        var green = Frond.Shaded(mesh.Random.Range(0.75f, 1.1f));
        // Each outer edge runs from i + 0.35 to i + 1.15 and the next begins at i + 1.35, which
        // notches the leaf.
        for (var i = 0; i < Parts; i++)
            foreach (var side in Sides.Both)
                mesh.Sheet(green, Rib(i), Rib(i + 1), Edge(i + 1.15f, side), Edge(i + 0.35f, side));

        // The added 0.2 keeps the last edge, at 5.15, just short of the sine's zero, so the tip is
        // narrow but not closed.
        Vector3 Edge(float part, float side) =>
            Rib(part) + new Vector3(side * 0.15f, -0.06f, 0) * length * MathF.Abs(float.SinPi(part / (Parts + 0.2f)));

        Vector3 Rib(float part) => new Vector3(0, part / Parts * (0.55f - 0.8f * part / Parts), part / Parts) * length;
    }
}
