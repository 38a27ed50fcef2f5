namespace Zephrin.Content;

/// <summary>
/// The garden's boat: a painted clinker dinghy with a brass lamp at the bow and a little engine at the stern, its seat and
/// the tile on it, the sensor that feels the shore ahead, its hum and its wake.
/// </summary>
public static class BoatKit
{
    /// <summary>The floorboards stand this far over the water; the hero's feet are on them.</summary>
    public const float DeckHeight = 0.1f;

    const float Length = 2.5f;
    const float Beam = 1.15f;
    const float Gunwale = 0.42f;
    const float Keel = -0.22f;

    /// <summary>From the middle to the bow, and how far ahead of it the sensor reaches: enough for a boat at full speed to stop.</summary>
    const float SensorReach = 2.3f;
    const float SensorWidth = 1.4f;
    const float SensorBehind = 1;

    static readonly Color Paint = Color.Hex(0x36557F);
    static readonly Color Stripe = Color.Hex(0xF1ECDD);
    static readonly Color Inside = Color.Hex(0xB98A5A);
    static readonly Color Floorboards = Color.Hex(0x9C7049);
    static readonly Color Foam = Color.Hex(0xF4FAFF);

    /// <summary>Half the beam and the height of the keel at a share of the length from stern (0) to bow (1).</summary>
    static (float HalfBeam, float Keel) Station(float share) =>
        (
            Beam
                / 2
                * MathF.Sqrt(MathF.Max(1 - MathF.Pow((share - 0.42f) / 0.6f, 2), 0.08f))
                * (share < 0.08f ? 0.86f : 1),
            Keel * (1 - MathF.Pow(MathF.Abs(share - 0.45f) / 0.62f, 2) * 0.6f)
        );

    extension(Stage stage)
    {
        /// <summary>The boat afloat at that point of the water, bow along the heading.</summary>
        public FlowMeca_Boat GardenBoat(Vector3 water, float yaw)
        {
            var boat = stage.Object("Boat", water);
            boat.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
            boat.Layer = Layers.HeroTrigger;
            boat.AddTrigger(new(Beam, 1.6f, Length * 0.9f), new(0, DeckHeight + 0.8f, 0));
            boat.Add(new Body { IsKinematic = true });

            var seat = boat.Transform.Child("Seat", Vector3.Up * DeckHeight);
            seat.Transform.Model("Hull", Hull(stage.Random.Range(0, 1000)));
            var lamp = seat.Transform.Child("BowLamp", new(0, Gunwale - DeckHeight + 0.34f, Length / 2 - 0.2f));
            lamp.Transform.Model(
                "Glass",
                new MeshBuilder().Ball(default, 0.08f, Color.White, sides: 6),
                GardenShaders.LampGlass(Color.Hex(0xFFE3A8))
            );

            var hull = boat.Transform.Child("HullBody", new(0, AfloatClearanceHeight, 0), Layers.AuxLayer2);
            hull.Add(new BoxCollider { Size = new(Beam * 0.9f, 0.2f, Length * 0.9f) });

            // A tap anywhere on the boat is a tap on its tile, which lies over the whole deck.
            var tile = stage.BareTile(water + Vector3.Up * DeckHeight, boat.Transform);
            tile.Transform.Rotation = boat.Transform.Rotation;
            var deck = tile.Require<BoxCollider>();
            deck.Size = new(Beam, deck.Size.Y, Length * 0.85f);
            tile.offsetForTouchRing = 0.02f;

            var sensor = boat.Transform.Child(
                "ShoreSensor",
                new(0, 0.4f, (Length / 2 + SensorReach - SensorBehind) / 2),
                Layers.AuxLayer2
            );
            sensor.AddTrigger(new(SensorWidth, 1.2f, Length / 2 + SensorReach + SensorBehind));

            var wake = boat.Transform.Child("Wake", new(0, 0.02f, -Length / 2 + 0.1f));
            var foam = wake.Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    Rate = 0,
                    RatePerUnit = 7,
                    PlaysOnEnable = false,
                    StartLifetime = 2.4f,
                    StartSpeed = 0.25f,
                    StartSize = 0.32f,
                    Growth = 3.2f,
                    Box = new(Beam * 0.7f, 0, 0.2f),
                    Direction = Vector3.Back,
                    Spread = 70,
                    Drag = 1.5f,
                    FadeIn = 0.05f,
                    StartColor = Foam.WithAlpha(0.42f),
                    MaxParticles = 160,
                }
            );
            foreach (var side in new[] { -1f, 1 })
            {
                var streak = boat.Transform.Child("WakeLine", new(side * Beam * 0.42f, 0.03f, -Length / 2 + 0.3f));
                streak.Add(
                    new TrailRenderer
                    {
                        Lifetime = 1.6f,
                        StartWidth = 0.12f,
                        EndWidth = 0.5f,
                        StartColor = Foam.WithAlpha(0.55f),
                        EndColor = Foam.WithAlpha(0),
                    }
                );
            }

