namespace Zephrin.Workshop;

/// <summary>What the trials of boxes share.</summary>
public abstract class BoxTrial : Trial
{
    /// <summary>Nothing but these tiles is closed.</summary>
    public bool IsClosedOnly(params SenderoTile[] tiles) =>
        Stage.Path.GetAllInChildren<SenderoTile>().All(tile => tile.frozenWayPoint == tiles.Contains(tile));

    /// <summary>What that sensor has reported so far: on or off.</summary>
    public bool[] SensorSaid(int identifier) => Script.StatesOf(Report.Source.Sensor, identifier);

    /// <summary>The box lies square, with its centre that high over the middle of the tile.</summary>
    public static bool Rests(BoxMechanism box, SenderoTile tile, float height = BoxMechanism.RestHeight) =>
        Vector3.Distance(box.Transform.Position, tile.Spot + Vector3.Up * height) < 0.03f
        && MathF.Abs(MathF.IEEERemainder(box.Transform.EulerAngles.Y, 90)) < 0.1f;

    /// <summary>A tile that works something while the hero stands on it, or each time he steps on it.</summary>
    protected void Pedal(SenderoTile tile, int identifier, Action<bool> react)
    {
        Stage.Trigger(tile, identifier);
        Stage.Neon(tile.Transform, Figure.Circle.Scaled(0.25f).Laid(), Colors.Cyan);
        Script.When(Report.Source.Trigger, identifier, report => react(report.IsOn));
    }
}
