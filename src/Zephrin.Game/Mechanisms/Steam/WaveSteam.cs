/*
 * Turns a progress value into the play state and lifetime of a particle system. SetProgress opens
 * or shuts the vent, then has the parent WaveSteamController share the power out again. OnUpdate
 * later writes progress times maxPower to the particles, so a share that changed because of
 * another vent arrives without a call.
 */
namespace Zephrin.Game;

/// <summary>A steam vent, whose jet is as long as its progress and its share of the group's power allow.</summary>
[MayBeUnset(nameof(Nodos), nameof(thisTransform))]
public sealed class WaveSteam : Mecanismos
{
    const float FullAbove = 0.93f;
    const float ShutBelow = 0.08f;

    public ParticleSystem mSmoke = null!;
    public float multiplier = 1;
    public bool isOn;
    public WaveSteamController? parentWaveController;

    float originalSpawnTime;
    float lastCurrentProgress;

    public override void SetProgress(float progreso)
    {
        currentProgress =
            progreso > FullAbove ? 1
            : progreso < ShutBelow ? 0
            : progreso;
        // The vent has to be switched before AdjustSteamMaxPower runs, because that counts the
        // vents whose isOn is set.
        if (currentProgress == 0)
            TurnSteamOff();
        else
            TurnSteamOn();
        (parentWaveController ??= GetInParents<WaveSteamController>())!.AdjustSteamMaxPower();
    }

    /// <summary>
    /// With a base lifetime of 2, progress 0.5 and maxPower 0.5 (two open vents sharing), particles
    /// live 2 * 0.5 * 0.5 = 0.5.
    /// </summary>
    public void AdjustPower() => mSmoke.StartLifetime = originalSpawnTime * currentProgress * maxPower;

    public void TurnSteamOn()
    {
        if (!isOn)
            mSmoke.Play();
        isOn = true;
    }

    public void TurnSteamOff()
    {
        if (isOn)
            mSmoke.Stop();
        isOn = false;
    }

    public void StopAndClear()
    {
        mSmoke.Stop();
        mSmoke.Clear();
        isOn = false;
    }

    // Found at creation, since a driving mechanism may set the progress from its own start hook.
    protected override void OnCreate() => mSmoke = Require<ParticleSystem>();

    protected override void OnStart()
    {
        mSmoke.StartSpeed *= multiplier;
        // A multiplier of 3 triples the speed but only doubles the lifetime, (3 + 1) / 2.
        // AdjustPower scales from this stored value, so repeated changes do not compound.
        originalSpawnTime = mSmoke.StartLifetime *= (multiplier + 1) / 2;
        mSmoke.Clear();
        if (isOn)
            SetProgress(1);
        else
            StopAndClear();
    }

    protected override void OnUpdate()
    {
        if (maxPower == lastMaxPower && currentProgress == lastCurrentProgress)
            return;
        (lastMaxPower, lastCurrentProgress) = (maxPower, currentProgress);
        AdjustPower();
    }
}
