namespace Zephrin.Game;

/// <summary>The layers of the game's scene objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;

    /// <summary>Path tiles, and other things that take a tap.</summary>
    public const int BaldosaSendero = 8;
    public const int BoxMechanism = 9;

    /// <summary>What the hero works with his hands.</summary>
    public const int PersoMechanism = 10;

    /// <summary>What the finger drags.</summary>
    public const int TouchMechanism = 11;

    /// <summary>Meets nothing.</summary>
    public const int AuxLayer1 = 12;

    /// <summary>The spheres by which tiles find their neighbours. They meet only each other.</summary>
    public const int TileSensor = 13;
    public const int Hero = 14;

    /// <summary>The links of cables and ropes.</summary>
    public const int Cable = 15;

    /// <summary>The walls of the garden's courtyard, which stop a leap.</summary>
    public const int AuxLayer3 = 18;

    /// <summary>Lasers, fences and pulses. They meet boxes, the hero and their targets.</summary>
    public const int Beam = 20;
    public const int BeamTarget = 21;

    /// <summary>Belt boxes, nodes and destroyers. They meet only each other.</summary>
    public const int Belt = 22;

    /// <summary>What the cameras of portals must not see.</summary>
    public const int PortalFrame = 23;

    /// <summary>The links of a cable with plugs, and the slippery floor they lie on. Each meets only the other.</summary>
    public const int PlugCable = 24;
    public const int PlugCableFloor = 25;

    /// <summary>Volumes that notice only the hero, only boxes, or only tiles.</summary>
    public const int HeroTrigger = 26;
    public const int BoxTrigger = 27;
    public const int TileTrigger = 28;

    /// <summary>Contacts, magnets and their iron, pucks, pinballs and their nodes. They meet only each other.</summary>
    public const int Device = 30;
}
