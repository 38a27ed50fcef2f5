namespace Zephrin.Content;

/// <summary>
/// The zen garden: a bed of raked sand in patches that show one shared mask, and rocks to set on their spots, ringed in
/// the untouched sand. The sand's grooves are a height field in the mask, lit by the sun across their slopes.
/// </summary>
public static class ZenGardenKit
{
    const int MaskSize = 1024;
    const int BaseSize = 256;
    const int StampSize = 64;

    /// <summary>The rake's width on the sand, in mask pixels, and its tines.</summary>
    const float RakeWidth = 84;
    const int Tines = 4;

    /// <summary>How far apart the grooves of the untouched sand lie, in shares of the bed.</summary>
    const float GroovePitch = 0.026f;

    static readonly Color Sand = Color.Hex(0xDCD0B2);
    static readonly Color Stone = Color.Hex(0x7D8288);

    /// <summary>The sand, lit across the slopes of the grooves in "_MaskTex", whose red is their height.</summary>
    public static readonly Shader SandShader = new(
        "ZenSand",
        $$"""
        uniform sampler2D _MaskTex;
        uniform float _Relief = 1.1;
        vec4 shade() {
            const float texel = {{2.5f / MaskSize}};
            float h = textureLod(_MaskTex, uv, 0.0).r;
            float du = textureLod(_MaskTex, uv + vec2(texel, 0.0), 0.0).r - textureLod(_MaskTex, uv - vec2(texel, 0.0), 0.0).r;
            float dv = textureLod(_MaskTex, uv + vec2(0.0, texel), 0.0).r - textureLod(_MaskTex, uv - vec2(0.0, texel), 0.0).r;
            vec3 slope = normalize(vec3(-du * _Relief, 1.0, -dv * _Relief));
            float sun = dot(slope, toKeyLight) - toKeyLight.y;
            vec3 paint = tinted().rgb * (0.93 + 0.07 * h);
            return vec4(fogged(lit(paint) * (1.0 + 0.9 * sun)), 1.0);
        }
        """
    );

    /// <summary>
    /// Copies the rake's stamp turned to follow the stroke. "_AngleRad" turns the stroke on the screen, from the one that
    /// runs down to the left; the garden's camera never turns, so that screen stroke is laid back onto the sand here.
    /// </summary>
    public static readonly Shader BrushShader = new(
        "ZenBrush",
        """
        uniform float _AngleRad = 0.0;
        vec4 shade() {
            const float foreshortened = 0.57735;
            vec2 unturned = vec2(-0.70711, -0.70711);
            float c = cos(_AngleRad), s = sin(_AngleRad);
            vec2 onScreen = vec2(c * unturned.x - s * unturned.y, s * unturned.x + c * unturned.y);
            vec2 onSand = normalize(vec2(onScreen.x + onScreen.y / foreshortened, onScreen.y / foreshortened - onScreen.x));
            vec2 p = uv - 0.5;
            vec2 along = vec2(dot(p, onSand), dot(p, vec2(-onSand.y, onSand.x))) + 0.5;
            return textureLod(_MainTex, along, 0.0);
        }
        """,
        Blend.Alpha
    )
    {
        IgnoresDepth = true,
    };

    public static readonly AudioClip Drag = Synth.Effect(
        "sand raked",
        seconds: 2.4f,
        s =>
            s.Hush(0, 700, 1100, 2.4f, 0.8f, attack: 0.15f, focus: 0.5f).Hush(0.3f, 2400, 1800, 1.9f, 0.3f, 0.3f, 0.4f),
        level: 0.22f,
        reverb: 0.3f
    );

    public static readonly AudioClip Tap = Synth.Effect(
        "sand tapped",
        seconds: 1.4f,
        s =>
            s.Knock(0, Note.D - Note.Octave, 0.25f, 0.5f)
                .Hush(0, 1500, 600, 0.5f, 0.6f, 0.01f, 0.6f)
                .Bell(0.05f, Note.A + Note.Octave, 1.2f, 0.2f),
        level: 0.25f,
        reverb: 0.45f
    );

