namespace Zephrin.Content;

/// <summary>The dark band behind the tutorial's words.</summary>
internal static class TextStripKit
{
    /// <summary>It answers to the triggers "Show" and "Remove".</summary>
    public static Animator TextStrip(this Stage stage)
    {
        var strip = stage.Canvas.Find("Help")!.Panel("Strip");
        strip.Require<UiRect>().AnchorMax = new(1, 0.32f);
        var night = stage.Palette.SkyDark.Shaded(0.6f);
        strip.Add(new UiImage { Gradient = new(night, night.WithAlpha(0)), TakesClicks = false });
        strip.Add(new CanvasGroup { Alpha = 0 });
        // Put back after the strip, the texts are drawn over it.
        foreach (var text in stage.Script.helpTexts)
            (text.Transform.Parent, text.Transform.Parent) = (stage.Canvas, strip.Transform.Parent);

        var layer = new AnimatorLayer("Base Layer")
            .State("Away")
            .State("Shown", Fade(from: 0, to: 1))
            .State("Removed", Fade(from: 1, to: 0))
            .Transition("Away", "Shown", 0, trigger: "Show")
            .Transition("Shown", "Removed", 0, trigger: "Remove");
        return strip.Add(new Animator { Layers = [layer] });
    }

    static AnimationClip Fade(float from, float to) =>
        new AnimationClip(0.6f).Drive<CanvasGroup>((group, t) => group.Alpha = Maths.Lerp(from, to, t));
}
