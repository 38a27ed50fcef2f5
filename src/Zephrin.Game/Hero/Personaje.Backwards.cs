/*
 * Walks the hero backwards along the start of a route. R_WalkBackwardsTo finds the path, calls
 * StepBackTo once a frame up to the chosen tile, turns him round unless told not to, and leaves
 * the rest to moveTo. The loop depends on StepBackTo to advance actualTile and shorten
 * rutaAseguir.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float BackwardsTurnRate = 12;

    public bool isGoingBackwards;

    /// <summary>His next walk starts with this many tiles backwards.</summary>
    public int remainingBackwards;

    public void WalkBackwardsTo(SenderoTile objective, int numberOfTiles, bool keepbackwardsAtEnd = false) =>
        Run(R_WalkBackwardsTo(objective, numberOfTiles, keepbackwardsAtEnd));

    /// <summary>Backs along the first tiles of the route, turns round, and walks the rest.</summary>
    public IEnumerable<Wait> R_WalkBackwardsTo(SenderoTile objective, int numberOfTiles, bool keepBackAtEnd)
    {
        LockInput(isGoingBackwards = true);
        auxPathClass = null;
        baldosaDestino = objective;
        rutaAseguir = FindPath(actualTile, objective, null, null).path;
        if (rutaAseguir.Count == 0)
        {
            // With no route, the lock and the flag set above must be undone before leaving.
            LockInput(isMoving = isGoingBackwards = false);
            yield break;
        }

        // In a route of 5 tiles, 3 gives index 2, 0 is raised to 1 and gives index 0, and 9 is cut
        // to 5 and gives index 4.
        var last = rutaAseguir[Math.Clamp(numberOfTiles, 1, rutaAseguir.Count) - 1];
        aux_JustSetAnimState = false;
        myAnim.SetTrigger(HeroTrigger.AndarBackwards);
        while (actualTile != last && NextTile is { } next)
        {
            StepBackTo(next);
            yield return Wait.Frame;
        }
        myAnim.ResetTrigger(HeroTrigger.AndarBackwards);
        StopStepping();
        if (!keepBackAtEnd)
            foreach (var wait in Turn(-Transform.Forward, WalkingTurnRate, within: 0.5f))
                yield return wait;

        remainingBackwards = 0;
        LockInput(isGoingBackwards = false);
        // He walks on unless he already stands on the goal and it was the last tile to back to.
        if (baldosaDestino != actualTile || baldosaDestino != last)
            Run(moveTo(objective));
    }

    void StepBackTo(SenderoTile next)
    {
        var step = (next.Position - Position).Normalized.WithY(0) * speed * Time.Delta;
        TurnALittle(-step, BackwardsTurnRate);
        // When a frame's step is longer than ReachedWithin, the step decides, or he could stride
        // over the tile and miss it.
        if (LevelWayTo(next.Position).Length() < MathF.Max(ReachedWithin, step.Length()))
        {
            actualTile = next;
            rutaAseguir.RemoveAt(0);
        }
        Transform.Position += step;
    }
}
