/*
 * Plays the hero's fall into the centre and puts the global time and gravity settings back
 * afterwards. R_Animation_FreeFall brings him to the tile, then runs R_Plunge and R_Float in turn,
 * restores the settings and eases the camera to its node. During the float, separate routines
 * lower the hero, move the camera, fade the blur and change the time scale. The field usualGravity
 * holds the saved gravity and also marks that there is something to restore, both at the regular
 * end and in OnDestroy.
 */
namespace Zephrin.Game;

public sealed partial class _C4S2_Controlador
{
    /// <summary>
    /// As Time.Scale this gives a physics step of 0.02 * 0.08 = 0.0016 during the float.
    /// </summary>
    const float SlowestTime = 0.08f;
    const float NormalPhysicsStep = 0.02f;

    public SenderoTile part0_freefallTile = null!;
    public SenderoTile part0_freefallTile_end = null!;

    /// <summary>The floor, which rises past the falling hero.</summary>
    public Transform part0_floorHole = null!;

    /// <summary>He falls as far as the checkpoint, and floats on from there.</summary>
    public Transform part0_perso_checkpoint = null!;
    public Transform part0_perso_destiny = null!;
    public SceneObject part0_shardsGlass = null!;
    public List<Body> part0_shardsGlassesRB = [];
    public ParticleSystem particles_glass = null!;
    public ParticleSystem[] part0_particlesToStop = [];
    public AudioSource audioSource = null!;
    public AudioClip clip_glassCrack = null!;
    public AudioClip clip_glassBroken = null!;

    /// <summary>Streaks the picture while he plunges; the other blur lingers into the float.</summary>
    StreakBlur mcameraMotion = null!;
    MotionBlur mMotionBlur = null!;

    /// <summary>Only while he falls.</summary>
    Vector3? usualGravity;

