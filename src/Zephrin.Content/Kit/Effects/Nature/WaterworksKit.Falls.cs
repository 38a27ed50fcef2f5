/*
 * Builds falling water in two forms: a fall that runs for ever, and a basin that fills while its
 * fall is on. Both start from Cascade, which makes the curved sheet, its masonry lip, two spray
 * emitters and the roar. The endless fall then needs just moving streaks. The lake has an animator
 * on the sheet that moves the two ends of the water, and its clips set the roar and the spray from
 * the same two numbers.
 */
namespace Zephrin.Content;

public static partial class WaterworksKit
{
    /// <summary>
    /// Times 1.5, this is how far the water is thrown from the wall by the foot: 0.825. The mesh
    /// and the place of the spray both use it.
    /// </summary>
    const float Arc = 0.55f;

    /// <summary>Streaks from the lip at v 0 down to v 1. Water is there only between "_Tail" and "_Head".</summary>
    static readonly Shader Falling = new(
        "Falling water",
        """
        uniform float _Head = 1.1;
        uniform float _Tail = -0.1;
        vec4 shade() {
            float run = sqrt(abs(local.y) + 0.02) * 2.2 - _MainTexOffset.y;
            float streak = noise(vec2(local.x * 9.0, run)) * 0.6 + noise(vec2(local.x * 21.0, run * 2.0)) * 0.4;
            float white = smoothstep(0.5, 0.62, streak + uv.y * uv.y * 0.25) * 0.55 + streak * 0.3;
            float front = uv.y + (streak - 0.5) * 0.15;
            float there = step(front, _Head) * step(_Tail, front) * saturate(min(uv.x, 1.0 - uv.x) * 14.0 - streak * 0.5);
            return vec4(mix(skyLight * 1.2 + _Color.rgb * 0.2, _Color.rgb, white * 0.85), (0.62 + white * 0.3) * there);
        }
        """,
        Blend.Alpha
    );

    extension(Stage stage)
    {
        /// <summary>Water that pours for ever over a lip in a wall that faces that way.</summary>
        public MeshRenderer Waterfall(Vector3 lip, Vector3 facing, float drop, float width = 1.4f)
        {
            var sheet = stage.Cascade(lip, facing, drop, width);
            // The shader subtracts the offset from its run down the sheet, so a growing offset
            // carries the streaks downwards.
            sheet.Object.Add(new OffsetTexture { speedY = 3 });
            return sheet;
        }

        /// <summary>A basin with a waterfall on its +z side, which fills it by that much while it is on, and lifts its lily pads.</summary>
        /// <param name="center">The middle of the surface when it is low.</param>
        public CascadaLlenaLago Lake(
            Vector3 center,
            Vector2 size,
            float rise = 0.6f,
            float drop = 3,
            bool running = true
        )
        {
            // The lip stands over the +z edge and looks back across the basin, so the foot lands
            // 0.825 inside that edge, level with the low water.
            var sheet = stage.Cascade(center + new Vector3(0, drop, size.Y / 2), Vector3.Back, drop, width: 1.2f);
            // Gathered before the emitters change parent below, as a later search under the sheet
            // would miss them.
            var (spray, roar) = (sheet.GetAllInChildren<ParticleSystem>(), sheet.Require<AudioSource>());
            var surface = stage.Pool(center, size).Transform;
            foreach (var cloud in spray)
                cloud.Transform.Parent = surface;
            // Noise from 0 to 1 shifts the ragged edge by up to 0.075, so ends at -0.1 and 1.1
            // clear the whole sheet. Dry sets the tail to 2, past all the water. Squaring t makes
            // each end gather speed as it falls.
            var mask = new AnimatorLayer("Base Layer")
                .State("Dry", Flow(1, _ => (0, 2)))
                .State("Pouring", Flow(0.75f, t => (t * t * 1.1f, -0.1f)))
                .State("Drying", Flow(0.6f, t => (1.1f, t * t * 1.1f)))
                .Transition(null, "Pouring", 0, trigger: "Open")
                .Transition(null, "Drying", 0, trigger: "Close");
            Transform[] pads =
            [
                .. MeshBuilder
                    .Circle(default, 0.3f, 4, turn: 0.6f)
                    .Select(spot => stage.LilyPad(center + spot * new Vector3(size.X, 0, size.Y))),
            ];
            return stage
                .Object("Lake", center)
                .Add(
                    new CascadaLlenaLago
                    {
                        isOn = running,
                        AguaAsubir = surface,
                        piezasAsubir = pads,
                        alturaAguaAsubirY = rise,
                        alturaAsubirY = rise,
                        bamboAmplitude = 0.02f,
                        bamboPeriod = 0.6f,
                        cascadaVertical = sheet.Object,
                        animatorMascaraCascada = sheet.Object.Add(new Animator { Layers = [mask] }),
                        movimY = 3,
                    }
                );

            AnimationClip Flow(float seconds, Func<float, (float Head, float Tail)> ends) =>
                new AnimationClip(seconds).Drive<MeshRenderer>(
                    (water, t) =>
                    {
                        var (head, tail) = ends(t);
                        water.Material.With("_Head", head).With("_Tail", tail);
                        // Loudness follows the visible share of the sheet: head 0.5 with tail -0.1
                        // gives 0.5, since a tail above the lip counts as 0.
                        roar.Volume = head - MathF.Max(tail, 0);
                        foreach (var cloud in spray)
                            cloud.Enabled = head >= 1 && tail < 1;
                    }
                );
        }

        MeshRenderer Cascade(Vector3 lip, Vector3 facing, float drop, float width)
        {
            const int Rows = 10;
            int[] corners = [0, 1, 2, 1, 3, 2];
            var fall = stage.Mounted("Waterfall", lip, facing);
            // Whole-number division puts two vertices in each of 11 rows. Squaring bunches the
            // rows at the lip, and the root taken for z undoes it, which makes a parabola: row 5
            // is a quarter of the way down but halfway out.
            Vector2[] uvs =
            [
                .. Enumerable.Range(0, 2 * Rows + 2).Select(i => new Vector2(i % 2, MathF.Pow(i / 2 / (float)Rows, 2))),
            ];
            var mesh = new Mesh
            {
                Uvs = uvs,
                Vertices =
                [
                    .. uvs.Select(uv => new Vector3(
                        (uv.X - 0.5f) * width,
                        -uv.Y * drop,
                        -MathF.Sqrt(uv.Y) * Arc * 1.5f
                    )),
                ],
                Triangles =
                [
                    .. Enumerable.Range(0, Rows).SelectMany(row => corners.Select(corner => row * 2 + corner)),
                ],
            };
            stage.SceneryAt(fall).Box(new(0, -0.24f, 0), new(width + 0.3f, 0.22f, 0.3f), stage.Palette.Masonry);
            var foot = new Vector3(0, -drop, -Arc * 1.5f);
            Spray(fall.Transform, foot, width, size: 0.12f, speed: 2.8f).StartColor = Foam.WithAlpha(0.8f);
            // The second emitter becomes mist: without Spray's downward pull it hangs and swells.
            var cloud = Spray(fall.Transform, foot, width, size: 0.75f, speed: 0.7f);
            (cloud.Acceleration, cloud.Growth, cloud.Spread, cloud.Rate) = (default, 1.8f, 80, 14 * width);
            fall.Emits(AmbientSounds.Falls, range: 12 + drop, always: true);
            // The material is this fall's own, because a lake's clips write its head and tail into
            // it.
            return fall.Show(mesh, new Material(Falling) { Color = Foam });
        }
    }
}
