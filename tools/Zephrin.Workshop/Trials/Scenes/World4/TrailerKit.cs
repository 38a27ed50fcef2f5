namespace Zephrin.Workshop;

/// <summary>What the trailer's scenes have in common.</summary>
static class TrailerKit
{
    /// <summary>No opening runs to take the fade and the canvas away.</summary>
    public static void ShowAtOnce(this Stage stage)
    {
        stage.Script.Require<Fading>().alpha = 0;
        stage.Script.Object.Add(new Cue { When = () => true, Then = () => stage.Canvas.Object.Active = false });
    }
}
