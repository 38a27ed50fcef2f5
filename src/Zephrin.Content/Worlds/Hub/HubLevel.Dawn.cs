/*
 * Builds the dawn under one object, which it hands to the script together with the materials,
 * clouds, stars, plants and petals in it. Sky, glitter, clouds and stars hang from a Horizon child
 * turned 45 degrees, so their places are given along the picture. Stars and BareTree read their
 * materials back through Script, so these must be set first, on the same object that PrepareDawn
 * was given. Trunks go to the stage's surroundings, apart from the dawn, while their boughs belong
 * to it and grow through ScalableElement.
 */
namespace Zephrin.Content;

public sealed partial class HubLevel
{
    /// <summary>The sky stands beyond the top of the picture, until the camera rises to it.</summary>
    const float Horizon = 24;

    static readonly Color Petal = Color.Hex(0xFFB6C8);

    void PrepareDawn(Stage stage, _C0S0_Controlador script)
    {
        var dawn = (script.go_dawnAssets = stage.Object("Dawn")).Transform;
        var horizon = dawn.Child("Horizon", Seen(0, Horizon, WaterLevel)).Transform;
        horizon.EulerAngles = new Vector3(0, 45, 0);
        horizon
            .Model("Sky", Sheet(new(-30, 0, 0), new(30, 30, 0)), script.mat_sky = new Material(HubShaders.Sky))
            .CastsShadow = false;
        horizon
            .Model(
                "Glitter",
                Sheet(new(-8, 0.02f, -34), new(8, 0.02f, 0)),
                script.mat_water = new Material(HubShaders.Glitter)
            )
            .Object.Layer = Layers.Water;
        // Reads the very material that the script holds as mat_sky, so the light follows whatever
        // dawn progress is set on it.
        dawn.Object.Add(new Daybreak { Sky = script.mat_sky });

        // Foam lies 0.03 and the shadow 0.02 over the water: level surfaces in one plane would
        // flicker against each other.
        var foam = new MeshBuilder().Ring(Vector3.Up * (WaterLevel + 0.03f), 6.2f, 8.3f, Color.White);
        dawn.Model("Foam", foam, script.mat_foam = new Material(HubShaders.Foam)).Object.Layer = Layers.Water;
        var shadow = new MeshBuilder().Face(
            Color.White,
            MeshBuilder.Circle(Seen(0, -2.6f, WaterLevel + 0.02f), 6.9f, 22)
        );
        dawn.Model("Shadow", shadow, script.mat_shadow_dawn = Materials.Flat(Color.Hex(0x2A2450))).Object.Layer =
            Layers.Water;

        (script.cloud_left_front, script.cloud_left_back) = (
            Cloud(horizon, new(-5.5f, 3.6f, -1.6f), upIsLeft: true),
            Cloud(horizon, new(-4.6f, 8.6f, -0.8f), upIsLeft: false)
        );
        (script.cloud_right_front, script.cloud_right_back) = (
            Cloud(horizon, new(6, 2.6f, -1.7f), upIsLeft: false),
            Cloud(horizon, new(5.2f, 6.6f, -0.9f), upIsLeft: false)
        );
        // One material serves all 48 stars, three groups of 16, and starts them unseen at alpha 0.
        // It must exist before the first call of Stars.
        script.mat_referenceStars = new Material(HubShaders.Star) { Alpha = 0 };
        (script.stars_dawn_A, script.stars_dawn_B, script.stars_dawn_C) = (
            Stars(stage, horizon),
            Stars(stage, horizon),
            Stars(stage, horizon)
        );

        (script.mat_trunk, script.mat_trees1) = (new Material(HubShaders.Ground), new Material(HubShaders.Blossom));
        // The two at the back stay short of the top of the picture, leafless or in blossom.
        (script.ramas_tree1, script.ramas_tree2) = (
            BareTree(stage, dawn, Seen(-5.9f, 2.4f), 3.6f),
            BareTree(stage, dawn, Seen(-3, 5.4f), 4.3f)
        );
        (script.ramas_tree3, script.ramas_tree4) = (
            BareTree(stage, dawn, Seen(3, 5.6f), 4.4f),
            BareTree(stage, dawn, Seen(6, 0.4f), 3.2f)
        );
        script.grass_pack1 =
        [
            .. Enumerable
                .Range(0, 36)
                .Select(i =>
                    Growing(dawn, OnRim(i * 47, stage.Random.Range(4f, 6.3f), -0.07f), Flowers(i), Materials.Lit)
                ),
        ];
        (script.particle_leaves, script.particle_leavesTop) = (
            Petals(dawn, Seen(0, 2, 4.5f)),
            Petals(dawn, Seen(-2, 8, 13))
        );
    }

    /// <summary>
    /// Equal Z in both corners gives an upright sheet, as for the sky, and equal Y a level one, as
    /// for the glitter: the far edge takes Y and Z from upperRight, the near or lower one from
    /// lowerLeft.
    /// </summary>
    static MeshBuilder Sheet(Vector3 lowerLeft, Vector3 upperRight) =>
        new MeshBuilder().Face(
            Color.White,
            lowerLeft,
            upperRight.WithX(lowerLeft.X),
            upperRight,
            lowerLeft.WithX(upperRight.X)
        );

