/*
 * Moves the duck in two stages each time the walker's main loop runs R_MoveToNextPoint: a turn on
 * the spot, then a straight walk in its home's space. Either stage ends early if
 * currentMovementIndex changes, while a touch triggers the flap and call without ending the walk.
 */
namespace Zephrin.Game;

/// <summary>The duck: it turns to face a spot, waddles straight there and rests. Bumped or tapped, it flaps and quacks.</summary>
public class FlowAnimal_Pato : FlowAnimal_Walker
{
    public const string Volar = "Volar",
        Andar = "Andar",
        Parar = "Parar";

    const float TurnRate = 8;
    const float Pace = 0.2f;
    const float CallVolume = 0.4f;
    const int Calls = 2;

    protected override string[] Triggers => [Volar, Andar, Parar];

    public override void CommonActionOnTouch()
    {
        m_animController.SetTrigger(Volar);
        // Picks index 0 or 1, so m_clip_tap needs two clips when there is an audio source.
        if (m_AudioSource.Exists())
            m_AudioSource.PlayOnce(m_clip_tap[Random.Range(0, Calls)], CallVolume);
    }

    public override IEnumerable<Wait> R_MoveToNextPoint()
    {
        var (start, destination, spot) = (
            Transform.LocalPosition,
            array_movementPoints[currentMovementIndex],
            currentMovementIndex
        );
        // The distance stays squared to match the test in the walk: a spot 0.5 away gives 0.25,
        // reached after about 2.5 seconds.
        var (direction, distance) = ((destination - start).Normalized, (destination - start).LengthSquared());
        var (from, to, turned) = (Transform.Rotation, FacingAlong(destination - start), 0f);
        while (turned < 1 && currentMovementIndex == spot)
        {
            // Gains 8 a second, so a turn of any angle takes about an eighth of a second; the cap
            // makes it end exactly on the heading.
            turned = MathF.Min(turned + Time.Delta * TurnRate, 1);
            Transform.Rotation = Maths.Lerp(from, to, turned);
            yield return Wait.Frame;
        }
        m_animController.ResetTrigger(Parar);
        m_animController.ResetTrigger(Volar);
        m_animController.SetTrigger(Andar);
        var (position, isThere) = (start, false);
        while (!isThere && currentMovementIndex == spot)
        {
            position += direction * Time.Delta * Pace;
            isThere = (position - start).LengthSquared() >= distance;
            Transform.LocalPosition = position;
            yield return Wait.Frame;
        }
        m_animController.ResetTrigger(Volar);
        m_animController.ResetTrigger(Andar);
        m_animController.SetTrigger(Parar);
    }
}
