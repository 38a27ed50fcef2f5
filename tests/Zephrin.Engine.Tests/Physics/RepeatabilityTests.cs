/*
 * Runs a busy yard of tiles, a cable, stacked cubes and thrown bodies to check that the simulation
 * is repeatable and that a settled one allocates no memory. Play steps several apps in turn and
 * returns their final poses, which are compared exactly. BuildYard sets the scene, and its Stirrer
 * keeps it moving with numbers drawn from the app's random source, so the seed shapes the result.
 */
namespace Zephrin.Engine.Tests;

/// <summary>One seed gives one run, and an idle frame costs nothing.</summary>
public sealed class RepeatabilityTests
{
    const int Frames = 3000;

    [Fact]
    public async Task One_seed_and_one_list_of_inputs_give_the_same_poses_alone_interleaved_and_on_two_threads()
    {
        var alone = Play(7)[0];
        var interleaved = Play(7, 8, 7);
        var threaded = await Task.WhenAll(Task.Run(() => Play(7)[0]), Task.Run(() => Play(7)[0]));
        Assert.All([interleaved[0], interleaved[2], .. threaded], poses => Assert.Equal(alone, poses));
        // A different seed must end differently; otherwise the equalities above could hold for a
        // yard in which chance plays no part.
        Assert.NotEqual(alone, interleaved[1]);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var app = new App(new AppSetup { Strict = true, Scenes = [new("Yard", BuildYard)] });
        app.Step();
        // The trigger reaches 0.1 below the floor's top, since its centre is at 0.5 and its radius
        // is 0.6. It therefore overlaps a tile for as long as the cube rests there.
        var witness = Props
            .Cube(new(6, 0.5f, 6))
            .Object.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f })
            .Object.Add<Witness>();
        // With the Stirrer off, the 300 frames let the yard settle and thrown things run out
        // before the count begins.
        SceneObject.Find("Stirrer")!.Active = false;
        for (var i = 0; i < 300; i++)
            app.Step();
        var (stays, before) = (witness.Stays, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 100; i++)
            app.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Stays must have gone on during the measured frames, or the zero above would say nothing
        // about physics at work.
        Assert.True(witness.Stays > stays);
    }

    /// <summary>Steps one app for each seed, frame about, and gives the poses that each ends with.</summary>
    static Matrix4x4[][] Play(params int[] seeds)
    {
        App[] apps =
        [
            .. seeds.Select(seed => new App(
                new AppSetup
                {
                    Strict = true,
                    Seed = seed,
                    Scenes = [new("Yard", BuildYard)],
                }
            )),
        ];
        for (var frame = 0; frame < Frames; frame++)
            foreach (var app in apps)
                app.Step();
        return [.. apps.Select(Finish)];

        static Matrix4x4[] Finish(App app)
        {
            // FindAll is given no app, so the right one has to be current before its bodies are
            // looked up. The poses are copied into an array before the app is disposed.
            app.MakeCurrent();
            using (app)
                return [.. SceneObject.FindAll<Body>().Select(body => body.Transform.LocalToWorld)];
        }
    }

    static void BuildYard()
    {
        Props.Tiles(8);
        var cable = Props.Cable(new(1, 0.3f, 3), 2, links: 6);
        new SceneObject("Stirrer").Add(new Stirrer { Plug = cable[^1].Transform });
        for (var i = 0; i < 3; i++)
            Props.Cube(new(4, 0.5f + i * 1.1f, 4));
    }

    /// <summary>Waves the end of a cable about and throws things into the yard, a few at a time.</summary>
    sealed class Stirrer : Behaviour
    {
        public Transform Plug = null!;

        protected internal override void OnStart() => CallRepeatedly(1, 1, Throw);

        /// <summary>
        /// At time 0 this is (3, 0.3, 3), just where the cable's last body was built, so the plug
        /// starts without a jump.
        /// </summary>
        protected internal override void OnUpdate() =>
            Plug.Position = new(3 + MathF.Sin(Time.SinceLaunch), 0.3f, 3 + MathF.Sin(Time.SinceLaunch * 2));

        void Throw()
        {
            // Repeated calls go on while their object is inactive, so the throwing has to be
            // stopped here.
            if (!IsLive)
                return;
            var start = new Vector3(3.5f, 4, 3.5f) + Random.InsideUnitSphere;
            var thing = Random.Chance(0.5f) ? Props.Cube(start) : Props.Ball(start);
            thing.AddImpulse(Random.OnUnitSphere);
            // With one throw a second and a life of 4 seconds, the number of thrown bodies stays
            // bounded.
            thing.Object.DestroyAfter(4);
        }
    }
}
