namespace Zephrin.Game;

/// <summary>
/// The scene's one sign of a refused tap: a pink mark that shakes its head where the finger fell, and fades. The refusal
/// sound alone goes unheard on a phone held silent.
/// </summary>
public class RefusalMark : Behaviour
{
    const float Lift = 0.04f;
    const float ShakeSeconds = 0.45f;
    const float Swings = 3;
    const float Swing = 0.06f;
    const float HoldSeconds = 1.6f;
    const float FadeSeconds = 0.6f;

    /// <summary>Drawn in the mark's local x and z, facing up its local y; its tint's alpha is how strongly it shows.</summary>
    public SpriteRenderer mark = null!;

    Routine? routine_Shake;

    /// <summary>How strongly it shows now, from 0 to 1.</summary>
    public float Level => mark.Color.A;

    /// <summary>Lays the mark on a surface, facing out of it.</summary>
    public void Show(Vector3 position, Vector3 facing)
    {
        var up = Camera.Main?.Transform.Up ?? Vector3.Up;
        var ahead = up.ProjectedOnPlane(facing);
        if (ahead == Vector3.Zero)
            ahead = Vector3.Forward.ProjectedOnPlane(facing);
        Transform.Rotation = Quaternion.Look(ahead, facing);
        Stop(routine_Shake);
        routine_Shake = Run(R_Shake(position + facing.Normalized * Lift));
    }

    /// <summary>Stands the mark up in front of something, facing the camera.</summary>
    public void ShowFacingCamera(Vector3 position)
    {
        var towardCamera = -(Camera.Main?.Transform.Forward ?? Vector3.Forward);
        Show(position, towardCamera);
    }

    protected override void OnStart() => mark.Color = Color.White.WithAlpha(0);

    IEnumerable<Wait> R_Shake(Vector3 centre)
    {
        var side = Transform.Right;
        for (var t = 0f; t < ShakeSeconds; t += Time.Delta)
        {
            var ease = 1 - t / ShakeSeconds;
            Transform.Position = centre + side * (MathF.Sin(t / ShakeSeconds * Swings * MathF.Tau) * Swing * ease);
            mark.Color = Color.White.WithAlpha(1);
            yield return Wait.Frame;
        }
        Transform.Position = centre;
        yield return Wait.Seconds(HoldSeconds);
        for (var level = 1f; level > 0; )
        {
            level = Time.Fall(level, 1 / FadeSeconds, 0);
            mark.Color = Color.White.WithAlpha(level);
            yield return Wait.Frame;
        }
    }
}
