/*
 * Asks SDL for the user's preferred locales and turns the first into a language name, with English
 * for an empty list or a language not in the table.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zephrin.Desktop;

/// <summary>The language of the system's locale, by the English name that the game knows it by.</summary>
internal static class SystemLanguage
{
    public static unsafe string Read()
    {
        var locales = SDL_GetPreferredLocales(null);
        var name =
            locales is null || locales[0] is null
                ? NameOf(null, null)
                : NameOf(
                    Marshal.PtrToStringUTF8((nint)locales[0]->language),
                    Marshal.PtrToStringUTF8((nint)locales[0]->country)
                );
        // Freed only now, because NameOf's arguments are copied out of this memory.
        SDL_free(locales);
        return name;
    }

    /// <summary>
    /// Only Chinese looks at the country: "zh" with "HK" gives ChineseTraditional, and with null
    /// ChineseSimplified. Typeface.HanStyleOf matches some of these spellings, so change both
    /// together.
    /// </summary>
    public static string NameOf(string? language, string? country) =>
        language switch
        {
            "ar" => "Arabic",
            "ca" => "Catalan",
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "nl" => "Dutch",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "tr" => "Turkish",
            "zh" => country is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified",
            _ => "English",
        };
}
