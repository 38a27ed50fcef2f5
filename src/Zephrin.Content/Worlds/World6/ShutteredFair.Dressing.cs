/*
 * Builds the look of the fair: meshes, lights, spark effects and the two animated hands. Dress
 * covers the crown, the distant backdrop, the floor lines and the lamps, while the other Dress
 * methods take a mechanism or a position from the code that lays it out, as LayStriker does with
 * DressHammer. A model that must move is hung on its mechanism's transform, and one that stays put
 * goes into the stage's Scenery, Backdrop or Surroundings. Some methods also hand the controller
 * script what it drives later, such as particles, bulb rows and animators, so the mechanisms they
 * read from it have to be assigned first.
 */
namespace Zephrin.Content;

public partial class ShutteredFair
{
    /// <summary>The carousel's crown, which rises out of the water once both cubes are home.</summary>
    static readonly Vector3 Crown = new(6.6f, 2.2f, -57.4f);
    /// <summary>
    /// Crown's height less this rise is 2.2 - 4.6 = -2.4, the height DressCrown gives the pier
    /// below, so change the three together.
    /// </summary>
    const float CrownRise = 4.6f;

    static readonly Vector3 BigWheel = new(14, -2.2f, -51);

    /// <summary>
    /// Reads finalCharger, finalLauncher and both final sensors from the script, so it has to run
    /// after they are laid.
    /// </summary>
    void Dress(Stage stage, _C6S1_Controlador script)
    {
        stage.Motes(Colors.LampLight, density: 0.9f);
        DressCrown(stage, script);
        DressBigWheel(stage);
        DressTents(stage);
        // Nested, so that the two lines run side by side to the launcher and never over each other.
        stage.FloorLine(script.finalSensor1, stage['n'], stage['L']);
        stage.FloorLine(script.finalSensor2, stage['m'], stage['L']);
        stage.StreetLamp(new(-3.4f, 0, -55.4f));
        stage.StreetLamp(new(4.4f, 0, -59.4f));
        stage.StreetLamp(new(-8.4f, 0, -46.4f));
    }

    static void DressCrown(Stage stage, _C6S1_Controlador script)
    {
        var crown = script.meca_finalCharger.Transform;
        var (red, cream) = (FairMeshes.Red, FairMeshes.Cream);
        // Keep this even: the colours alternate by index, and with an odd count the last panel and
        // the first would match where they meet.
        const int Panels = 12;
        var mesh = new MeshBuilder()
            .Cylinder(Vector3.Down * 4.2f, 0.18f, 4.2f, stage.Palette.Stone)
            .Cylinder(Vector3.Zero, 1.55f, 0.22f, cream, Panels)
            .Hoop(Vector3.Up * 0.22f, 1.5f, 0.08f, red, segments: Panels, sides: 4)
            .Ball(Vector3.Up * 1.45f, 0.16f, stage.Palette.Accent.Glowing());
        var rim = MeshBuilder.Circle(Vector3.Up * 0.22f, 1.55f, Panels);
        // Each panel is a triangle from two neighbouring rim points to the peak at 1.35; the
        // remainder joins point 11 back to point 0. The ball at 1.45, with radius 0.16, reaches
        // down to 1.29 and so hides the tip.
        for (var i = 0; i < Panels; i++)
            mesh.Sheet(i % 2 == 0 ? red : cream, rim[i], rim[(i + 1) % Panels], Vector3.Up * 1.35f);
        crown.Model("Canopy", mesh);
        var lights = crown.Inlay(
            "Bulbs",
            new MeshBuilder().Ring(Vector3.Up * 0.02f, 1.35f, 1.45f, Color.White, 24),
            stage.Palette.Accent
        );
        var glow = crown.Glow(Vector3.Up * 0.8f, stage.Palette.Accent, 5);
        // The launcher's state is passed as a function, so that a later change is seen. At level 0
        // the bulbs keep 0.2 of their light while the glow has none; at level 1 both are full.
        crown.Dim(
            () => script.finalLauncher.isAlreadyOn,
            level => (lights.Color, glow.Color) = (Inlays.Level(0.2f + 0.8f * level), Inlays.Level(level))
        );
        // The sparks are placed at Crown in the surroundings, not on the charger's transform, so
        // they do not travel with it.
        script.particles_final = [stage.Surroundings.SparkShower(Crown, stage.Palette.Accent)];
        stage.Pier(Crown.WithY(-2.4f), width: 1.2f);
    }

