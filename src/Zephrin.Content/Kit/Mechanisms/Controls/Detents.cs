/*
 * Compares the slider's distance from its nodes in each late update, and plays one click on
 * arrival, then none until it has left that node.
 */
namespace Zephrin.Content;

/// <summary>The click of a dragged slider as it comes to each of its nodes.</summary>
public sealed class Detents : Behaviour
{
    /// <summary>
    /// The gap between the two distances prevents repeats: a part that wavers between 0.04 and 0.1
    /// from a node clicks once.
    /// </summary>
    const float ArrivesWithin = 0.05f;
    const float LeavesFrom = 0.12f;

    public MecaDeslizante Slider = null!;
    public AudioSource Source = null!;

    /// <summary>
    /// The node it last came to, or -1 between nodes. Starting at the initial node avoids a click
    /// as the scene opens.
    /// </summary>
    int node = -1;

    protected override void OnStart() => node = Slider.initialNode;

    protected override void OnLateUpdate()
    {
        if (Slider.doingHelpMovement || !Slider.CanBeMoved)
            return;
        if (node >= 0 && DistanceTo(node) > LeavesFrom)
            node = -1;
        if (node >= 0 || DistanceTo(Slider.currentClosestNode) > ArrivesWithin)
            return;
        node = Slider.currentClosestNode;
        Source.PlayOnce(MechanismSounds.Detent);
    }

    float DistanceTo(int index) => Vector3.Distance(Transform.Position, Slider.controlpoints[index].Position);
}
