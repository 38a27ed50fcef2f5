/*
 * Flies a star from one point to another, fading it in and out on the way. LaunchStar reads both
 * positions once and starts R_LaunchStar, unless isBusyFlying shows that a flight is on. Shine
 * sets the alpha on a material copy that OnStart makes, so OnStart has to come first.
 */
namespace Zephrin.Game;

/// <summary>A star that is unseen at rest, and lights up on a straight flight.</summary>
public class ShootingStar : Behaviour
{
    const float Pace = 0.8f * 0.3f;
    const float FullyLit = 0.15f;
    const float BeginsToFade = 0.8f;

    public Material materialForElements = null!;
    public Color colorForStar;
    public bool isBusyFlying;
    public float speedmodifier = 1;

    Material mMaterial = null!;

    public void LaunchStar(Transform fromT, Transform toT)
    {
        if (!isBusyFlying)
            Run(R_LaunchStar(fromT.Position, toT.Position));
    }

    protected override void OnStart()
    {
        mMaterial = materialForElements.Copy();
        mMaterial.Name = "CustomMatStar";
        foreach (var renderer in Object.GetAll<Renderer>())
            renderer.Material = mMaterial;
        Shine(0);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (isBusyFlying)
            Shine(0);
        isBusyFlying = false;
    }

    IEnumerable<Wait> R_LaunchStar(Vector3 from, Vector3 to)
    {
        isBusyFlying = true;
        Transform.Position = from;
        // Without this the trail would streak from the old resting place to the new start.
        Get<TrailRenderer>()?.Clear();
        for (var progress = 0f; progress < 1; )
        {
            yield return Wait.Frame;
            progress = Time.Rise(progress, Pace * speedmodifier, 1);
            // The smaller share counts: progress 0.075 gives 0.075 / 0.15 = 0.5 on the way in, and
            // 0.9 gives 0.5 on the way out.
            Shine(MathF.Min(progress / FullyLit, Maths.InverseLerp(1, BeginsToFade, progress)));
            Transform.Position = Maths.Lerp(from, to, progress);
        }
        yield return Wait.Seconds(0.1f);
        isBusyFlying = false;
    }

    void Shine(float share) => mMaterial.Color = colorForStar.WithAlpha(colorForStar.A * share);
}
