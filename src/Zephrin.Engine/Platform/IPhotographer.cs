namespace Zephrin.Engine;

/// <summary>The host's means of taking screenshots. Pixels are red, green, blue and alpha bytes, rows from the bottom up.</summary>
public interface IPhotographer
{
    /// <summary>What that camera alone sees at this moment, opaque.</summary>
    byte[] Photograph(Camera camera, int width, int height);

    byte[] EncodePng(byte[] pixels, int width, int height);

    /// <summary>Shows a file of the data folder in the system's viewer.</summary>
    void Open(string fileName);
}
