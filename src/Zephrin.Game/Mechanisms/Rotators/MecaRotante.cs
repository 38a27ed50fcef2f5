namespace Zephrin.Game;

/// <summary>A part that turns about a pivot: a lever, a dial or a wheel. With both limits at 0 it is endless.</summary>
public partial class MecaRotante : Mecanismos
{
    public enum restoreAfterLockType
    {
        lerp,
        switchtype,
        accelerated,
    }

    public Transform pivotCenter = null!;
    public bool isRotating;
    public float rotateSpeed = 10;
    public float maxRotationDegreesSpeed = 11;
    public bool isTouching;
    public float lastRotationDegChange;
    public int maxNumberOfRebounds = 1;
    public Mecanismos? controlThis;
    public Mecanismos? controlThisTwo;
    public bool correctToNearestOnRelease;
    public float correctToNearestDegree;
    public float minRotationLimit;
    public float maxRotationLimit;
    public float initialRotationDegree;
    public float currentRotationDegree;
    public bool restorePositionOnLock;
    public restoreAfterLockType restorePositionStyle = restoreAfterLockType.switchtype;
    public float correctionSpeedMultiplier = 1;
    public bool ifVerticalRotForceAroundZ;
    public float hapticEachDegrees = 12;
    public AudioSource? mAudioSource;
    public AudioClip? mAudioClip;
    public bool audioShouldBeRandom;
    public AudioClip[] randomAudio_clips = [];
    public float forceRotationspedAt;
    public int tweakZerosToTrullyStop = 3;
    public Transform? wheelModeRefPointT;
    public bool forceInerciaOnWheelMode;
    public bool keepRotatingWithNoCorrection;
    public bool forceControlExternalOnInfiniteWheels;
    public bool useRandomClipsButInOrder;
    public bool usePreciseAngleRotation;

    float lastCurrentRotationDegree = 0;

    public float GetChangeOfRotation() => currentRotationDegree - lastCurrentRotationDegree;
}
