namespace Zephrin.Content;

/// <summary>
/// The garden's creatures. Each is a body that physics leaves alone and a volume that takes taps and notices the hero; its
/// own object draws it, so that it knows when it is seen. Those that wander make for their home until they first change
/// their minds, rather than for the middle of the map, which lies across an isle from most of them.
/// </summary>
public static class CreatureKit
{
    // Larger than life beside the hero, so that they read from the garden's height.
    const float DuckSize = 1.7f;
    const float FoxSize = 1.6f;
    const float SongbirdSize = 1.8f;
    const float ButterflySize = 1.6f;
    const float GullSize = 1.5f;
    const float MantaSize = 1.3f;
    const float FishSize = 2;

    extension(Stage stage)
    {
        /// <summary>A duck that strolls among four spots within that distance of its home.</summary>
        public FlowAnimal_Pato Duck(Vector3 home, float radius, float yaw = 0)
        {
            var (homeT, duck) = Homed(stage, "Pato", home, yaw, DuckSize);
            DuckFigure.Build(duck.Transform);
            Volume(duck, radius: 0.22f, height: 0.55f);
            return duck.Add(
                new FlowAnimal_Pato
                {
                    m_parentTransform = homeT,
                    m_movementRadius = radius,
                    m_AudioSource = duck.Emits(CreatureSounds.Quacks[0], range: 16),
                    m_clip_tap = CreatureSounds.Quacks,
                }
            );
        }

        /// <summary>A fox that trots among four spots within that distance of its home.</summary>
        public FlowAnimal_Zorro Fox(Vector3 home, float radius, float yaw = 0)
        {
            var (homeT, fox) = Homed(stage, "Zorro", home, yaw, FoxSize);
            FoxFigure.Build(fox.Transform);
            Volume(fox, radius: 0.26f, height: 0.7f);
            return fox.Add(new FlowAnimal_Zorro { m_parentTransform = homeT, m_movementRadius = radius });
        }

        /// <summary>A songbird sitting at that spot, looking that way.</summary>
        public FlowAnimal_Bird PerchedBird(Vector3 spot, float yaw)
        {
            var (homeT, bird) = Homed(stage, "Bird", spot, yaw, SongbirdSize);
            BirdFigure.Songbird(bird.Transform);
            Volume(bird, radius: 0.16f, height: 0.34f);
            return bird.Add(
                new FlowAnimal_Bird
                {
                    m_parentTransform = homeT,
                    m_AudioSource = bird.Emits(CreatureSounds.Chirps[0], range: 16),
                    m_clips_tap = CreatureSounds.Chirps,
                }
            );
        }

        /// <summary>A butterfly of that colour that flutters within 4 of its home, at its home's height.</summary>
        public FlowAnimal_Butterfly GardenButterfly(Vector3 home, Color color)
        {
            var (homeT, butterfly) = Homed(stage, "Butterfly", home, stage.Random.Range(0f, 360), ButterflySize);
            butterfly.Add(
                new SpriteRenderer
                {
                    Material = Materials.Shared(Shaders.Halo),
                    Color = color.Towards(Color.White, 0.5f).WithAlpha(0.22f),
                    Size = new Vector2(0.6f),
                    FacesCamera = true,
                }
            );
            var body = butterfly.Transform.Child("Body");
            var (wings, beat) = ButterflyFigure.Build(body.Transform);
            Volume(butterfly, radius: 0.2f, height: 0.4f);
            return butterfly.Add(
                new FlowAnimal_Butterfly
                {
                    m_parentTransform = homeT,
                    movement_destiny = home,
                    mColor = color,
                    subTransform = body.Transform,
                    mAnimWings = beat,
                    mRenderer = wings,
                    mTrailParticles = butterfly.Transform.Dust(
                        default,
                        new Vector3(0.05f),
                        color,
                        rate: 5,
                        playing: false
                    ),
                }
            );
        }

