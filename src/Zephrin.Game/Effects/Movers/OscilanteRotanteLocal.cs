namespace Zephrin.Game;

/// <summary>Rocks its object about one of its own axes. The amplitude is its top speed, in degrees a second.</summary>
public class OscilanteRotanteLocal : Oscillator
{
    public Vector3 localRotationAxis = Vector3.Right;

    public OscilanteRotanteLocal() => (amplitude, period) = (2.2f, 0.9f);

    protected override void OnUpdate() => Transform.Rotate(localRotationAxis, Swing * Time.Delta);
}
