namespace Zephrin.Content;

/// <summary>The tiles of one map, by their marks.</summary>
public sealed class Floor
{
    readonly List<(char Mark, SenderoTile Tile)> tiles = [];

    public SenderoTile[] Tiles => [.. tiles.Select(entry => entry.Tile)];

    /// <summary>The one tile under that letter.</summary>
    public SenderoTile this[char mark] =>
        All(mark) is [var only] ? only : throw new KeyNotFoundException($"The map has not exactly one '{mark}'.");

    /// <summary>Every tile under any of these letters, in reading order.</summary>
    public SenderoTile[] All(params char[] marks) =>
        [.. tiles.Where(entry => marks.Contains(entry.Mark)).Select(entry => entry.Tile)];

    internal void Add(char mark, SenderoTile tile) => tiles.Add((mark, tile));
}
