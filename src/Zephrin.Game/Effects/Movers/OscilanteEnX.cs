namespace Zephrin.Game;

/// <summary>Sways its object along the world's x, as that lies in the object's own frame.</summary>
public class OscilanteEnX : Oscillator
{
    Vector3 startLocalPos;

    protected override void OnStart() => startLocalPos = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition =
            startLocalPos + Transform.InverseTransformPoint(Transform.Position + Vector3.Right * Swing);
}
