namespace Zephrin.Game;

/// <summary>The camera glides after the hero, level, and rests once he stands in its rest zone under its target.</summary>
public partial class _Flow_Controlador
{
    const float CloseEnough = 0.01f;

    /// <summary>The point on the ground that the camera keeps over the hero. It moves with the camera.</summary>
    public Transform camera_target = null!;
    public bool isPersoOnCamera = true;
    public bool cameraDamp_mustGo = true;
    public Vector3 cameraDamp_velocity;
    public Vector3 cameraDamp_maxVelocity = new(3, 3, 3);
    public float cameraDamp_time = 0.5f;
    public Vector3 camerDamp_movement_vector;
    public Vector3 cameraPos;
    public bool camerDamp_alreadyCorrectedStart;

    /// <summary>While set, the camera glides to this in place of the hero: a puzzle shows its seed.</summary>
    public Transform? camera_tempOverride_Target;

    public void SmoothCameraFollow()
    {
        if (!camerDamp_alreadyCorrectedStart)
        {
            mCamaraT.Position += (persoT.Position - camera_target.Position).WithY(0);
            camerDamp_alreadyCorrectedStart = true;
            return;
        }
        if (isRunningFlowIntro || isRunningTrailer)
            return;
        if (camera_tempOverride_Target.Exists())
        {
            cameraPos = mCamaraT.Position;
            if (!IsClose(camera_target.Position, camera_tempOverride_Target.Position))
                GlideBy(camera_tempOverride_Target.Position);
        }
        else if (cameraDamp_mustGo)
        {
            GlideBy(persoT.Position);
            if (isPersoOnCamera && IsClose(camera_target.Position, persoT.Position))
                cameraDamp_mustGo = false;
        }
        else if (!IsClose(camera_target.Position, persoT.Position))
            cameraDamp_mustGo = true;
    }

    static bool IsClose(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < CloseEnough;

    void GlideBy(Vector3 goal)
    {
        cameraPos = mCamaraT.Position;
        camerDamp_movement_vector = (goal - camera_target.Position).WithY(0);
        mCamaraT.Position = Maths.SmoothDamp(
            cameraPos,
            cameraPos + camerDamp_movement_vector,
            ref cameraDamp_velocity,
            cameraDamp_time,
            Time.Delta
        );
    }
}
