/*
 * Pulls marked bodies with a force applied on each physics step. Entering the trigger volume lists
 * a marker in objectValidos and starts an R_Attract routine for it; leaving delists it, which ends
 * that routine. The routines read isOn afresh at each step, so TurnOn and TurnOff neither start
 * nor stop them.
 */
namespace Zephrin.Game;

/// <summary>While on, pulls the marked bodies inside its volume towards its centre, as a spring would.</summary>
public sealed class ElectroMagnet : Behaviour
{
    /// <summary>
    /// Written on each physics step for a body in the volume, whether the magnet is on or off.
    /// </summary>
    const int PullingFrameRate = 60;
    const float DragWhilePulled = 0.4f;
    const float DragWhileFree = 0.1f;

    public List<ElectroMagnetable> objectValidos = [];
    public bool canBeActivated = true;
    public bool isOn;
    public Transform centerMagnetT = null!;
    public ElectroSwitch? parentElectroSwitch;
    public AudioClip? mAudioClip;
    public ParticleSystem[] mParticles = [];

    AudioSource? mAudioSource;

    public void TurnOn(bool electroSwitchRelated)
    {
        if (!canBeActivated)
            return;
        isOn = true;
        FXon();
        // ElectroSwitchNode passes false, since the change then comes from the board itself.
        if (electroSwitchRelated)
            parentElectroSwitch?.UpdateConnectionState();
    }

    public void TurnOff(bool electroSwitchRelated)
    {
        if (!isOn)
            return;
        isOn = false;
        FXoff();
        if (electroSwitchRelated)
            parentElectroSwitch?.UpdateConnectionState();
    }

    public void FXon()
    {
        foreach (var particles in mParticles)
            particles.Play();
        mAudioSource?.Clip = mAudioClip;
        mAudioSource?.Play();
    }

    public void FXoff()
    {
        foreach (var particles in mParticles)
            particles.Stop();
        mAudioSource?.Stop();
    }

    protected override void OnStart() => mAudioSource = Get<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<ElectroMagnetable>() is { } marker && objectValidos.AddOnce(marker))
            Run(R_Attract(marker));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<ElectroMagnetable>() is { } marker)
            objectValidos.Remove(marker);
    }

    IEnumerable<Wait> R_Attract(ElectroMagnetable marker)
    {
        yield return Wait.PhysicsStep;
        while (objectValidos.Contains(marker) && marker.Exists())
        {
            marker.mRigidbody.Drag = isOn ? DragWhilePulled : DragWhileFree;
            // The force is the whole offset to the centre, so it grows with distance: 2 units away
            // gives a force of 2, and at the centre there is none.
            if (isOn)
                marker.mRigidbody.AddForce(centerMagnetT.Position - marker.Transform.Position);
            yield return Wait.PhysicsStep;
            Time.TargetFrameRate = PullingFrameRate;
        }
    }
}
