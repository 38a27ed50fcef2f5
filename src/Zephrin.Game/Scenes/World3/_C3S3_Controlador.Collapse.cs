/*
 * Plays the machine's collapse once the cube has reached its sensor. FinalAnimation takes control
 * of the wheels away and starts R_FinalRoutine, which moves pieces and pistons in a timed order
 * and finally turns on the launcher. The launcher's generic message is what then ends the scene.
 */
namespace Zephrin.Game;

public sealed partial class _C3S3_Controlador
{
    public PersoMechanism persomec_rueda1 = null!;
    public PersoMechanism persomec_rueda2 = null!;
    public PersoMechanism persomec_rueda3 = null!;

    /// <summary>The parts of the machine that give way once the cube is home.</summary>
    public Transform piece_frontleftA = null!;
    public Transform piece_frontleftB = null!;
    public Transform piece_frontleftC = null!;
    public Transform piece_frontrightA = null!;
    public Transform piece_parentMeca2 = null!;
    public MecaRotante piece_parentMeca3 = null!;
    public MecaRotante piece_parentMeca1 = null!;
    public bool finalAnimationRunning;

    public void FinalAnimation()
    {
        // Both the sensor message and the end of the cube's fall call this, so the second call
        // must do nothing.
        if (finalAnimationRunning)
            return;
        (busyMovingCamera, finalAnimationRunning, cube_light.canBeMoved) = (false, true, false);
        perso.DropPersoMec();
        // The wheels are switched off before the routine starts setting the pistons' nodes itself.
        persomec_rueda1.isActivated = persomec_rueda2.isActivated = persomec_rueda3.isActivated = false;
        Run(R_FinalRoutine());
    }

    IEnumerable<Wait> R_FinalRoutine()
    {
        // One random pace sets both the speed, 0.06 to 0.18, and the following wait, 0.03 to 0.09
        // seconds.
        var pace = Random.Range(0.4f, 1.2f);
        Run(R_MoveObjectTo(piece_frontleftA, Vector3.Up * 3, pace * 0.15f));
        yield return Wait.Seconds(pace * 0.075f);
        Sink(piece_frontleftB, Random.Range(0.4f, 1.2f) * 0.15f);
        meca_piston2.initialNode = 0;
        Sink(piece_frontleftC, Random.Range(0.3f, 1) * 0.15f);
        yield return wait3secs;
        meca_piston1.initialNode = 1;
        yield return wait03secs;
        Sink(piece_frontrightA, Random.Range(0.4f, 1.2f) * 0.15f);
        yield return wait03secs;
        Sink(piece_parentMeca2, Random.Range(0.6f, 1.2f) * 0.2f);
        yield return wait3secs;
        meca_piston3.initialNode = 7;
        yield return wait3secs;
        Run(R_IncreaseProgress(piece_parentMeca1));
        yield return wait03secs;
        Run(R_IncreaseProgress(piece_parentMeca3));
        yield return wait5secs;
        finalLauncher.TurnOn();
    }

    void Sink(Transform piece, float speed) => Run(R_MoveObjectTo(piece, Vector3.Down * 4, speed));

    IEnumerable<Wait> R_IncreaseProgress(MecaRotante mecaRot)
    {
        var (progress, pace) = (mecaRot.currentProgress, Random.Range(0.1f, 1.2f));
        while (mecaRot.currentProgress < 1)
        {
            // Progress grows by 0.05 to 0.6 per second, so a full turn takes roughly 2 to 20
            // seconds. The cap at 1 gives the loop an exact end.
            mecaRot.SetProgress(progress = MathF.Min(progress + Time.Delta * 0.5f * pace, 1));
            yield return Wait.Frame;
        }
    }
}
