namespace Zephrin.Engine;

/// <summary>A smooth change of colour across an image.</summary>
public sealed record Gradient(Color From, Color To, GradientShape Shape = GradientShape.Upward);
