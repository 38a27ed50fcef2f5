namespace Zephrin.Tests;

/// <summary>Which way the hero faces, against the camera's.</summary>
static class Facing
{
    /// <summary>The camera looks along +x +z, seen from above.</summary>
    static readonly Vector3 CameraHeading = Vector3.Normalize(new(1, 0, 1));

    /// <summary>
    /// He faces within about 53 degrees of the camera's own way, his back to it, so that what he holds is beyond him:
    /// facing -x or -z, he would hold it between the camera and himself.
    /// </summary>
    public static void AssertBackToTheCamera(Transform hero) =>
        Assert.True(Vector3.Dot(hero.Forward, CameraHeading) > 0.6f, $"he faces {hero.Forward}");
}