            var hum = boat.Add(
                new AudioSource
                {
                    Clip = LakeSounds.EngineHum,
                    Loop = true,
                    SpatialBlend = 0.6f,
                    Volume = 0,
                }
            );
            var shoreSense = sensor.Add<FlowMeca_Boat_Sensor>();
            stage.SpecialFloor(
                Bounds.Around(boat.Transform.Position + Vector3.Up * DeckHeight, new(Beam * 0.8f, 0.3f, Length * 0.8f)),
                Flow_SpecialFloor.kindOfFloor.hard1,
                boat.Transform
            );
            return boat.Add(
                new FlowMeca_Boat
                {
                    m_trails = [foam],
                    m_MainTile = tile,
                    m_parentForPerso = seat.Transform,
                    m_floatSensor = shoreSense,
                    m_AudioSource = hum,
                }
            );
        }
    }

    const float AfloatClearanceHeight = LakeKit.AfloatClearance;

    /// <summary>Painted planks outside, bare wood within, a white rim, two thwarts, floorboards, and a little engine aft.</summary>
    static MeshBuilder Hull(int seed)
    {
        const int Stations = 9;
        var mesh = new MeshBuilder(seed);
        var deck = -DeckHeight;
        var rings = new List<Vector3[]>();
        for (var i = 0; i < Stations; i++)
        {
            var share = i / (Stations - 1f);
            var z = (share - 0.5f) * Length;
            var (half, keel) = Station(share);
            var sheer = Gunwale + MathF.Pow(share - 0.35f, 2) * 0.45f + deck;
            rings.Add([
                new(-half, sheer, z),
                new(-half * 0.92f, (sheer + keel + deck) / 2, z),
                new(-half * 0.55f, keel + deck + 0.04f, z),
                new(0, keel + deck, z),
                new(half * 0.55f, keel + deck + 0.04f, z),
                new(half * 0.92f, (sheer + keel + deck) / 2, z),
                new(half, sheer, z),
            ]);
        }
        // The bow closes to a stem, the stern to a flat transom.
        var bow = rings[^1];
        var stem = new Vector3(0, bow[0].Y + 0.06f, Length / 2 + 0.14f);
        for (var i = 0; i < Stations - 1; i++)
        for (var j = 0; j < 6; j++)
        {
            var (a, b, c, d) = (rings[i][j], rings[i][j + 1], rings[i + 1][j + 1], rings[i + 1][j]);
            var outward = ((a + b + c + d) / 4 - new Vector3(0, deck + 0.1f, (a.Z + c.Z) / 2)).WithZ(0);
            var band = j is 0 or 5 ? Stripe : Paint;
            mesh.Face(mesh.Varied(band), outward, [a, b, c, d]);
            mesh.Face(mesh.Varied(Inside), -outward, [a, b, c, d]);
        }
        for (var j = 0; j < 6; j++)
        {
            var (a, b) = (bow[j], bow[j + 1]);
            var outward = ((a + b) / 2 - new Vector3(0, deck, a.Z)).WithZ(0.6f);
            mesh.Face(mesh.Varied(j is 0 or 5 ? Stripe : Paint), outward, [a, b, stem]);
            mesh.Face(mesh.Varied(Inside), -outward, [a, b, stem]);
        }
        var stern = rings[0];
        mesh.Face(mesh.Varied(Paint), Vector3.Back, stern);
        mesh.Face(mesh.Varied(Inside), Vector3.Forward, stern);

        // The rim round the top of the planking.
        var rim = rings.Select(ring => ring[0]).Append(stem).Concat(rings.Select(ring => ring[6]).Reverse()).ToArray();
        mesh.Tube([.. rim, rim[0]], 0.035f, Stripe.Shaded(0.95f), sides: 4);

        mesh.Box(new(0, -0.005f, 0.05f), new(Beam * 0.62f, 0.03f, Length * 0.7f), Floorboards, bevel: 0.01f);
        foreach (var (z, width) in new[] { (-0.3f, 0.98f), (0.62f, 0.8f) })
            mesh.Box(new(0, 0.36f, z), new(width, 0.05f, 0.26f), Inside.Shaded(1.12f), bevel: 0.015f);
        // The engine: a brass-capped housing on the transom, with its tiller.
        mesh.Box(new(0, 0.32f, -Length / 2 + 0.05f), new(0.34f, 0.3f, 0.3f), Paint.Shaded(0.7f), bevel: 0.04f)
            .Cylinder(new(0, 0.47f, -Length / 2 + 0.05f), 0.13f, 0.06f, Colors.Brass.Shaded(0.85f), sides: 8)
            .Beam(new(0, 0.4f, -Length / 2 + 0.2f), new(0, 0.46f, -Length / 2 + 0.7f), 0.04f, Colors.Wood.Shaded(0.8f));
        // The lamp's post at the bow.
        mesh.Cylinder(new(0, Gunwale - 0.1f, Length / 2 - 0.2f), 0.025f, 0.36f, Colors.Brass.Shaded(0.8f), sides: 5)
            .Cone(new(0, Gunwale + 0.42f, Length / 2 - 0.2f), 0.1f, 0.08f, Colors.Brass, sides: 6);
        return mesh;
    }
}
