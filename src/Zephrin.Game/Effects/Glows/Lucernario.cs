/*
 * Adds a vertical bob to PatioGlow's breathing, on a material of its own, so other users of that
 * material don't glow with it. OnUpdate starts a new bob when the last has ended, and then lets
 * the base do the same for the pulse. Clearing animar lets a bob under way finish.
 */
namespace Zephrin.Game;

/// <summary>A skylight that breathes, and may bob up and down.</summary>
public class Lucernario : PatioGlow
{
    public Renderer mRenderer = null!;

    /// <summary>It bobs.</summary>
    public bool animar;

    /// <summary>Half the height of the bob.</summary>
    public float oscilacion = 1;
    public float speedOscil = 1;

    Routine? bobbing;
    float minY;
    float maxY;

    public float speedLight
    {
        get => speed;
        set => speed = value;
    }

    bool moviendo => bobbing is { IsRunning: true };

    protected override void OnStart()
    {
        material = mRenderer.OwnMaterial();
        (minY, maxY) = (Transform.Position.Y - oscilacion, Transform.Position.Y + oscilacion);
        Place(0);
    }

    protected override void OnUpdate()
    {
        if (animar && !moviendo)
            bobbing = Run(oscilar());
        base.OnUpdate();
    }

    IEnumerable<Wait> oscilar()
    {
        var progress = 0f;
        // Tests the value last placed and not the next one, so the top is reached before the turn:
        // steps of 0.4 place 0, 0.4, 0.8 and 1.2.
        for (var shown = 0f; shown < 1; progress += speedOscil * Time.Delta)
        {
            Place(shown = progress);
            yield return Wait.Frame;
        }
        for (var shown = 1f; shown > 0; progress -= speedOscil * Time.Delta)
        {
            Place(shown = progress);
            yield return Wait.Frame;
        }
    }

    void Place(float progress) => Transform.Position = Transform.Position.WithY(Maths.Lerp(minY, maxY, progress));
}
