namespace Zephrin.Content;

/// <summary>What floats up while gravity is off. Each rises so far above where it rests, and hangs there.</summary>
public static class GravityKit
{
    const float Briskness = 3;

    public static readonly Color Aether = Color.Hex(0x6FF2D0);

    /// <summary>A carved stone with a gem hovering over it. Its tile is closed, unless the stone hangs clear of the hero's head.</summary>
    public static GravityObject Keystone(this Stage stage, SenderoTile tile, float rise = 2.7f, int? identifier = null)
    {
        const float Middle = 0.6f,
            Headroom = 2;
        var stone = stage.Floater(tile.Spot + Vector3.Up * Middle, rise, GravityObject.kindofobject.basic, Middle);
        (stone.notifyOnLanding, stone.identifier) = (identifier is not null, identifier ?? 0);
        var look = stage.Object("Stone", tile.Spot, stone.Transform).Transform;
        look.Rotation = Quaternion.Identity;
        look.Model("Carving", PropMeshes.Keystone(stage.Palette));
        look.Indicator(PropMeshes.KeystoneRunes(), () => tile.frozenWayPoint ? 0 : 1)
            .Halo(Vector3.Up * Middle, 2.6f, 0.25f);
        var gem = look.Child("Gem", Vector3.Up * 1.45f);
        gem.Show(PropMeshes.Gem().ToMesh());
        stone.oscilController = gem.Add(
            new OscilanteVerticalYrotanteLocal { localOscilationAxis = Vector3.Up, offsetY = 0.1f }
        );

        var clearAbove = tile.Spot.Y + Middle + Headroom;
        tile.avoidBoxesHere = true;
        stone
            .Dim(
                () => !stone.goingDown && stone.Transform.Position.Y > clearAbove,
                level => tile.frozenWayPoint = level == 0
            )
            .Seconds = 0.01f;
        return stone;
    }

    /// <summary>A clay urn for a ledge. It falls by its own weight, and stays wherever that leaves it.</summary>
    public static GravityObject Urn(this Stage stage, Vector3 foot, float rise = 1.6f)
    {
        var size = new Vector3(0.6f, 0.7f, 0.6f);
        var urn = stage.Floater(foot + Vector3.Up * size.Y / 2, rise, GravityObject.kindofobject.physic, size.Y / 2);
        (urn.minX, urn.maxX, urn.minZ, urn.maxZ) = (-0.6f, 0.6f, -0.6f, 0.6f);
        var clay = urn.Transform.Child("Urn");
        clay.Transform.Rotation = Quaternion.Identity;
        clay.Add(new BoxCollider { Size = size });
        clay.Transform.Model("Clay", PropMeshes.Urn(size.Y));
        urn.m_RigidBody = clay.Add(new Body { IsKinematic = true, AngularDrag = 3 });
        clay.Add(new Knocker { Clip = PropSounds.Landing });
        stage.Object("Ledge", foot + Vector3.Down / 2).Add(new BoxCollider { Size = new(1.6f, 1, 1.6f) });
        return urn;
    }

    /// <summary>Lets a box float from wherever it has been set down. Its tile stays closed, for it to come back to.</summary>
    public static GravityObject Floating(this Stage stage, BoxMechanism box, float rise = 2.2f)
    {
        var floater = stage.Floater(
            box.Transform.Position,
            rise,
            GravityObject.kindofobject.boxmec,
            BoxMechanism.RestHeight
        );
        floater.m_boxmeca = box;
        floater.Object.Add(
            new Mooring
            {
                Floater = floater,
                Rise = rise,
                Ceiling = floater.m_maxHeightPoint!,
            }
        );
        return floater;
    }

    /// <summary>Motes that stream upwards within a box on the floor, and a swell of sound, while gravity is off.</summary>
    public static void Updraught(this Stage stage, Vector3 center, Vector2 size, Func<bool> isWeightless)
    {
        var zone = stage.Object("Updraught", center).Transform;
        var motes = zone.Sparks(Aether, rate: size.X * size.Y * 0.7f, box: new(size.X, 0, size.Y), speed: 1.3f);
        (motes.StartLifetime, motes.Spread, motes.Stretch) = (2.6f, 2, 0.22f);
        var lamp = zone.Lamp(1.5f, Aether, range: size.Length() * 0.7f);
        motes.Dim(isWeightless, Show, PropSounds.Weightless, PropSounds.Weight).Seconds = 0.8f;

        void Show(float level)
        {
            motes.PlayWhile(level > 0.5f);
            lamp(level * 0.6f);
        }
    }

    static GravityObject Floater(
        this Stage stage,
        Vector3 center,
        float rise,
        GravityObject.kindofobject kind,
        float aboveFloor
    )
    {
        var holder = stage.Object("Floater", center);
        var dust = stage.StoneDust(holder.Transform, new(1.1f, 0, 1.1f));
        holder.Transform.Rotation = Quaternion.Look(Vector3.Up);
        dust.Transform.SetPose(center + Vector3.Down * aboveFloor, Quaternion.Identity);
        holder.Add<AudioSource>();
        return holder.Add(
            new GravityObject
            {
                m_kind = kind,
                delayBeforeFloat = stage.Random.Range(0.1f, 0.7f),
                multiplierSpeed = Briskness,
                m_maxHeightPoint = stage.Object("Ceiling", center + Vector3.Up * rise).Transform,
                m_particlesFall = [dust],
                mustSoundAfterFall = true,
                clip_afterFall = PropSounds.Landing,
            }
        );
    }
}
