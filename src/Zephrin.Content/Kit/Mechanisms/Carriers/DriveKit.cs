namespace Zephrin.Content;

/// <summary>Bare moving parts that a script or another mechanism works, and the wiring between them.</summary>
public static class DriveKit
{
    /// <summary>
    /// An upright part that glides to its rest node, <c>initialNode</c>, with the sound of grinding stone. Its nodes lie
    /// evenly between two world points. Hang meshes, tiles and boxes on its transform.
    /// </summary>
    /// <param name="speed">In units a second. Without one the part eases in, and most of the way takes a second.</param>
    public static MecaDeslizante Carrier(
        this Stage stage,
        string name,
        Vector3 from,
        Vector3 to,
        int nodes = 2,
        int startNode = 0,
        float? speed = null,
        Transform? parent = null
    )
    {
        var slider = stage.Track(
            new MecaDeslizante { restorePositionOnLock = true },
            name,
            from,
            to,
            nodes,
            startNode,
            parent
        );
        if (speed is { } constant)
            (slider.kindOfLockMovement, slider.aux_ConstantSpeed_Speed) = (
                MecaDeslizante.correctionLockType.constantspeed,
                constant
            );
        slider.enableSoundWhileCorrecting = true;
        slider.mAudioSource = slider.Object.Add(new AudioSource { Volume = 0.7f });
        (slider.clip_correctingUp, slider.clip_correctingDown) = (MechanismSounds.GrindUp, MechanismSounds.GrindDown);
        slider.clip_endCorrecting = MechanismSounds.Thump;
        return slider;
    }

    /// <summary>
    /// A part that another mechanism, or <c>SetProgress</c>, turns from the lower of 0 and <paramref name="degrees"/> to the
    /// higher. Build on its load as the part stands at <paramref name="startAngle"/>.
    /// </summary>
    /// <param name="axis">World up, left or back. A positive turn about it is clockwise on screen.</param>
    public static Hinge Hinge(
        this Stage stage,
        string name,
        Vector3 pivot,
        Vector3 axis,
        float degrees,
        float startAngle = 0,
        Transform? parent = null
    )
    {
        var rotator = stage.Object(name, pivot, parent).Transform.Rotator(axis, degrees, startAngle);
        return new(rotator, stage.Object("Load", pivot, rotator.thisTransform).Upright().Transform);
    }

    /// <summary>The other mechanism follows this one, and no longer goes anywhere by itself.</summary>
    public static MecaRotante Drives(this MecaRotante driver, Mecanismos driven)
    {
        if (driver.controlThis is null)
            driver.controlThis = Yielding(driven);
        else
            driver.controlThisTwo = Yielding(driven);
        return driver;
    }

    /// <inheritdoc cref="Drives(MecaRotante, Mecanismos)"/>
    public static MecaDeslizante Drives(this MecaDeslizante driver, Mecanismos driven, bool inverted = false)
    {
        (driver.controlThis, driver.controlOneInverted) = (Yielding(driven), inverted);
        return driver;
    }

    /// <summary>The scene script hears of its progress under that identifier.</summary>
    public static T Reporting<T>(this T mechanism, int identifier)
        where T : Mecanismos
    {
        (mechanism.notifyProgressToControl, mechanism.identifier) = (true, identifier);
        return mechanism;
    }

    /// <summary>Puts the slider on an upright part of its own, in a frame whose z runs along the track.</summary>
    internal static T Track<T>(
        this Stage stage,
        T slider,
        string name,
        Vector3 from,
        Vector3 to,
        int nodes,
        int startNode,
        Transform? parent = null
    )
        where T : TrackMechanism
    {
        var frame = stage.Object(name + " Track", from, parent ?? stage.Path).Facing(to - from).Transform;
        slider.Nodos = frame.Child("Nodes").Transform;
        for (var i = 0; i < nodes; i++)
            slider.Nodos.Child("Node", Vector3.Forward * Vector3.Distance(from, to) * i / (nodes - 1));
        slider.thisTransform = frame.Child(name, slider.Nodos.Children[startNode].LocalPosition).Upright().Transform;
        slider.initialNode = startNode;
        if (slider is MecaDeslizante free)
            (free.lockMinNode, free.lockMaxNode) = (0, nodes - 1);
        return slider.thisTransform.Object.Add(slider);
    }

    /// <summary>Makes this object the pivot of a locked rotator, whose part has its up axis along the axle.</summary>
    internal static MecaRotante Rotator(this Transform pivot, Vector3 axis, float degrees, float startAngle = 0)
    {
        var part = pivot.Child("Part").Transform;
        part.Rotation = Quaternion.FromTo(Vector3.Up, Vector3.Abs(axis));
        return pivot.Object.Add(
            new MecaRotante
            {
                Nodos = pivot.Child("Nodes").Transform,
                pivotCenter = pivot,
                thisTransform = part,
                ifVerticalRotForceAroundZ = axis.Z != 0,
                minRotationLimit = MathF.Min(degrees, 0),
                maxRotationLimit = MathF.Max(degrees, 0),
                initialRotationDegree = startAngle,
            }
        );
    }

    static SceneObject Upright(this SceneObject part)
    {
        part.Transform.Rotation = Quaternion.Identity;
        return part;
    }

    static Mecanismos Yielding(Mecanismos driven)
    {
        driven.CanBeMoved = false;
        if (driven is MecaDeslizante slider)
            slider.restorePositionOnLock = false;
        return driven;
    }
}
