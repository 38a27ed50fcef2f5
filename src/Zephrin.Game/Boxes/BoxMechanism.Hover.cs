/*
 * Floats the visible body, objectToOscillate, while the box itself is moved elsewhere.
 * OscillateNow lifts it to carrying height, then updates the bob and the three hover factors each
 * frame, and PlaceVisibleBody blends them into one local position. The loop lasts as long as
 * isMoving; isOscillating keeps a second run from starting beside it.
 */
namespace Zephrin.Game;

public partial class BoxMechanism
{
    const float CarryLift = 0.5f;
    const float OverBoxLift = 1.1f;
    const float ExtraLift = 0.6f;
    const float OverHeadLift = 1.25f;

    public float amplitude = 0.08f;
    public float period = 0.6f;
    public bool isOscillating;

    /// <summary>Where the visible body rests inside the box.</summary>
    public Vector3 startPos;

    /// <summary>Set by scene scripts: carried higher, and taken with the high grip.</summary>
    public bool needsExtraHover;
    public bool needsOverHead;

    /// <summary>The box below lies under the hero's feet, so this one need not rise over it.</summary>
    public bool isBottomBoxAlignedWithFloor;

    Vector3 hoverUp;
    Vector3 localVectorToPerso;
    float bob;
    float factorHoverBox;
    float factorHoverExtra;
    float factorHoverHead;

    Vector3 pivotOscillatingPos => startPos + hoverUp * CarryLift;
    bool IsOverRaisedBox => isOverThisBox.Exists() && !isBottomBoxAlignedWithFloor;

    public void External_Oscillate() => Run(OscillateNow());

    /// <summary>The visible body floats for as long as the box is carried, then sinks back into it.</summary>
    IEnumerable<Wait> OscillateNow()
    {
        yield return Wait.Frame;
        if (isOscillating)
            yield break;
        isOscillating = true;
        // World up in the box's own axes, so that a box lying on its side still rises vertically.
        hoverUp = Transform.InverseTransformDirection(Vector3.Up);
        // Dropping the vertical part keeps a body that is still raised from passing its height on
        // to the rest position.
        startPos = objectToOscillate.LocalPosition.ProjectedOnPlane(hoverUp);
        localVectorToPerso = Vector3.Zero;
        bob = factorHoverBox = factorHoverExtra = factorHoverHead = 0;
        var start = Time.SinceLaunch;
        // A factor above zero also skips the slow rise below.
        if (IsOverRaisedBox || needsExtraHover)
            factorHoverBox = 1;
        while (isMoving && factorHoverBox == 0 && !Rise())
            yield return Wait.Frame;
        while (isMoving)
        {
            // The period divides the seconds inside the sine, so 0.6 gives a full bob in 2π × 0.6,
            // about 3.8 seconds.
            bob = amplitude * MathF.Sin((Time.SinceLaunch - start) / period);
            ClearBoxBelow();
            factorHoverExtra = Maths.Clamp01(factorHoverExtra + (needsExtraHover ? 10 : -6) * Time.Delta);
            ClearHead();
            PlaceVisibleBody();
            yield return Wait.Frame;
        }
        if (!isCloneOf.Exists() && !isOverThisBox.Exists() && objectToOscillate.Exists())
            foreach (var wait in WindDown())
                yield return wait;
        isOscillating = false;
    }

    /// <summary>True once the visible body is at carrying height.</summary>
    bool Rise()
    {
        objectToOscillate.LocalPosition += hoverUp * Time.Delta;
        return Vector3.Dot(objectToOscillate.LocalPosition, hoverUp) >= CarryLift;
    }

    void ClearBoxBelow()
    {
        // The lift shoots to about 0.99 in 0.07 seconds, then creeps towards 1.1; over the head it
        // keeps its full speed.
        var speed =
            !IsOverRaisedBox || !isOverThisBox!.canHaveBoxOnTop ? -8
            : needsOverHead ? 15
            : factorHoverBox < 0.99f ? 14
            : 0.2f;
        factorHoverBox = Math.Clamp(factorHoverBox + speed * Time.Delta, 0, OverBoxLift);
    }

    void ClearHead()
    {
        factorHoverHead = Maths.Clamp01(factorHoverHead + (needsOverHead ? 4 : -4) * Time.Delta);
        if (!needsOverHead)
            return;
        // Zero means not yet measured. The offset is taken once per run, so it does not follow the
        // hero's later steps.
        if (localVectorToPerso == Vector3.Zero)
        {
            var toHero = (perso.Transform.Position - objectToOscillate.Position).WithY(0);
            localVectorToPerso = objectToOscillate.InverseTransformDirection(toHero);
        }
        bob = factorHoverExtra = 0;
        // The head lift takes over as the box lift fades: at 1.1 it is 0, at 0.55 it is 0.5.
        if (factorHoverBox > 0)
            factorHoverHead = (OverBoxLift - factorHoverBox) / OverBoxLift;
    }

    void PlaceVisibleBody()
    {
        var floating = (pivotOscillatingPos + hoverUp * bob) * (1 - Maths.Clamp01(factorHoverBox));
        var lift = factorHoverBox + ExtraLift * factorHoverExtra + OverHeadLift * factorHoverHead;
        // The cube holds back the shift towards the hero: at half the factor, only an eighth of it
        // is applied.
        objectToOscillate.LocalPosition =
            floating + hoverUp * lift + localVectorToPerso * MathF.Pow(factorHoverHead, 3);
    }

    IEnumerable<Wait> WindDown()
    {
        while (factorHoverHead > 0)
        {
            factorHoverHead = Time.Fall(factorHoverHead, 10, 0);
            PlaceVisibleBody();
            yield return Wait.Frame;
            if (isMoving)
                yield break;
        }
        var from = objectToOscillate.LocalPosition;
        for (var t = 20 * Time.Delta; t < 1; t += 20 * Time.Delta)
        {
            objectToOscillate.LocalPosition = Maths.Lerp(from, startPos, t);
            yield return Wait.Frame;
        }
        // The loop ends before t reaches 1, so the exact place is set here.
        objectToOscillate.LocalPosition = startPos;
    }
}
