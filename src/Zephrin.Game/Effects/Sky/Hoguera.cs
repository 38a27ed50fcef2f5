namespace Zephrin.Game;

/// <summary>A bonfire's glare.</summary>
public class Hoguera : WanderingFlare;
