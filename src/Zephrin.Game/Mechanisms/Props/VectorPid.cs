/*
 * Turns an error into a correction, keeping the running sum and the last error between calls, so
 * each controlled quantity needs its own instance.
 */
namespace Zephrin.Game;

/// <summary>A proportional, integral and derivative controller for three axes.</summary>
public sealed class VectorPid(float pFactor, float iFactor, float dFactor)
{
    Vector3 integral;
    Vector3 lastError;

    public Vector3 Update(Vector3 currentError, float timeFrame)
    {
        integral += currentError * timeFrame;
        // The time must be above 0, as it divides here.
        var derivative = (currentError - lastError) / timeFrame;
        lastError = currentError;
        return currentError * pFactor + integral * iFactor + derivative * dFactor;
    }
}
