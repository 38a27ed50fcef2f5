/*
 * Builds two devices out of primitive meshes: a floor pad with a trigger volume for boxes, and a
 * windmill that can be linked to such a pad. The Charger overload for a tile ends in the one for a
 * point, which makes the volume, hangs the visuals on it and lets Dim follow pad.isOn. A linked
 * pad has to be built before its windmill, which takes it as an argument. Coil, Post and Wheel
 * only shape meshes, in local space.
 */
namespace Zephrin.Content;

/// <summary>Pads that light dark cubes, and the windmills that power them.</summary>
public static class ChargerKit
{
    const int Vanes = 6;
    /// <summary>
    /// Post and wheel share this height, so they move together when it changes. The vanes reach
    /// 0.86 from the hub, so the lowest tip passes 1.5 - 0.86 = 0.64 above the foot, clear of the
    /// 0.22 high base.
    /// </summary>
    const float HubHeight = 1.5f;

    /// <summary>An amber ring in the floor that, while it is on, lights any dark cube that comes over it.</summary>
    public static Charger Charger(this Stage stage, SenderoTile tile, bool isOn = true, int? identifier = null) =>
        stage.Charger(tile.Spot, isOn, identifier, tile.Transform);

    /// <summary>A pad whose face lies at that point: on a dock, a lift or a belt.</summary>
    public static Charger Charger(
        this Stage stage,
        Vector3 spot,
        bool isOn = true,
        int? identifier = null,
        Transform? parent = null
    )
    {
        var holder = stage.Object("Charger", spot, parent);
        holder.Layer = Layers.BoxTrigger;
        // Volume turns a missing identifier into 0 and leaves reporting off. The collider is 0.8
        // high about a centre at 0.5, so it spans 0.1 to 0.9 above the spot.
        var (pad, root) = (holder.Volume<Charger>(new(0.5f, 0.8f, 0.5f), identifier), holder.Transform);
        (pad.isOn, pad.collidbox.Center) = (isOn, Vector3.Up * 0.5f);
        root.Model("Coil", Coil(stage));
        root.Sparks(Colors.Amber, rate: 10, box: new(0.6f, 0, 0.6f), speed: 1.1f);
        var rings = new MeshBuilder()
            .Ring(Vector3.Up * 0.03f, 0.29f, 0.34f, Color.White)
            .Ring(Vector3.Up * 0.03f, 0, 0.09f, Color.White, 12);
        var pool = root.Decal("Pool", Inlays.Flush, 2.2f, Materials.Halo(Colors.Amber.WithAlpha(0.7f)));
        pad.neon_statusPower = root.Inlay("Rings", rings, Colors.Amber).Switched(isOn, pool);
        pad.mRenderHalo = root.LightColumn(
            MeshBuilder.Circle(Vector3.Zero, 0.36f, 16),
            1.5f,
            Colors.Amber.WithAlpha(0.3f),
            gain: 1.8f
        );
        var lamp = root.Lamp(0.6f, Colors.Amber, range: 2.8f);
        pad.Dim(() => pad.isOn, level => lamp(0.7f * level), BoxSounds.PowerUp, BoxSounds.PowerDown);
        return pad;
    }

    /// <summary>A wheel on a post, facing the steam. With a pad, a vent whose collider reaches the wheel switches that pad.</summary>
    public static WindMill WindMill(this Stage stage, Vector3 foot, Vector3 facing, Charger? pad = null)
    {
        var holder = stage.Object("WindMill", foot);
        holder.Transform.Forward = facing;
        holder.AddTrigger(new(1.4f, 2.2f, 1), center: new(0, 1.2f, 0.3f));
        holder.Transform.Model("Post", Post(stage.Palette));
        var wheel = holder.Transform.Child("Wheel", new(0, HubHeight, 0.3f));
        wheel.Show(Wheel().ToMesh());
        const float Speed = 160;
        // Without a pad the wheel starts at 160 / 4 = 40 and is blockable; with one it starts at
        // rest as an energy mill. normalSpeed is 160 either way, and linkedCharger stays null
        // without a pad, as the ! only quiets the compiler.
        return holder.Add(
            new WindMill
            {
                animatedWheel = wheel.Add(
                    new RotateAround { rotationAxis = facing, speed = pad is null ? Speed / 4 : 0 }
                ),
                millType = pad is null ? Game.WindMill.typeOfWindMill.blockable : Game.WindMill.typeOfWindMill.energy,
                linkedCharger = pad!,
                normalSpeed = Speed,
            }
        );
    }

    static MeshBuilder Coil(Stage stage)
    {
        var copper = Colors.Amber.Towards(Colors.Wood, 0.6f);
        var mesh = SensorKit
            .Plate(stage)
            .Ring(Vector3.Up * 0.02f, 0.27f, 0.38f, copper)
            .Ring(Vector3.Up * 0.02f, 0.15f, 0.19f, copper);
        foreach (var corner in MeshBuilder.Square(0.35f))
            mesh.Lathe(corner, 6, copper, (0.065f, 0), (0.045f, 0.05f));
        return mesh;
    }

    static MeshBuilder Post(Palette palette) =>
        new MeshBuilder()
            .Block(Vector3.Zero, new(0.7f, 0.22f, 0.7f), palette.Masonry)
            .Lathe(Vector3.Up * 0.22f, 6, palette.Masonry.Shaded(0.85f), (0.24f, 0), (0.12f, HubHeight - 0.3f))
            .Box(new(0, HubHeight, -0.04f), new(0.32f, 0.32f, 0.6f), Colors.Iron.Shaded(1.6f), bevel: 0.07f);

    static MeshBuilder Wheel()
    {
        var mesh = new MeshBuilder().Ball(Vector3.Zero, 0.13f, Colors.Brass, sides: 8);
        mesh.Lying().Hoop(Vector3.Zero, 0.55f, 0.035f, Colors.Iron.Shaded(1.6f), 18, 4);
        // Vane i is turned by 360 * i / 6 degrees, so 0, 60 and on to 300, and is drawn into this
        // same mesh.
        for (var i = 0; i < Vanes; i++)
            mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 360f * i / Vanes))
                .Beam(Vector3.Zero, Vector3.Up * 0.86f, 0.04f, Colors.Wood)
                .Sheet(
                    Colors.PaleRim.Shaded(0.9f),
                    new(0, 0.2f, 0),
                    new(0, 0.84f, 0),
                    new(0.36f, 0.76f, 0.12f),
                    new(0.1f, 0.2f, 0.04f)
                );
        return mesh;
    }
}
