namespace Zephrin.Engine;

/// <summary>Marks a text as running right to left. Its letters are joined and put in order when it is drawn.</summary>
public static class TextDirection
{
    public const char RightToLeftMark = '\u200F';

    public static string RightToLeft(string text) => IsRightToLeft(text) ? text : RightToLeftMark + text;

    public static bool IsRightToLeft(string text) => text.StartsWith(RightToLeftMark);
}
