namespace Zephrin.Game.Ropes;

/// <summary>A place and a facing on a rope's course.</summary>
public readonly record struct PosOri(Vector3 pos, Quaternion rot);
