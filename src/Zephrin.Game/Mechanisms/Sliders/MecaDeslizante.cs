namespace Zephrin.Game;

/// <summary>A part on a track of nodes: dragged while movable, and gliding to its rest node while locked.</summary>
public partial class MecaDeslizante : Mecanismos
{
    public enum correctionLockType
    {
        normal,
        accelerate,
        constantspeed,
    }

    public int currentClosestNode;

    /// <summary>The rest node: where the part starts, and where it goes by itself while locked.</summary>
    public int initialNode = 1;
    public int lockMinNode = 1;
    public int lockMaxNode = 1;
    public bool restrictMovement;
    public bool restorePositionOnLock;
    public correctionLockType kindOfLockMovement;
    public float normal_speed_multiply = 1;
    public bool ignoreDistanceCorrection;
    public float aux_AccelRestore_Tmax = 5;
    public float aux_AccelRestore_Vmax = 0.8f;
    public float aux_ConstantSpeed_Speed = 1;
    public bool isMovingToNodeFunction;
    public Mecanismos? controlThis;
    public bool controlOneInverted;
    public bool avoidHapticFeedback;
    public bool enableSoundWhileCorrecting;
    public AudioSource? mAudioSource;
    public AudioClip? clip_correctingUp;
    public AudioClip? clip_correctingDown;
    public AudioClip? clip_endCorrecting;
}
