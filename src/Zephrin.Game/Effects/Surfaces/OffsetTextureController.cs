/*
 * Works out the whole texture offset anew each frame from the starting offset, the time since
 * launch and the camera's sideways travel, so no error builds up between frames. OnStart chooses
 * the material and notes where the camera began; OnUpdate relies on both.
 */
namespace Zephrin.Game;

/// <summary>Scrolls another object's texture, with time and perhaps with the camera.</summary>
public class OffsetTextureController : Behaviour
{
    const float Parallax = 0.05f;

    public float speedX;
    public float speedY;
    public float initialOffsetX;
    public float initialOffsetY;
    public Transform objetosOffset = null!;

    /// <summary>Otherwise everything that shares the material scrolls.</summary>
    public bool applyOnlyToThisOne;
    public bool modifyWithCamera;

    Material material = null!;
    Transform? mCamaraT;
    Vector3 startCameraPos;

    protected override void OnStart()
    {
        mCamaraT = modifyWithCamera ? Camera.Main!.Transform : null;
        startCameraPos = mCamaraT?.Position ?? default;
        var rend = objetosOffset.Require<Renderer>();
        material = applyOnlyToThisOne ? rend.OwnMaterial() : rend.Material;
    }

    protected override void OnUpdate()
    {
        // Only X counts: a camera 10 units to the right of its start adds 0.5. Without
        // modifyWithCamera there is no camera here and the drift is 0.
        var drift = mCamaraT is null ? 0 : (mCamaraT.Position.X - startCameraPos.X) * Parallax;
        var start = new Vector2(initialOffsetX + drift, initialOffsetY);
        material.SetOffset(Material.MainTexture, start + new Vector2(speedX, speedY) * Time.SinceLaunch);
    }
}
