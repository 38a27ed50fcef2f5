namespace Zephrin.Content;

/// <summary>Light cubes, stone boxes and the docks they are set on. One with an identifier reports to the scene script.</summary>
public static class BoxKit
{
    /// <summary>Just clear of the floor under a box, from its centre.</summary>
    const float FloorLevel = -0.485f;

    /// <summary>How high a box in his hands rides over its resting place, where its shade under it is darkest.</summary>
    const float CarriedLift = 0.5f;
    const float CarriedShadeSize = 1.05f;
    const float CarriedShadeAlpha = 0.7f;

    /// <summary>How much nearer him a box in his hands is drawn: its near face then touches his coat.</summary>
    const float CarriedNearer = 0.32f;

    /// <summary>
    /// How much lower than it rides a box in his hands is drawn: his hands then hold it high on its sides, and walking
    /// towards the camera his shoulders, scarf and hood show over it.
    /// </summary>
    const float CarriedLower = 0.22f;

    const float LandingHalfSide = 0.44f;
    const float LandingWidth = 0.045f;
    const float LandingLevel = 0.7f;

    public static LightBox LightCube(this Stage stage, SenderoTile tile, bool lit = true, int? identifier = null) =>
        stage.LightCube(Above(tile), lit, identifier).StandingOn(tile);

    /// <summary>A cube that starts on a box or a dock.</summary>
    public static LightBox LightCube(this Stage stage, BoxMechanism below, bool lit = true, int? identifier = null) =>
        stage.LightCube(Above(below), lit, identifier).StandingOn(below);

    public static LightBox LightCube(this Stage stage, Vector3 center, bool lit = true, int? identifier = null)
    {
        var cube = stage.BareBox<LightBox>("LightCube", center, identifier);
        (cube.isLighten, cube.mustAdaptLightToRamps) = (lit, true);
        (cube.clip_TakeBox, cube.clip_DropBox) = (BoxSounds.TakeCube, BoxSounds.DropCube);
        (cube.clip_lighton, cube.clip_lightoff) = (BoxSounds.LightOn, BoxSounds.LightOff);
        var lantern = cube.objectToOscillate.Child("Lantern").Transform;
        var frame = DressAsLantern(cube, lantern);
        LightFloor(cube);
        Surround(cube, lantern, frame);
        Carried(cube, stage, lantern);
        Landing(cube, stage);
        return cube;
    }

    /// <summary>A stone box: it fills holes, bears other boxes and cuts floor lasers.</summary>
    public static BlockBox Box(this Stage stage, SenderoTile tile, int? identifier = null) =>
        stage.Box(Above(tile), identifier).StandingOn(tile);

    /// <summary>A stone box that starts on another, to make a stack.</summary>
    public static BlockBox Box(this Stage stage, BoxMechanism below, int? identifier = null) =>
        stage.Box(Above(below), identifier).StandingOn(below);

    public static BlockBox Box(this Stage stage, Vector3 center, int? identifier = null)
    {
        var box = stage.BareBox<BlockBox>("Box", center, identifier);
        var stone = box.objectToOscillate.Model("Stone", BoxMeshes.StoneBox(stage.Palette));
        Carried(box, stage, stone.Transform);
        Landing(box, stage);
        return box.Shadowed(stage);
    }

    /// <summary>Gives a box the dark patch that it rests on.</summary>
    internal static T Shadowed<T>(this T box, Stage stage)
        where T : BoxMechanism
    {
        box.hasUnwalkableShadow = true;
        box.unwlkShadContainer = box.Transform.Child("Shadow").Transform;
        var shade = new Material(BoxShaders.Contact) { Color = stage.Palette.SkyDark.WithAlpha(0.6f) };
        box.unwlkShadContainer.Decal("Patch", FloorLevel, 1.4f, shade);
        return box;
    }