    /// <summary>A cloud drifts along its own up axis, so it lies on its side.</summary>
    static Transform Cloud(Transform horizon, Vector3 place, bool upIsLeft)
    {
        // The seed is the squared distance cut to a whole number, so a place yields the same cloud
        // on each run. Both front clouds come to 45 and draw the same random numbers.
        var mesh = new MeshBuilder((int)place.LengthSquared());
        for (var puff = -3; puff <= 3; puff++)
        {
            // Seven puffs, from about 1.5 in the middle down to about 0.6 at either end.
            var size = 1.5f - 0.3f * Math.Abs(puff) + mesh.Random.Range(-0.15f, 0.15f);
            // The shift along X changes sign with the turn below, so in the finished cloud it
            // points upwards either way, and furthest for the largest puffs.
            mesh.Rock(
                new(size * (upIsLeft ? 0.2f : -0.2f), puff * 0.75f, mesh.Random.Range(-0.2f, 0.2f)),
                new(size * 0.75f, size * 1.6f, size),
                Color.Hex(0xFFD9D0)
            );
        }
        var cloud = horizon.Model("Cloud", mesh, Materials.Shared(HubShaders.Cloud));
        cloud.CastsShadow = false;
        cloud.Transform.SetLocalPose(place, Quaternion.Euler(0, 0, upIsLeft ? 90 : -90));
        return cloud.Transform;
    }

    SceneObject Stars(Stage stage, Transform horizon)
    {
        var group = horizon.Child("Stars");
        for (var star = 0; star < 16; star++)
            group
                .Transform.Child("Star", new(stage.Random.Range(-15f, 15), stage.Random.Range(7.5f, 12.6f), -0.3f))
                .Add(
                    new SpriteRenderer
                    {
                        Material = Script.mat_referenceStars,
                        Size = new Vector2(stage.Random.Range(0.18f, 0.42f)),
                    }
                );
        return group;
    }

    /// <summary>It stands leafless through the night. Answers the boughs in blossom that the dawn grows on it.</summary>
    ScalableElement[] BareTree(Stage stage, Transform dawn, Vector3 foot, float height)
    {
        var (trunk, bark) = (new MeshBuilder((int)(height * 10)), Colors.Wood.Towards(stage.Palette.Stone, 0.35f));
        var fork = foot + new Vector3(0.1f, height * 0.5f, 0);
        trunk.Tube(
            [foot + Vector3.Down * 0.2f, foot + new Vector3(-0.06f, height * 0.25f, 0.04f), fork],
            0.1f,
            bark,
            sides: 5
        );
        // For a height of 4 the fork is at 2, four tips circle above it at 3 with a radius of
        // 0.76, and a fifth stands at 4. Each tip gets a bough, so a tree answers five elements.
        var tips = MeshBuilder
            .Circle(fork + Vector3.Up * height * 0.25f, height * 0.19f, 4, height)
            .Append(foot + Vector3.Up * height)
            .ToArray();
        // The middle point drops 0.14 below the straight line, which bends the branch.
        foreach (var tip in tips)
            trunk.Tube([fork, Maths.Lerp(fork, tip, 0.6f) + Vector3.Down * 0.14f, tip], 0.04f, bark, sides: 4);
        stage.Surroundings.Model("Bare tree", trunk, Script.mat_trunk);
        return Array.ConvertAll(tips, tip => Growing(dawn, tip, Bough(tip), Script.mat_trees1));

        MeshBuilder Bough(Vector3 tip)
        {
            var bough = new MeshBuilder((int)(tip.LengthSquared() * 10));
            for (var cluster = 0; cluster < 3; cluster++)
                bough.Rock(
                    bough.Random.InsideUnitSphere * height * 0.12f,
                    new Vector3(1, 0.8f, 1) * height * 0.27f,
                    Petal.Towards(Color.White, cluster * 0.2f)
                );
            return bough;
        }
    }

    static MeshBuilder Flowers(int seed)
    {
        var tuft = new MeshBuilder(seed).Grass(Vector3.Zero, Color.Hex(0x7CC060), height: 0.6f, blades: 8);
        // The seed also picks the accent, wrapping round when there are more tufts than colours.
        foreach (var head in MeshBuilder.Circle(Vector3.Up * 0.5f, 0.2f, 3, seed))
            tuft.Ball(head, 0.07f, Accents[seed % Accents.Length].Glowing(0.5f), sides: 5);
        return tuft;
    }

    static ScalableElement Growing(Transform parent, Vector3 place, MeshBuilder mesh, Material material)
    {
        var plant = parent.Model("Plant", mesh, material);
        // The mesh is built round its own origin and moved here afterwards, so that scaling the
        // plant's transform grows it out of this spot and does not shift it.
        plant.Transform.Position = place;
        return plant.Object.Add(new ScalableElement { scalableParent = plant.Transform });
    }

    /// <summary>
    /// Nothing falls until the system is told to play; at 7 a second for 8 seconds, about 56 petals
    /// then drift at once.
    /// </summary>
    static ParticleSystem Petals(Transform parent, Vector3 place) =>
        parent
            .Child("Petals", place)
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    PlaysOnEnable = false,
                    Rate = 7,
                    Box = new(13, 2, 13),
                    Direction = Seen(1, 0, -0.7f),
                    StartSpeed = 0.9f,
                    StartLifetime = 8,
                    StartSize = 0.2f,
                    StartColor = Petal,
                    Wander = 0.5f,
                }
            );
}
