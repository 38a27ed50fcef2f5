namespace Zephrin.Content;

/// <summary>
/// The garden lake's pieces: the invisible walls that steer the boat and the skater along its shores, the rafts that float
/// on it, and the zones of its special floors.
/// </summary>
public static class LakeKit
{
    const float WallHeight = 2;

    /// <summary>
    /// What floats keeps its body well clear of the lake's tiles, which lie just under its deck: a body that grazes them
    /// would be ever touching something, and never drift home.
    /// </summary>
    public const float AfloatClearance = 0.3f;

    static readonly Vector3 RaftSize = new(1.3f, 0.2f, 1.3f);
    static readonly Color Timber = Color.Hex(0xA7794E);
    static readonly Color Moss = Color.Hex(0x7DAA52);

    extension(Stage stage)
    {
        /// <summary>A wall along the points, in world space, pushing away from the center, which lies on the land side.</summary>
        public Flow_Obstacle ShoreWall(Vector3[] points, Vector3 center, Flow_Obstacle.kindObstacle kind = default)
        {
            var holder = stage.Object("ShoreWall", center.WithY(0), stage.Surroundings);
            return holder.Add(
                new Flow_Obstacle
                {
                    m_kindOfObstacle = kind,
                    colliders_height = WallHeight,
                    nodes = [.. points.Select(point => point.WithY(LakeGarden.WaterLevel) - center.WithY(0))],
                }
            );
        }

        /// <summary>A closed ring of wall round an isle, pushing out from its middle.</summary>
        public Flow_Obstacle IsleWall(Vector3 centre, float radius)
        {
            var sides = Math.Max(8, (int)(radius * 3));
            var ring = MeshBuilder.Circle(centre.WithY(0), radius, sides);
            return stage.ShoreWall([.. ring, ring[0]], centre);
        }

        /// <summary>
        /// A raft of planks afloat: it bobs, a boat shoves it aside, and it drifts home; in the snow it freezes where it lies.
        /// Its deck is warm timber with moss on it, nothing like the stone that is walked on.
        /// </summary>
        public Flow_FloatingObstacle Raft(Vector3 water, float yaw)
        {
            var raft = stage.Object("FloatingRaft", water + Vector3.Up * AfloatClearance);
            raft.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
            raft.Layer = Layers.AuxLayer2;
            raft.Add(new BoxCollider { Size = RaftSize });
            var body = raft.Add(
                new Body
                {
                    Mass = 3,
                    Drag = 1.2f,
                    AngularDrag = 1.5f,
                    UseGravity = false,
                    Locks = BodyLocks.PositionY,
                }
            );
            var deck = new MeshBuilder(stage.Random.Range(0, 1000)).At(Vector3.Down * AfloatClearance);
            for (var plank = 0; plank < 4; plank++)
            {
                var x = (plank - 1.5f) * 0.32f;
                deck.Box(
                    new(x, -0.02f, 0),
                    new(0.3f, 0.16f, 1.28f + deck.Random.Range(-0.06f, 0.06f)),
                    Timber.Shaded(deck.Random.Range(0.85f, 1.1f)),
                    bevel: 0.03f
                );
            }
            foreach (var z in new[] { -0.42f, 0.42f })
                deck.Box(new(0, 0.08f, z), new(1.36f, 0.08f, 0.16f), Timber.Shaded(0.72f), bevel: 0.02f);
            deck.Rough(new(0.25f, 0.06f, -0.1f), 7, 0.2f, Moss, (0.32f, 0), (0, 0.04f));
            deck.Grass(new(-0.35f, 0.06f, 0.25f), Moss.Shaded(1.15f), 0.35f, blades: 4);
            var floating = raft.Transform.Child("Deck");
            floating.Show(deck.ToMesh());
            return raft.Add(
                new Flow_FloatingObstacle
                {
                    m_rigidbody = body,
                    m_movable3d = floating.Transform,
                    m_verticalOscillation = 0.05f,
                }
            );
        }

        /// <summary>A zone of a special floor, which tells the script when the hero steps in and out.</summary>
        public Flow_SpecialFloor SpecialFloor(Bounds zone, Flow_SpecialFloor.kindOfFloor kind, Transform? parent = null)
        {
            var floor = stage.Object("SpecialFloor", zone.Center, parent);
            floor.Layer = Layers.HeroTrigger;
            floor.AddTrigger(zone.Size);
            return floor.Add(
                new Flow_SpecialFloor { m_kindOfFloor = kind, identifier = Flow_SpecialFloor.IdentifierOf(kind) }
            );
        }
    }
}
