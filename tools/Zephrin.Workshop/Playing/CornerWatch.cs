namespace Zephrin.Workshop;

/// <summary>
/// Looks at each step of a walk for what the player must see or tap lying under the corner button or within its
/// margin: the hero, the cubes, the marks they go to, what takes a finger, and whatever the walk taps. In the garden the
/// camera follows him over open land, so there only he and what the walk taps are watched.
/// </summary>
public sealed class CornerWatch
{
    /// <summary>The clear space kept round the button, in canvas units.</summary>
    public const float Margin = 16;

    // Fractions of a box along each edge and through it, enough that a corner poking into the margin is seen.
    static readonly float[] Along = [.. Enumerable.Range(0, 9).Select(i => i / 8f)];

    // Roughly the hero's figure, hood and scarf included, about his feet.
    static readonly Vector3 HeroSize = new(0.7f, 1.9f, 0.7f);

    readonly Player player;
    readonly HashSet<string> faults = [];
    string step = "the start";

    public CornerWatch(Player player)
    {
        this.player = player;
        player.Posed += name =>
        {
            step = name;
            LookAt(player.Script is _Flow_Controlador ? [player.Hero] : Standing());
        };
        player.Aimed += thing => LookAt([thing]);
    }

    /// <summary>One line for each thing and each step at which it lay in the corner.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    void LookAt(IEnumerable<Component> things)
    {
        if (Zone() is not { } zone)
            return;
        foreach (var thing in things)
            if (Shapes(thing).Any(bounds => Touches(bounds, zone)))
                faults.Add(
                    $"{player.Scene}, at \"{step}\": {thing.Object.Path} at {thing.Transform.Position} "
                        + "lies under the corner button or within its margin"
                );
    }

    /// <summary>The button and its margin on the screen, while it shows over a scene that is not behind an overlay.</summary>
    Rect? Zone()
    {
        if (
            player.Script is not { isShowingOverlay: false }
            || SceneObject.Find(SceneSkeleton.MenuButton) is not { } button
            || button.Get<UiImage>() is not { Opacity: > 0 } image
        )
            return null;
        var (rect, scale) = (image.ScreenRect, image.Scale);
        var margin = Margin * scale;
        return new Rect(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);
    }

    static IEnumerable<Component> Standing() =>
        (
            (Component[])
                [
                    .. SceneObject.FindAll<Personaje>(),
                    .. SceneObject.FindAll<BoxMechanism>(),
                    .. SceneObject.FindAll<SensorBox>(),
                    .. SceneObject.FindAll<PersoMechanism>(),
                    .. SceneObject.FindAll<TouchableObject>(),
                    .. SceneObject.FindAll<Portal>(),
                    .. SceneObject.FindAll<Launcher>(),
                    .. SceneObject
                        .FindAll<Collider>()
                        .Where(collider => collider.Object.Layer == Layers.TouchMechanism),
                ]
        ).Where(thing => thing.IsLive);

    static IEnumerable<Bounds> Shapes(Component thing) =>
        thing is Personaje hero
            ? [Bounds.Around(hero.Transform.Position + HeroSize.Y / 2 * Vector3.UnitY, HeroSize)]
            : thing.Object.GetAll<Collider>().Where(collider => collider.IsLive).Select(collider => collider.Bounds);

    /// <summary>Whether any point of the box, on its edges or within it, is seen inside the zone.</summary>
    bool Touches(Bounds bounds, Rect zone)
    {
        var camera = player.App.Graphics.MainCamera!;
        foreach (var x in Along)
        foreach (var y in Along)
        foreach (var z in Along)
        {
            var point = bounds.Min + bounds.Size * new Vector3(x, y, z);
            if (zone.Contains(camera.WorldToScreen(point).AsVector2()))
                return true;
        }
        return false;
    }
}
