/*
 * Sets up a portal and keeps its view in line with its twin's. OnStart marks the tiles, makes the
 * screen material and the texture that this camera draws into, and after a short delay hands that
 * texture to the twin's screen. Whenever this portal's transform changes, OnUpdate calls
 * TestPortalRotation, which turns the angle of this face into a fraction and adjusts the twin's
 * camera with it. The two portals work on each other's fields, so linkedToThisPortal must be set
 * on both.
 */
namespace Zephrin.Game;

/// <summary>One of a linked pair of doorways, built over a row of path tiles. Each shows what stands before the other.</summary>
public sealed partial class Portal : Behaviour
{
    const int ViewWidth = 128,
        ViewHeight = 386;
    const float SetUpDelay = 0.05f;

    public enum kindofportal
    {
        regular,
        noperson,
    }

    public enum kindOfPortalObject
    {
        none,
        perso,
        pulse,
    }

    public kindofportal m_kindOfPortal;
    public List<Transform> listOfCandidates = [];
    /// <summary>
    /// Doubles as the lock on carrying the hero: perso means that a routine of this portal has him.
    /// </summary>
    public kindOfPortalObject actualTeleportState;

    /// <summary>Its forward axis points out of the portal's face.</summary>
    public Transform mTransform = null!;
    public SenderoTile? tile_inFront;
    public SenderoTile? tile_middle;
    public SenderoTile? tile_Back;
    public SenderoTile? tile_UberBack;
    public SenderoTile? tile_UberinFront;
    public bool hasCameraAndScreen;
    public Renderer? screenRenderer;
    public Shader m_shader = null!;
    public RenderTexture? m_renderTex;
    public Material? m_material;
    public Portal linkedToThisPortal = null!;
    public Camera m_camera = null!;
    public CamMatrixControl m_cameraMatrix = null!;
    public Personaje? clonPerso;

    Transform m_CameraT = null!;
    BoxCollider mColliderTrigger = null!;
    bool cameraDisableAlready;

    Portal Twin => linkedToThisPortal;

    /// <summary>The tile by which he would step out of this portal, or none while it is closed.</summary>
    public SenderoTile? GetFrontTile()
    {
        var front = tile_inFront;
        // With no front tile assigned, the last neighbour of the middle tile other than tile_Back
        // serves. A middle tile with fewer than two neighbours gives none.
        if (front is null && tile_middle?.BaldosasEnContacto is { Count: >= 2 } neighbours)
            front = neighbours.FindLast(tile => tile != tile_Back);
        return front is { frozenWayPoint: false } ? front : null;
    }

    public void FlagDependantTiles()
    {
        foreach (
            var tile in (ReadOnlySpan<SenderoTile?>)
                [tile_Back, tile_inFront, tile_middle, tile_UberBack, tile_UberinFront]
        )
            tile?.isPortalRelated = true;
    }

    /// <summary>
    /// The pictures are crossed: what this camera sees goes onto the twin's screen. A twin without
    /// a screen has no material and is skipped.
    /// </summary>
    public void AssignRenderTexture() => Twin.m_material?.SetTexture(Material.MainTexture, m_renderTex);

    /// <summary>The twin's camera must look from the side from which this screen is seen.</summary>
    public void TestPortalRotation()
    {
        if (!hasCameraAndScreen)
            return;
        var angle = mTransform.Forward.AngleTo(Vector3.Left);
        // Angles past 90 are folded back and the result is scaled to 0 to 1: facing left gives 0,
        // 90 degrees gives 1, and 135 folds to 45 and gives 0.5.
        Twin.AdjustThisCameraBecauseOfOtherPortal((angle > 90 ? 180 - angle : angle) / 90);
    }

    public void AdjustThisCameraBecauseOfOtherPortal(float angle)
    {
        // The parameter is that fraction, not degrees. At 0.5 the yaw and the shear are 0 and
        // scaleX equals scaleY; at either end the yaw is 45 degrees to one side and scaleX is 0.12
        // larger.
        m_CameraT.LocalEulerAngles = new Vector3(35.26f, Maths.Lerp(-45, 45, angle), 0);
        m_cameraMatrix.shearing.Y = Maths.Lerp(0.57f, -0.57f, angle);
        m_cameraMatrix.scaleX = m_cameraMatrix.scaleY + MathF.Abs((angle * 2 - 1) * 0.12f);
        m_cameraMatrix.UpdateChanges();
    }

    /// <summary>Has everything inside reported again.</summary>
    public IEnumerable<Wait> R_RedetectElements()
    {
        actualTeleportState = kindOfPortalObject.none;
        yield return Wait.Frame;
        // With no size for a frame the trigger lets go of its contents, and they enter again once
        // the size is back. Runs must not overlap, or the second could save the zero size as the
        // real one.
        var size = mColliderTrigger.Size;
        mColliderTrigger.Size = Vector3.Zero;
        yield return Wait.Frame;
        mColliderTrigger.Size = size;
    }

    protected override void OnStart()
    {
        mTransform = Transform;
        FlagDependantTiles();
        m_camera = GetInChildren<Camera>()!;
        m_camera.Enabled = true;
        // The camera's parent is what gets turned, so a camera without one would break the
        // adjustment.
        m_CameraT = m_camera.Transform.Parent!;
        m_cameraMatrix = m_camera.Require<CamMatrixControl>();
        if (m_kindOfPortal == kindofportal.regular)
            foreach (var tile in (ReadOnlySpan<SenderoTile?>)[tile_Back, tile_inFront, tile_middle])
                tile?.forceStopOverIfHoldingBox = true;
        mColliderTrigger = Require<BoxCollider>();

        hasCameraAndScreen = screenRenderer is { Object.Active: true };
        if (hasCameraAndScreen)
        {
            screenRenderer!.Material = m_material = new Material(m_shader);
            m_camera.Target = m_renderTex = new RenderTexture(ViewWidth, ViewHeight);
            // By the end of the delay the twin should have run its own OnStart, which creates the
            // material and the camera fields that these two calls use.
            CallAfter(SetUpDelay, AssignRenderTexture);
        }
        CallAfter(SetUpDelay, TestPortalRotation);
    }

    /// <summary>
    /// A portal without a screen switches its camera off on its first update and then leaves it
    /// alone, because cameraDisableAlready stays set.
    /// </summary>
    protected override void OnUpdate()
    {
        if (hasCameraAndScreen && mTransform.HasChanged)
        {
            mTransform.HasChanged = false;
            TestPortalRotation();
        }
        else if (!hasCameraAndScreen && !cameraDisableAlready)
            (m_camera.Enabled, cameraDisableAlready) = (false, true);
    }
}
