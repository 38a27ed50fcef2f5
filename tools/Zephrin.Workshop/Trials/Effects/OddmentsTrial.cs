/*
 * Lines up small movers, animated surfaces and rays on numbered plinths, and tests an urn that can
 * be hidden by a mask. Build calls Movers, Surfaces and Rays and then adds the urn; all of them
 * get their places from Exhibit, which counts up plinths, so the order of the calls decides where
 * things stand. Walk checks that the movers move, then uses plate 'a' to mask the urn and plate
 * 'b' to bring it back and shear the camera.
 */
namespace Zephrin.Workshop;

/// <summary>The movers, rings, rays and surface tricks, each on a plinth, and a mask that a plate puts an urn behind.</summary>
public sealed class OddmentsTrial : EffectsTrial
{
    /// <summary>
    /// Noise from 0 to 1 scales the colour by 0.3 to 1.5 before lighting, so the darkest veins keep
    /// some colour. The offset added to uv is what makes the pattern scroll.
    /// </summary>
    static readonly Shader Marbled = new(
        "Marbled",
        """
        uniform sampler2D _NoiseText;
        vec4 shade() { return vec4(lit(_Color.rgb * (0.3 + 1.2 * texture(_NoiseText, uv + _MainTexOffset).r)), 1.0); }
        """
    );

    /// <summary>
    /// Filled by Movers during Build and read by Walk, which compares their matrices a second
    /// apart.
    /// </summary>
    readonly List<Transform> movers = [];
    /// <summary>
    /// The number of plinths handed out so far, and so the index of the next one. Exhibit alone
    /// raises it.
    /// </summary>
    int plinths;

    public MaskedObject Urn { get; private set; } = null!;

    protected override Palette Palette => Palette.World3;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Floor(
            height: 0,
            """
            # # # # # # # #
            # # # # # # # #
            # # # # # # # #
            . . . . . . . .
            H . a . b . . .
            """
        );
        stage.View(new(3.5f, 0.8f, 2), size: 4.5f);
        Movers();
        Surfaces();
        Rays();

