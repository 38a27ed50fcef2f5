namespace Zephrin.Game;

/// <summary>Bobs its object up and down.</summary>
public class OscilanteVertical : Oscillator
{
    Vector3 startPos;

    protected override void OnStart() => startPos = Transform.Position;

    protected override void OnUpdate() => Transform.Position = startPos + Vector3.Up * Swing;
}
