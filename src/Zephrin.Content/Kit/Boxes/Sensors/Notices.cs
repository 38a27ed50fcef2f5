namespace Zephrin.Content;

/// <summary>What a trigger volume takes notice of.</summary>
public enum Notices
{
    /// <summary>Tiles, sensors, beams and other volumes too.</summary>
    Everything = Layers.Default,
    Hero = Layers.HeroTrigger,
    Boxes = Layers.BoxTrigger,

    /// <summary>And whatever else lies on their layer, such as portals and orbs.</summary>
    Tiles = Layers.TileTrigger,

    /// <summary>Balls and the other moving parts of devices, which meet only each other.</summary>
    Devices = Layers.Device,
}
