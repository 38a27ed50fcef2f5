namespace Zephrin.Content;

/// <summary>Pairs of portals. The camera sees into those that face -x or -z.</summary>
public static class PortalKit
{
    /// <summary>From the floor to the middle of the doorway.</summary>
    public const float Middle = 1.55f;

    /// <summary>What the camera's shear and scale make of its picture, at this height.</summary>
    public const float Width = 1.06f;

    /// <summary>Far enough that a box in his hands has not yet reached the doorway.</summary>
    const float Reach = 1.4f;

    // What is hidden behind a doorway while something passes. Glows that lie behind that on screen are hidden too.
    static readonly Vector3 HeroMask = new(2.8f, 2.1f, 3.9f);
    static readonly Vector3 PulseMask = new(1, 1, 1.8f);

    /// <summary>
    /// Two doorways for the hero. Each is built out from the edge of a floor, on three free cells behind the given tile, and
    /// needs one more tile ahead of that one.
    /// </summary>
    public static (Portal First, Portal Second) Portals(
        this Stage stage,
        SenderoTile front,
        Vector3 facing,
        SenderoTile otherFront,
        Vector3 otherFacing,
        Color? color = null
    )
    {
        stage.AtLast(stage.KeepSceneryUnmasked);
        return Link(
            stage.Gateway(front, facing, color ?? Colors.Violet),
            stage.Gateway(otherFront, otherFacing, color ?? Colors.Violet)
        );
    }

    /// <summary>Two doorways that carry only pulses. Each stands on a floor, and closes the tile under it.</summary>
    public static (Portal First, Portal Second) PulsePortals(
        this Stage stage,
        Vector3 foot,
        Vector3 facing,
        Vector3 otherFoot,
        Vector3 otherFacing,
        Color? color = null
    )
    {
        return Link(Stand(foot, facing), Stand(otherFoot, otherFacing));

        Portal Stand(Vector3 spot, Vector3 forward)
        {
            stage.CloseTilesUnder(spot, spot);
            var portal = stage.Doorway(spot, forward, color ?? Colors.Amber, PulseMask);
            portal.m_kindOfPortal = Portal.kindofportal.noperson;
            return portal;
        }
    }

    static (Portal, Portal) Link(Portal first, Portal second)
    {
        (first.linkedToThisPortal, second.linkedToThisPortal) = (second, first);
        return (first, second);
    }

    static Portal Gateway(this Stage stage, SenderoTile front, Vector3 facing, Color color)
    {
        var portal = stage.Doorway(front.Spot - facing, facing, color, HeroMask);
        var ahead = front.Spot + facing;
        portal.tile_inFront = front;
        portal.tile_middle = Behind(front);
        portal.tile_Back = Unseen(Behind(portal.tile_middle));
        portal.tile_UberBack = Unseen(Behind(portal.tile_Back));
        stage.AtLast(() => portal.tile_UberinFront = stage.TilesWithin(ahead, ahead, new(0.1f)).Single());
        portal.tile_middle.Object.Show(PortalMeshes.Threshold(stage.Palette).ToMesh()).IsStatic = true;
        portal.Object.Add(new PortalGuard { Portal = portal, Script = stage.Script });
        stage.Pier(portal.tile_middle.Spot + Vector3.Down * 0.4f, width: 0.75f);
        return portal;

        // Joined to that tile alone, so that he always walks in straight.
        SenderoTile Behind(SenderoTile tile)
        {
            var next = stage.BareTile(tile.Spot - facing);
            next.avoidBoxesHere = true;
            next.Join(tile);
            return next;
        }

        // Only the portal may send him there.
        static SenderoTile Unseen(SenderoTile tile)
        {
            (tile.Object.Layer, tile.dontLeaveFootprints) = (Layers.Default, true);
            return tile;
        }
    }

