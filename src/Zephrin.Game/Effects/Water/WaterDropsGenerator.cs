/*
 * Alternates two routines through isCreatingOne. R_ManageRings starts a ring, waits for the flag
 * to clear, waits until the line is visible and then pauses for one of the times drawn in OnStart.
 * R_ShowRing holds the flag while it moves the object and widens the ring.
 */
namespace Zephrin.Game;

/// <summary>Draws one widening ring after another on the water round it, as if drops fell there. It rests while unseen.</summary>
public class WaterDropsGenerator : Ring
{
    const int Rhythm = 6;

    public float m_StartRadius;
    public float m_EndRadius = 1.3f;
    public float speed = 0.6f;
    public float lineRendererWidth = 0.035f;
    public Color RingColor;

    /// <summary>Half the width of the area where the drops fall.</summary>
    public float m_UnidadesX = 1.4f;
    public float m_UnidadesZ = 1.4f;
    public bool isCreatingOne;
    public bool freezeEmission;

    Vector3 startPos;
    Wait[] m_listWaits = [];

    public void ShowRing(Vector3 position) => Run(R_ShowRing(position));

    protected override void OnStart()
    {
        (startPos, Line.Width) = (Transform.Position, lineRendererWidth);
        m_listWaits = Random.Pauses(Rhythm, 0.02f, 1.5f);
        Run(R_ManageRings());
    }

    protected override void OnEnable()
    {
        // An empty list means OnStart hasn't run yet and will start the loop itself; starting one
        // here as well would leave two.
        if (m_listWaits.Length > 0)
            Run(R_ManageRings());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // If a ring is cut off halfway, its routine can't clear the flag, and the next loop would
        // wait for it for ever.
        isCreatingOne = false;
    }

    IEnumerable<Wait> R_ManageRings()
    {
        while (true)
        {
            while (freezeEmission)
                yield return Wait.Seconds(1);
            // The centre is the place kept at the start, not the present one, which each ring
            // changes; otherwise the drops would wander off.
            if (!isCreatingOne)
                ShowRing(startPos);
            while (isCreatingOne)
                yield return Wait.Frame;
            while (!Line.IsVisible)
                yield return Wait.Seconds(1);
            yield return Random.Pick(m_listWaits);
        }
    }

    IEnumerable<Wait> R_ShowRing(Vector3 center)
    {
        isCreatingOne = true;
        Transform.Position =
            center + new Vector3(Random.Range(-m_UnidadesX, m_UnidadesX), 0, Random.Range(-m_UnidadesZ, m_UnidadesZ));
        // By default this gives 0.4 to 0.6. A speed above 0.2 keeps it positive, which the loop
        // needs in order to end.
        var ownSpeed = speed + Random.Range(-0.2f, 0);
        // By default the end falls between 0.3 and 1.6. The floor of 0.1 above the start keeps the
        // ring widening even when the random part is low.
        var endRadius = MathF.Max(m_EndRadius + Random.Range(-1, 0.3f), m_StartRadius + 0.1f);
        for (var progress = 0f; progress < 1; )
        {
            progress = Time.Rise(progress, ownSpeed, 1);
            DrawRipple(RingColor, m_StartRadius, endRadius, progress);
            yield return Wait.Frame;
        }
        isCreatingOne = false;
    }
}
