namespace Zephrin.Game;

/// <summary>Bends its camera's picture, so that the view through one portal fits the angle of the other.</summary>
public class CamMatrixControl : Behaviour
{
    public float rotate_angle;
    public float scaleX = 1;
    public float scaleY = 1;

    /// <summary>Sideways by height, and upwards by width.</summary>
    public Vector2 shearing;

    /// <summary>For each unit of depth.</summary>
    public Vector2 translation;

    Camera Cam => field ??= Require<Camera>();

    public void UpdateChanges()
    {
        ResetMatrix();
        Bend();
    }

    public void ChangeShear(float x, float y)
    {
        shearing = new(x, y);
        UpdateChanges();
    }

    public void ResetMatrix() => Cam.CustomProjection = null;

    protected override void OnStart() => UpdateChanges();

    void Bend() =>
        Cam.CustomProjection =
            (Matrix4x4.Identity with { M31 = translation.X, M32 = translation.Y })
            * (Matrix4x4.Identity with { M12 = shearing.Y })
            * (Matrix4x4.Identity with { M21 = shearing.X })
            * Matrix4x4.CreateRotationZ(rotate_angle * Maths.DegreesToRadians)
            * Matrix4x4.CreateScale(scaleX, scaleY, 1)
            * Cam.Projection;
}
