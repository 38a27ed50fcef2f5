namespace Zephrin.Desktop;

/// <summary>How finely a draw is lit. Each is a program of its own, since a software rasteriser runs both sides of a branch.</summary>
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
}
