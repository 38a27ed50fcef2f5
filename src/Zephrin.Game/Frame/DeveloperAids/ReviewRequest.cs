namespace Zephrin.Game;

/// <summary>The place to ask for a review. No store is called.</summary>
public static class ReviewRequest
{
    public static void RequestReview() => GameData.current.dicc_versionRated ??= [];
}