        // The urn gets its own copy of the lit material, because masking changes the material's
        // queue and Materials.Lit itself should not change with it.
        Urn = Exhibit(
                new MeshBuilder()
                    .Lathe(default, 8, Colors.Brass, (0.15f, -0.3f), (0.32f, 0.1f), (0.14f, 0.35f), (0.2f, 0.45f))
                    .ToMesh(),
                Materials.Lit.Copy()
            )
            .Add(new MaskedObject { isOn = false });
        // Stands at the urn's own position and is scaled to surround it: the urn's profile reaches
        // a radius of 0.32 and heights from -0.3 to 0.45.
        var mask = stage.Object("Mask", Urn.Transform.Position).Show(Primitives.Cube(), Materials.Mask);
        mask.Transform.LocalScale = new(0.8f, 1, 0.8f);
        var lens = stage.Camera.Object.Add<CamMatrixControl>();
        OnStep('a', () => Urn.SetMasked(true));
        OnStep('b', () =>
        {
            Urn.SetMasked(false);
            lens.ChangeShear(0, 0.1f);
        });
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl();
        // ConvertAll makes a new list of the matrices as they are now. Whole matrices are
        // compared, so a mover that only turns counts as well.
        var before = movers.ConvertAll(mover => mover.LocalToWorld);
        player.Wait(1).Expect(movers.Zip(before).All(mover => mover.First.LocalToWorld != mover.Second));
        // Masked, the urn must be drawn after the mask, hence the higher queue; unmasked, it
        // returns to the opaque queue.
        player
            .Step("Hide the urn")
            .Walk(Stage['a'])
            .Expect(() => Urn.Require<Renderer>().Material.Queue > Materials.Mask.Queue);
        player
            .Step("Bring it back")
            .Walk(Stage['b'])
            .Expect(() => Urn.Require<Renderer>().Material.Queue == Shader.OpaqueQueue);
        // Plate 'b' has sheared the camera by now, so this walk tests that a tile is still found
        // under the changed view.
        player
            .Step("Taps still land in the sheared picture")
            .Walk(Stage['H'])
            .Expect(() => player.Hero.actualTile == Stage['H']);
    }

    void Movers()
    {
        Behaviour[] kinds =
        [
            new OscilanteEnX { amplitude = 0.2f },
            new OscilanteEnZeta { amplitude = 0.2f },
            new OscilanteVertical { amplitude = 0.1f },
            new OscilanteRotanteLocal { amplitude = 30 },
            new OscilanteVerticalYrotanteLocal { localOscilationAxis = Vector3.Up, velRotY = 60 },
            new RotateAround(),
        ];
        var stone = new MeshBuilder().Box(default, new(0.4f), Palette.Accent.Glowing(0.3f)).ToMesh();
        foreach (var kind in kinds)
            movers.Add(Exhibit(stone).Add(kind).Transform);
        // The last entry is the RotateAround exhibit, so the needle rides on a turning stone.
        // Adding another kind after it would move the needle.
        movers[^1]
            .Model("Needle", new MeshBuilder().Beam(Vector3.Up * 0.3f, new(0, 0.3f, 0.5f), 0.06f, Colors.Brass))
            .Object.Add<FaceAlwaysTo>();
    }

    void Surfaces()
    {
        // Two marbles scroll by different means: this one by a component of its own, the next by a
        // controller that is pointed at it through objetosOffset.
        Marble().Add(new OffsetTexture { speedX = 0.1f });
        var scrolled = Marble();
        scrolled.Add<SphereMirror>();
        scrolled.Add(
            new OffsetTextureController
            {
                objetosOffset = scrolled.Transform,
                speedY = 0.1f,
                modifyWithCamera = true,
            }
        );
        Exhibit(Primitives.Quad(), Materials.Flat(Color.White))
            .Add(new Coloreador { mColors = [Colors.Pink, Colors.Cyan] });
        var graded = Exhibit(Primitives.Sphere());
        graded.Add(new MascaraTriangulos { color1 = Colors.Pink, color2 = Colors.Amber });
        graded.Add<OwnInstanceMat>();

        // Creates a new material on each call, so the two marbles do not share one and can scroll
        // apart.
        SceneObject Marble() =>
            Exhibit(Primitives.Sphere(), new Material(Marbled) { Color = Palette.Accent })
                .Add(
                    new PaintNoise
                    {
                        pixWidth = 32,
                        pixHeight = 32,
                        scale = 6,
                    }
                )
                .Object;
    }

    void Rays()
    {
        var emitter = new MeshBuilder().Ball(default, 0.15f, Colors.Cyan.Glowing()).ToMesh();
        var source = Exhibit(emitter);
        Stage.Line(source.Transform, source, source.Transform.Child("Tip", Vector3.Up * 2.5f), Colors.Cyan).bamboleo =
            true;
        Stage.AscendingRing(source.Transform, Colors.Cyan, height: 2.5f).ShowRing();
        // This Exhibit call takes the next plinth, so the wave rings stand beside the line and
        // ascending ring and not on the same spot.
        Stage.WaveRings(Exhibit(emitter).Transform, Vector3.Up * 2.5f, Colors.Cyan);
    }

    SceneObject Exhibit(Mesh mesh, Material? material = null)
    {
        const int Row = 7;
        // Seven plinths fill a row, and the next row starts two units nearer. The index is read
        // for x before plinths++ raises it in z. The urn, with index 12, gets x = 5 * 1.15 = 5.75
        // and z = 4 - 1 * 2 = 2. Index 14 would start a third row at z = 0, on the hero's own row.
        var foot = new Vector3(plinths % Row * 1.15f, 0, 4 - plinths++ / Row * 2);
        Stage.Pillar(foot, height: 0.4f, width: 0.4f);
        return Stage.Object("Exhibit", foot + Vector3.Up * 1.1f).Show(mesh, material).Object;
    }
}
