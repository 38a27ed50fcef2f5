namespace Zephrin.Content;

/// <summary>What the finger drags. Each stands on a ledge, or on tiles, which it closes.</summary>
public static class FingerKit
{
    const float TableHeight = 0.42f;
    const float KnobReach = 0.55f;
    const float WheelRadius = 0.72f;

    /// <summary>A brass knob in a groove between two points of the floor, or up a post when one lies above the other.</summary>
    public static MecaDeslizante Slider(this Stage stage, Vector3 from, Vector3 to, int nodes = 2, int startNode = 0)
    {
        var isUpright = MathF.Abs(to.Y - from.Y) > 0.5f;
        var face = isUpright ? Vector3.Back : Vector3.Up;
        var (start, length) = (from + Vector3.Up * (isUpright ? 0.8f : TableHeight), Vector3.Distance(from, to));
        var slider = stage.Track(new MecaDeslizante(), "Slider", start, start + to - from, nodes, startNode);
        var (stone, groove) = (stage.Palette.Masonry, stage.Scenery.At(start, Quaternion.Look(to - from, face)));
        groove
            .Span(
                new(-0.3f, -TableHeight, isUpright ? -0.8f : -0.4f),
                new(0.3f, -0.08f, length + 0.4f),
                stone.Shaded(0.85f)
            )
            .Span(new(-0.38f, -0.13f, -0.46f), new(0.38f, 0, length + 0.46f), stone.Shaded(1.05f))
            .Span(new(-0.07f, 0, -0.1f), new(0.07f, 0.006f, length + 0.1f), stage.Palette.SkyDark, bevel: 0);
        foreach (var side in Sides.Both)
        {
            groove.Beam(new(side * 0.09f, 0, -0.12f), new(side * 0.09f, 0, length + 0.12f), 0.045f, Fittings.Brass);
            for (var i = 0; i < nodes; i++)
                groove.Cylinder(new(side * 0.25f, 0, length * i / (nodes - 1)), 0.05f, 0.02f, Fittings.Rim, sides: 6);
        }
        stage.CloseTilesUnder(from, to, takesBoxes: false);
        return slider.Dragged(Vector3.Zero, face);
    }

    /// <summary>Hands any slider, a lift's or a door's too, to the finger, by a brass knob at that local point.</summary>
    public static MecaDeslizante Dragged(this MecaDeslizante slider, Vector3 knob, Vector3? face = null)
    {
        var mesh = new MeshBuilder();
        var outwards = face ?? Vector3.Up;
        mesh.At(knob, Quaternion.FromTo(Vector3.Up, outwards)).Knob(0.3f);
        slider.Transform.Model("Knob", mesh);
        slider.CanBeMoved = true;
        slider.Object.Layer = Layers.TouchMechanism;
        slider.Object.Add(
            new SphereCollider
            {
                Center = knob + outwards * 0.2f,
                Radius = KnobReach,
                IsTrigger = true,
            }
        );
        slider.Object.Add(
            new Detents { Slider = slider, Source = slider.Transform.Child("Detents").Add<AudioSource>() }
        );
        return slider;
    }

    /// <summary>A wheel that follows the finger round its hub, between 0 and that many degrees clockwise; at 0 it is endless.</summary>
    public static MecaRotante Wheel(this Stage stage, Vector3 spot, float degrees = 360, float startAngle = 0)
    {
        var wheel = stage.Turntable("Wheel", spot, degrees, startAngle).AsWheel(WheelRadius);
        wheel.usePreciseAngleRotation = true;
        return wheel;
    }

    /// <summary>An endless dial that a sideways drag spins, and that runs down to rest on one of its stops.</summary>
    public static MecaRotante Dial(this Stage stage, Vector3 spot, int stops = 4)
    {
        var dial = stage.Turntable("Dial", spot, 0, 0).Clicking();
        dial.Nodos.Child("Hub");
        foreach (var stop in MeshBuilder.Circle(Vector3.Zero, WheelRadius, stops, turn: 0))
        {
            dial.Nodos.Child("Stop", stop);
            stage.Scenery.Ball(
                dial.Transform.Position + stop * 0.94f + Vector3.Down * 0.1f,
                0.06f,
                Fittings.Rim,
                sides: 6
            );
        }
        stage.Scenery.Lathe(
            dial.Transform.Position,
            16,
            stage.Palette.Masonry,
            (0.2f, -0.4f),
            (WheelRadius + 0.06f, -0.2f),
            (WheelRadius + 0.06f, -0.1f)
        );
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, 16, Fittings.Brass, (0.56f, -0.1f), (0.56f, 0.06f), (0.46f, 0.13f))
            .Hoop(Vector3.Up * 0.06f, 0.56f, 0.06f, Fittings.Rim, segments: 16, sides: 4);
        mesh.Lying(Vector3.Up * 0.15f)
            .Prism(Vector3.Zero, 0.08f, Fittings.Rim, (0, 0.5f), (0.13f, 0), (0, -0.2f), (-0.13f, 0));
        dial.thisTransform.Model("Disc", mesh);
        return dial;
    }

    static MecaRotante Turntable(this Stage stage, string name, Vector3 spot, float degrees, float startAngle)
    {
        const float Height = 0.7f;
        stage.Scenery.At(spot).Pedestal(Height, stage.Palette);
        stage.CloseTilesUnder(spot, spot, takesBoxes: false);
        var pivot = stage.Object(name, spot + Vector3.Up * Height);
        pivot.Layer = Layers.TouchMechanism;
        pivot.Add(new SphereCollider { Radius = WheelRadius + 0.25f, IsTrigger = true });
        var rotator = pivot.Transform.Rotator(Vector3.Up, degrees, startAngle);
        rotator.CanBeMoved = true;
        return rotator;
    }
}
