/*
 * Moves one pooled ring along its ray each time the controller launches it. LaunchRing runs
 * R_Travel, which keeps canBeLaunched false until the ring is dark again, so the pool does not
 * pick a ring in flight. parentController must be set before a launch, because the travel reads
 * its ray and widest radius.
 */
namespace Zephrin.Game;

/// <summary>One ring of a wave emitter's pool. It widens and fades as it travels.</summary>
public class WaveRingElement : Ring
{
    public WaveRingController parentController = null!;
    public float startRadius = 0.05f;
    public float endRadius = 0.5f;
    public float speed = 1;
    public float alphaInicial = 0.7f;
    public Color ringColor;
    public float lenghtOfRay = 4;
    public bool canBeLaunched = true;
    public bool hasAcceleration;

    float startPosition;

    public void UpdateValues(float startR, float endRad, float newSpeed, float rayDistance) =>
        (startRadius, endRadius, speed, lenghtOfRay) = (startR, endRad, newSpeed, rayDistance);

    public void LaunchRing() => Run(R_Travel());

    protected override void OnStart() => (radius, startPosition) = (startRadius, Transform.LocalPosition.Z);

    protected override void OnDisable()
    {
        base.OnDisable();
        // The base call stops the travel before it could free the ring, so the ring is handed back
        // to the pool here.
        canBeLaunched = true;
    }

    IEnumerable<Wait> R_Travel()
    {
        canBeLaunched = false;
        var (ray, widest) = (parentController.rayDistance, parentController.endRadius);
        for (var travelled = 0f; travelled < lenghtOfRay; )
        {
            travelled = Time.Rise(travelled + (hasAcceleration ? 2 * travelled / ray : 0), speed, lenghtOfRay);
            // Halfway along a ray of 5, alpha is 0.7 * (1 - 2.5 / 5) = 0.35 and the radius is
            // midway between startRadius and the controller's endRadius.
            alpha = alphaInicial * (1 - travelled / ray);
            radius = travelled.Remap(0, ray, startRadius, widest);
            Draw(ringColor, startPosition + travelled);
            yield return Wait.EndOfFrame;
        }
        Line.Color = Color.Clear;
        yield return Wait.EndOfFrame;
        canBeLaunched = true;
    }
}
