namespace Zephrin.Game;

/// <summary>Sways its object along its forward axis.</summary>
public class OscilanteEnZeta : Oscillator
{
    Vector3 startPos;

    protected override void OnStart() => startPos = Transform.Position;

    protected override void OnUpdate() => Transform.Position = startPos + Transform.Forward * Swing;
}
