namespace Zephrin.Game;

/// <summary>A place on an air-hockey lane: an end, a wall, or the gap through which the box falls.</summary>
public sealed class AirHockeyNode : Behaviour
{
    public enum kindOfAirHockeyNode
    {
        none,
        flatLeft,
        flatRight,
        falling,
    }

    public kindOfAirHockeyNode specialType;
    public Vector3 mPosition;
    public AirHockeyLane mParentLane = null!;

    /// <summary>A wall that stops the puck at once, in place of braking it.</summary>
    public bool hardRenound;

    public bool IsWall => specialType is kindOfAirHockeyNode.flatLeft or kindOfAirHockeyNode.flatRight;

    protected override void OnStart() => mPosition = Transform.Position;
}
