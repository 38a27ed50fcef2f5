namespace Zephrin.Content;

/// <summary>A mechanism that the hero works.</summary>
/// <param name="Grip">What takes the tap, and reports.</param>
/// <param name="Root">The whole piece, for a script that moves it.</param>
public sealed record HandControl<T>(PersoMechanism Grip, T Mechanism, Transform Root)
    where T : Mecanismos;
