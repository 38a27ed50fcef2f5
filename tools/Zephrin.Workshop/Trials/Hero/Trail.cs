namespace Zephrin.Workshop;

/// <summary>Notes where the hero goes while a player plays.</summary>
public sealed class Trail
{
    readonly Personaje hero;
    List<SenderoTile> tiles = [];
    SenderoTile lastTile;
    Vector3 lastPosition;

    public Trail(Player player)
    {
        hero = player.Hero;
        (lastTile, lastPosition) = (hero.actualTile, hero.Transform.Position);
        var runFrame = player.RunFrame;
        player.RunFrame = app =>
        {
            runFrame(app);
            Note();
        };
    }

    /// <summary>The frames since the last <see cref="Take"/> in which he did not move.</summary>
    public int StillFrames { get; private set; }

    /// <summary>The tiles he has reached since the last call, in order.</summary>
    public List<SenderoTile> Take()
    {
        var taken = tiles;
        (tiles, StillFrames) = ([], 0);
        return taken;
    }

    void Note()
    {
        if (hero.actualTile != lastTile)
            tiles.Add(lastTile = hero.actualTile);
        if (hero.Transform.Position == lastPosition)
            StillFrames++;
        lastPosition = hero.Transform.Position;
    }
}
