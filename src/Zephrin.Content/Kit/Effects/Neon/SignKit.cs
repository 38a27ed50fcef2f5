/*
 * Builds wall signs: a single neon figure, a row of neon that lights in turn, and a billboard of
 * turning slats. Each method mounts an object on the wall, hangs its parts in that object's local
 * space, where -z points away from the wall, and returns the controller that runs the sign. A
 * single sign controls itself, while the tubes of a row start dark and are handed to one shared
 * controller. Frame is also open to other kits in the assembly.
 */
namespace Zephrin.Content;

/// <summary>Signs for walls. Each stands out from a point on the wall's face, which looks the given way.</summary>
public static class SignKit
{
    /// <summary>
    /// Distance from the wall to the neon. The brackets of a single sign span it.
    /// </summary>
    const float StandOff = 0.14f;

    extension(Stage stage)
    {
        /// <summary>A neon figure that hums, flickers, sparks and lights what is before it.</summary>
        public SingleNeonController NeonSign(
            Vector3 center,
            Vector3 facing,
            Figure figure,
            Color color,
            bool lit = true
        )
        {
            var sign = stage.Mounted("NeonSign", center, facing);
            var mounted = figure.At(Vector3.Back * StandOff);
            var neon = stage.Neon(sign.Transform, mounted, color, lit, thickness: 0.085f);
            // Two brackets for each stroke, from its first and its middle point straight back to
            // the wall at z 0.
            foreach (var point in mounted.Strokes.SelectMany(stroke => new[] { stroke[0], stroke[stroke.Length / 2] }))
                stage.SceneryAt(sign).Beam(point, point.WithZ(0), 0.04f, stage.Palette.Ironwork);
            var size = figure.Bounds.Size.Length();
            stage.Spill(neon.lightTube, new(0, -0.4f, -1), color, range: 3.2f + size * 0.7f, intensity: 1.1f);
            // Sparks come from the first two strokes at most, a third of the way along their
            // points: point 1 of a square's five.
            neon.sparks =
            [
                .. mounted
                    .Strokes.Take(2)
                    .Select(stroke => sign.Transform.SparkShower(stroke[stroke.Length / 3], color)),
            ];
            neon.isSelfControlled = true;
            if (lit)
                sign.Emits(AmbientSounds.NeonHum, range: 6, always: true);
            return neon;
        }

        /// <summary>A row of neon figures that light in turn, from one point to the other. Chevrons, unless given another.</summary>
        /// <param name="fills">They stay lit until the row is full.</param>
        public ProgressiveNeonController NeonChase(
            Vector3 from,
            Vector3 to,
            Vector3 facing,
            Color color,
            int count = 5,
            bool fills = true,
            Figure? figure = null
        )
        {
            var chase = stage.Mounted("NeonChase", (from + to) / 2, facing);
            // Brought into the sign's own space, because the tubes are placed as its children.
            var run = chase.Transform.InverseTransformDirection(to - from);
            // A chevron points up, so it is turned from up to the direction of the row. A figure
            // from the caller is used as it stands and must already point the right way.
            figure ??= Figure.Chevron.Scaled(0.4f).Turned(z: Vector3.Up.SignedAngleTo(run, Vector3.Forward));
            // The object sits at the middle of the row, so five tubes lie at -0.5, -0.25, 0, 0.25
            // and 0.5 of the run. The maximum avoids dividing by zero for a single tube, which
            // then sits at the start. ToArray builds the tubes once, in lighting order.
            var tubes = Enumerable
                .Range(0, count)
                .Select(i => figure.At(run * ((float)i / Math.Max(count - 1, 1) - 0.5f) + Vector3.Back * StandOff))
                .Select(placed => stage.Neon(chase.Transform, placed, color, lit: false))
                .ToArray();
            var glare = stage.Halo(chase.Transform, run / 4, color.Shaded(0.45f), size: run.Length() + 1.5f);
            stage.Spill(glare, new(0, -0.4f, -1), color, range: 4.5f);
            return chase.Add(
                new ProgressiveNeonController
                {
                    neonControllers = tubes,
                    floorGlareSprite = glare,
                    delay = 0.3f,
                    isCumulative = fills,
                }
            );
        }

        /// <summary>A framed board whose slats turn from day to night and back.</summary>
        public MovableBillboard Billboard(Vector3 center, Vector3 facing, float width = 3.2f, float height = 2)
        {
            const int Slats = 10;
            var pitch = width / Slats;
            // Leaves room for a slat to turn edge-on. For a width of 3.2 the pitch is 0.32: the
            // axis stands 0.22 from the wall and a slat reaches 0.155 back. The facing must have
            // length 1 for this to hold.
            var board = stage.Mounted("Billboard", center + facing * (pitch / 2 + 0.06f), facing);
            stage.Frame(board, new(width, height), depth: pitch + 0.1f);
            for (var i = 0; i < Slats; i++)
            {
                var mesh = Primitives.Cube();
                // Each slat shows its own tenth of the poster, and its +z face adds 1 to u, which
                // the poster shader reads as night. Slat 3 covers 0.302 to 0.398 by day and 1.302
                // to 1.398 by night. The margin also keeps the last slat at 0.998, short of the
                // step to night.
                mesh.Uvs =
                [
                    .. mesh.Uvs.Select(
                        (uv, corner) =>
                            new Vector2(
                                (i + 0.02f + uv.X * 0.96f) / Slats + (mesh.Normals[corner].Z > 0.5f ? 1 : 0),
                                uv.Y
                            )
                    ),
                ];
                var shown = board
                    .Transform.Child("Slat", Vector3.Right * (i + 0.5f - Slats / 2f) * pitch)
                    .Show(mesh, Materials.Shared(PictureShaders.Poster));
                (shown.Transform.LocalScale, shown.CastsShadow) = (new(pitch * 0.97f, height, 0.02f), false);
            }
            stage.PointLight(center + facing * 1.2f, Colors.LampLight, range: 4, intensity: 0.5f);
            board.Emits(AmbientSounds.Slats, range: 9);
            return board.Add(
                new MovableBillboard { mKindOfRotation = MovableBillboard.kindOfRotation.quatAroundLocalY }
            );
        }

        /// <summary>An iron frame round a rectangle at that object, with a dark back.</summary>
        internal void Frame(SceneObject around, Vector2 size, float depth = 0.16f)
        {
            // The top and bottom bars are longer by two rims to cover the corners, so the side
            // bars need just the inner height.
            const float Rim = 0.1f;
            var (mesh, iron) = (stage.SceneryAt(around), stage.Palette.Ironwork.Shaded(1.3f));
            mesh.Box(Vector3.Forward * depth / 2, new(size, 0.02f), stage.Palette.SkyDark, bevel: 0);
            foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                mesh.Box(Vector3.Up * (size.Y + Rim) * side, new(size.X + Rim * 2, Rim, depth), iron, bevel: 0.02f)
                    .Box(Vector3.Right * (size.X + Rim) * side, new(Rim, size.Y, depth), iron, bevel: 0.02f);
        }
    }
}
