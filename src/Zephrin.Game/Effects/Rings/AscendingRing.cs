/*
 * Draws one ring at a time, climbing from the object's starting height and fading on the way.
 * OnUpdate starts R_Climb whenever canCreate is set and isCreatingOne is clear, so rings follow
 * one another until Stop.
 */
namespace Zephrin.Game;

/// <summary>Rings that climb their object's forward axis one after another, faster as they go.</summary>
public class AscendingRing : Ring
{
    public float StartRadius;
    public float speed = 2;
    public float alphaInicial = 0.7f;
    public Color RingColor;
    public bool canCreate;

    [NotCloned]
    public bool isCreatingOne;
    public float deltaHeight = 4;

    float startHeight;

    public void ShowRing() => canCreate = true;

    /// <summary>The ring that is climbing still finishes.</summary>
    public void Stop() => canCreate = false;

    protected override void OnStart() => (radius, startHeight) = (StartRadius, Transform.LocalPosition.Z);

    protected override void OnUpdate()
    {
        if (canCreate && !isCreatingOne)
            Run(R_Climb());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The base call ends the climb before it can clear the flag; left set, no ring would start
        // again.
        isCreatingOne = false;
    }

    IEnumerable<Wait> R_Climb()
    {
        isCreatingOne = true;
        for (var climbed = 0f; climbed < deltaHeight; )
        {
            // The second term grows with the height: halfway up a deltaHeight of 4, it adds 2 * 2
            // / 4 = 1 in that frame.
            climbed += Time.Delta * speed + 2 * climbed / deltaHeight;
            alpha = alphaInicial * (1 - climbed / deltaHeight);
            Draw(RingColor, (startHeight + climbed) * radius);
            yield return Wait.Frame;
        }
        isCreatingOne = false;
    }
}
