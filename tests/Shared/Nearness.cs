/*
 * Asserts that two vectors or colours lie within an inclusive distance, naming both on failure.
 */
namespace Zephrin.Tests;

/// <summary>Comparisons with a tolerance, which say what they found.</summary>
static class Nearness
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void AssertShows(Color expected, Color actual, float tolerance = 0.02f) =>
        Assert.True(Difference(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Distance over four components: two channels off by 0.015 each give 0.021, just over
    /// AssertShows' default.
    /// </summary>
    public static float Difference(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());
}
