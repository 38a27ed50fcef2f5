namespace Zephrin.Game;

/// <summary>Keeps its object facing one way in the world, however its parents turn.</summary>
public class FaceAlwaysTo : Behaviour
{
    const float ProjectorTilt = 23;

    public Vector3 faceAlwaysTo = Vector3.Right;
    public bool isForShadowProjector = true;

    protected override void OnUpdate()
    {
        if (!Transform.HasChanged)
            return;
        Transform.LookAt(Transform.Position + faceAlwaysTo, isForShadowProjector ? Vector3.Up : Transform.Up);
        if (isForShadowProjector)
            Transform.LocalEulerAngles = Transform.LocalEulerAngles.WithX(ProjectorTilt);
        Transform.HasChanged = false;
    }
}
