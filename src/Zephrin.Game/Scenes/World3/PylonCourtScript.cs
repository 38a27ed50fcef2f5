/*
 * Holds the state and routines that the pylon-court scripts have in common. A subclass forwards
 * its sensor and trigger messages to ActivateFinalWheel, CheckForFinal and FollowHero, and
 * supplies the sinking of the final pylon and the end of the scene. The flags
 * finalsensor_alreadyOn and isFinished let the wheel and the ending happen once, however often the
 * messages repeat.
 */
namespace Zephrin.Game;

/// <summary>What the two scripts for the first scene of world 3 share: the camera's travels, and the wheel on its pylon.</summary>
public abstract class PylonCourtScript : StoryScript
{
    public const int CameraTrigger = 10,
        ExitTrigger = 20;
    public const int DoorSensor = 99,
        FinalWheel = 100;

    protected const float FinalPylonSpeed = 0.4f;

    public bool isFinished;
    public LightBox cube_movable = null!;
    public SensorBox doorSensor = null!;
    public SenderoTile tile_finalDoor = null!;
    public PersoMechanism persomec_finalwheel = null!;
    public Transform finalpilono_and_persomec = null!;
    public ParticleSystem particles_finalpilono = null!;
    public bool finalsensor_alreadyOn;
    public Transform[] objects_pilonos = [];
    public SensorGenericTrigger trigger_camera = null!;

    Routine? routine_Camera;

    public void ActivateFinalWheel()
    {
        // The cube must be lit and be the very box connected to the door sensor. Once accepted it
        // is locked in place, so the player cannot take it out again.
        if (!cube_movable.isLighten || doorSensor.isConnectedTo != cube_movable || finalsensor_alreadyOn)
            return;
        finalsensor_alreadyOn = true;
        cube_movable.canBeMoved = false;
        Run(R_LowerFinalPylon());
        persomec_finalwheel.isActivated = true;
        particles_finalpilono.Play();
    }

    public void CheckForFinal()
    {
        if (isFinished)
            return;
        busyMovingCamera = isFinished = true;
        Finish();
    }

    protected abstract IEnumerable<Wait> R_LowerFinalPylon();

    protected abstract void Finish();

    /// <param name="gain">How far the camera goes for each unit that the hero walks, along each axis.</param>
    protected void FollowHero(Vector3 gain)
    {
        // Two travels would pull the camera towards different goals, so the earlier one ends
        // first.
        Stop(routine_Camera);
        routine_Camera = Run(R_CameraMove(persoT, gain));
    }

    protected IEnumerable<Wait> R_ZoomCamera(float factor)
    {
        // The size is read once and every step is blended from it, so steps don't compound: with a
        // factor of 1.3, a size of 6.5 ends at 5.
        var start = mCamara.OrthographicSize;
        foreach (var process in Sweep(0.1f))
        {
            yield return Wait.Frame;
            mCamara.OrthographicSize = Maths.Lerp(start, start / factor, process);
        }
    }

    IEnumerable<Wait> R_CameraMove(Transform target, Vector3 gain)
    {
        yield return Wait.Frame;
        // Both starting points are kept, so the camera follows the hero's displacement without a
        // jump: 2 units walked at a gain of 1.8 shift it 3.6, and an axis with gain 0 stays put.
        var (start, targetStart) = (mCamaraT.Position, target.Position);
        while (trigger_camera.collisionArray.Contains(persoT))
        {
            EaseCameraTo(start + (target.Position - targetStart) * gain, rate: 1.3f);
            yield return Wait.Frame;
        }
        // Once the hero has left the trigger, the camera settles on the neighbouring node, to
        // within 0.1 units.
        var goal = NodeBeside(trigger_camera).Position;
        while (Vector3.Distance(mCamaraT.Position, goal) > 0.1f)
        {
            EaseCameraTo(goal, rate: 0.4f);
            yield return Wait.Frame;
        }
    }
}
