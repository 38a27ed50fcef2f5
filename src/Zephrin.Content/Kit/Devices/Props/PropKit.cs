namespace Zephrin.Content;

/// <summary>Props that physics moves. Each needs something of the scene's to hang from or stand on.</summary>
public static class PropKit
{
    /// <summary>An iron ball on a rod, held out to one side until its body is made to stop being kinematic.</summary>
    /// <param name="held">From the pivot to the ball.</param>
    public static Body Wrecker(this Stage stage, Vector3 pivot, Vector3 held)
    {
        const float Radius = 0.42f;
        var ball = stage.Object("Wrecker", pivot + held);
        var iron = stage.Palette.CastIron;
        ball.Transform.Model(
            "Ball",
            new MeshBuilder()
                .Ball(Vector3.Zero, Radius, SteamMeshes.Copper, sides: 12)
                .Tube([Vector3.Zero, -held], 0.05f, iron)
                .Ball(-held, 0.15f, iron, sides: 6)
        );
        ball.Add(new SphereCollider { Radius = Radius });
        var body = ball.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 8,
                Drag = 0.25f,
            }
        );
        ball.Add(new HingeJoint { Anchor = -held, Axis = Vector3.Cross(held, Vector3.Up).Normalized });
        return body;
    }

    /// <summary>A wooden peg that a hard blow knocks out, which the scene script hears of as generic message 0.</summary>
    public static JointBrokenNotifier Peg(this Stage stage, Vector3 center)
    {
        var size = new Vector3(0.24f, 0.7f, 0.24f);
        var peg = stage.Object("Peg", center);
        peg.Transform.Model(
            "Wood",
            new MeshBuilder()
                .Box(Vector3.Zero, size, Colors.Wood.Shaded(1.4f))
                .Box(Vector3.Zero, new(0.27f, 0.16f, 0.27f), Colors.Pink.Glowing(), bevel: 0)
        );
        peg.Add(new BoxCollider { Size = size });
        var body = peg.Add(new Body { Mass = 0.5f });
        var joint = peg.Add(new FixedJoint { BreakForce = 60 });
        var sparks = stage.Surroundings.SparkShower(center, Colors.LampLight);
        peg.Add(new Cue { When = () => !joint.Exists(), Then = Snap });
        peg.Add(new Cue { When = () => peg.Transform.Position.Y < stage.Bed, Then = () => body.IsKinematic = true });
        return peg.Add<JointBrokenNotifier>();

        void Snap()
        {
            sparks.Play();
            App.Current.Audio.PlayAt(PropSounds.Snap, center, 1);
        }
    }

    /// <summary>A tray on a carrier's deck, which takes along the box that falls on it, if that box is forced to stay physical.</summary>
    public static TrapCubeOnCollision Tray(this Stage stage, Vector3 spot, Transform carrier)
    {
        var tray = stage.Object("Tray", spot, carrier);
        tray.Add(new BoxCollider { Size = new(0.9f, 0.25f, 0.9f), Center = Vector3.Down * 0.1f });
        tray.Add(new Body { IsKinematic = true });
        tray.Transform.Model(
            "Rim",
            new MeshBuilder().Outline(Vector3.Up * Inlays.Flush, 0.4f, 0.06f, Colors.Amber.Glowing(0.8f))
        );
        return tray.Add<TrapCubeOnCollision>();
    }

    /// <summary>Rings of light on a stand, which are set spinning as the scene starts and never run down.</summary>
    public static InitialForceBump Armillary(this Stage stage, Vector3 foot)
    {
        const float Height = 1.75f;
        stage.Scenery.At(foot).Pedestal(1.15f, stage.Palette);
        var rings = stage.Object("Armillary", foot + Vector3.Up * Height);
        rings.Transform.Model("Rings", PropMeshes.Armillary(stage.Palette));
        stage.Halo(rings.Transform.Position, stage.Palette.Accent.WithAlpha(0.6f));
        stage.PointLight(rings.Transform.Position, stage.Palette.Accent, range: 4);
        rings.Add(new SphereCollider { Radius = 0.5f });
        rings.Add(new Body { UseGravity = false, AngularDrag = 0 });
        return rings.Add(
            new InitialForceBump
            {
                kind = InitialForceBump.kindOfForce.torque,
                worldDirection = Vector3.Up,
                intensity = 0.08f,
                removeSleepThreshold = true,
            }
        );
    }

    /// <summary>A small fire balloon, which a gust shoves as the scene starts and which then keeps its station.</summary>
    public static InitialForceBump Balloon(this Stage stage, Vector3 center)
    {
        var balloon = stage.Object("Balloon", center);
        balloon.Transform.Model("Silk", PropMeshes.Balloon(stage.Palette));
        stage.Halo(balloon.Transform, Vector3.Down * 0.3f, Colors.LampLight.WithAlpha(0.5f));
        balloon.Add(new SphereCollider { Radius = 0.45f });
        balloon.Add(new Body { UseGravity = false });
        balloon.Add<StationKeeper>();
        return balloon.Add(
            new InitialForceBump
            {
                worldDirection = Vector3.Right,
                intensity = 2,
                removeSleepThreshold = true,
            }
        );
    }
}
