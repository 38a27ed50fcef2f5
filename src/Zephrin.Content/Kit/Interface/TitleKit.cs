namespace Zephrin.Content;

/// <summary>The card that opens a world: its emblem and name, over that world's own skyline at night.</summary>
public static class TitleKit
{
    const float EmblemHeight = 152;

    public static string NameKey(int world) => $"Titles/World{world}/Name";

    extension(Stage stage)
    {
        /// <summary>The scene opens with that world's title.</summary>
        public void Title(int world) => stage.Title($"Titles/World{world}/Heading", NameKey(world), Emblems.Of(world));

        /// <summary>The scene opens with a title of these two lines.</summary>
        public void Title(string headingKey, string nameKey, Icon emblem)
        {
            var (script, palette) = (stage.Script, stage.Palette);
            var (heading, name) = (script.UItexts[0].Localized(headingKey), script.UItexts[1].Localized(nameKey));
            var background = script.UIimg_background;
            script.showOverlayOnLoad = true;

            stage.NightBehindTitle(isShown: () => script.isRunningBeginning);

            var ornaments = background.Transform.Veil("Ornaments", () => MathF.Max(heading.FadeAlpha, name.FadeAlpha));
            ornaments.Glimmer("Halo", EmblemHeight, new(380), palette.Accent.WithAlpha(0.13f));
            ornaments
                .Drawing("Emblem", emblem, EmblemHeight, palette.Accent.Towards(Color.White, 0.55f))
                .Glowing(palette.Accent, 9);
            ornaments.Drawing("Rule", Icons.Rule, -84, palette.Tint);
        }

        /// <summary>Stars and a skyline on the background. The menu uses that too, and wants it plain.</summary>
        internal void NightBehindTitle(Func<bool> isShown)
        {
            var (background, palette) = (stage.Script.UIimg_background, stage.Palette);
            var sky = background.Transform.Veil("Skyline", () => isShown() ? background.FadeAlpha : 0);
            var (far, near) = Skyline.Of(palette);
            sky.Drawing("Stars", Skyline.Stars, 110, Layout.Ink);
            sky.Drawing("Far", far, far.Size.Y / 2, palette.SkyDark.Towards(palette.SkyLight, 0.26f), new(0.5f, 0));
            sky.Drawing("Near", near, near.Size.Y / 2, palette.SkyDark.Shaded(0.75f), new(0.5f, 0));
        }

        internal void TitleLines()
        {
            var heading = stage.Canvas.Label("txt_title0", null, 48, 26, 0.42f);
            heading.Color = stage.Palette.Tint;
            var name = stage
                .Canvas.Label("txt_title1", null, -18, 60, 0.14f)
                .Glowing(stage.Palette.Accent.WithAlpha(0.35f), 14);
            stage.Script.UItexts = [heading, name];
        }
    }
}
