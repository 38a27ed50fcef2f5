/*
 * Builds stonework that moves under a script or a hand wheel: an urn that lifts a floor, a wheel
 * lowered on a pylon, and a stone door that rolls aside. Each builder makes a moving transform
 * first and hangs models, lights and tiles on it, while whatever must stay put, such as a well, a
 * footing or rails, goes into the stage's scenery. Lights read progress, position or a tile's flag
 * through lambdas, so they follow the motion without being told. WheelOnPylon relies on Pylon, and
 * UrnLift on Gangway and Well.
 */
namespace Zephrin.Content;

/// <summary>The moving stonework of a court of urns and pylons.</summary>
public static class PylonCourtKit
{
    const float UrnHeight = 3.2f,
        UrnTravel = 2.2f,
        LidDepth = 0.26f;
    /// <summary>
    /// Serves as the stone's size, the height of its hub and its rolling radius, so the rim stays
    /// on the floor when it is changed.
    /// </summary>
    const float DoorRadius = 1.45f;

    extension(Stage stage)
    {
        /// <summary>A great urn on a piston, sunk in its well, whose lid of four tiles can rise level with the floor.</summary>
        /// <param name="corner">Where the lid's lower-left tile comes to.</param>
        /// <param name="gangways">Tiles that reach out to the lid, clear of its belly, and the way each points.</param>
        public Lift UrnLift(Vector3 corner, params (Vector3 Spot, Vector3 Way)[] gangways)
        {
            // The corner is the centre of one tile, so the middle of the two-by-two lid lies half
            // a tile further each way.
            var middle = corner + new Vector3(0.5f, 0, 0.5f);
            var slider = stage.Carrier("Urn", middle + Vector3.Down * UrnTravel, middle);
            var urn = slider.Transform;
            // Laid at the urn's present height, not the floor's, so that the lid fits the urn
            // wherever the carrier has put it.
            var lid = stage.Floor(urn.Position.Y, ". .\n. .", corner.X, corner.Z, carrier: urn).Tiles;
            foreach (var tile in lid)
                tile.forceThisAsParent = urn;
            stage.CarryHeroOn(urn);
            foreach (var (spot, way) in gangways)
                stage.Gangway(spot, way);

            // The origin is level with the lid's tiles. The foot hangs 3.41 below, which puts the
            // lip at -0.21, 0.05 inside the slab whose underside is at -0.26.
            var foot = Vector3.Down * (UrnHeight + LidDepth - 0.05f);
            urn.Model(
                "Urn",
                new MeshBuilder()
                    .Urn(foot, UrnHeight, isStout: true)
                    .Span(new(-0.98f, -LidDepth, -0.98f), new(0.98f, -0.09f, 0.98f), Pottery.Clay)
                    .Cylinder(foot + Vector3.Down * 2, 0.42f, 2, Colors.Brass)
            );
            urn.GlowIndicator(Colors.LampLight, () => slider.currentProgress)
                .Lamp(foot + new Vector3(-1.7f, 2, -1.7f), range: 3.6f);
            // The rim is fixed 3.5 below the raised lid. Lowered, the foot is at -5.61 and the
            // belly, 1.41 in radius, sinks past the rim, so the well's 1.5 leaves little to spare.
            var rim = stage.Object("Dust", middle + Vector3.Down * (UrnHeight + 0.3f)).Transform;
            stage.Well(rim.Position, radius: 1.5f);
            // Sorting by x + z puts the corner tile first and the one diagonally opposite last;
            // the two between them tie and keep the floor's order.
            return new(
                slider,
                [.. lid.OrderBy(tile => tile.Spot.X + tile.Spot.Z)],
                stage.StoneDust(rim, new(3, 0.2f, 3))
            );
        }

