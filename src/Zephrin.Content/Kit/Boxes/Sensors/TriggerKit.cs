namespace Zephrin.Content;

/// <summary>Unseen volumes. One with an identifier reports to the scene script; the others only keep their set.</summary>
public static class TriggerKit
{
    /// <summary>Leaves out whoever stands on the next tile.</summary>
    static readonly Vector3 OverTile = new(0.6f, 1.8f, 0.6f);

    /// <summary>Stands on a tile, and moves with it.</summary>
    public static SensorGenericTrigger Trigger(
        this Stage stage,
        SenderoTile tile,
        int? identifier = null,
        Notices notices = Notices.Hero,
        float arg1 = 0
    ) => stage.Trigger([tile], identifier, notices, arg1, tile.Transform);

    /// <summary>Covers the rectangle that holds all these tiles.</summary>
    public static SensorGenericTrigger Trigger(
        this Stage stage,
        SenderoTile[] tiles,
        int? identifier = null,
        Notices notices = Notices.Hero,
        float arg1 = 0,
        Transform? parent = null
    )
    {
        var area = Bounds.Of([.. tiles.Select(tile => tile.Spot)]);
        return stage.Trigger(
            area.Center + Vector3.Up * OverTile.Y / 2,
            area.Size + OverTile,
            identifier,
            notices,
            arg1,
            parent
        );
    }

    /// <summary>A box about a point in the world.</summary>
    public static SensorGenericTrigger Trigger(
        this Stage stage,
        Vector3 center,
        Vector3 size,
        int? identifier = null,
        Notices notices = Notices.Hero,
        float arg1 = 0,
        Transform? parent = null
    )
    {
        var holder = stage.Object("Trigger", center, parent);
        holder.Layer = (int)notices;
        var trigger = holder.Volume<SensorGenericTrigger>(size, identifier);
        trigger.arg1 = arg1;
        return trigger;
    }

    internal static T Volume<T>(this SceneObject holder, Vector3 size, int? identifier)
        where T : ReportingVolume, new() =>
        holder.Add(
            new T
            {
                collidbox = holder.AddTrigger(size),
                notifyControladorOnNew = identifier is not null,
                identifier = identifier ?? 0,
            }
        );
}
