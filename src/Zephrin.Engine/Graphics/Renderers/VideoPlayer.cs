/*
 * Counts the seconds played and hands them to a renderer's material. While enabled it sits in
 * App.Graphics.Advancing, and Advance moves the time on only while playing; Show alone writes the
 * time.
 */
namespace Zephrin.Engine;

/// <summary>Runs a moving picture, which the screen's shader paints from the seconds played, "_VideoTime".</summary>
public sealed class VideoPlayer : Component, IAdvancing
{
    public const string TimeProperty = "_VideoTime";

    public Renderer Screen => field ??= Require<Renderer>();

    public bool IsPlaying { get; set; }
    public float Time { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Also rewinds.</summary>
    public void Stop()
    {
        Pause();
        Show(0);
    }

    void IAdvancing.Advance(float seconds)
    {
        if (IsPlaying)
            Show(Time + seconds);
    }

    protected override void OnEnable() => App.Graphics.Advancing.Add(this);

    protected override void OnDisable() => App.Graphics.Advancing.Remove(this);

    /// <summary>
    /// Writes to the material as shared, so other renderers using it show this time too.
    /// </summary>
    void Show(float time) => Screen.Material.SetFloat(TimeProperty, Time = time);
}
