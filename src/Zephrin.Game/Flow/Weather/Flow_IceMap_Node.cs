namespace Zephrin.Game;

/// <summary>Marks a point from which the frost of the ice map spreads. It does nothing by itself.</summary>
public sealed class Flow_IceMap_Node : Behaviour;
