/*
 * Grows scalableParent to full scale after a pause. OnStart draws a random speed and pause, which
 * later calls of Show reuse, and hides the element. Show stops the former routine before it runs a
 * new one, so two growths never overlap.
 */
namespace Zephrin.Game;

/// <summary>A branch or tuft that grows in from nothing, at a pace of its own.</summary>
public class ScalableElement : Behaviour
{
    const float GrowthRate = 0.2f;

    public Transform scalableParent = null!;
    float speed = 1;
    Wait waitsec;
    float scalableParentScale;
    Routine? routineScale;

    public void Show()
    {
        Stop(routineScale);
        routineScale = Run(R_ScaleUp());
    }

    public void Hide() => SetScale(0);

    protected override void OnStart()
    {
        speed = Random.Range(0.5f, 1.3f);
        waitsec = Random.Pause(0.4f, 1.5f);
        Hide();
    }

    IEnumerable<Wait> R_ScaleUp()
    {
        yield return waitsec;
        for (var lerp = scalableParentScale; lerp < 1; )
        {
            lerp = Time.Rise(lerp, speed * GrowthRate, 1);
            // Squared for a slow start: at lerp 0.5 the scale is 0.25.
            SetScale(lerp * lerp);
            yield return Wait.Frame;
        }
    }

    void SetScale(float scale) => scalableParent.LocalScale = new Vector3(scalableParentScale = scale);
}
