/*
 * Accepts requests to mark a tap and does nothing with them: each method body is empty, so a call
 * changes no state.
 */
namespace Zephrin.Game;

/// <summary>The marker of a tap.</summary>
public sealed class TouchRing : Behaviour
{
    public void ShowRing(Vector3 waypointPos, Vector3 lookTo, float offset) { }

    public void ShowRingAtMechanism(PersoMechanism persoMechanism, Vector3 waypointPos) { }

    public void ShowRingAtLadder(SenderoTile tile) { }

    public void ShowRingAtLadderAtStairCase(Vector3 waypointPos, Vector3 lookTo) { }
}