    /// <summary>Time and gravity outlast the scene, which he may leave for home in mid-fall.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        RestoreTimeAndGravity();
    }

    IEnumerable<Wait> R_Animation_FreeFall()
    {
        busyMovingCamera = true;
        // The extra frame lets the ordered walk begin before isMoving is polled below.
        if (perso.actualTile != part0_freefallTile)
        {
            SendHeroTo(part0_freefallTile);
            yield return Wait.Frame;
        }
        while (perso.isMoving)
            yield return Wait.Frame;
        part0_shardsGlass.Active = true;
        audioSource.PlayOnce(clip_glassCrack);
        yield return wait1secs;

        // Gravity must be saved before it is tripled, since RestoreTimeAndGravity relies on this
        // value. The hero himself is moved by setting his position, so the stronger pull is for
        // physics bodies such as the shards.
        usualGravity = App.Physics.Gravity;
        App.Physics.Gravity *= 3;
        yield return Run(R_Plunge());
        yield return Run(R_Float());
        RestoreTimeAndGravity();

        var view = CameraNodes[partI_cameranode].Position;
        // The limit is a squared distance: 0.02 means about 0.14 units from the node.
        while (Vector3.DistanceSquared(mCamaraT.Position, view) > 0.02f)
        {
            EaseCameraTo(view, rate: 0.8f);
            yield return Wait.Frame;
        }
        meca_dock1.initialNode = 1;
        StopFallParticles();
    }

    IEnumerable<Wait> R_Plunge()
    {
        // The starting points are read once, and each frame is worked out from them, so no error
        // adds up.
        var (hero, camera, floor) = (persoT.Position, mCamaraT.Position, part0_floorHole.Position);
        var checkpoint = part0_perso_checkpoint.Position;
        foreach (var shard in part0_shardsGlassesRB)
            shard.IsKinematic = false;
        audioSource.PlayOnce(clip_glassBroken);
        yield return Wait.Frame;

        mcameraMotion.Enabled = mMotionBlur.Enabled = true;
        // The powers make everything start slowly. At t = 0.5 the hero has covered a quarter of
        // his way, while the floor has risen 7/16 and the camera sunk 10/16 of a unit.
        foreach (var t in Sweep(2))
        {
            persoT.Position = Maths.Lerp(hero, checkpoint, t * t);
            part0_floorHole.Position = floor + Vector3.Up * 7 * MathF.Pow(t, 4);
            mCamaraT.Position = camera + Vector3.Down * 10 * MathF.Pow(t, 4);
            yield return Wait.Frame;
        }
        mcameraMotion.Enabled = false;
    }

    /// <summary>Time all but stops while he floats down among the shards, and runs again as he lands.</summary>
    IEnumerable<Wait> R_Float()
    {
        perso.myAnim.SetTrigger(HeroTrigger.Flotar);
        Run(R_FloatHeroDown());
        // In unscaled time the whole path would take 1 / 0.08 = 12.5 seconds. The routine is
        // stopped after the landing, and R_Animation_FreeFall eases the camera over whatever
        // distance is left.
        var cameraRoutine = Run(
            R_MoveTransformTo(
                mCamaraT,
                mCamaraT.Position,
                CameraNodes[partI_cameranode].Position,
                speed: 0.08f,
                ignoreTime: true
            )
        );
        particles_glass.Play();
        yield return Run(R_ScaleTime(SlowestTime, rate: 3));
        Run(R_DeactivateMotion());
        yield return Wait.Seconds(0.7f);

        // Normal speed returns only once the animator is in its landing transition;
        // R_FloatHeroDown, running alongside, sets the trigger that ends the float.
        while (perso.myAnim.TransitionName() != HeroTransition.Landing)
            yield return Wait.Frame;
        perso.particles_footprints2?.Play();
        yield return Run(R_ScaleTime(1, rate: 2));
        Stop(cameraRoutine);
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_FloatHeroDown()
    {
        yield return Run(
            R_MoveTransformTo(persoT, persoT.Position, part0_perso_destiny.Position, speed: 0.7f, ignoreTime: false)
        );
        meca_pasarela1.initialNode = 1;
        // He was moved by his transform and did not walk, so his tile has to be set by hand.
        perso.actualTile = part0_freefallTile_end;
        if (perso.myAnim.IsIn(HeroState.Cayendo))
            perso.myAnim.SetTrigger(HeroTrigger.FlotarEnd);
        while (!perso.myAnim.IsIn(HeroState.Idle))
        {
            // Set again in each frame, so that the flag holds until he is idle even if something
            // else clears it.
            busyMovingCamera = true;
            yield return Wait.Frame;
        }
        busyMovingCamera = false;
        while (meca_pasarela1.currentProgress < 0.95f)
            yield return Wait.Frame;
        particle_dust_pasarela1.Play();
    }

    IEnumerable<Wait> R_MoveTransformTo(Transform tr, Vector3 start, Vector3 end, float speed, bool ignoreTime)
    {
        // The speed is the share of the path per second: 0.7 takes about 1.4 seconds. Because t
        // grows before it is used, the first frame already moves and the last one reaches at least
        // 1.
        for (var t = 0f; t < 1; )
        {
            tr.Position = Maths.Lerp(start, end, t += speed * (ignoreTime ? Time.UnscaledDelta : Time.Delta));
            yield return Wait.Frame;
        }
    }

    // The physics step shrinks with the time scale, so that the shards still move in every frame.
    IEnumerable<Wait> R_ScaleTime(float scale, float rate)
    {
        // MoveTowards stops exactly at the target, so the plain comparison can end the loop.
        // Time.Delta is itself scaled, which makes the change slower as time slows.
        while (Time.Scale != scale)
        {
            Time.Scale = Maths.MoveTowards(Time.Scale, scale, rate * Time.Delta);
            Time.PhysicsStep = NormalPhysicsStep * Time.Scale;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_DeactivateMotion()
    {
        // The fade also runs in scaled time, at only 0.04 per real second while the scale is 0.08.
        // Below 0.1 the rest is cut off.
        while (mMotionBlur.Amount > 0.1f)
        {
            mMotionBlur.Amount -= 0.5f * Time.Delta;
            yield return Wait.Frame;
        }
        (mMotionBlur.Amount, mMotionBlur.Enabled) = (0, false);
    }

    void RestoreTimeAndGravity()
    {
        // Without a saved gravity nothing is touched, so OnDestroy may call this after a finished
        // fall, or when there was none.
        if (usualGravity is { } gravity)
            (Time.Scale, Time.PhysicsStep, App.Physics.Gravity, usualGravity) = (1, NormalPhysicsStep, gravity, null);
    }

    void StopFallParticles()
    {
        foreach (var particles in part0_particlesToStop)
            particles.Stop();
    }
}
