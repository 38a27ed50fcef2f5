/*
 * Runs the star-column puzzle and its prize. AssignMaterialStars gives the four columns' stars one
 * shared material, so a single alpha value lights or darkens them together. Progress messages
 * reach MoveStarsColumn, which sets a column's notch; the button reaches CheckStarsCount, which
 * raises busyMovingCamera and runs the success or the error routine. Both change the alpha through
 * FadeStars, and release the camera after the fade.
 */
namespace Zephrin.Game;

/// <summary>The star columns: each must stand as many notches up as it has stars, and the button checks all four.</summary>
public sealed partial class _C6S1_Controlador
{
    public const string StarsAlpha = "_Alpha";
    const float HolderDownWithin = 0.05f;

    public PhaseOfScene starsphase = PhaseOfScene.stars;
    public MecaDeslizante meca_stars_1 = null!;
    public MecaDeslizante meca_stars_2 = null!;
    public MecaDeslizante meca_stars_3 = null!;
    public MecaDeslizante meca_stars_4 = null!;
    public Material mat_referenceStars = null!;
    public Material mat_starsLight = null!;
    public Renderer[] rend_stars1 = [];
    public Renderer[] rend_stars2 = [];
    public Renderer[] rend_stars3 = [];
    public Renderer[] rend_stars4 = [];
    public bool starsPrizeAlreadyGiven;
    public MecaDeslizante meca_stars_cubeHolder = null!;
    public ParticleSystem? particles_starsCubeHold;

    MecaDeslizante[] StarColumns => [meca_stars_1, meca_stars_2, meca_stars_3, meca_stars_4];

    Renderer[][] StarsOfColumns => [rend_stars1, rend_stars2, rend_stars3, rend_stars4];

    public void AssignMaterialStars()
    {
        mat_starsLight = mat_referenceStars.Copy();
        mat_starsLight.SetFloat(StarsAlpha, 0);
        foreach (var renderer in StarsOfColumns.SelectMany(stars => stars))
            renderer.Material = mat_starsLight;
    }

    /// <summary>The column stands at the notch in whose share of the range the progress lies; at 1, the last one.</summary>
    public static void MoveStarsColumn(MecaDeslizante column, float amount)
    {
        var nodes = column.controlpoints.Length;
        // With five control points each notch owns 0.2 of the range: 0.5 gives 2.5, cut to notch
        // 2, while 1 gives 5 and is clamped to 4.
        column.initialNode = Math.Clamp((int)(amount / (1f / nodes)), 0, nodes - 1);
    }

    public void CheckStarsCount()
    {
        busyMovingCamera = true;
        // Notches count from 0, so a column of three stars is right at node 3 and needs at least
        // four control points.
        var right = StarColumns.Zip(StarsOfColumns).Count(pair => pair.First.initialNode == pair.Second.Length);
        Run(right == StarColumns.Length ? R_Stars_SuccessAnim() : R_Stars_ErrorAnim());
    }

    IEnumerable<Wait> R_Stars_SuccessAnim()
    {
        if (starsPrizeAlreadyGiven)
            yield break;
        // Set before the fade, so that MessageGeneric turns away another press while it runs.
        starsPrizeAlreadyGiven = true;
        foreach (var wait in FadeStars(towards: 1))
            yield return wait;
        busyMovingCamera = false;
        meca_stars_cubeHolder.initialNode = 0;
        while (meca_stars_cubeHolder.currentProgress > HolderDownWithin)
            yield return Wait.Frame;
        particles_starsCubeHold?.Play();
        yield return Wait.Frame;
    }

    /// <summary>The stars flash once, and the lock goes.</summary>
    IEnumerable<Wait> R_Stars_ErrorAnim()
    {
        // The second fade starts only when the first has ended, so it reads an alpha of 1 and
        // brings it down.
        foreach (var wait in FadeStars(towards: 1).Concat(FadeStars(towards: 0)))
            yield return wait;
        busyMovingCamera = false;
        yield return Wait.Frame;
    }

    IEnumerable<Wait> FadeStars(float towards)
    {
        // MoveTowards lands exactly on its goal, which lets the loop end on !=; a fade already at
        // its goal yields no frame.
        for (var alpha = mat_starsLight.GetFloat(StarsAlpha); alpha != towards; )
        {
            alpha = Maths.MoveTowards(alpha, towards, Time.Delta);
            mat_starsLight.SetFloat(StarsAlpha, alpha);
            yield return Wait.Frame;
        }
    }
}
