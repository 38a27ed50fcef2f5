namespace Zephrin.Content;

/// <summary>A moving deck: its slider, the tiles on it, and dust for a script to raise.</summary>
public sealed record Lift(MecaDeslizante Slider, SenderoTile[] Tiles, ParticleSystem Dust);