    /// <summary>
    /// A box or cube in his hands rides a tile ahead of him, out of reach of his short arms, so it is drawn nearer, into his
    /// hands, as it rises; and the patch under it gives way to a softer shade that deepens as it leaves the floor. Both go
    /// back as it is set down: only the drawing moves, never the box.
    /// </summary>
    static void Carried(BoxMechanism box, Stage stage, Transform look)
    {
        var shade = new Material(BoxShaders.Contact) { Color = stage.Palette.SkyDark.WithAlpha(0) };
        var patch = box.Transform.Decal("Carried Shade", FloorLevel, CarriedShadeSize, shade).Transform;
        var lift = -1f;
        box.Object.Add(
            new Linkage
            {
                Move = _ =>
                {
                    var raised = box.isMoving ? Maths.Clamp01(box.objectToOscillate.LocalPosition.Y / CarriedLift) : 0;
                    if (raised == lift && raised == 0)
                        return;
                    lift = raised;
                    shade.Color = shade.Color.WithAlpha(CarriedShadeAlpha * raised);
                    var inFront = !box.needsOverHead && box.perso is not null;
                    var toHero = inFront
                        ? box
                            .Transform.InverseTransformDirection(box.perso!.Transform.Position - box.Transform.Position)
                            .WithY(0)
                            .Normalized
                        : Vector3.Zero;
                    var nearer = toHero * CarriedNearer * raised;
                    look.LocalPosition = nearer + Vector3.Down * (inFront ? CarriedLower * raised : 0);
                    patch.LocalPosition = nearer + Vector3.Up * FloorLevel;
                },
            }
        );
    }

    /// <summary>
    /// While he stands with a box in his hands, a pale rim lies on the tile it would be set down on: the one ahead of him,
    /// which is a tile short of the one tapped, so the player sees where it goes before letting it go.
    /// </summary>
    static void Landing(BoxMechanism box, Stage stage)
    {
        var holder = stage.Object("Landing", box.Transform.Position, stage.Surroundings);
        var rim = new MeshBuilder().Outline(Vector3.Up * Inlays.Flush, LandingHalfSide, LandingWidth, Color.White);
        var mark = holder.Transform.Inlay("Rim", rim, Colors.PaleRim);
        mark.Color = Inlays.Level(0);
        SenderoTile? ahead = null;
        holder.Add(
            new Linkage
            {
                Move = _ =>
                {
                    var hero = box.perso;
                    ahead =
                        box.isMoving
                        && hero is { isMoving: false }
                        && hero.movingBox == box
                        && box.closestWaypoint is { avoidBoxesHere: false } tile
                        && tile != hero.actualTile
                            ? tile
                            : null;
                    if (ahead is not null)
                        holder.Transform.SetPose(ahead.Spot, ahead.Transform.Rotation);
                },
            }
        );
        holder
            .Transform.Dim(() => ahead is not null, level => mark.Color = Inlays.Level(LandingLevel * level))
            .Seconds = 0.2f;
    }

    /// <summary>A pedestal for a cube, which shines while a lit one rests on it.</summary>
    public static BlockBox Dock(this Stage stage, SenderoTile tile)
    {
        var dock = stage.BareDock(tile);
        dock.objectToOscillate.Model("Pedestal", BoxMeshes.Dock(stage.Palette));
        var inlay = dock.objectToOscillate.Inlay("Inlay", BoxMeshes.DockInlay(), Colors.Cyan);
        var halo = dock.objectToOscillate.Glow(Vector3.Zero, Colors.Cyan, 2.6f);
        dock.Dim(
            () => dock.HoldsLitCube,
            level =>
                (inlay.Color, halo.Color) = (Inlays.Level(0.8f + 0.2f * level), Inlays.Level(0.12f + 0.4f * level)),
            BoxSounds.SensorOn,
            BoxSounds.SensorOff
        );
        return dock;
    }

    /// <summary>A dock that shows nothing.</summary>
    public static BlockBox BareDock(this Stage stage, SenderoTile tile)
    {
        var dock = stage.BareBox<BlockBox>("Dock", Above(tile)).StandingOn(tile);
        (dock.isDockBase, dock.canBeMoved) = (true, false);
        // A box that stopped touching the dock as it rose onto it would count as having left it.
        dock.triggerCollider.Size = new(1, 1.1f, 1);
        return dock;
    }

    /// <summary>
    /// A tap anywhere on the room over the box, where a box set on it would stand, counts as a tap on the box: a finger
    /// aims at the space it means to fill, and would otherwise go through it to the floor beyond. The room is smaller
    /// than a resting box, so that a box standing there still takes its own taps.
    /// </summary>
    public static void TakesTapsAbove(this BoxMechanism box, Transform carrier)
    {
        var relay = carrier.Child("Tap Relay", layer: Layers.BaldosaSendero);
        relay.Transform.Position = Above(box);
        relay.AddTrigger(new(RoomOverBox));
        relay.Add(new TapRelay { Box = box });
    }

    const float RoomOverBox = 0.9f;

