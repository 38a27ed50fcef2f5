namespace Zephrin.Workshop;

/// <summary>
/// Looks at each step of a walk, and before each tap, for the hero hidden behind something drawn nearer the camera: a
/// lit cube, a machine, a wall. A thin beam may cross him; more than a third of him out of sight is hidden. While he
/// goes through a portal he is meant to be half in its doorway, and while the garden's opening tour runs he waits behind
/// its door, so he is not looked for then.
/// </summary>
public sealed class SightWatch
{
    // Twenty points over his figure, from his boots to his hood and from one side of his coat to the other.
    static readonly float[] Heights = [0.4f, 0.8f, 1.2f, 1.6f];
    static readonly float[] Asides = [-0.2f, -0.1f, 0, 0.1f, 0.2f];
    static readonly int Allowed = Heights.Length * Asides.Length / 3;

    readonly Player player;
    readonly HashSet<string> faults = [];
    string step = "the start";

    public SightWatch(Player player)
    {
        this.player = player;
        player.Posed += name =>
        {
            step = name;
            Look();
        };
        player.Aimed += _ => Look();
    }

    /// <summary>One line for each step at which he was hidden, and by what.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>What hides the hero now, one entry a point of him that cannot be seen; empty when he is in plain sight.</summary>
    public static IReadOnlyList<string> Hiding(Player player)
    {
        var hero = player.Hero;
        return
        [
            .. (
                from height in Heights
                from aside in Asides
                let point = hero.Transform.Position + Vector3.Up * height + Stage.CameraRotation * Vector3.Right * aside
                select player.DrawnInFrontOf(point, hero.Transform)?.Object.Path
            ).OfType<string>(),
        ];
    }

    void Look()
    {
        if (
            player.Script is not { isShowingOverlay: false, perso: { IsLive: true } hero }
            || hero.GetClone().Exists()
            || player.Script is _Flow_Controlador { isRunningFlowIntro: true }
        )
            return;
        var hiding = Hiding(player);
        if (hiding.Count > Allowed)
            faults.Add(
                $"{player.Scene}, at \"{step}\": the hero at {player.Hero.Transform.Position} is hidden by "
                    + string.Join(", ", hiding.Distinct())
            );
    }
}
