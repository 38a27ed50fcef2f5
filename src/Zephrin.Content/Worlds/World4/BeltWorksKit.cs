namespace Zephrin.Content;

/// <summary>What the two sides of the shaft have in common.</summary>
static class BeltWorksKit
{
    /// <summary>He leaves the scene when he walks off that tile towards +x, where a lit arch stands.</summary>
    public static void WayToCentre(this Stage stage, SenderoTile threshold, int identifier)
    {
        stage.Trigger(threshold, identifier, arg1: threshold.Spot.X);
    }
}
