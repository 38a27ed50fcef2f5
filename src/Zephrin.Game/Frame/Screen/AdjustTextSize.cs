/*
 * Adds 5 at start to a font size of 35 or less if the screen's shorter side is at most 750, so 35
 * becomes 40.
 */
namespace Zephrin.Game;

/// <summary>Enlarges small type on a small screen.</summary>
public class AdjustTextSize : Behaviour
{
    const int SmallScreen = 750;
    const int SmallType = 35;
    const int Growth = 5;

    protected override void OnStart()
    {
        if (
            Get<UiText>() is { FontSize: <= SmallType } text
            && Math.Min(App.Screen.Width, App.Screen.Height) <= SmallScreen
        )
            text.FontSize += Growth;
    }
}
