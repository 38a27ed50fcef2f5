namespace Zephrin.Game;

/// <summary>A ring that widens and fades where its object stands: the sign that something happened there.</summary>
public class ExpandingRing : Ring
{
    public bool facingCamera;
    public float m_StartRadius;
    public float m_EndRadius = 1.3f;
    public float speed = 0.6f;
    public float lineRendererWidth = 0.025f;
    public Color RingColor = Color.White;

    [NotCloned]
    public bool isCreatingOne;

    Transform? mCameraT;

    /// <summary>
    /// Shows one ring at its own object, whatever <paramref name="posi"/> says, unless one is showing. Radii and a speed
    /// above 0 replace the stored ones for good.
    /// </summary>
    public void ShowRing(
        Vector3 posi = default,
        float r_start = 0,
        float r_end = 0,
        float thisspeed = 0,
        float thickness = 0,
        bool random = false
    )
    {
        if (isCreatingOne)
            return;
        if (r_start > 0)
            m_StartRadius = r_start;
        if (r_end > 0)
            m_EndRadius = r_end;
        if (thisspeed > 0)
            speed = thisspeed;
        Line.Width = thickness > 0 ? thickness : lineRendererWidth;
        Run(R_ShowRing(random));
    }

    protected override void OnStart()
    {
        mCameraT = Camera.Main?.Transform;
        if (!isCreatingOne)
            Line.Width = lineRendererWidth;
    }

    protected override void OnUpdate()
    {
        if (!facingCamera || !Transform.HasChanged || !mCameraT.Exists())
            return;
        Transform.LookAt(mCameraT.Position);
        Transform.HasChanged = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isCreatingOne = false;
    }

    IEnumerable<Wait> R_ShowRing(bool random)
    {
        isCreatingOne = true;
        var ownSpeed = speed + (random ? Random.Range(-0.2f, 0) : 0);
        var endRadius = m_EndRadius + (random ? Random.Range(-1, 0.3f) : 0);
        for (var progress = 0f; progress < 1; )
        {
            progress = Time.Rise(progress, ownSpeed, 1);
            DrawRipple(RingColor, m_StartRadius, endRadius, progress);
            yield return Wait.Frame;
        }
        isCreatingOne = false;
    }
}
