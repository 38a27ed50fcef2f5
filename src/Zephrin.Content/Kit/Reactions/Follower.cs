namespace Zephrin.Content;

/// <summary>Makes a needle, a sound or a light follow a reading of the game, smoothly.</summary>
public sealed class Follower : Behaviour
{
    public Func<float> Reading = null!;
    public Action<float> Show = null!;

    /// <summary>The most that it changes in a second.</summary>
    public float Rate = 2;

    float level;

    protected override void OnStart() => Show(level = Reading());

    protected override void OnLateUpdate()
    {
        var reading = Reading();
        if (reading != level)
            Show(level = Maths.MoveTowards(level, reading, Rate * Time.Delta));
    }
}
