using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zephrin.Desktop;

/// <summary>One of the system's fonts, which shapes runs of text and knows the outlines of its glyphs.</summary>
internal sealed class Typeface
{
    /// <summary>The size at which the font is asked for its measures and outlines.</summary>
    public const int Em = 1024;

    static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    static readonly ConcurrentDictionary<string, Typeface> ByFamily = [];
    static readonly ConcurrentDictionary<(int, string), Typeface> ByCharacter = [];

    readonly SKFont outlines;
    readonly Font shaper;

    Typeface(SKTypeface face)
    {
        outlines = new SKFont(face, Em) { Hinting = SKFontHinting.None };
        using var blob = face.OpenStream(out var index).ToHarfBuzzBlob();
        using var tables = new Face(blob, index);
        shaper = new Font(tables);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>The first of the game's fonts that has the character, or else any that the system offers.</summary>
    public static Typeface For(int character, string language) =>
        ByCharacter.GetOrAdd((character, language), static key => Find(key.Item1, key.Item2));

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    /// <summary>Adds the glyphs of a run from left to right, and returns where the pen ends. Measures are in font sizes.</summary>
    public float Shape(string run, bool isRightToLeft, float spacing, float pen, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        shaper.Shape(buffer, spacing == 0 ? [] : NoLigatures);
        foreach (var (glyph, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            // An accent takes no room, and stays over its letter.
            pen += place.XAdvance == 0 ? 0 : spacing;
            var offset = new Vector2(place.XOffset, -place.YOffset) / Em;
            glyphs.Add(new Glyph(this, (ushort)glyph.Codepoint, offset + new Vector2(pen, 0)));
            pen += (float)place.XAdvance / Em;
        }
        return pen;
    }

    public SKPath? OutlineOf(ushort glyph)
    {
        lock (outlines)
            return outlines.GetGlyphPath(glyph);
    }

    static Typeface Find(int character, string language)
    {
        foreach (var family in (string[])["Noto Sans", "Noto Sans Arabic", "Noto Sans CJK " + HanStyleOf(language)])
            if (Named(family) is var face && face.Has(character))
                return face;
        return Named(SKFontManager.Default.MatchCharacter(character)?.FamilyName ?? "Noto Sans");
    }

    static Typeface Named(string family) =>
        ByFamily.GetOrAdd(family, static family => new Typeface(SKTypeface.FromFamilyName(family)));

    /// <summary>These languages share characters, but each writes them in its own way.</summary>
    static string HanStyleOf(string language) =>
        language switch
        {
            "Japanese" => "JP",
            "Korean" => "KR",
            "ChineseTraditional" => "TC",
            _ => "SC",
        };
}
