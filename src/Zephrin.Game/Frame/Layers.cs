namespace Zephrin.Game;

/// <summary>The layers of the game's scene objects, and which of them meet.</summary>
public static class Layers
{
    public const int Count = PhysicsWorld.LayerCount;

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

    /// <summary>The garden's shore walls and its swimmers: out of reach of taps, though they meet everything.</summary>
    public const int AuxLayer2 = 16;

    /// <summary>Lights in the garden's floor. They notice only the hero and boxes.</summary>
    public const int BaldosaInterruptor = 17;

    /// <summary>The walls of the garden's courtyard, which stop a leap. Only its ray looks for them: they meet nothing.</summary>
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

    /// <summary>Says which layers meet. Rays take no notice of it.</summary>
    public static void SetMatrix(PhysicsWorld physics)
    {
        for (var layer = 0; layer < Count; layer++)
        {
            physics.SetLayersMeet(AuxLayer1, layer, false);
            physics.SetLayersMeet(AuxLayer3, layer, false);
            physics.SetLayersMeet(TileSensor, layer, layer == TileSensor);
            physics.SetLayersMeet(PlugCable, layer, layer == PlugCableFloor);
            physics.SetLayersMeet(PlugCableFloor, layer, layer == PlugCable);
            physics.SetLayersMeet(Beam, layer, layer is BeamTarget or BoxMechanism or Hero);
            physics.SetLayersMeet(BeamTarget, layer, layer == Beam);
            physics.SetLayersMeet(Belt, layer, layer == Belt);
            physics.SetLayersMeet(Device, layer, layer == Device);
            physics.SetLayersMeet(HeroTrigger, layer, layer == Hero);
            physics.SetLayersMeet(BoxTrigger, layer, layer == BoxMechanism);
            physics.SetLayersMeet(TileTrigger, layer, layer == BaldosaSendero);
            physics.SetLayersMeet(BaldosaInterruptor, layer, layer is Hero or BoxMechanism);
        }
        physics.SetLayersMeet(Cable, Cable, false);
        physics.SetLayersMeet(Cable, Hero, false);
    }
}
