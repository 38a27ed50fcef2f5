using System.Text;

namespace Zephrin.Desktop;

/// <summary>What the setting of text needs to know about the world's scripts.</summary>
internal static class Scripts
{
    const string NeverFirstInLine = "、。，．・：；！？）」』】》〉…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";
    const string NeverLastInLine = "（「『【《〈(";

    public static bool RunsRightToLeft(Rune character) =>
        character.Value is TextDirection.RightToLeftMark
        || character.Value is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC
            && !Rune.IsDigit(character);

    /// <summary>Its letters touch, and spacing them would tear the words apart.</summary>
    public static bool IsJoined(char character) => character is >= '\u0600' and <= '\u0DFF';

    public static bool HasFineStrokes(char character) => IsJoined(character) || character >= '\u2E80';

    /// <summary>Written between two characters of a word in a script without spaces, it keeps the word on one line.</summary>
    public const char WordJoiner = '\u2060';

    public static bool CanBreakBetween(char before, char after) =>
        after is not ' ' and not WordJoiner
        && before != WordJoiner
        && (
            before is ' ' or '\u200B' or '-'
            || (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after))
                && !NeverFirstInLine.Contains(after)
                && !NeverLastInLine.Contains(before)
        );

    static bool IsWrittenWithoutSpaces(char character) =>
        character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