    /// <summary>A box of any kind with its body, colliders and sounds. Its look goes under its <c>objectToOscillate</c>.</summary>
    public static T BareBox<T>(this Stage stage, string name, Vector3 center, int? identifier = null)
        where T : BoxMechanism, new()
    {
        var holder = stage.Object(name, center, stage.Boxes);
        holder.Layer = Layers.BoxMechanism;
        return holder.Add(
            new T
            {
                thisRigidBody = holder.Add(new Body { IsKinematic = true, UseGravity = false }),
                triggerCollider = holder.Add(new BoxCollider { IsTrigger = true }),
                nonTriggerCollider = holder.Add(new BoxCollider { Size = new Vector3(BoxMechanism.RestingSize) }),
                objectToOscillate = holder.Transform.Child("Body").Transform,
                mAudioSource = holder.Add<AudioSource>(),
                clip_TakeBox = BoxSounds.TakeStone,
                clip_DropBox = BoxSounds.DropStone,
                clip_DropBoxFail = BoxSounds.Refusal,
                notifyOnAction = identifier is not null,
                identifier = identifier ?? 0,
            }
        );
    }

    extension(BoxMechanism box)
    {
        public bool HoldsLitCube => box.isUnderThisbox is LightBox { isLighten: true, isMoving: false };
    }

    internal static Vector3 Above(SenderoTile tile) => tile.Spot + Vector3.Up * BoxMechanism.RestHeight;

    static Vector3 Above(BoxMechanism box) => box.Transform.Position + Vector3.Up;

    internal static T StandingOn<T>(this T box, SenderoTile tile)
        where T : BoxMechanism
    {
        // A tile that is out of view has no collider yet for the box to find it by.
        (box.closestWaypoint, box.closestWaypointT) = (tile, tile.Transform);
        box.listWaypoints.Add(tile);
        return box;
    }

    static T StandingOn<T>(this T box, BoxMechanism below)
        where T : BoxMechanism
    {
        box.startOverThisBox = below;
        return box;
    }

    static MeshRenderer DressAsLantern(LightBox cube, Transform body)
    {
        var glass = new Material(BoxShaders.Lantern) { Color = Colors.Amber, Alpha = cube.isLighten ? 0.8f : 0 };
        cube.cubeExternal = body.Model("Panes", BoxMeshes.CubePanes(), glass).Transform;
        var fire = new Material(BoxShaders.Crystal) { Color = Inlays.Level(cube.isLighten ? 0.3f : 0) };
        var crystal = body.Model("Crystal", BoxMeshes.Crystal(), fire.With("_Tint", Colors.Amber));
        (cube.insideLightCube, crystal.CastsShadow) = (crystal.Transform, false);
        return body.Model("Frame", BoxMeshes.CubeFrame(), new Material(BoxShaders.Cage) { Color = Colors.Amber });
    }

    static void LightFloor(LightBox cube)
    {
        cube.haloContainer = cube.Transform.Child("Halo").Transform;
        cube.floorLight = cube.haloContainer.Decal(
            "Pool",
            FloorLevel,
            2.4f,
            Materials.Halo(Colors.Amber.WithAlpha(0.5f))
        );
        cube.floorLight.Color = Inlays.Level(cube.isLighten ? 0.85f : 0);
        var footprint = new Material(BoxShaders.Footprint) { Color = Colors.Amber };
        cube.floorLightquad = cube.haloContainer.Decal("Footprint", FloorLevel, 1.4f, footprint);
    }

    static void Surround(LightBox cube, Transform lantern, MeshRenderer frame)
    {
        var heart = lantern.Child("Heart");
        heart.Add(
            new LensFlare
            {
                Color = Colors.Amber,
                Size = 30,
                Brightness = 0,
            }
        );
        var embers = heart.Transform.Sparks(Colors.Amber, rate: 9, box: new Vector3(1.05f), speed: 0.35f);
        (embers.StartLifetime, embers.Wander) = (2, 0.25f);
        cube.Object.Add(
            new CubeAura
            {
                Frame = frame,
                Halo = heart.Transform.Glow(Vector3.Zero, Colors.Amber, 4),
                Light = heart.Shine(Colors.Amber, range: 4.5f, isOn: false),
                Hum = heart.Add(
                    new AudioSource
                    {
                        Clip = BoxSounds.CubeHum,
                        Loop = true,
                        Volume = 0,
                    }
                ),
            }
        );
    }
}