    extension(Stage stage)
    {
        /// <summary>
        /// A zen garden on a level bed: sand patches (rectangles of the bed, in world x and z) sharing the bed's mask, and
        /// rocks that start at their places and are to be set on their spots, which the untouched sand rings.
        /// </summary>
        public FlowMeca_ZenGarden_Controller ZenGarden(
            Bounds bed,
            Rect[] patches,
            (Vector3 Place, Vector3 Spot, float Size)[] rocks,
            SceneObject? rocksPuzzle
        )
        {
            var ground = bed.Max.Y;
            var garden = stage.Object("ZenGarden", bed.Center.WithY(ground));
            var controller = garden.Add(
                new FlowMeca_ZenGarden_Controller
                {
                    m_baseTexture = UntouchedSand(bed, [.. rocks.Select(rock => (rock.Spot, rock.Size))]),
                    m_stampTexture = Rake(),
                    brushSize = RakeWidth,
                    m_brushMat = new Material(BrushShader),
                    m_AudioSource = garden.Add<AudioSource>(),
                    m_ClipTap = Tap,
                    m_ClipDrag = Drag,
                    m_ParticlesDust = Dust(garden, "SandDust", Sand, 10, 0.6f),
                    m_ParticlesRocks = Dust(garden, "RockDust", Stone.Towards(Sand, 0.5f), 6, 1),
                    _textureResolution = (MaskSize, MaskSize),
                    m_SeedEmitterContainer = rocksPuzzle,
                }
            );
            var sand = new Material(SandShader) { Color = Sand };
            controller.m_ZenGardenPatches = [.. patches.Select(patch => Patch(garden, bed, patch, ground, sand))];

            var margin = rocks.Max(rock => rock.Size);
            var box = garden
                .Transform.Child("RocksBox")
                .Add(new FlowBounds { Xsize = bed.Size.X - margin, Zsize = bed.Size.Z - margin });
            controller.m_ZenGardenRocks =
            [
                .. rocks.Select(
                    (rock, i) =>
                        Rock(stage, garden, rock.Place.WithY(ground), rock.Spot.WithY(ground), rock.Size, box, i)
                ),
            ];
            return controller;
        }
    }

