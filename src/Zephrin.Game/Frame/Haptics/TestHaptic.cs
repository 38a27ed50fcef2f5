namespace Zephrin.Game;

/// <summary>The two pulses that the game gives to the player's hand.</summary>
public static class TestHaptic
{
    const int Milliseconds = 20;
    const int Light = 40,
        Strong = 70;

    public static void SendVibration() => AndroidVibration.CreateOneShot(Milliseconds, Light);

    public static void SendVibrationStrong() => AndroidVibration.CreateOneShot(Milliseconds, Strong);
}