    /// <summary>The landmark: a great wheel, dark but for its rim, far out in the fog.</summary>
    static void DressBigWheel(Stage stage)
    {
        const float Radius = 7;
        const int Spokes = 16;
        // The hub stands at -2.2 + 7 + 2 = 6.8, which leaves the lowest point of the rim 2 above
        // the wheel's foot.
        var hub = BigWheel + Vector3.Up * (Radius + 2);
        var frame = stage.Palette.Shade;
        var far = stage.Backdrop;
        foreach (var side in Sides.Both)
        {
            var offset = new Vector3(side * 0.6f, 0, side * -0.6f);
            // Two legs for each side start 5 apart at the foot and meet at that side's end of the
            // hub; tripling the offset there spreads the stand wider than the hub.
            far.Beam(BigWheel + offset * 3 + Vector3.Left * 2.5f, hub + offset, 0.3f, frame)
                .Beam(BigWheel + offset * 3 + Vector3.Right * 2.5f, hub + offset, 0.3f, frame);
            // The rim has two corners for each spoke, 32 in all, so spoke i ends at corner i * 2
            // and the corners between carry no spoke.
            var rim = MeshBuilder.Circle(Vector3.Zero, Radius, Spokes * 2);
            // Applied after RimPoint has stood the circle up. Turning the level circle first would
            // only spin the wheel in its own plane and leave its facing unchanged.
            var turn = Quaternion.Euler(0, 45, 0);
            for (var i = 0; i < rim.Length; i++)
                far.Beam(
                    hub + offset + turn * RimPoint(rim[i]),
                    hub + offset + turn * RimPoint(rim[(i + 1) % rim.Length]),
                    0.16f,
                    frame
                );
            for (var i = 0; i < Spokes; i++)
                far.Beam(hub + offset, hub + offset + turn * RimPoint(rim[i * 2]), 0.08f, frame);
        }
        // The bulbs use the same corners and the same 45 degree turn as the frame, so a change to
        // either must be made in both places. Their points are relative to the hub, because the
        // child that carries them is placed there.
        var bulbs = new MeshBuilder();
        foreach (var point in MeshBuilder.Circle(Vector3.Zero, Radius, Spokes * 2))
            bulbs.Ball(Quaternion.Euler(0, 45, 0) * RimPoint(point), 0.12f, Color.White, sides: 4);
        stage.Surroundings.Child("Wheel Lights", hub).Transform.Inlay("Bulbs", bulbs, stage.Palette.Accent).Color =
            Inlays.Level(1);
        stage.Halo(hub, stage.Palette.Accent.Shaded(0.35f), size: Radius * 2.6f);

        // The circle comes lying level, so its z is used as height to stand it upright.
        static Vector3 RimPoint(Vector3 level) => new(level.X, level.Z, 0);
    }

    static void DressTents(Stage stage)
    {
        foreach (var foot in new Vector3[] { new(-14, -2.2f, -40), new(12, -2.2f, -64), new(-10, -2.2f, -62) })
            Tent(stage, foot);
    }

    static void Tent(Stage stage, Vector3 foot)
    {
        const int Stripes = 12;
        var palette = stage.Palette;
        var tent = stage.Backdrop.At(foot).Cylinder(Vector3.Zero, 2.5f, 0.5f, palette.Shade, Stripes);
        // The wall runs from the hem at 0.5, the top of the base, to slightly wider eaves at 2.2;
        // the roof then closes from the eaves to a peak at 4.1.
        var (hem, eaves) = (
            MeshBuilder.Circle(Vector3.Up * 0.5f, 2.2f, Stripes),
            MeshBuilder.Circle(Vector3.Up * 2.2f, 2.3f, Stripes)
        );
        for (var i = 0; i < Stripes; i++)
        {
            // Wall and roof of one segment share a cloth, so each stripe runs unbroken from hem to
            // peak. Stripes must stay even, or two like stripes would meet where the ring closes.
            var (next, cloth) = (
                (i + 1) % Stripes,
                i % 2 == 0 ? palette.Stone.Shaded(0.7f) : FairMeshes.Red.Towards(palette.Shade, 0.55f)
            );
            tent.Sheet(cloth, hem[i], hem[next], eaves[next], eaves[i])
                .Sheet(cloth, eaves[i], eaves[next], Vector3.Up * 4.1f);
        }
    }