        /// <summary>A shaft whose head stands so far above a point, with runes that wake as it comes down there.</summary>
        public Transform Pylon(Vector3 spot, float rise, float ground)
        {
            var pylon = stage.Object("Pylon", spot + Vector3.Up * rise, stage.Path).Transform;
            // Long enough to reach half a unit under the ground even when raised: with rise 4,
            // spot at 0 and ground at -3 it is 7.5, from 4 down to -3.5.
            var (stone, length) = (stage.Palette.Masonry, rise + spot.Y - ground + 0.5f);
            var (shaft, runes) = (new MeshBuilder((int)spot.X), new MeshBuilder());
            shaft
                .Slab(Vector3.Zero, new(0.965f, FloorKit.SlabHeight, 0.965f), stage.Palette.Stone)
                .Lathe(Vector3.Zero, 4, stone.Shaded(1.1f), (0.37f, -0.55f), (0.64f, -0.2f), (0.64f, -0.09f))
                .Block(Vector3.Down * length, new(0.46f, length - 0.3f, 0.46f), stone, bevel: 0.05f);
            // Bands come every 1.7, with runes halfway to the next. The runes have a mesh of their
            // own because they alone light up.
            for (var y = -0.55f; y > -length; y -= 1.7f)
            {
                shaft.Box(Vector3.Up * y, new(0.58f, 0.14f, 0.58f), Pottery.Clay, bevel: 0);
                foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
                    runes
                        .At(Vector3.Up * (y - 0.85f), yaw)
                        .Prism(Vector3.Back * 0.23f, 0.03f, Color.White, (-0.13f, 0), (0, 0.3f), (0.1f, 0), (0, -0.3f));
            }
            pylon.Model("Shaft", shaft);
            // Runs from 0 at the top to 1 at the spot; with a rise of 4, a head 2 above it gives
            // 0.5. The rise must not be zero.
            pylon.Indicator(runes, () => 1 - (pylon.Position.Y - spot.Y) / rise).On = stage.Palette.Accent;
            stage.Scenery.Block(spot.WithY(ground - 0.5f), new(0.99f, 1.1f, 1.3f), stone);
            return pylon;
        }

        /// <summary>The last wheel, out of reach on its pylon before that tile until the script lowers it.</summary>
        public HandControl<MecaRotante> WheelOnPylon(
            PylonCourtScript script,
            SenderoTile stand,
            Vector3 facing,
            float rise,
            float ground
        )
        {
            var wheel = stage.HandWheel(stand, facing);
            // Read before the wheel is moved, since this is where the pylon must bring it down and
            // where the dust belongs.
            var spot = wheel.Root.Position + Vector3.Up * Inlays.Flush;
            var pylon = script.finalpilono_and_persomec = stage.Pylon(spot, rise, ground);
            wheel.Root.Position = pylon.Position;
            wheel.Root.Parent = pylon;
            wheel.Mechanism.Reporting(PylonCourtScript.FinalWheel);
            (script.persomec_finalwheel, wheel.Grip.isActivated) = (wheel.Grip, false);
            script.particles_finalpilono = stage.StoneDust(stage.Object("Dust", spot).Transform, new(1.2f, 0.1f, 1.2f));
            return wheel;
        }

