namespace Zephrin.Game;

/// <summary>
/// The fox: it trots towards a spot, turning as it goes, and stops once it is as far from where it set off. Bumped or
/// tapped, it shakes itself and gives up that walk.
/// </summary>
public class FlowAnimal_Zorro : FlowAnimal_Walker
{
    public const string Agitar = "Agitar",
        Andar = "Andar",
        Parar = "Parar";

    const float TurnRate = 2;
    const float Pace = 0.4f;

    /// <summary>A touch cut the present walk short.</summary>
    public bool interruptAnimation;

    protected override string[] Triggers => [Agitar, Andar, Parar];

    public override void CommonActionOnTouch()
    {
        interruptAnimation = true;
        m_animController.ResetTrigger(Parar);
        m_animController.ResetTrigger(Andar);
        m_animController.SetTrigger(Agitar);
    }

    public override IEnumerable<Wait> R_MoveToNextPoint()
    {
        interruptAnimation = false;
        var (start, destination, spot) = (
            Transform.LocalPosition,
            array_movementPoints[currentMovementIndex],
            currentMovementIndex
        );
        var distance = (destination - start).LengthSquared();
        m_animController.ResetTrigger(Parar);
        m_animController.ResetTrigger(Agitar);
        m_animController.SetTrigger(Andar);
        var (position, isThere) = (start, false);
        while (!isThere && currentMovementIndex == spot && !interruptAnimation)
        {
            Transform.Rotation = Maths.Lerp(
                Transform.Rotation,
                FacingAlong(destination - Transform.LocalPosition),
                Time.Delta * TurnRate
            );
            position += m_parentTransform.InverseTransformDirection(Transform.Forward) * Time.Delta * Pace;
            isThere = (position - start).LengthSquared() >= distance;
            Transform.LocalPosition = position;
            yield return Wait.Frame;
        }
        if (interruptAnimation)
            yield break;
        m_animController.ResetTrigger(Agitar);
        m_animController.ResetTrigger(Andar);
        m_animController.SetTrigger(Parar);
    }
}
