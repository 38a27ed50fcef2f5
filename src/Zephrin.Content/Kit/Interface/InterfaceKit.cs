/*
 * Builds the interface over a scene and hands its parts to the scene script, which drives them
 * from then on. Interface does the building and has to run before Help or TitleKit's Title, since
 * those use the help veil, the background and the title lines made here. PauseDressing supplies
 * one Level that two veils read in opposite ways, so the help fades out as the pause menu fades
 * in.
 */
namespace Zephrin.Content;

/// <summary>What lies over every scene: the fade, the menu button, the pause menu and help texts.</summary>
public static class InterfaceKit
{
    /// <summary>
    /// Heights count from the middle of the canvas, negative below it. A two-line help label of
    /// size 24 is 24 * (0.6 + 3.2) = 91 units high, well inside the shade's 190.
    /// </summary>
    const float HelpHeight = -272;
    const float HomeHeight = -22;
    static readonly Vector2 HelpShade = new(1120, 190);

    static readonly Color Shadow = Color.Black.WithAlpha(0.7f);

    extension(Stage stage)
    {
        /// <summary>Gives the script's help texts these keys, in order. There are two to begin with, and more if asked for.</summary>
        public UiText[] Help(params string[] keys)
        {
            // Each call puts a longer array in the script, so the length is read afresh on every
            // turn and an array returned by an earlier Help call may be out of date.
            while (stage.Script.helpTexts.Length < keys.Length)
                stage.AddHelpText();
            // Zip stops at the shorter side: with one key and two texts, the second text is left
            // as it was.
            foreach (var (text, key) in stage.Script.helpTexts.Zip(keys))
                text.Localized(key);
            return stage.Script.helpTexts;
        }

        internal void Interface()
        {
            var (script, palette) = (stage.Script, stage.Palette);
            // Scenes change through their own night, never through a flat grey.
            script.Object.Add(new Fading { auxColor = palette.SceneChange });
            stage.Camera.Object.Add(new ControllingAspectRatio { color_backAuxCamera = palette.SkyDark.Shaded(0.5f) });
            script.go_iphoneX = [stage.FarEdge(side: 0), stage.FarEdge(side: 1)];
            // Made before the veils because their level functions capture it; they read Level in
            // the late update, after this has moved it in the same frame.
            var dressing = stage.Canvas.Object.Add(new PauseDressing { Script = script });
            var help = stage.Canvas.Veil("Help", () => 1 - dressing.Level);
            // A soft shade under whatever help is up, so that it reads over the busiest floor.
            help.Veil("Backing", () => script.helpTexts.Max(text => text.FadeAlpha))
                .Glimmer("Shade", HelpHeight, HelpShade, palette.SkyDark.Shaded(0.35f).WithAlpha(0.8f))
                .TakesClicks = false;
            // The backing's level takes a Max over these texts, which throws on an empty list, so
            // some must exist before the first late update.
            stage.AddHelpText();
            stage.AddHelpText();
            var night = new Gradient(palette.SkyDark.Towards(palette.SkyLight, 0.55f), palette.SkyDark.Shaded(0.6f));
            // TitleKit hangs the skyline and the ornaments on this image and follows its fade.
            script.UIimg_background = stage
                .Canvas.Panel("Background")
                .Add(new UiImage { Gradient = night, TakesClicks = false });
            script.blurQuad = stage
                .Camera.Transform.Child("Blur", Vector3.Forward, Layers.Water)
                .Add(new SpriteRenderer { Material = Materials.Blur() });
            stage.TitleLines();
            stage.PauseMenu(stage.Canvas.Veil("PauseMenu", () => dressing.Level));
            stage.MenuButton();
        }

        void AddHelpText()
        {
            // The veil is found by its name, so the two strings must match. The label starts
            // without a key; Help gives it one.
            var text = stage
                .Canvas.Find("Help")!
                .Label("txt_help", null, HelpHeight, 24, 0.06f, lines: 2)
                .Glowing(Shadow);
            text.Object.Add<AdjustTextSize>();
            stage.Script.helpTexts = [.. stage.Script.helpTexts, text];
        }

        /// <summary>Scenes are composed for 16:9, so a wider picture sinks into the night at its sides.</summary>
        SceneObject FarEdge(int side)
        {
            // The left edge spans anchors 0 to 0.14 and the right one 0.86 to 1, each darkest at
            // the outer border.
            const float Share = 0.14f;
            var (dark, clear) = (stage.Palette.SkyDark.WithAlpha(0.85f), stage.Palette.SkyDark.WithAlpha(0));
            var edge = stage.Canvas.Panel("FarEdge");
            var rect = edge.Require<UiRect>();
            (rect.AnchorMin, rect.AnchorMax) = (new(side * (1 - Share), 0), new(side * (1 - Share) + Share, 1));
            edge.Add(
                new UiImage
                {
                    Gradient = new(side == 0 ? dark : clear, side == 0 ? clear : dark, GradientShape.Rightward),
                }
            );
            edge.Active = false;
            return edge;
        }

        void MenuButton()
        {
            // The centre lies 64 units in from the top right corner, so the 96-unit button covers
            // 16 to 112 units from each border.
            var button = stage.Canvas.Element(SceneSkeleton.MenuButtonName, new(-64), new(96), anchor: Vector2.One);
            button
                .Add(
                    new UiImage
                    {
                        Icon = Icons.Pause,
                        Padding = 24,
                        Color = Layout.Ink.WithAlpha(0.8f),
                    }
                )
                .Glowing(Shadow, 6);
            var opener = button.Add(new UiButton { Clicked = stage.Script.ShowOverlayMenu });
            // It takes no clicks once a launcher's orbs are out, and should not look as if it did.
            button.Add(
                new Cue { When = () => !opener.Interactable, Then = () => button.Require<UiImage>().FadeTo(0, 1) }
            );
        }

        void PauseMenu(Transform menu)
        {
            var home = menu.Glimmer("button_Home", HomeHeight, new(180), Colors.Amber.WithAlpha(0.2f)).Object;
            stage.Script.button_Home = home.Add(new UiButton { Clicked = stage.Script.GoHome });
            // PauseDressing takes this object's active state as the sign that the menu is open.
            // The other drawings are its siblings, not its children, so they can still fade for
            // 0.4 seconds (1 / 2.5) after it is switched off.
            home.Active = false;

            // Scenes whose world number is not above zero get no place name.
            if (StartControlador.GetWorldNumber(App.Current.Scenes.CurrentName) is > 0 and var world)
                menu.Label("txt_place", TitleKit.NameKey(world), 248, 20, 0.3f).Color = stage.Palette.Tint;
            menu.Label("txt_paused", "Pause/Title", 188, 54, 0.28f);
            menu.Drawing("Rule", Icons.Rule, 128, stage.Palette.Tint);
            menu.Drawing("Ring", Icons.HomeRing, HomeHeight, Layout.Ink);
            menu.Drawing("Fire", Icons.Campfire, HomeHeight, Color.White).Glowing(Colors.Amber.WithAlpha(0.7f), 12);
            menu.Label("txt_home", "Pause/Home", HomeHeight - 108, 24, 0.3f);
            menu.Label("txt_resume", "Pause/Resume", -212, 19, 0.16f).Color = Layout.Ink.WithAlpha(0.7f);
        }
    }
}
