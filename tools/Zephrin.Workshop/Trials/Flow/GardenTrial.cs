namespace Zephrin.Workshop;

/// <summary>A trial under the garden's script: the garden's light, its camera target, its counter and its ways past the title.</summary>
public abstract class GardenTrial<TScript> : Trial<TScript>
    where TScript : _Flow_Controlador, new()
{
    protected override Palette Palette => Palette.Flow;

    /// <summary>Where the garden's script has had its title tapped away: a tap puts it away, and play starts after it.</summary>
    public Player PastTheTitle(Player player) =>
        player
            .UntilControl()
            .Until(() => Script.isShowingOverlay, seconds: 10)
            .TapScreen(new(20, 20))
            .Until(() => !Script.isShowingOverlay)
            .UntilControl();

    /// <summary>Input is free while the title still shows, and the first tap would only put the title away.</summary>
    public void UntilTitleGone(Player player) =>
        player.Until(() => Script.isShowingOverlay, seconds: 20).Until(() => !Script.isShowingOverlay).UntilRest();

    /// <summary>The counter a puzzle shows its progress on, plain, in the corner.</summary>
    protected static void ProgressText(Stage stage, _Flow_Controlador script) =>
        (script.progressText_current, script.progressText_total) = (
            stage.Canvas.Label("txt_progressCurrent", null, 268, 44),
            stage.Canvas.Label("txt_progressTotal", null, 228, 22)
        );
}
