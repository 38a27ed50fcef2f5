/*
 * Builds the isle where the hero starts, with its court, cottage and swinging door, and a second
 * isle with a windmill. RaiseLanding shapes the ground, lays the tiles, hands the door's Animator
 * and the intro tiles to the script, and ends by creating Hero, which ReadyTheIce needs, so it
 * must run first. Isle is the shared mound builder: it also records each mound in isles, which
 * Dress and LilyPads walk, so a mound raised after them stays bare.
 */
namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    /// <summary>The turf lies a little below the stepping stones, so that they stand out of it.</summary>
    public const float TurfLevel = -0.05f;

    /// <summary>
    /// Meadow and FarIsle shade their grass and ground from Turf, and the cottage's doorstep and
    /// the far isles take Bank, so a change here shows in those places too.
    /// </summary>
    static readonly Color Turf = Color.Hex(0x86BE5C);
    static readonly Color Bank = Color.Hex(0xC9B48A);
    static readonly Color Plaster = Color.Hex(0xD8CDB6);
    static readonly Color RoofTiles = Color.Hex(0xB8745A);
    static readonly Color DoorWood = Color.Hex(0x8A5E3C);

    /// <summary>Every isle raised, for the meadow and the shore to dress.</summary>
    readonly List<(Vector3 Centre, float Radius)> isles = [];

    static readonly Vector3 LandingCentre = new(11, 0, 2.5f);
    static readonly Vector3 CottageCentre = new(14.7f, 0, 3);
    static readonly Vector3 CottageSize = new(3, 3.1f, 2.8f);
    /// <summary>
    /// The opening must stay smaller than the west wall: at 1.1 wide in a depth of 2.8 it leaves
    /// 0.85 of wall on either side, and at 2.75 under a height of 3.1 it leaves 0.35 for the
    /// lintel.
    /// </summary>
    const float DoorWidth = 1.1f;
    const float DoorHeight = 2.75f;

    void RaiseLanding(Stage stage, _Flow_Controlador script)
    {
        Isle(stage, LandingCentre, radius: 5.8f, sides: 18);
        var court = stage.Floor(
            TurfLevel + 0.05f,
            """
            . . . . O
            . . . .
              . . .
                . .
            """,
            x: 8,
            z: 0,
            support: Support.None
        );
        // Hidden in the cottage: he waits there, and is never sent back in.
        var inside = stage.Floor(court.Tiles[0].Spot.Y, "I", x: 14, z: 3, support: Support.None)['I'];
        // The spot (14, 3) falls within the cottage, which covers x 13.2 to 16.2 and z 1.6 to 4.4.
        // If CottageCentre moves, this tile has to move with it.
        inside.startWithColliderHidden = true;
        inside.Unpave();
        foreach (var tile in court.Tiles.Append(inside))
            tile.blockFlowTree = true;
        script.intro_tileInside = Inside;
        script.intro_tileOutside = Outside;
        script.intro_door = Cottage(stage);
        (script.intro_music, script.music_clips) = (Music.Garden, [Music.Garden]);

        // Loose stones between the court and the shore. The farthest, (7, -1), lies about 5.3 from
        // the isle's centre, inside its radius of 5.8. Unlike the court's tiles, they are not
        // given blockFlowTree here.
        foreach (var (x, z) in new[] { (7f, -1f), (6.5f, 2f), (8f, 6f), (10.5f, 7f), (13f, -0.5f) })
            Stone(stage, x, z);
        Hero = stage.Hero(Outside, Vector3.Left);
    }

    /// <summary>A stepping stone set in the turf.</summary>
    static SenderoTile Stone(Stage stage, float x, float z) => stage.Tile(new(x, 0, z));

    /// <summary>A mound of turf with a sandy bank that runs down into the water.</summary>
    void Isle(Stage stage, Vector3 centre, float radius, int sides = 12)
    {
        // The radius kept is that of the turf, not of the bank, whose foot lies 0.7 farther out.
        // Reeds are set from 0.15 beyond it and lily pads from 0.9, so widening the bank affects
        // both.
        isles.Add((centre, radius));
        var ground = stage.Scenery;
        ground.Rough(
            centre,
            sides,
            0.03f,
            Bank,
            (radius + 0.7f, WaterLevel - 0.6f),
            (radius + 0.35f, WaterLevel + 0.12f),
            (radius + 0.05f, TurfLevel - 0.12f)
        );
        // The turf begins on the ring where the bank ends, radius + 0.05 at TurfLevel - 0.12.
        // Change both together or the two surfaces part.
        ground.Rough(
            centre,
            sides,
            0.025f,
            Turf,
            (radius + 0.05f, TurfLevel - 0.12f),
            (radius - 0.1f, TurfLevel),
            (0, TurfLevel + 0.01f)
        );
    }

    /// <summary>The white cottage at the back of the Landing. Its door is the one the hero first comes out of.</summary>
    static Animator Cottage(Stage stage)
    {
        var (centre, size) = (CottageCentre, CottageSize);
        var half = size / 2;
        var west = centre.X - half.X;
        var mesh = stage.Scenery;
        // With the centre at z 3, the doorway runs from 2.45 to 3.55. Walls, frame, step and hinge
        // all take their places from these two edges.
        var doorFrom = centre.Z - DoorWidth / 2;
        var doorTo = centre.Z + DoorWidth / 2;

        mesh.Span(
            new(west + 0.2f, TurfLevel, centre.Z - half.Z),
            new(centre.X + half.X, size.Y, centre.Z + half.Z),
            Plaster
        );
        // The front wall is 0.2 thick and made of three pieces, one on each side of the doorway
        // and one above it, because a single span would close the opening.
        mesh.Span(new(west, TurfLevel, centre.Z - half.Z), new(west + 0.2f, size.Y, doorFrom), Plaster);
        mesh.Span(new(west, TurfLevel, doorTo), new(west + 0.2f, size.Y, centre.Z + half.Z), Plaster);
        mesh.Span(new(west, DoorHeight, doorFrom), new(west + 0.2f, size.Y, doorTo), Plaster);
        // The dark room behind the doorway.
        mesh.Span(
            new(west + 0.2f, TurfLevel, doorFrom),
            new(west + 0.6f, DoorHeight, doorTo),
            Color.Hex(0x3A342E),
            bevel: 0
        );
        mesh.Span(
            new(west - 0.06f, DoorHeight, doorFrom - 0.12f),
            new(west + 0.05f, DoorHeight + 0.16f, doorTo + 0.12f),
            DoorWood.Shaded(0.85f)
        );
        foreach (var side in new[] { doorFrom - 0.12f, doorTo })
            mesh.Span(
                new(west - 0.06f, TurfLevel, side),
                new(west + 0.05f, DoorHeight, side + 0.12f),
                DoorWood.Shaded(0.85f)
            );
        mesh.Span(
            new(west - 0.3f, TurfLevel - 0.05f, doorFrom - 0.3f),
            new(west, TurfLevel + 0.06f, doorTo + 0.3f),
            Bank.Shaded(0.9f)
        );

        var eaves = 0.35f;
        var ridge = size.Y + 1.5f;
        // The profile is measured from the wall top, so the ridge point is 1.5 up, at 4.6 in the
        // world, and the eaves dip 0.1 below the wall top.
        mesh.At(centre.WithY(size.Y))
            .Prism(
                Vector3.Zero,
                size.Z + eaves * 2,
                RoofTiles,
                (-half.X - eaves, -0.1f),
                (0, ridge - size.Y),
                (half.X + eaves, -0.1f)
            );
        // CottageGarden works out this same point as CottageSize.Y + 1.3 to place the smoke. Both
        // give 4.4 now, so a new ridge height must be carried over there.
        mesh.Box(new(centre.X + 0.7f, ridge - 0.2f, centre.Z + 0.7f), new(0.4f, 0.9f, 0.4f), Plaster.Shaded(0.9f));
        foreach (var z in new[] { centre.Z - 0.95f, centre.Z + 0.95f })
            mesh.Span(
                new(centre.X - 0.5f, 1.3f, centre.Z + half.Z),
                new(centre.X + 0.5f, 2.2f, centre.Z + half.Z + 0.04f),
                Color.Hex(0x7FB4C8)
            );

        // The pivot stands at the doorFrom edge and the leaf reaches from it along z, so turning
        // the leaf about its own origin swings it like a hinged door.
        var hinge = stage.Object("Door", new(west - 0.02f, TurfLevel, doorFrom));
        var leaf = hinge.Transform.Child("Leaf");
        leaf.Show(
            new MeshBuilder()
                .Span(new(-0.05f, 0, 0.03f), new(0.05f, DoorHeight - 0.02f, DoorWidth - 0.03f), DoorWood)
                .Box(new(-0.08f, 1.2f, DoorWidth - 0.2f), new(0.06f, 0.06f, 0.12f), Colors.Brass)
                .ToMesh()
        );
        // Closed holds the leaf still at 0 and no transition leads back to it. After a closing the
        // door rests in Shut, which accepts Open again, so it can be used repeatedly.
        var swing = new AnimatorLayer("Base Layer")
            .State("Closed", Swing(0, 0))
            .State("Opened", Swing(0, -105))
            .State("Shut", Swing(-105, 0))
            .Transition("Closed", "Opened", 0, "Open")
            .Transition("Opened", "Shut", 0, "Close")
            .Transition("Shut", "Opened", 0, "Open");
        return hinge.Add(new Animator { Layers = [swing] });

        // Equal angles give a short clip that only holds the pose. The name in Turn must match the
        // child called Leaf above.
        static AnimationClip Swing(float from, float to) =>
            new AnimationClip(from == to ? 0.1f : 1.1f).Turn("Leaf", t =>
                new(0, Maths.Lerp(from, to, Maths.SmoothStep(0, 1, t)), 0)
            );
    }

    static readonly Vector3 MillIsle = new(20, 0, 6);

    /// <summary>The garden's landmark: a white windmill on its own isle behind the Landing, its sails always turning.</summary>
    void RaiseWindmill(Stage stage)
    {
        const float Height = 3.6f;
        Isle(stage, MillIsle, 2.2f, sides: 12);
        Stone(stage, MillIsle.X + 1.1f, MillIsle.Z - 0.9f).blockFlowTree = true;
        var foot = MillIsle.WithY(TurfLevel) + new Vector3(0.5f, 0, 0.5f);
        stage
            .Scenery.Lathe(foot, 10, Plaster, (1, 0), (0.82f, Height), (0.86f, Height + 0.06f))
            .Lathe(foot + Vector3.Up * (Height + 0.06f), 10, RoofTiles, (0.95f, 0), (0.4f, 0.7f), (0, 1))
            .Span(foot + new Vector3(-0.35f, 0, -0.99f), foot + new Vector3(0.35f, 1.5f, -0.9f), DoorWood);
        var hub = stage.Object("Sails", foot + new Vector3(-0.55f, Height - 0.1f, -0.55f));
        // The hub faces diagonally out from the tower, the same way it is offset from the tower's
        // axis. The blades lie across this direction, so a turn about local forward keeps them in
        // their own plane.
        hub.Transform.Forward = new Vector3(-1, 0, -1).Normalized;
        var sails = new MeshBuilder().Cylinder(new(0, 0, -0.1f), 0.12f, 0.3f, DoorWood, sides: 8);
        for (var arm = 0; arm < 4; arm++)
        {
            var turn = Quaternion.Euler(0, 0, arm * 90);
            sails
                .At(Vector3.Zero, turn)
                .Box(new(0, 1.05f, -0.08f), new(0.08f, 2, 0.05f), DoorWood.Shaded(0.8f))
                .Box(new(0.2f, 1.25f, -0.1f), new(0.32f, 1.4f, 0.02f), Plaster.Shaded(1.05f));
        }
        hub.Transform.Model("Blades", sails);
        hub.Add(
            new RotateAround
            {
                rotationAxis = Vector3.Forward,
                isLocalSpace = true,
                speed = 24,
            }
        );
    }
}