    void DressBillboard(Stage stage, _C6S1_Controlador script)
    {
        // These mark the board's face at BoardX. Its 0.25 thickness goes towards greater x, so the
        // bulbs and the hand sit at smaller x, in front, and the piers at BoardX + 0.3, behind.
        var (from, to) = (new Vector3(BoardX, 0, BoardNear), new Vector3(BoardX, 0, BoardFar));
        stage.Scenery.Span(
            from + new Vector3(0, -1.7f, 0),
            to + new Vector3(0.25f, 6.95f, 0),
            FairMeshes.Bed(stage.Palette),
            0.05f
        );
        stage.Scenery.Striped(from + Vector3.Up * StripeHeight, to + Vector3.Up * StripeHeight, StripeThickness);
        foreach (var z in new[] { -52.2f, -47.4f, -42.6f })
            stage.Pier(new(BoardX + 0.3f, -1.7f, z));
        // The tracks, painted on the board in cream.
        foreach (
            var (a, b) in new[] { (FeedTop, FeedFoot), (FallTop, FallFoot), (RunTop, RunFoot), (RejectTop, RejectFoot) }
        )
            stage.Scenery.Beam(
                OnRun(a) + new Vector3(0.1f, -0.07f, 0),
                OnRun(b) + new Vector3(0.1f, -0.07f, 0),
                0.14f,
                FairMeshes.Cream
            );
        // The slab is 0.1 thick and centred 0.05 below BasinBottom, so its upper face is exactly
        // where the water begins. It overhangs the water by 0.15 at each end.
        stage.Scenery.Box(
            new(RunX, BasinBottom - 0.05f, (BasinFrom + BasinTo) / 2),
            new(0.7f, 0.1f, BasinTo - BasinFrom + 0.3f),
            stage.Palette.Masonry
        );
        // Centre and size both come from the basin's limits, so BasinWater must lie above
        // BasinBottom and BasinTo beyond BasinFrom. At 0.64 the water is a little narrower than
        // the 0.7 slab.
        stage.Surroundings.Model(
            "Basin Water",
            new MeshBuilder().Box(
                new(RunX, (BasinBottom + BasinWater) / 2, (BasinFrom + BasinTo) / 2),
                new(0.64f, BasinWater - BasinBottom, BasinTo - BasinFrom),
                Colors.Cyan.Shaded(0.35f),
                0
            ),
            Materials.Glass(Colors.Cyan.Shaded(0.5f))
        );
        stage.Surroundings.Model("Ball Sensor Plate", new MeshBuilder());
        script.movable_sensorBallBillboardT.Model(
            "Plate",
            new MeshBuilder().Box(Vector3.Zero, new(0.5f, 0.05f, 0.3f), Colors.Cyan.Shaded(0.6f), 0.01f)
        );

        // Row B starts one 0.6 step after row A ends, so the two read as one line along the top.
        // They hold 7 and 8 bulbs, matching the 15 of row C below.
        script.intermazo_Stars_A = BulbRow(stage, 6.55f, -51.8f, -48.2f);
        script.intermazo_Stars_B = BulbRow(stage, 6.55f, -47.6f, -43);
        script.intermazo_Stars_C = BulbRow(stage, -0.5f, -51.8f, -43);
        var hand = stage.Object("Billboard Hand", new(BoardX - 0.2f, 5.2f, -44.6f));
        // The clips find their target by the name "Finger", which must match the child made below.
        // The push swings by a sine: t = 0.25 gives 20 degrees, 0.75 gives -20, and t = 1 is back
        // at 0, so the loop closes without a jump.
        script.anim_handBillboard = hand.Add(
            new Animator
            {
                Layers =
                [
                    new AnimatorLayer("Base Layer")
                        .State("Rest", new AnimationClip(1, loops: true).Turn("Finger", _ => Vector3.Zero))
                        .State(
                            "Push",
                            new AnimationClip(1.6f, loops: true).Turn("Finger", t =>
                                new(MathF.Sin(t * MathF.Tau) * 20, 0, 0)
                            )
                        )
                        .Transition(null, "Push", 0.2f, _C6S1_Controlador.PushTrigger),
                ],
            }
        );
        hand.Transform.Child("Finger")
            .Transform.Model(
                "Glove",
                new MeshBuilder()
                    .Ball(Vector3.Zero, 0.35f, FairMeshes.Cream)
                    .Beam(Vector3.Zero, Vector3.Back * 0.7f, 0.18f, FairMeshes.Cream)
            );
    }

