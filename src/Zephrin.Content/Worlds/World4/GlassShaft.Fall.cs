/*
 * Lays the glass floor at the top of the shaft and prepares the hero's fall through it.
 * LayGlassFloor comes first, since StageFall hangs the whole window on the deck that it stores in
 * the script. The same panes are also cut into hidden shards, which take the window's place when
 * they are activated. LightTheFall gives FallSpectacle the light that follows the hero, and that
 * behaviour scatters the shards, drives the light and hides the shards at the end.
 */
namespace Zephrin.Content;

public partial class GlassShaft
{
    /// <summary>
    /// The stone rim and the rose window both use these two numbers, so that the corners of the
    /// frame match the petals of the glass.
    /// </summary>
    const float FloorRadius = 4.75f;
    const int FloorPetals = 12;

    /// <summary>The only way on lies over a rose window in the floor.</summary>
    void LayGlassFloor(Stage stage, _C4S2_Controlador script)
    {
        var deck = script.part0_floorHole = stage.Object("Glass Floor", Vector3.Up * Top, stage.Path).Transform;
        var bridges = stage.Floor(
            Top,
            x: -12,
            z: -1,
            carrier: deck,
            map: """
                    . . . .                   f f f f f f
            . H . . . . g .                   f f F f f f f
                    . . . .                   f f f f f f
            """
        );
        // Hidden tiles fill a disc inside the rim: (4, 1) gives 17 and is in, (3, 3) gives 18 and
        // is out. At x = -4 and 4 the disc meets the ends of the bridges, which makes the floor
        // one walkable stretch.
        var glass = (
            from x in Enumerable.Range(-4, 9)
            from z in Enumerable.Range(-4, 9)
            where x * x + z * z < 18
            select stage.HiddenTile(new(x, Top, z), deck)
        ).ToArray();
        (script.part0_goToTile, FarBridge) = (bridges['g'], bridges['F']);
        // Single throws unless exactly one tile lies at the deck's centre, so the grid above has
        // to keep its (0, 0).
        script.part0_freefallTile = glass.Single(tile => tile.Spot.Approximately(deck.Position));
        // Whoever sets out for the far side gets as far as the middle.
        foreach (var tile in bridges.All('f', 'F').Concat(glass.Where(tile => tile.Spot.X >= -1)))
            tile.forceTothisTile = script.part0_freefallTile;
        // The trigger takes the three columns x = -1, 0 and 1 over the full width of the disc, so
        // no path across the glass goes round it.
        stage.Trigger([.. glass.Where(tile => MathF.Abs(tile.Spot.X) < 1.5f)], _C4S2_Controlador.FallTrigger);
        // A tap on the doorway counts as one on FarBridge, which the loop above has already
        // pointed at the middle tile.
        FarBridge.TakesTapsOnDoorway(deck.Position + Vector3.Right * 11.4f, Vector3.Right);
        stage.Hero(bridges['H'], Vector3.Right);
        DressGlassFloor(stage, deck);
        // From below it would only hide the shaft.
        deck.Object.Add(
            new Cue { When = () => script.persoT.Position.Y < Middle + 1, Then = () => deck.Object.Active = false }
        );
    }

    /// <summary>
    /// Needs part0_floorHole from LayGlassFloor. The checkpoint has to be set before Splinters
    /// reads its position.
    /// </summary>
    static void StageFall(Stage stage, _C4S2_Controlador script)
    {
        script.part0_perso_checkpoint = stage.Object("Checkpoint", Vector3.Up * (Top - 8)).Transform;
        script.part0_perso_destiny = stage.Object("Landing").Transform;
        script.audioSource = stage.Object("Glass Sounds").Add<AudioSource>();
        (script.clip_glassCrack, script.clip_glassBroken) = (GlassSounds.Crack, GlassSounds.Shatter);
        stage.Camera.Object.Add(new StreakBlur { pass = new Material(GlassShaders.Streaks) });
        stage.Camera.Object.Add(new MotionBlur { Amount = 0.5f });

        var whole = new Glazing(stage.Random);
        var shards = script.part0_shardsGlass = stage.Object("Shards", Vector3.Up * Top);
        var broken = new Material(GlassShaders.Shard);
        // Each pane goes once into the whole window and once, in pieces, into the shards. Both
        // stand at the height of Top, so the swap does not shift the picture.
        foreach (var (color, corners) in Glazing.Rose(FloorRadius, FloorPetals))
        {
            whole.Pane(color, corners);
            foreach (var piece in Break(corners, stage.Random))
                Shard(stage, shards.Transform, piece, color, broken);
        }
        shards.Active = false;
        var window = script.part0_floorHole.Child("Window");
        window.Show(whole.ToMesh(), new Material(GlassShaders.Clear)).CastsShadow = false;
        // The window watches the shards instead of being switched by hand, so the whole and the
        // broken glass do not stay on show together.
        window.Add(new Cue { When = () => shards.Active, Then = () => window.Active = false });

        script.particles_glass = Splinters(stage, script.part0_perso_checkpoint);
        script.part0_particlesToStop = [script.particles_glass, Specks(stage, Top, Colors.PaleRim)];
    }

