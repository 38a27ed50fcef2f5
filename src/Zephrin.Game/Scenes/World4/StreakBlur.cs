namespace Zephrin.Game;

/// <summary>While enabled, smears its camera's picture through a screen pass, as a fast fall would.</summary>
public sealed class StreakBlur : Behaviour
{
    public Material pass = null!;

    protected override void OnEnable() => Require<Camera>().ScreenPasses.Add(pass);

    protected override void OnDisable() => Require<Camera>().ScreenPasses.Remove(pass);
}
