namespace Zephrin.Engine;

/// <summary>Swallows the touches that begin in its rectangle, and is clicked by those that also end there.</summary>
public sealed class UiButton : Component
{
    public Action? Clicked { get; set; }

    /// <summary>When clear it still swallows touches, but is not clicked.</summary>
    public bool Interactable { get; set; } = true;

    public UiImage Image => Require<UiImage>();
    public Rect ScreenRect => UiRect.PlaceOf(Transform).Rect;

    internal bool CanBeHit => IsLive && Get<UiImage>() is null or { IsLive: true, TakesClicks: true };

    internal void Click()
    {
        try
        {
            if (Interactable)
                Clicked?.Invoke();
        }
        catch (Exception error) when (App.Survives(error, this)) { }
    }
}
