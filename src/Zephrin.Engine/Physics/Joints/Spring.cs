namespace Zephrin.Engine;

/// <summary>Newtons for each metre of stretch, and for each metre a second of stretching. No stiffness means rigid.</summary>
public readonly record struct Spring(float Stiffness, float Damper);
