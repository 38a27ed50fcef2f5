namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    /// <summary>One leaf for each kind of seed: the pause menu shows the kinds won so far.</summary>
    static readonly int LeafCount = SeedKinds.Paint.Length;

    const int LineDots = 9;
    const float LeafSpacing = 74;
    const float LeavesHeight = 108;

    static readonly Icon Dot = new(16, 16, IconPath.Fill(IconPath.Circle(8, 8, 7)));

    static readonly Icon Leaf = new(
        64,
        64,
        IconPath.Fill("M32 58C14 46 10 28 18 10c10 4 26 12 28 28 1 8-4 16-14 20z"),
        IconPath.Stroke("M32 58C28 42 24 30 18 12", 2)
    );

    void ShowOnCanvas(Stage stage, _Flow_Controlador script)
    {
        var (current, total) = (
            stage.Canvas.Label("txt_progressCurrent", null, 268, 44, 0.1f),
            stage.Canvas.Label("txt_progressTotal", null, 228, 22, 0.2f)
        );
        (current.Color, total.Color) = (Layout.Ink.WithAlpha(0), Layout.Ink.WithAlpha(0));
        (script.progressText_current, script.progressText_total) = (current.Glowing(Shade), total.Glowing(Shade));

        var menu = stage.Canvas.Find("PauseMenu")!;
        var leaves = menu.Panel("Leaves");
        script.group_flowleaves = leaves.Add(new CanvasGroup { Alpha = 0 });
        script.buttons_flowleaves =
        [
            .. Enumerable
                .Range(0, LeafCount)
                .Select(i =>
                    leaves
                        .Transform.Element(
                            $"Leaf{i}",
                            new((i - (LeafCount - 1) / 2f) * LeafSpacing, LeavesHeight),
                            new(56)
                        )
                        .Add(
                            new UiImage
                            {
                                Icon = Leaf,
                                Color = Layout.Ink.WithAlpha(0.35f),
                                TakesClicks = false,
                            }
                        )
                ),
        ];
        leaves.Active = false;

        var line = stage.Canvas.Panel("JoystickLine");
        script.m_UIlinerenderer = line.Add(
            new JoystickLine
            {
                Dots =
                [
                    .. Enumerable
                        .Range(0, LineDots)
                        .Select(i =>
                        {
                            var size =
                                i == 0 ? 34
                                : i == LineDots - 1 ? 22
                                : 9;
                            var dot = line.Transform.Element($"Dot{i}", Vector2.Zero, new(size));
                            dot.Add(
                                new UiImage
                                {
                                    Icon = Dot,
                                    Color = Layout.Ink.WithAlpha(0.6f),
                                    TakesClicks = false,
                                }
                            );
                            dot.Active = false;
                            return dot.Require<UiRect>();
                        }),
                ],
            }
        );
    }

    static readonly Color Shade = Color.Hex(0x2E5A48).WithAlpha(0.55f);
}