        /// <summary>A millstone that stands on a tile, across the way along +x, and that a wheel rolls off towards -z.</summary>
        /// <param name="clearAt">The wheel's progress at which there is room to pass.</param>
        public void RollingDoor(SenderoTile tile, MecaRotante wheel, float clearAt)
        {
            // At clearAt the hub has gone 1.9, which leaves the rim 0.45 from the tile's centre. A
            // clearAt of 0.5 gives a travel of 3.8; it must be above 0, and no more than 1 to be
            // reached.
            var (hub, travel) = (tile.Spot + Vector3.Up * DoorRadius, (DoorRadius + 0.45f) / clearAt);
            tile.frozenWayPoint = true;
            var axle = stage.Carrier("Millstone", hub, hub + Vector3.Back * travel);
            // Rolling without slipping turns the stone by travel over radius, in radians: 3.8 /
            // 1.45 is 2.62, or about 150 degrees. The wheel drives both parts, so slide and turn
            // keep step.
            var degrees = travel / DoorRadius / Maths.DegreesToRadians;
            var (rotator, stone) = stage.Hinge("Roll", hub, Vector3.Left, degrees, parent: axle.Transform);
            wheel.Drives(axle).Drives(rotator);

            // Tips the mesh's up axis over to -x, so the decorated face meets whoever comes along
            // +x.
            var onEdge = Quaternion.Euler(0, 0, 90);
            var (disc, emblem) = (new MeshBuilder(), new MeshBuilder());
            disc.At(Vector3.Zero, onEdge)
                .Lathe(Vector3.Zero, 20, stage.Palette.Masonry, (DoorRadius, -0.2f), (DoorRadius, 0.13f), (1.36f, 0.2f))
                .Ring(Vector3.Up * 0.205f, 1.05f, 1.25f, Pottery.Clay, segments: 20)
                .Ring(Vector3.Up * 0.205f, 0, 1.05f, Pottery.Slip, segments: 20);
            var face = emblem.At(Vector3.Left * 0.215f, onEdge).Ring(Vector3.Zero, 0.3f, 0.4f, Color.White);
            for (var ray = 0; ray < 8; ray++)
                face.At(Vector3.Zero, yaw: ray * 45)
                    .Face(Color.White, Vector3.Up, [new(-0.09f, 0, 0.52f), new(0, 0, 0.92f), new(0.09f, 0, 0.52f)]);
            stone.Model("Stone", disc);
            // The halo and lamp lie on the axis of the roll, so the turning stone does not swing
            // them about.
            stone
                .Indicator(emblem, () => tile.frozenWayPoint ? 0 : 1)
                .Halo(Vector3.Left * 0.6f, size: 2.6f, strength: 0.35f)
                .Lamp(Vector3.Left * 1.2f, range: 4.5f);
            // The rails' inner sides, at 0.23, just clear the stone, which reaches 0.2 either side
            // of its middle.
            foreach (var side in Sides.Both)
                stage.Scenery.Span(
                    tile.Spot + new Vector3(side * 0.23f, 0, -0.55f),
                    tile.Spot + new Vector3(side * 0.33f, 0.08f, -travel - 0.7f),
                    stage.Palette.CastIron,
                    bevel: 0
                );
        }

        void Gangway(Vector3 spot, Vector3 way)
        {
            stage.Tile(spot).isMovableTile = true;
            // The cross product turns the profile's +x along the way, so the bracket is deep at
            // its root and thins to 0.17 at the tip, by the urn.
            stage
                .Scenery.At(spot, Quaternion.Look(Vector3.Cross(way, Vector3.Up)))
                .Prism(
                    Vector3.Zero,
                    0.9f,
                    stage.Palette.Masonry,
                    (-0.55f, -0.8f),
                    (-0.55f, -0.09f),
                    (0.47f, -0.09f),
                    (0.47f, -0.26f)
                );
        }

        void Well(Vector3 rim, float radius)
        {
            const int Stones = 14;
            stage.Scenery.Face(
                Pottery.Slip.Shaded(0.4f),
                MeshBuilder.Circle(rim + Vector3.Down * 0.18f, radius + 0.1f, Stones)
            );
            // At radius 1.5 each stone has 0.67 of the inner ring and is 0.74 wide, so they
            // overlap; beyond a radius of about 1.65 gaps would open.
            for (var i = 0; i < Stones; i++)
                stage
                    .Scenery.At(rim, yaw: 360f * i / Stones)
                    .Span(
                        new(-0.37f, -1, radius),
                        new(0.37f, stage.Random.Range(-0.05f, 0.03f), radius + 0.35f),
                        stage.Palette.Masonry,
                        bevel: 0
                    );
        }
    }
}
