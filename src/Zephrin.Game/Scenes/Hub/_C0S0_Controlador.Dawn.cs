/*
 * Plays the end-of-game dawn, from the dying campfire to the credits. StartDawn raises the flag
 * and starts R_StartDawn, which orders the stages: butterflies, daylight, branches and grass,
 * camera, stars, credits. Stages started with a plain Run go on alongside, while those under yield
 * return hold back the next one. SetDaylight drives the scene's materials from a single value, and
 * R_Eased feeds such values frame by frame. SetNight puts the same materials in their starting
 * state.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    const float DawnShadowAlpha = 0.3f;
    const string FoamColor = "_ColorFoamOver";

    public bool isRunningEndGameAnimation;
    public SceneObject go_dawnAssets = null!;
    public Material mat_sky = null!;
    public Material mat_water = null!;
    public Material mat_trees0 = null!;
    public Material mat_trees1 = null!;
    public Material mat_island = null!;
    public Material mat_trunk = null!;
    public Material mat_foam = null!;
    public Material mat_shadow_dawn = null!;
    public SceneObject mariposas_final_path_parent = null!;

    public LightSparks light_hoguera1 = null!;
    public LightSparks light_hoguera2 = null!;
    public Transform[] transforms_to_scaleDown = [];
    public Transform transform_fire = null!;
    public ParticleSystem particle_hoguera1 = null!;
    public ParticleSystem particle_hoguera2 = null!;
    public ParticleSystem particle_smokeFinal = null!;
    public AmbienceSound ambience_fireplace = null!;

    public ScalableElement[] ramas_tree1 = [],
        ramas_tree2 = [],
        ramas_tree3 = [],
        ramas_tree4 = [];
    public ScalableElement[] grass_pack1 = [];
    public ParticleSystem particle_leaves = null!;
    public ParticleSystem particle_leavesTop = null!;
    public Transform cloud_left_front = null!,
        cloud_left_back = null!,
        cloud_right_front = null!,
        cloud_right_back = null!;
    public Material mat_referenceStars = null!;
    public SceneObject stars_dawn_A = null!,
        stars_dawn_B = null!,
        stars_dawn_C = null!;

    MotionPath[] mariposas_final_paths = [];

    public void StartDawn()
    {
        // While this is up, neither the menu nor the Flow presentation will open over the
        // animation.
        isRunningEndGameAnimation = true;
        light_hoguera1.TurnOffAndDisable();
        light_hoguera2.TurnOffAndDisable();
        foreach (var thing in transforms_to_scaleDown)
            Run(R_ScaleDownTransform(thing));
        Run(R_StartDawn());
    }

    /// <summary>
    /// Water has its own line because SetDaylight leaves its alpha alone; R_ShowWaterIndependently
    /// brings it in on a separate clock.
    /// </summary>
    void SetNight()
    {
        mat_water.Alpha = 0;
        SetDaylight(0);
    }

    /// <summary>
    /// Expects day from 0 to 1. Squares and cubes make some parts lag behind the sky: at 0.5 the
    /// sky is at 0.5, island and trunk at 0.25, and the shadow at 0.125 of its 0.3 peak, about
    /// 0.04.
    /// </summary>
    void SetDaylight(float day)
    {
        mat_trees0.SetFloat("_BlendSecondMap", day);
        mat_sky.SetFloat("_DawnProgress", day);
        mat_trees1.Alpha = day;
        mat_island.SetFloat("_Override", day * day);
        mat_trunk.SetFloat("_Override", day * day);
        mat_foam.SetColor(FoamColor, mat_foam.GetColor(FoamColor).WithAlpha(0.6f * day));
        mat_shadow_dawn.Color = mat_shadow_dawn.Color.WithAlpha(day * day * day * DawnShadowAlpha);
    }

    IEnumerable<Wait> R_StartDawn()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        // Done before the long stages, so the groups are already invisible when their blinking
        // starts near the end.
        var stars = PrepareStars();
        yield return Run(R_FlyButterflies());
        // Not waited for: the branches start 6 seconds later whether or not the daylight is
        // complete.
        Run(R_DawnWaterSky());
        yield return Wait.Seconds(6);
        Run(R_ShowBranches());
        // Waits for the grass but not for the branches, which grow in parallel; the camera stage
        // follows the grass alone.
        yield return Run(R_GrowGrass());
        yield return Run(R_FinalCameraMovement());
        // The groups differ in starting level, speed and direction, so they do not twinkle in
        // step. A negative rate starts by dimming.
        Run(R_Blink_Stars(stars[0], level: 0.4f, rate: 0.5f));
        Run(R_Blink_Stars(stars[1], level: 0.8f, rate: -0.7f));
        Run(R_Blink_Stars(stars[2], level: 0.9f, rate: 0.8f));
        Run(R_ShowCredits());
    }

    /// <summary>Each group of stars gets a material of its own, still unlit.</summary>
    Material[] PrepareStars() => Array.ConvertAll([stars_dawn_A, stars_dawn_B, stars_dawn_C], group =>
        {
            // One copy per group lets each blink by itself and leaves the reference material
            // unchanged; the stars within a group share it and blink together.
            var material = mat_referenceStars.Copy().With(Material.MainAlpha, 0);
            foreach (var star in group.GetAllInChildren<Renderer>())
                star.Material = material;
            return material;
        });

    IEnumerable<Wait> R_ScaleDownTransform(Transform tr)
    {
        // Taken once, because each frame scales from the starting size; reading it back inside the
        // loop would compound the shrinking.
        var scale = tr.LocalScale;
        foreach (var gone in Sweep(0.5f))
        {
            tr.LocalScale = scale * (1 - gone);
            yield return Wait.Frame;
        }
        tr.Object.Active = false;
    }

    IEnumerable<Wait> R_FlyButterflies()
    {
        Run(R_ShowWaterIndependently());
        // Zip stops at the shorter list, so a butterfly without a path is left where it is,
        // without an error.
        foreach (var (butterfly, path) in list_of_mariposas.Zip(mariposas_final_paths))
        {
            TestHaptic.SendVibration();
            butterfly.mDawnParticles.Play();
            butterfly.mariposaSounds.muteFlaps = true;
            butterfly.Bambolear();
            butterfly.FinalFlight(path);
            yield return wait05secs;
        }
    }

    IEnumerable<Wait> R_ShowWaterIndependently()
    {
        yield return Wait.Seconds(2);
        yield return Run(R_Eased(speed: 0.15f, share => mat_water.Alpha = share));
    }

    IEnumerable<Wait> R_DawnWaterSky()
    {
        yield return Run(R_Eased(speed: 0.1f, SetDaylight));
        // The fire goes out after the full daylight sweep, since this line waits for it.
        RemoveFirePlace();
    }

    void RemoveFirePlace()
    {
        Run(R_ScaleDownTransform(transform_fire));
        particle_hoguera1.Stop();
        particle_hoguera2.Stop();
        particle_smokeFinal.Play();
        ambience_fireplace.FadeOutVolume();
    }

    IEnumerable<Wait> R_ShowBranches()
    {
        foreach (var butterfly in list_of_mariposas)
        {
            butterfly.mDawnParticles.Play();
            yield return wait01secs;
        }
        // Trees grow in the order 1, 4, 3, 2. The test below compares array references, so the
        // longer wait falls after tree 2, the last, just before the leaves.
        foreach (var tree in new[] { ramas_tree1, ramas_tree4, ramas_tree3, ramas_tree2 })
        {
            yield return Run(R_Grow(tree));
            yield return tree == ramas_tree2 ? wait1secs : wait03secs;
        }
        particle_leaves.Play();
    }

    IEnumerable<Wait> R_GrowGrass()
    {
        yield return wait3secs;
        yield return Run(R_Grow(grass_pack1));
        yield return wait3secs;
    }

    static IEnumerable<Wait> R_Grow(ScalableElement[] plants)
    {
        foreach (var plant in plants)
        {
            plant.Show();
            // One plant per frame spreads the cost and makes the growth ripple along the array.
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_FinalCameraMovement()
    {
        yield return wait5secs;
        Run(R_MoveClouds());
        (busyMovingCamera, isShowingOverlay) = (true, false);
        foreach (var butterfly in list_of_mariposas)
        {
            butterfly.mTrailParticles.Stop();
            yield return Wait.Frame;
        }
        particle_leavesTop.Play();
        // Start pose is captured once, and every frame is computed from it: at risen 0.5 the
        // camera is 3.5 units up and halfway to a pitch of 22, with the other angles unchanged.
        var (position, angles) = (mCamaraT.Position, mCamaraT.EulerAngles);
        yield return Run(
            R_Eased(speed: 0.05f, risen =>
                mCamaraT.SetPose(
                    position + Vector3.Up * 7 * risen,
                    Quaternion.Euler(Maths.Lerp(angles, angles.WithX(22), risen))
                )
            )
        );
    }

    IEnumerable<Wait> R_MoveClouds()
    {
        yield return wait1secs;
        for (var elapsed = 0f; elapsed < 20; elapsed += Time.Delta)
        {
            // Scaled by frame time, so the drift does not depend on frame rate: over 20 seconds
            // the left front cloud moves about 3.6 units, while the left back one goes the other
            // way.
            var step = Vector3.Up * Time.Delta;
            cloud_left_front.Translate(step * 0.18f);
            cloud_left_back.Translate(step * -0.23f);
            cloud_right_front.Translate(step * 0.13f);
            cloud_right_back.Translate(step * 0.22f);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_Blink_Stars(Material stars, float level, float rate)
    {
        yield return Wait.Frame;
        // First brings the group from dark to its own level, so the endless blinking below starts
        // without a jump.
        foreach (var shown in Sweep(1))
        {
            stars.Alpha = level * shown;
            yield return Wait.Frame;
        }
        while (true)
        {
            level += rate * Time.Delta;
            if (level is >= 1 or <= 0.2f)
                rate = -rate;
            // Clamping just inside the turning points keeps the next frame from turning again:
            // 1.004 flips the rate and becomes 0.999, which then falls. Without it, a shorter next
            // frame could still be at 1 or above and flip the rate back.
            stars.Alpha = level = Maths.Clamp(level, 0.201f, 0.999f);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_Eased(float speed, Action<float> show)
    {
        foreach (var t in Sweep(speed))
        {
            // Eases both ends of the sweep, so whatever show drives starts and stops gently.
            show(Ease.InOutSine.At(t));
            yield return Wait.Frame;
        }
    }
}