    static Portal Doorway(this Stage stage, Vector3 foot, Vector3 facing, Color color, Vector3 hidden)
    {
        var holder = stage.Object("Portal", foot + Vector3.Up * Middle).Facing(facing);
        holder.Layer = Layers.BoxMechanism;
        holder.AddVolumes();

        var dress = holder.Transform.Child("Dress", Vector3.Down * Middle).Transform;
        dress.Model("Frame", PortalMeshes.Frame(stage.Palette, color)).IsStatic = true;
        stage.Neon(dress, PortalMeshes.Outline(), color, thickness: 0.042f).avoidBlinking = true;
        stage.PointLight(dress, new(0, 1.6f, 0.8f), color, range: 3.6f, intensity: 0.55f);
        var motes = dress.Sparks(color, rate: 7, box: new(Width, 2.6f, 0.6f), speed: 0.35f, new(0, Middle, 0.5f));
        (motes.PlaysOnEnable, motes.StartsFull, motes.Direction) = (true, true, Vector3.Back);
        var mask = dress.Model(
            "Mask",
            new MeshBuilder().Block(new(0, 0, -0.02f - hidden.Z / 2), hidden, Color.White, bevel: 0),
            Materials.Mask
        );
        mask.CastsShadow = false;
        var screen = dress.Child("Screen", Vector3.Up * Middle).Show(Primitives.Quad());
        (screen.Transform.LocalEulerAngles, screen.Transform.LocalScale, screen.CastsShadow) = (
            new(0, 180, 0),
            new(Width, Middle * 2, 1),
            false
        );
        foreach (var part in dress.GetAllInChildren<Renderer>())
            part.Object.Layer = Layers.PortalFrame;

        holder.Transform.AddCamera();
        var portal = holder.Add(new Portal { screenRenderer = screen, m_shader = DeviceShaders.PortalView });
        holder.Add(
            new PortalAura
            {
                Portal = portal,
                Mask = mask,
                Color = color,
                Hum = holder.Hum(PortalSounds.Hum),
            }
        );
        return portal;
    }

    // Its trigger also takes taps, so it is a mere rod that hides no tile. The doorway's own panes leave a gap for pulses.
    static void AddVolumes(this SceneObject holder)
    {
        const float Gap = 0.22f;
        var level = LaserKit.BeamHeight - Middle;
        holder.AddTrigger(new(0.12f, 0.12f, Reach * 2), center: Vector3.Up * level);
        holder.Add(
            new BoxCollider
            {
                Center = Vector3.Up * (Middle + level + Gap) / 2,
                Size = new(Width, Middle - level - Gap, 0.1f),
            }
        );
        foreach (var side in Sides.Both)
            holder.Add(
                new BoxCollider { Center = Vector3.Right * side * (Gap + 0.25f), Size = new(0.5f, Middle * 2, 0.1f) }
            );
    }

    /// <summary>It looks out through the doorway from just behind it, and its picture is sheared to fit the doorway exactly.</summary>
    static void AddCamera(this Transform portal)
    {
        const float Setback = 1.6f;
        var eye = portal.Child("Aim").Transform.Child("Camera", Vector3.Back * Setback);
        eye.Add(
            new Camera
            {
                Enabled = false,
                IsOrthographic = true,
                OrthographicSize = Middle * (Stage.CameraRotation * Vector3.Up).Y,
                Far = 16,
                Sees = ~LayerMask.Of(Layers.PortalFrame, Layers.Water),
            }
        );
        eye.Add<CamMatrixControl>();
    }

    // Masking the hero raises the queue of every material on him and on his box, which must not be the scenery's.
    static void KeepSceneryUnmasked(this Stage stage)
    {
        foreach (
            var renderer in stage
                .Boxes.GetAllInChildren<Renderer>()
                .Concat(SceneObject.Find(Personaje.ObjectName)!.GetAllInChildren<Renderer>())
        )
            if (renderer.Material == Materials.Lit)
                renderer.OwnMaterial();
    }
}
