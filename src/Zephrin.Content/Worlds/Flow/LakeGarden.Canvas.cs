/*
 * Builds the garden's on-screen parts and hands them to the _Flow_Controlador script through its
 * fields. ShowOnCanvas makes the progress labels, the pause menu's leaves, the two help panels and
 * the dotted joystick line; HelpPanel builds both help panels alike, differing only in name, place
 * and drawing. The labels start at zero alpha, the leaves and help panels are inactive as well,
 * and the line's dots are inactive, so none of it is seen until it is shown. The canvas must
 * already hold a PauseMenu, since the leaves hang under it.
 */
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
        // Zero alpha keeps both labels unseen until their colour is raised. The script gets what
        // Glowing returns, not the plain labels.
        var (current, total) = (
            stage.Canvas.Label("txt_progressCurrent", null, 268, 44, 0.1f),
            stage.Canvas.Label("txt_progressTotal", null, 228, 22, 0.2f)
        );
        (current.Color, total.Color) = (Layout.Ink.WithAlpha(0), Layout.Ink.WithAlpha(0));
        (script.progressText_current, script.progressText_total) = (current.Glowing(Shade), total.Glowing(Shade));

        var menu = stage.Canvas.Find("PauseMenu")!;
        var leaves = menu.Panel("Leaves");
        script.group_flowleaves = leaves.Add(new CanvasGroup { Alpha = 0 });
        // Subtracting half of LeafCount - 1 centres the row on the menu: three leaves would lie at
        // -74, 0 and 74, four at -111, -37, 37 and 111. Dividing by 2f keeps the half that
        // whole-number division would drop. For all the field's name, these are pictures that take
        // no clicks.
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
        // The group's alpha is zero too, so showing the leaves takes both steps: making the panel
        // active and raising the alpha.
        leaves.Active = false;

        (script.joystickhelp_anim, script.joystickhelp_group) = HelpPanel(stage, "JoystickHelpFinger", -150, Finger);
        (script.joystickhelpPERSO_anim, script.joystickhelpPERSO_group) = HelpPanel(
            stage,
            "JoystickHelpHero",
            150,
            Steered
        );

        var line = stage.Canvas.Panel("JoystickLine");
        // The initializer runs before Add, so the dots are already children of the line's panel
        // when the component joins it.
        script.m_UIlinerenderer = line.Add(
            new JoystickLine
            {
                Dots =
                [
                    .. Enumerable
                        .Range(0, LineDots)
                        .Select(i =>
                        {
                            // The two ends stand out, 34 at the first dot and 22 at the last, with
                            // seven of 9 between them. The last is found from LineDots, so
                            // changing the count keeps both ends.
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
                            // Each dot is made at zero and switched off, so drawing the line means
                            // both placing its dots and making them active.
                            dot.Active = false;
                            return dot.Require<UiRect>();
                        }),
                ],
            }
        );
    }

    static readonly Color Shade = Color.Hex(0x2E5A48).WithAlpha(0.55f);

    /// <summary>A finger held down and moved: the anchor ring, the way it went and where it is.</summary>
    static readonly Icon Finger = new(
        200,
        200,
        IconPath.Stroke(IconPath.Circle(70, 110, 26), 2),
        IconPath.Stroke("M96 110h52 M138 100l12 10-12 10", 2.4f),
        IconPath.Fill(IconPath.Circle(150, 110, 13))
    );

    /// <summary>The hero on the water, going the way the finger went.</summary>
    static readonly Icon Steered = new(
        200,
        200,
        IconPath.Fill("M92 130c0-26 6-52 16-52s16 26 16 52z"),
        IconPath.Fill(IconPath.Circle(108, 70, 12)),
        IconPath.Stroke("M60 146q16-8 32 0t32 0 32 0 M134 104h30 M154 94l12 10-12 10", 2.4f)
    );

    /// <summary>A panel of the lake's help: it fades in at "Show"; the script fades it out after "Hide".</summary>
    static (Animator, CanvasGroup) HelpPanel(Stage stage, string name, float x, Icon drawing)
    {
        var panel = stage.Canvas.Element(name, new(x, 40), new(260));
        var group = panel.Add(new CanvasGroup { Alpha = 0 });
        // The shade runs outward to the same colour at zero alpha, which leaves the card without a
        // hard edge.
        panel
            .Transform.Element("Card", Vector2.Zero, new(240))
            .Add(new UiImage { Gradient = new(Shade, Shade.WithAlpha(0), GradientShape.Outward), TakesClicks = false });
        panel
            .Transform.Element("Drawing", Vector2.Zero, drawing.Size)
            .Add(
                new UiImage
                {
                    Icon = drawing,
                    Color = Layout.Ink,
                    TakesClicks = false,
                }
            );
        var fadeIn = new AnimationClip(0.5f).Drive<CanvasGroup>((faded, t) => faded.Alpha = Maths.SmoothStep(0, 1, t));
        // Only Shown has a clip. Leaving has none, so the animator does not drive the alpha while
        // the script fades it. From Leaving, "Show" leads straight back to Shown, so the help can
        // come up again; nothing returns to Away.
        var layer = new AnimatorLayer("Base Layer")
            .State("Away")
            .State("Shown", fadeIn)
            .State("Leaving")
            .Transition("Away", "Shown", 0, "Show")
            .Transition("Shown", "Leaving", 0, "Hide")
            .Transition("Leaving", "Shown", 0, "Show");
        var animator = panel.Add(new Animator { Layers = [layer] });
        panel.Active = false;
        return (animator, group);
    }
}
