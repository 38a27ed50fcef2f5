namespace Zephrin.Game;

/// <summary>What the game keeps in the preference store.</summary>
public static class PreferenceKeys
{
    public const string CanRecordPlayTime = "CanRecordPlayTime";
    public const string PlayTime = "PlayTime";
    public const string LastWorldPlayTime = "LastWorldPlayTime";
    public const string WheelHelped = "WheelHelped";
}
