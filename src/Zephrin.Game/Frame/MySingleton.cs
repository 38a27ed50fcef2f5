/*
 * Gives access to the app's shared instance, and fixes both frame rate limits at 30.
 */
namespace Zephrin.Game;

/// <summary>The game manager.</summary>
public sealed class MySingleton : Behaviour
{
    public static MySingleton Instance => App.Current.Shared<MySingleton>();
    public static int MinFps => 30;
    public static int MaxFps => 30;
    public static bool TrailerMode => false;

    public void FadeMusic() { }
}
