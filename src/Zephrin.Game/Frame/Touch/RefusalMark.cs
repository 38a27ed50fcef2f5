namespace Zephrin.Game;

/// <summary>
/// The scene's one sign of a refused tap: a pink mark that shakes its head where the finger fell, holds, and then rests
/// there dimmer until the next press or a long while, before it fades. The refusal sound alone goes unheard on a phone
/// held silent, and a player who only glances at the screen now and then misses a mark that is gone in two seconds.
/// </summary>
public class RefusalMark : Behaviour
{
    const float Lift = 0.04f;
    const float ShakeSeconds = 0.45f;
    const float Swings = 3;
    const float Swing = 0.06f;
    const float HoldSeconds = 1.6f;
    const float FadeSeconds = 0.6f;

    /// <summary>How strongly it shows at rest: dim beside the shake, still plainly the pink sign on dark and light floors.</summary>
    public const float RestLevel = 0.65f;

    /// <summary>The longest it rests with no press before it fades of itself.</summary>
    public const float RestSeconds = 10;

    /// <summary>Drawn in the mark's local x and z, facing up its local y; its tint's alpha is how strongly it shows.</summary>
    public SpriteRenderer mark = null!;

    Routine? routine_Shake;
    bool isPressedSince;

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
        isPressedSince = false;
        routine_Shake = Run(R_Shake(position + facing.Normalized * Lift));
    }

    /// <summary>Stands the mark up in front of something, facing the camera, this far out from it towards the camera.</summary>
    public void ShowFacingCamera(Vector3 position, float clearance = 0)
    {
        var towardCamera = -(Camera.Main?.Transform.Forward ?? Vector3.Forward);
        Show(position + towardCamera * clearance, towardCamera);
    }

    /// <summary>A press anywhere in the scene: a mark at rest fades, one still holding fades after its hold.</summary>
    public void NoticePress() => isPressedSince = true;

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
        var level = 1f;
        for (var t = 0f; t < RestSeconds && !isPressedSince; t += Time.Delta)
        {
            level = Time.Fall(level, 1 / FadeSeconds, RestLevel);
            mark.Color = Color.White.WithAlpha(level);
            yield return Wait.Frame;
        }
        while (level > 0)
        {
            level = Time.Fall(level, 1 / FadeSeconds, 0);
            mark.Color = Color.White.WithAlpha(level);
            yield return Wait.Frame;
        }
    }
}