    static FlowMeca_ZenGarden_Instance Patch(SceneObject garden, Bounds bed, Rect patch, float ground, Material sand)
    {
        var centre = new Vector3(patch.Center.X, ground, patch.Center.Y);
        var part = garden.Transform.Child("SandPatch", layer: Layers.TouchMechanism);
        part.Transform.Position = centre;
        Vector3[] corners =
        [
            new(patch.X, ground, patch.Y),
            new(patch.X, ground, patch.Y + patch.Height),
            new(patch.X + patch.Width, ground, patch.Y + patch.Height),
            new(patch.X + patch.Width, ground, patch.Y),
        ];
        var mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => corner - centre)],
            Uvs =
            [
                .. corners.Select(corner => new Vector2(
                    (corner.X - bed.Min.X) / bed.Size.X,
                    (corner.Z - bed.Min.Z) / bed.Size.Z
                )),
            ],
            Colors = [.. corners.Select(_ => Color.White)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        part.Show(mesh, sand);
        part.Add(new MeshCollider { Mesh = mesh });
        return part.Add<FlowMeca_ZenGarden_Instance>();
    }

    static FlowMeca_ZenGarden_Rock Rock(
        Stage stage,
        SceneObject garden,
        Vector3 place,
        Vector3 spot,
        float size,
        FlowBounds box,
        int number
    )
    {
        var rock = garden.Transform.Child($"ZenRock{number}", layer: Layers.TouchMechanism);
        rock.Transform.Position = place;
        rock.Add(
            new SphereCollider
            {
                Radius = size * 0.55f,
                Center = Vector3.Up * size * 0.35f,
                IsTrigger = true,
            }
        );
        var stone = rock.Transform.Child("Stone");
        var mesh = new MeshBuilder(stage.Random.Range(0, int.MaxValue));
        var shade = 0.9f + 0.08f * number;
        mesh.Rock(Vector3.Up * size * 0.28f, new Vector3(size, size * 0.7f, size * 0.85f), Stone.Shaded(shade));
        mesh.Rock(
            new Vector3(size * 0.28f, size * 0.1f, -size * 0.2f),
            new Vector3(0.45f, 0.3f, 0.4f) * size,
            Stone.Shaded(shade * 0.92f)
        );
        stone.Show(mesh.ToMesh());
        var mark = garden.Transform.Child($"ZenSpot{number}");
        mark.Transform.Position = spot;
        return rock.Add(
            new FlowMeca_ZenGarden_Rock
            {
                m_3DElement = stone.Transform,
                m_DestinyPoint = mark.Transform,
                m_BoundsForRock = box,
            }
        );
    }

    /// <summary>Straight grooves along the bed, and rings round the spots where the rocks belong.</summary>
    /// <remarks>Each ring is as wide as its rock, so that the player can tell which rock goes where.</remarks>
    static Texture UntouchedSand(Bounds bed, (Vector3 Spot, float Size)[] spots)
    {
        var rings = spots
            .Select(spot =>
                (
                    Middle: new Vector2((spot.Spot.X - bed.Min.X) / bed.Size.X, (spot.Spot.Z - bed.Min.Z) / bed.Size.Z),
                    Inner: spot.Size * 0.62f / bed.Size.X
                )
            )
            .ToArray();
        var pixels = new Color[BaseSize * BaseSize];
        for (var row = 0; row < BaseSize; row++)
        for (var column = 0; column < BaseSize; column++)
        {
            var at = new Vector2(column + 0.5f, row + 0.5f) / BaseSize;
            var furrow = at.Y / GroovePitch;
            foreach (var (middle, inner) in rings)
            {
                var (away, outer) = (Vector2.Distance(at, middle), inner + 3 * GroovePitch);
                if (away >= outer + GroovePitch)
                    continue;
                var round = away < inner ? 0.5f : (away - inner) / GroovePitch;
                furrow = Maths.Lerp(round, furrow, Maths.SmoothStep(outer, outer + GroovePitch, away));
            }
            pixels[row * BaseSize + column] = Height(Groove(furrow));
        }
        return new Texture(BaseSize, BaseSize) { Pixels = pixels, Name = "UntouchedSand" };
    }

    /// <summary>
    /// The rake's print: a band across the stroke, as a rake's head is, with its tines' grooves running along the stroke.
    /// A band turned a little from one print to the next moves its grooves sideways hardly at all, where a round print
    /// would smear them, so a slow and wavering finger still draws clean grooves.
    /// </summary>
    static Texture Rake()
    {
        var pixels = new Color[StampSize * StampSize];
        for (var row = 0; row < StampSize; row++)
        for (var column = 0; column < StampSize; column++)
        {
            var at = new Vector2(column + 0.5f, row + 0.5f) / StampSize - new Vector2(0.5f);
            var band = 1 - Maths.SmoothStep(0.05f, 0.1f, MathF.Abs(at.X));
            var ends = 1 - Maths.SmoothStep(0.36f, 0.49f, MathF.Abs(at.Y));
            pixels[row * StampSize + column] = Height(Groove((at.Y + 0.5f) * Tines)).WithAlpha(band * ends);
        }
        return new Texture(StampSize, StampSize) { Pixels = pixels, Name = "Rake" };
    }

    /// <summary>A furrow's height across it: broad, rounded ridges and narrower troughs.</summary>
    static float Groove(float furrows)
    {
        var wave = 0.5f + 0.5f * MathF.Cos(furrows * MathF.Tau);
        return MathF.Sqrt(wave);
    }

    static Color Height(float height) => new(height, height, height);

    static ParticleSystem Dust(SceneObject garden, string name, Color color, int burst, float size) =>
        garden
            .Transform.Child(name)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0,
                    Rate = 0,
                    Burst = burst,
                    StartColor = color.WithAlpha(0.55f),
                    StartSpeed = 0.35f,
                    StartSize = 0.12f * size,
                    StartLifetime = 0.9f,
                    Spread = 70,
                    Radius = 0.15f * size,
                    Acceleration = Vector3.Down * 0.4f,
                    MaxParticles = 40,
                }
            );
}