    /// <summary>
    /// Returns the parent of the bulbs, so that the script holds a whole row as one object.
    /// </summary>
    SceneObject BulbRow(Stage stage, float height, float fromZ, float toZ)
    {
        var row = stage.Object("Bulbs", new(BoardX - 0.08f, height, fromZ));
        // The 0.01 allows for rounding as 0.6 is added again and again, so that a bulb due exactly
        // at toZ is not lost. If the span is no multiple of 0.6 the row stops short: from -47.6 to
        // -43 the last bulb is at -43.4.
        for (var z = fromZ; z <= toZ + 0.01f; z += 0.6f)
        {
            // The row object already stands at fromZ, so each bulb is placed by its distance from
            // there.
            var shape = Figure.Circle.Scaled(0.1f).Turned(y: 90).At(new(0, 0, z - fromZ));
            stage.Neon(row.Transform, shape, Colors.LampLight, lit: false).avoidBlinking = true;
            Bulb(row.Transform, shape.At(Vector3.Left * 0.02f));
        }
        return row;
    }

    static void DressMill(Stage stage, Hinge mill)
    {
        var mesh = new MeshBuilder();
        // Six paddles 60 degrees apart, each reaching from 0.1 to 0.8 off the axle. Their inner
        // ends are buried in the hub, whose radius is 0.16.
        for (var i = 0; i < 6; i++)
            mesh.At(Vector3.Zero, Quaternion.Euler(60 * i, 0, 0))
                .Box(Vector3.Up * 0.45f, new(0.08f, 0.7f, 0.22f), FairMeshes.Cream, 0.01f);
        // The hub gets its own placement, with a quarter turn that lays the upright cylinder along
        // x, the axis the paddles are set around.
        mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)).Cylinder(Vector3.Down * 0.1f, 0.16f, 0.2f, FairMeshes.Red);
        mill.Load.Model("Paddles", mesh);
    }

    /// <summary>
    /// The rod points right, away from the dock, so when LayElevator's carrier slides 0.35 to the
    /// left its near end comes in over the dock's tile.
    /// </summary>
    static void DressMagnetArm(Stage stage, MecaDeslizante arm) =>
        arm.Transform.Model("Rod", new MeshBuilder().Beam(Vector3.Zero, Vector3.Right * 0.9f, 0.12f, Fittings.Brass));

    /// <summary>The mallet, its post, and the strongman's tower with the bell that the ball rings.</summary>
    static void DressHammer(Stage stage, Transform load, Vector3 pivot, Vector3 head, Vector3 bell)
    {
        // Pivot and head arrive as stage positions, and taking off the load's position makes them
        // relative to it, so that the mallet swings with the load.
        var mesh = new MeshBuilder()
            .Beam(pivot - load.Position, head - load.Position, 0.12f, Colors.Wood.Shaded(1.3f))
            .Box(head - load.Position, new(0.5f, 0.5f, 0.42f), FairMeshes.Red, 0.06f);
        load.Model("Mallet", mesh);
        stage.Scenery.Box(pivot, new(0.7f, 0.3f, 0.3f), stage.Palette.CastIron);
        stage.Scenery.Beam(pivot.WithY(-0.5f), pivot, 0.2f, stage.Palette.CastIron);
        // Rest.X is a distance along z, so OnTower gives the foot at z -39.6, height 0.4, and the
        // top at z -36.8, height 1.6. LayStriker works out the colliders' slope from the same
        // constants on its own, so keep the two in step.
        var (foot, top) = (OnTower(Rest.X + 0.5f, Rest.Y), OnTower(Rest.X + 0.5f + SlopeRun, Rest.Y + BellHeight));
        stage
            .Scenery.Beam(OnTower(Rest.X - 0.5f, Rest.Y - 0.1f), foot + Vector3.Down * 0.1f, 0.2f, FairMeshes.Cream)
            .Beam(foot + Vector3.Down * 0.1f, top + Vector3.Down * 0.1f, 0.2f, FairMeshes.Cream)
            .Beam(top + Vector3.Down * 0.1f, top + new Vector3(0, -0.1f, 1), 0.2f, FairMeshes.Cream);
        // The striped rails stand 0.3 to either side, at the edges of the 0.6 wide track
        // colliders.
        foreach (var side in Sides.Both)
            stage
                .Scenery.Striped(
                    OnTower(Rest.X - 0.5f, Rest.Y + 0.1f) + Vector3.Right * side * 0.3f,
                    foot + new Vector3(side * 0.3f, 0.1f, 0),
                    0.06f
                )
                .Striped(foot + new Vector3(side * 0.3f, 0.1f, 0), top + new Vector3(side * 0.3f, 0.1f, 0), 0.06f);
        foreach (var z in new[] { Rest.X, Rest.X + 2, bell.Z })
            stage.Pier(OnTower(z, -0.3f));
        var tower = bell + new Vector3(0.2f, 0, 0.6f);
        stage.Scenery.Block(tower.WithY(-0.5f), new(0.5f, bell.Y + 3.6f, 0.5f), FairMeshes.Bed(stage.Palette));
        // Marks climb the tower every 0.45 and sit 0.27 out, just proud of its 0.25 half width.
        // With the bell's base at 1.6 the limit is 4.4, so they run from 0.6 to 4.2, nine in all.
        for (var y = 0.6f; y < bell.Y + 2.8f; y += 0.45f)
            stage.Scenery.Box(tower.WithY(y) + Vector3.Left * 0.27f, new(0.05f, 0.06f, 0.3f), FairMeshes.Cream, 0);
        // The bell hangs 1.6 above the given point, 0.2 higher than the "Bell Striker" object that
        // LayStriker places. The pairs narrow it from 0.32 at the mouth to 0.12 at the top.
        stage.Scenery.Lathe(
            bell + Vector3.Up * 1.6f,
            10,
            stage.Palette.Accent.Glowing(0.5f),
            (0.32f, 0),
            (0.28f, 0.25f),
            (0.12f, 0.45f)
        );
    }

    static Animator DressHand(Stage stage, Vector3 held)
    {
        var hand = stage.Object("Prize Hand", held + Vector3.Up * 0.6f);
        var claws = new MeshBuilder().Box(Vector3.Zero, new(0.3f, 0.7f, 0.3f), stage.Palette.CastIron);
        hand.Transform.Model("Arm", claws);
        foreach (var side in Sides.Both)
        {
            // The animation turns the claws by these names, so a rename here must be made in the
            // "Open" clip too.
            var claw = hand
                .Transform.Child(side > 0 ? "Right Claw" : "Left Claw", new(side * 0.4f, -0.2f, 0))
                .Transform;
            claw.Model("Jaw", new MeshBuilder().Beam(Vector3.Zero, new(side * 0.1f, -0.9f, 0), 0.1f, Fittings.Brass));
        }
        stage.Scenery.Beam(held + Vector3.Up * 0.9f, held + new Vector3(0, 1.3f, 0), 0.14f, stage.Palette.CastIron);
        // Both ends are at held.Y + 1.3, so this arm runs level to the right from the top of the
        // short upright.
        stage.Scenery.Beam(
            held + new Vector3(0, 1.3f, 0),
            held.WithY(1.3f + held.Y) + Vector3.Right * 2.6f,
            0.16f,
            stage.Palette.CastIron
        );
        // The claws turn by opposite angles, so that both lower ends swing outwards, away from the
        // cube. The clip does not loop, and HangPrize stores the returned animator on the script.
        return hand.Add(
            new Animator
            {
                Layers =
                [
                    new AnimatorLayer("Base Layer")
                        .State("Hold")
                        .State(
                            "Open",
                            new AnimationClip(0.4f)
                                .Turn("Right Claw", t => new(0, 0, 40 * t))
                                .Turn("Left Claw", t => new(0, 0, -40 * t))
                        )
                        .Transition(null, "Open", 0, _C6S1_Controlador.DropPrizeTrigger),
                ],
            }
        );
    }

    static void DressColumn(Stage stage, MecaDeslizante column, Vector3 foot)
    {
        column.Transform.Model(
            "Pole",
            new MeshBuilder()
                .Striped(Vector3.Down * 2.2f, Vector3.Up * 0.9f, 0.36f)
                .Ball(Vector3.Up * 1.05f, 0.22f, FairMeshes.Cream)
        );
        // The marks belong to the scenery and stay still while the pole moves past them. They
        // start at notch 1, so there is one fewer than Notches, and the 0.9 matches the top of the
        // pole's striped part.
        for (var notch = 1; notch < Notches; notch++)
            stage.Scenery.Box(
                foot + new Vector3(0.3f, 0.9f + notch * NotchHeight, 0.1f),
                new(0.14f, 0.05f, 0.06f),
                FairMeshes.Cream,
                0
            );
        stage.Scenery.Block(foot + Vector3.Down * 2.6f, new(0.6f, 2.5f, 0.6f), stage.Palette.Masonry);
    }
}
