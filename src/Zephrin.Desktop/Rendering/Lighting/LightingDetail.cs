namespace Zephrin.Desktop;

/// <summary>
/// How finely a draw is lit. Each is a program of its own, since a software rasteriser runs both sides of a branch. The
/// first six are the grades; <see cref="ClearOfFog"/> and <see cref="AwayFromKey"/> mark what a draw may leave out.
/// </summary>
internal enum LightingDetail
{
    /// <summary>Point lights at the vertices, and no shadows.</summary>
    Rough,

    /// <summary>Point lights at the vertices.</summary>
    Corners,
    Pixels,

    /// <summary>Projectors too.</summary>
    Blobs,

    /// <summary>The whole colour is worked out at the vertices, and the pixels only look up the shadow.</summary>
    Facets,
    RoughFacets,

    /// <summary>No fog reaches the draw, so its pixels need not work it out.</summary>
    ClearOfFog = 8,

    /// <summary>Every face of the draw turns from the key light, so it stands in its own shadow and needs no shadow map.</summary>
    AwayFromKey = 16,

    ClearCorners = Corners | ClearOfFog,
    ClearPixels = Pixels | ClearOfFog,
    ClearBlobs = Blobs | ClearOfFog,
}
