/*
 * Catches a resting box, pulls it to posWhenCaught and lets it go when switched off.
 * OnTriggerEnter lists a candidate and starts CheckIfMustCatch for it, which polls until the box
 * leaves or some box is held. Catch takes the box out of physics and hands it to CatchAnimation,
 * which pulls, holds and releases it. They share objectCaught, which limits the magnet to one box
 * at a time.
 */
namespace Zephrin.Game;

/// <summary>While it is on, it pulls up a box that rests in its field and holds it. Switched off, it lets the box fall.</summary>
public class Magnet : Behaviour
{
    const float AttractionVolume = 0.1f;

    public bool isOn;
    public Transform posWhenCaught = null!;
    public ParticleSystem[] particles = [];
    public AudioSource? mAudioSource;
    public AudioClip? clip_loop;
    public AudioClip? clip_attraction;

    /// <summary>The box it holds.</summary>
    public Transform? objectCaught;

    List<Transform> objectValidos
    {
        get => field.WithoutDestroyed();
    } = [];

    public void TurnOn()
    {
        isOn = true;
        foreach (var sparks in particles)
            sparks.Play();
        PrepareHum()?.Play();
    }

    public void TurnOff()
    {
        isOn = false;
        foreach (var sparks in particles)
            sparks.Stop();
        PrepareHum()?.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // AddOnce comes last because it changes the list: a box that enters while another is held
        // stays unlisted and has to enter again.
        if (!objectCaught.Exists() && ObjectIsCandidate(other.Transform) && objectValidos.AddOnce(other.Transform))
            Run(CheckIfMustCatch(other.Require<BoxMechanism>()));
    }

    protected override void OnTriggerExit(Collider other) => objectValidos.Remove(other.Transform);

    static bool ObjectIsCandidate(Transform tr) =>
        tr.Get<BoxMechanism>() is { isElevatorMecanism: false, isDockBase: false };

    AudioSource? PrepareHum()
    {
        mAudioSource?.Clip = clip_loop;
        // Loop follows isOn, so the switches set isOn before they call PrepareHum.
        mAudioSource?.Loop = isOn;
        return mAudioSource;
    }

    IEnumerable<Wait> CheckIfMustCatch(BoxMechanism box)
    {
        while (objectValidos.Contains(box.Transform) && !objectCaught.Exists())
        {
            if (isOn && !box.isMoving && !box.isBeingCorrected)
                Catch(box);
            yield return Controlador.wait01secs;
        }
    }

    void Catch(BoxMechanism box)
    {
        objectCaught = box.Transform;
        box.canBeMoved = false;
        box.caughtByMagnet = true;
        box.LeavePhysics();
        if (box.isOverThisBox.Exists())
            box.LeaveBoxBelow();
        else
            box.closestWaypoint?.unfreeze();
        Run(CatchAnimation(box));
    }

    IEnumerable<Wait> CatchAnimation(BoxMechanism box)
    {
        box.Transform.Parent = posWhenCaught;
        yield return Wait.EndOfFrame;
        if (clip_attraction is not null)
            mAudioSource?.PlayOnce(clip_attraction, AttractionVolume);
        // The step in which the pull completes puts the box home, with no frame more.
        var progress = 0f;
        while (true)
        {
            // The share is taken of the distance still left, so the pull starts gently: at
            // progress 0.5 a step covers 0.125 of the rest.
            box.Transform.LocalPosition = Maths.Lerp(
                box.Transform.LocalPosition,
                Vector3.Zero,
                progress * progress * progress
            );
            progress += Time.Delta;
            if (progress >= 1)
                break;
            yield return Wait.EndOfFrame;
        }
        box.Transform.LocalPosition = Vector3.Zero;
        // The animation first reads isOn here, so switching off during the one-second pull frees
        // the box only once it is home.
        while (isOn)
            yield return Controlador.wait01secs;
        box.caughtByMagnet = false;
        box.canBeMoved = true;
        if (box.Exists())
            box.ConvertToPhysic();
        // objectCaught stays set for one frame more, so that no box is caught in the moment of
        // release.
        yield return Wait.Frame;
        objectCaught = null;
    }
}
