namespace Zephrin.Game;

/// <summary>The plain trigger volume: it notices the hero at an exit, a box on a platform, a cube in the steam.</summary>
public class SensorGenericTrigger : ReportingVolume;
