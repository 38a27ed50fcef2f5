namespace Zephrin.Game;

/// <summary>While the sand is raked the hero sits down and meditates; ten seconds of it in a visit bring a seed above him.</summary>
public partial class _Flow_Controlador
{
    const float SittingDelay = 0.5f;
    const float SittingDelayMore = 0.3f;
    static readonly Vector3 SeedOverHero = new(0, 4, 0);
    const float SeedAhead = 1;

    public ParticleSystem? zen_particles;
    public float zen_timeToGainSeed = 10;
    public bool zen_alreadyWonSeed;
    public bool isMeditating;
    public float zen_accumulatedZenTime;
    public Routine? routine_zenmode;
    public SceneObject? zen_SeedEmitterContainer;
    public ISeedEmitter? zen_SeedEmitter;

    /// <summary>
    /// Standing on land with nothing under way. He may sit down from anything, but sitting in the middle of a leap or a
    /// planting would leave the routines that wait for those moves waiting for ever.
    /// </summary>
    public bool IsHeroIdleOnLand =>
        heroMotion == HeroMotion.OnFoot
        && !perso.isMoving
        && (perso.myAnim.IsIn(HeroState.Idle) || perso.myAnim.IsIn(HeroState.Loto));

    public void Zen_ModeOn()
    {
        Stop(routine_zenmode);
        isMeditating = true;
        routine_zenmode = Run(R_ZenMode());
    }

    public void Zen_ModeOff()
    {
        isMeditating = false;
        perso.myAnim.ResetTrigger(HeroTrigger.PonerLoto);
        perso.myAnim.SetTrigger(HeroTrigger.QuitarLoto);
        zen_particles?.Stop();
    }

    public IEnumerable<Wait> R_ZenMode()
    {
        yield return Wait.Seconds(SittingDelay);
        if (isMeditating)
            yield return Wait.Seconds(SittingDelayMore);
        yield return Wait.Frame;
        if (isMeditating)
        {
            perso.myAnim.ResetTrigger(HeroTrigger.QuitarLoto);
            perso.myAnim.SetTrigger(HeroTrigger.PonerLoto);
        }
        while (true)
        {
            if (!isMeditating)
            {
                perso.myAnim.ResetTrigger(HeroTrigger.PonerLoto);
                perso.myAnim.SetTrigger(HeroTrigger.QuitarLoto);
                yield break;
            }
            zen_accumulatedZenTime += Time.Delta;
            if (zen_accumulatedZenTime > zen_timeToGainSeed && !zen_alreadyWonSeed)
            {
                zen_SeedEmitterContainer?.Transform.Position =
                    persoT.Position + SeedOverHero + persoT.Forward * SeedAhead;
                ShowZenParticles();
                yield return Wait.Frame;
                Zen_EmitSeed();
            }
            ShowZenParticles();
            yield return Wait.Frame;
        }
    }

    public void Zen_EmitSeed()
    {
        if (zen_alreadyWonSeed)
            return;
        zen_alreadyWonSeed = true;
        zen_SeedEmitter?.HandleAnEvent(Object, 1);
    }

    void ShowZenParticles()
    {
        if (zen_particles.Exists() && !zen_particles.IsPlaying && perso.myAnim.IsIn(HeroState.Loto))
            zen_particles.Play();
    }

    partial void FindMeditationSeed()
    {
        if (zen_SeedEmitterContainer.Exists())
            zen_SeedEmitter = zen_SeedEmitterContainer.Get<ISeedEmitter>();
    }
}
