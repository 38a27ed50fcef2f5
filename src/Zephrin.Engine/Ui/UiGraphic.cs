namespace Zephrin.Engine;

/// <summary>Something that a canvas shows in its object's rectangle.</summary>
public abstract class UiGraphic : Component
{
    float fadeTarget = 1;
    float fadeSpeed;
    bool ignoresTimeScale;

    public Color Color { get; set; } = Color.White;

    /// <summary>A soft halo behind a text or an icon: a dark one lifts it off the scene, a bright one lights it.</summary>
    public Color Glow { get; set; } = Color.Clear;

    /// <summary>In canvas units.</summary>
    public float GlowRadius { get; set; } = 8;

    /// <summary>How far it is faded in. This multiplies the colour's own alpha.</summary>
    public float FadeAlpha { get; private set; } = 1;

    /// <summary>The alpha it is drawn with: its colour's, its fade's and that of every group it is in.</summary>
    public float Opacity
    {
        get
        {
            var opacity = IsLive ? Maths.Clamp01(Color.A) * FadeAlpha : 0;
            for (var member = Transform; member is not null && opacity > 0; member = member.Parent)
                if (member.Get<CanvasGroup>() is { IsLive: true } group)
                    opacity *= group.Alpha;
            return opacity;
        }
    }

    public Rect ScreenRect => UiRect.PlaceOf(Transform).Rect;

    /// <summary>Screen pixels to a canvas unit, here.</summary>
    public float Scale => UiRect.PlaceOf(Transform).Scale;

    /// <summary>Fades by itself from where it is, in place of any running fade. With no time, it is there at once.</summary>
    public void FadeTo(float alpha, float seconds = 0, bool ignoreTimeScale = false)
    {
        (fadeTarget, ignoresTimeScale) = (alpha, ignoreTimeScale);
        if (seconds <= 0)
        {
            FadeAlpha = alpha;
            return;
        }
        fadeSpeed = MathF.Abs(alpha - FadeAlpha) / seconds;
        if (!App.Ui.Fading.Contains(this))
            App.Ui.Fading.Add(this);
    }

    /// <summary>True once the fade is over.</summary>
    internal bool AdvanceFade()
    {
        var elapsed = ignoresTimeScale ? App.Time.UnscaledDelta : App.Time.Delta;
        FadeAlpha = Maths.MoveTowards(FadeAlpha, fadeTarget, fadeSpeed * elapsed);
        return FadeAlpha == fadeTarget || IsDestroyed;
    }
}
