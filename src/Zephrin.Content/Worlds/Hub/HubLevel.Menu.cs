/*
 * Lays out the hub's menu and credits on a canvas and hands their parts to the script. The menu
 * has a left side of three pages, each starting inactive, and a right side with a sign and the
 * close button. Its text buttons are made by TextButton, with clicks wired straight to the
 * script's methods.
 */
namespace Zephrin.Content;

public sealed partial class HubLevel
{
    void LayOutMenu(_C0S0_Controlador script, Transform canvas)
    {
        // Horizontal centres of the menu's two sides. The contents of all three pages are placed
        // from Left, so they shift together when it changes.
        const float Left = -270,
            Right = 290;
        var left = (script.rectTransf_menuLeft = canvas.Panel("Menu").Require<UiRect>()).Transform;
        (script.menu_elementsgroup, script.menu_resetgroup, script.menu_aboutgroup) = (
            Page("Main"),
            Page("Reset"),
            Page("About")
        );
        AboutButton = TextButton(script.menu_elementsgroup, "Hub/About", new(Left, 90), 380, script.MenuButtons_About);
        TextButton(script.menu_elementsgroup, "Hub/Rate", new(Left, 0), 380, script.MenuButtons_RateUs);
        ResetButton = TextButton(
            script.menu_elementsgroup,
            "Hub/Reset",
            new(Left, -90),
            380,
            script.MenuButtons_ResetGame
        );

        Label(script.menu_resetgroup.Transform, "Hub/ResetQuestion", new(Left, 70), new(540, 170), size: 27);
        YesButton = TextButton(script.menu_resetgroup, "Hub/Yes", new(Left - 115, -90), 200, script.ResetGame_Yes);
        NoButton = TextButton(script.menu_resetgroup, "Hub/No", new(Left + 115, -90), 200, script.ResetGame_No);
        Label(script.menu_aboutgroup.Transform, "Hub/AboutText", new(Left, 0), new(560, 420), size: 24);

        var right = (script.rectTransform_menuRight = canvas.Panel("Menu sign").Require<UiRect>()).Transform;
        script.menu_rightObjectGroup = right.Object;
        right
            .Element("Butterfly", new(Right, 70), new(190))
            .Add(
                new UiImage
                {
                    Icon = HubIcons.Butterfly,
                    Glow = Colors.Amber.WithAlpha(0.6f),
                    GlowRadius = 20,
                }
            );
        GameName(right, new(Right, -75), size: 52);
        CloseButton = IconButton(
            right.Element("Close", new(64, -64), new(96), anchor: Vector2.UnitY),
            HubIcons.Close,
            Color.Clear,
            script.CloseMenu
        );

        // A page is switched off as it is made, so it has to be made active before its contents
        // can show. The group returned is both the script's handle and the parent for the page's
        // labels and buttons.
        CanvasGroup Page(string name)
        {
            var page = left.Panel(name);
            page.Active = false;
            page.Transform.Glimmer("Shade", 0, new(1500, 800), Palette.Hub.SkyDark.WithAlpha(0.85f));
            return page.Add<CanvasGroup>();
        }
    }

    static void LayOutCredits(_C0S0_Controlador script, Transform canvas)
    {
        var panel = (script.rectTransform_credits = canvas.Panel("Credits").Require<UiRect>()).Transform;
        script.credits_parentGroup = panel.Object;
        // These labels carry no text key, unlike the menu's; the script holds each one, so the
        // wording can be set through it.
        script.credits_title = Label(panel, null, new(0, 290), new(1000, 50), size: 24);
        script.credits_text1 = Label(panel, null, new(0, 130), new(1100, 110), size: 38);
        script.credits_text2 = Label(panel, null, new(0, 76), new(1000, 60), size: 28);
        script.credits_text3 = Label(panel, null, new(0, 22), new(1100, 70), size: 38);
    }

    /// <summary>
    /// The key names the element and also picks the label's text. The frame is made for the exact
    /// size, and the label is inset by 36 and 12: a button of 380 by 68 leaves 344 by 56 for words.
    /// </summary>
    static UiButton TextButton(CanvasGroup page, string key, Vector2 offset, float width, Action clicked)
    {
        var size = new Vector2(width, 68);
        var face = page.Transform.Element(key, offset, size);
        var button = IconButton(face, HubIcons.Frame(size), Color.Clear, clicked);
        button.Image.Glow = Color.Clear;
        Label(face.Transform, key, Vector2.Zero, size - new Vector2(36, 12), size: 25);
        return button;
    }
}
