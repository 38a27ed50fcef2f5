/*
 * Checks that effects stop changing when the camera turns away, using one table of builders and
 * one shared theory. Each builder in Things sets up an effect and hands back a function that reads
 * one number from it; the theory watches that number in view, out of view and in view again. The
 * lantern and the column have tests of their own, because being unseen changes what they do and
 * not just whether they move. LookAway and LookBack act on the bench's camera, so their place
 * among the other calls matters.
 */
namespace Zephrin.Game.Tests;

/// <summary>Effects that rest while nobody sees them.</summary>
public sealed class OutOfViewTests : EffectBench
{
    /// <summary>
    /// The table holds recipes, not objects: nothing is built until a test calls its entry with a
    /// new prop. Drips and constellation ignore that prop and make their own object.
    /// </summary>
    static readonly Dictionary<string, Func<MeshRenderer, Func<float>>> Things = new()
    {
        ["halo lamp"] = prop =>
            Reading(prop.Object.Add(new StreetLightAlphaHalo { haloCone = prop }), () => prop.Material.Alpha),
        ["fluorescent"] = prop =>
            Reading(prop.Object.Add(new Fluorescent { caseMaterial = prop, hasToBlink = true }), () =>
                prop.Material.Alpha
            ),
        ["blinking screen"] = prop =>
            Reading(prop.Object.Add(new LightOfMaterial { isAutonomousScreen = true }), () => prop.Material.Alpha),
        ["light show"] = prop =>
            Reading(
                prop.Object.Add<LightOfMaterial>()
                    .Object.Add(new LightOfMaterialController { isAutonomous = true, blinkMode = true }),
                () => prop.Material.Alpha
            ),
        ["hovering stone"] = prop =>
            Reading(prop.Object.Add(new OscilanteVerticalYrotanteLocal { localOscilationAxis = Vector3.Up }), () =>
                prop.Transform.Position.Y
            ),
        ["drips"] = _ =>
        {
            var drips = new SceneObject("Drips").Add<LineRenderer>().Object.Add<WaterDropsGenerator>();
            return () => drips.radius;
        },
        ["fish"] = prop =>
        {
            // The prop goes under the FishManager before Fish is added, so the fish has its
            // manager as parent from the start.
            Hero(Vector3.Up * 50);
            prop.Transform.Parent = new SceneObject("Pond").Add<FishManager>().Transform;
            return Reading(prop.Object.Add<Fish>(), () => prop.Transform.Position.Z);
        },
        ["constellation"] = _ =>
        {
            var points = new SceneObject("Points").Add(new ParticleSystem { Radius = 1, StartSpeed = 0 });
            points.Object.Add(
                new ParticleLinks { lineRendererTemplate = SceneObject.Template("Link").Add<LineRenderer>() }
            );
            return () => points.GetAllInChildren<LineRenderer>().Count(line => line.Enabled);
        },
    };

    /// <summary>
    /// The theory is given just the keys and looks the builder up itself, so a new entry in Things
    /// is tested without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Things.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_rests_while_the_camera_is_away_and_resumes_when_it_is_back(string name)
    {
        var read = Things[name](Prop());
        Assert.True(Changes());
        LookAway();
        Wait(5);
        Assert.False(Changes());
        LookBack();
        Assert.True(Changes());

        // The first 30 of 240 samples are dropped so that the change-over after a camera move does
        // not count. More than two distinct values are needed, so a reading that merely jumps
        // once, from one value to another, still counts as resting.
        bool Changes() => Watch(240, read)[30..].Distinct().Count() > 2;
    }

    [Fact]
    public void A_lantern_waits_to_be_seen_then_rises_once_and_climbs_away_unseen()
    {
        LookAway();
        var lantern = Prop().Transform;
        var end = At(Vector3.Up * 3, "End");
        lantern.Object.Add(
            new ChineseLamp
            {
                thisTransf = lantern,
                startNode = new SceneObject("Start").Transform,
                endNode = end.Transform,
                m_particles = end.Add<ParticleSystem>(),
                maxLoops = 1,
                speedMultiplier = 250,
            }
        );
        Wait(2);
        Assert.Equal(Vector3.Zero, lantern.Position);
        // A single frame in view is enough to set the lantern going; the rest of the climb happens
        // unseen.
        LookBack();
        Step();
        LookAway();
        Wait(1);
        // After one second it is half way to the end node at height 3. The later 43 shows that it
        // neither stops at that node nor loops back to the start.
        Assert.Equal(1.5f, lantern.Position.Y, 0.1f);
        Wait(20);
        Assert.Equal(43, lantern.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 255)]
    [InlineData(false, false, 255)]
    public void A_column_ends_dark_or_on_its_pattern_and_unseen_always_shows_it(bool isSeen, bool keepsOn, int expected)
    {
        VertexColorScreen[] screens = [Prop().Object.Add<VertexColorScreen>(), Prop().Object.Add<VertexColorScreen>()];
        var column = Prop()
            .Object.Add(new VertexColorScreenColumn { m_listOfElements = screens, m_listOnValues = [true, false] });
        if (!isSeen)
            LookAway();
        Step();
        column.TurnOn(duration: 4, keepsOn);
        // The second screen is off in the pattern, so it can only light up during the opening
        // animation, which is skipped when unseen. Watching also uses up the frames the animation
        // needs before the final colours are read.
        Assert.Equal(isSeen, Watch(210, () => screens[1].screenisOn).Contains(true));
        Assert.Equal(
            [expected, 0],
            screens.Select(screen => Maths.RoundToInt(screen.Require<MeshRenderer>().Mesh!.Colors[^1].R * 255))
        );
    }

    /// <summary>
    /// The component argument is ignored; taking it lets an entry add the component and return its
    /// reader in one expression.
    /// </summary>
    static Func<float> Reading(Behaviour _, Func<float> read) => read;
}