        /// <summary>A manta ray just under the surface, gliding between points that lie between the two radii of its home.</summary>
        public FlowAnimal_Manta Manta(Vector3 home, float innerRadius, float outerRadius, float yaw = 0)
        {
            var (homeT, manta) = Homed(stage, "Manta", home, yaw, MantaSize);
            SwimmerFigure.Manta(manta);
            Volume(manta, radius: 0.5f, height: 1.2f, Vector3.Zero);
            return manta.Add(
                new FlowAnimal_Manta
                {
                    m_parentTransform = homeT,
                    enableEvenIfHidden = true,
                    m_movementMinRadius = innerRadius,
                    m_movementRadius = outerRadius,
                    movement_destiny = home,
                }
            );
        }

        /// <summary>A fish that trails that manta, a little behind it to one side.</summary>
        public FlowAnimal_Pez FishAfter(FlowAnimal_Manta manta, Vector3 offset, Color color)
        {
            var fish = Fish(stage, manta.Transform.Position + offset, color);
            (fish.m_kindOfFish, fish.m_followManta) = (FlowAnimal_Pez.kindOfFish.followmanta, manta);
            return fish;
        }

        /// <summary>A fish that wanders the water within that radius of its home.</summary>
        public FlowAnimal_Pez LakeFish(Vector3 home, float radius, Color color)
        {
            var fish = Fish(stage, home, color);
            (fish.m_movementMinRadius, fish.m_movementRadius) = (radius / 4, radius);
            return fish;
        }

        /// <summary>A skein of gulls in a V that sets off over the garden at the start of the visit, from one point towards another.</summary>
        public FlowAnimal_FlyingBirds Flock(Vector3 from, Vector3 to, float speed, int count = 7)
        {
            var flock = stage.Object("FlyingBirds", from);
            flock.Transform.Rotation = Quaternion.Look((to - from).WithY(0));
            var start = flock.Transform.Child("Start").Transform;
            var destination = flock.Transform.Child("Destination").Transform;
            destination.Position = to;
            var birds = new Transform[count];
            for (var i = 0; i < count; i++)
            {
                var (rank, side) = ((i + 1) / 2, i % 2 == 0 ? 1 : -1);
                var place =
                    new Vector3(rank * side * 0.9f, rank * 0.1f, -rank * 0.8f) + stage.Random.InsideUnitSphere * 0.15f;
                birds[i] = flock.Transform.Child("Gull", place).Transform;
                (birds[i].LocalRotation, birds[i].LocalScale) = (Quaternion.Identity, new Vector3(GullSize));
                BirdFigure.Gull(birds[i]).Speed = stage.Random.Range(0.85f, 1.15f);
            }
            Volume(flock, radius: 0.05f, height: 0.1f);
            return flock.Add(
                new FlowAnimal_FlyingBirds
                {
                    m_parentTransform = flock.Transform,
                    m_baseSpeed = speed,
                    m_birds = birds,
                    m_startMainPoint = start,
                    m_destinyMainPoint = destination,
                }
            );
        }
    }

    /// <summary>An empty home at that spot, turned that way, with the creature's object in it.</summary>
    static (Transform Home, SceneObject Creature) Homed(Stage stage, string name, Vector3 home, float yaw, float size)
    {
        var homeT = stage.Object(name + "Home", home).Transform;
        homeT.Rotation = Quaternion.Euler(0, yaw, 0);
        var creature = homeT.Child(name);
        creature.Transform.LocalScale = new Vector3(size);
        return (homeT, creature);
    }

    static FlowAnimal_Pez Fish(Stage stage, Vector3 home, Color color)
    {
        var (homeT, fish) = Homed(stage, "Pez", home, stage.Random.Range(0f, 360), FishSize);
        SwimmerFigure.Fish(fish, color.Shaded(stage.Random.Range(0.9f, 1.05f)));
        Volume(fish, radius: 0.15f, height: 0.5f, Vector3.Zero);
        return fish.Add(
            new FlowAnimal_Pez
            {
                m_parentTransform = homeT,
                enableEvenIfHidden = true,
                movement_destiny = home,
            }
        );
    }

    static void Volume(SceneObject creature, float radius, float height) =>
        Volume(creature, radius, height, Vector3.Up * height / 2);

    static void Volume(SceneObject creature, float radius, float height, Vector3 center)
    {
        creature.Add(new Body { IsKinematic = true, UseGravity = false });
        creature.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = height,
                Center = center,
                IsTrigger = true,
            }
        );
    }
}
