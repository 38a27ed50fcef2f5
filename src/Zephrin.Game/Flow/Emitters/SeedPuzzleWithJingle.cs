namespace Zephrin.Game;

/// <summary>A seed puzzle that plays its jingle through a routine of its own, with the camera on it, and may be asked to replay it.</summary>
public abstract class SeedPuzzleWithJingle : SeedPuzzle
{
    public Routine? routine_demosound;
    public _Flow_Controlador? m_flowControlador;

    /// <summary>How long after the camera arrives the jingle begins.</summary>
    protected virtual float JingleDelay => 0;

    public void PlaySuccessClip(bool isEnd)
    {
        Stop(routine_demosound);
        routine_demosound = Run(
            SeedEmitters.R_PlaySuccessClip(FlowControlador, Transform, m_AudioSource, m_successclip, JingleDelay)
        );
    }

    public void ActivateCameraOverride(bool status) =>
        FlowControlador.camera_tempOverride_Target = status ? Transform : null;

    /// <summary>Replays the jingle with the camera on the puzzle, solved or not.</summary>
    public void HandleMessage(EngineObject? objeto, int value1, int value2, float value3)
    {
        if (value1 == 1)
            PlaySuccessClip(false);
    }

    protected _Flow_Controlador FlowControlador =>
        m_flowControlador ??= SceneObject.Find(Controlador.ObjectName)!.Require<_Flow_Controlador>();
}
