namespace Zephrin.Content;

/// <summary>A door and the tiles in its doorway. A scene script moves the slider and freezes the tiles itself.</summary>
public sealed record Door(MecaDeslizante Slider, SenderoTile[] Tiles, ParticleSystem Dust, int OpenNode, int ClosedNode)
{
    /// <summary>From 0, shut, to 1.</summary>
    public float Openness => OpenNode == 0 ? 1 - Slider.currentProgress : Slider.currentProgress;

    /// <summary>All that a script would do, for wiring that has none.</summary>
    public void SetOpen(bool isOpen)
    {
        Slider.initialNode = isOpen ? OpenNode : ClosedNode;
        Dust.Play();
        foreach (var tile in Tiles)
            tile.frozenWayPoint = !isOpen;
    }
}