    /// <summary>A wheel of light hangs behind him all the way down, and veils the galleries that he passes.</summary>
    static void LightTheFall(Stage stage, _C4S2_Controlador script, Glazing glass)
    {
        var fall = stage.Object("Fall").Transform;
        // Forward from the camera is behind the hero as the player sees him, and the wheel takes
        // the camera's rotation to face it squarely. FallSpectacle moves the parent to the hero in
        // every frame of the fall, which brings wheel and lamp along.
        var wheel = fall.Child("Radiance", Vector3.Up + Stage.CameraRotation * Vector3.Forward * 2.5f, Layers.Water)
            .Add(new SpriteRenderer { Material = new(GlassShaders.Radiance), Size = new(26) });
        wheel.Transform.Rotation = Stage.CameraRotation;
        var lamp = fall.Child("Lamp", -Away * 2).Transform.Lamp(2.5f, Colors.PaleRim, range: 7);
        fall.Object.Add(
            new FallSpectacle
            {
                Script = script,
                Ambience = stage.Ambience,
                Windows = glass.Material,
                Shine = Shine,
            }
        );

        // FallSpectacle calls this with 0 at its start, which keeps the wheel off until the fall
        // begins, and again with 0 when the light has faded.
        void Shine(float level)
        {
            (wheel.Enabled, wheel.Material.Alpha) = (level > 0, level);
            // The turn comes from height and not from time, so the wheel spins only while he moves
            // up or down. From 32 to 0 it changes by 3.84.
            wheel.Material.SetFloat("_Turn", fall.Position.Y * 0.12f);
            lamp(level * 0.9f);
        }
    }

    /// <summary>Cracks run from a point within the pane to each of its corners.</summary>
    static IEnumerable<Vector3[]> Break(Vector3[] corners, SeededRandom random)
    {
        // The point lies 40% of the way from the middle to a random corner, which makes the pieces
        // unequal. It is picked once per call, so all the triangles of a pane share it and fit
        // together.
        var origin = Maths.Lerp(Glazing.MiddleOf(corners), random.Pick(corners), 0.4f);
        // A pane of four corners gives four triangles. The modulo joins the last corner to the
        // first.
        return corners.Select((corner, i) => new[] { origin, corner, corners[(i + 1) % corners.Length] });
    }

    /// <summary>
    /// The corners are taken relative to the piece's own middle and the object is placed there, so
    /// that it tumbles about itself and not about the centre of the floor. It is kinematic and
    /// hangs in place until released, which is the sign that FallSpectacle waits for.
    /// </summary>
    static void Shard(Stage stage, Transform parent, Vector3[] corners, Color color, Material material)
    {
        var middle = Glazing.MiddleOf(corners);
        var shard = parent.Child("Shard", middle, Layers.AuxLayer1);
        var mesh = new Glazing(stage.Random).Pane(color, [.. corners.Select(corner => corner - middle)]).ToMesh();
        shard.Show(mesh, material).CastsShadow = false;
        shard.Add(new SphereCollider { Radius = 0.2f });
        // The air holds them back to about the pace at which he floats.
        shard.Add(
            new Body
            {
                IsKinematic = true,
                Drag = stage.Random.Range(1.35f, 1.8f),
                MaxAngularSpeed = 30,
            }
        );
    }

    /// <summary>
    /// A single burst: nothing is emitted over time and it does not loop or start by itself.
    /// MaxParticles equals Burst, so raise both together or the cap will cut the burst short.
    /// </summary>
    static ParticleSystem Splinters(Stage stage, Transform checkpoint) =>
        stage
            .Object("Splinters", checkpoint.Position)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Rate = 0,
                    Burst = 300,
                    MaxParticles = 300,
                    Box = new(11, 14, 11),
                    Direction = Vector3.Down,
                    Spread = 9,
                    StartSpeed = 22,
                    Variation = 0.45f,
                    StartLifetime = 2.6f,
                    StartSize = 0.15f,
                    FadeIn = 0.03f,
                    FadeOut = 0.2f,
                    StartColor = Colors.PaleRim,
                }
            );
}
