/*
 * Repeats one cycle: OnUpdate picks a line across the sky near the hero's X and runs Volar, which
 * waits, flies the flock along it and rests. The flying flag spans the whole cycle, so OnUpdate
 * starts no other until the rest is over.
 */
namespace Zephrin.Game;

/// <summary>Now and then sends a flock across the sky above the hero. Its first bird is forever catching up.</summary>
public class PajarosVolando : Behaviour
{
    const float Height = 8;
    const float StartZ = 15;
    const float EndZ = -40;

    /// <summary>The flock, whose children are the birds.</summary>
    public SceneObject Pajaros = null!;
    public Vector3 inicio;
    public Vector3 fin;
    public bool flying;

    Transform persoTransf = null!;

    public IEnumerable<Wait> Volar()
    {
        flying = true;
        yield return Wait.Seconds(Random.Range(8, 12));
        var (flock, straggler) = (Pajaros.Transform, Pajaros.Transform.Children[0]);
        var (place, velocity) = (straggler.LocalPosition, (fin - inicio).Normalized * Random.Range(1f, 5f));
        flock.Position = inicio;
        // Both must pass the end, since the first bird moves within the flock as well as with it.
        // The 55 units from StartZ to EndZ take the flock 11 to 55 seconds.
        while (flock.Position.Z >= fin.Z || straggler.Position.Z >= fin.Z)
        {
            flock.Position += velocity * Time.Delta;
            straggler.LocalPosition += velocity * Time.Delta * Random.Range(0.1f, 0.5f);
            yield return Wait.Frame;
        }
        // Undoes the ground it gained, or the next flight would start with it further ahead.
        straggler.LocalPosition = place;
        yield return Wait.Seconds(Random.Range(10, 20));
        flying = false;
    }

    protected override void OnStart() => persoTransf = SceneObject.Find(Personaje.ObjectName)!.Transform;

    protected override void OnUpdate()
    {
        if (flying)
            return;
        var x = persoTransf.Position.X + Random.Range(-20f, 3f);
        (inicio, fin) = (new(x, Height, StartZ), new(x, Height, EndZ));
        Run(Volar());
    }
}
