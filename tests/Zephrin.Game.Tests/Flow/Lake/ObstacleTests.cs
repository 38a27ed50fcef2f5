/*
 * Checks what bounds and dots the lake: wall volumes, a drifting raft and the floors that tell his
 * steps their surface. A wall turns each stretch between neighbouring points into a trigger box
 * with a push vector and two ways along it, which are the vectors the boat's sensor works from.
 * The raft is shoved, frozen, thawed and hopped on, and since its motion and reports take time,
 * those tests wait before they look. CountingPuzzle is handed to the raft to record what it
 * reports.
 */
namespace Zephrin.Game.Tests;

/// <summary>The lake's walls, its rafts and its special floors.</summary>
public sealed class ObstacleTests : TrialTest<LakeTrial>
{
    public ObstacleTests() => trial.UntilTitleGone(player);

    [Fact]
    public void A_wall_of_three_points_builds_two_overlapping_volumes_that_push_away_from_the_land()
    {
        var nodes = trial.Bank.GetAllInChildren<Flow_Obstacle_Node>();
        Assert.Equal(["WallSensorTrigger0", "WallSensorTrigger1"], nodes.Select(node => node.Object.Name));
        // Each box is 5 percent longer than its stretch, which makes neighbours overlap at the
        // shared point. The first stretch is 4 long, giving 4.2; the second is the square root of
        // 17, about 4.12, giving about 4.33.
        Assert.Equal(4 * 1.05f, nodes[0].Require<BoxCollider>().Size.Z, 0.001f);
        Assert.Equal(MathF.Sqrt(17) * 1.05f, nodes[1].Require<BoxCollider>().Size.Z, 0.001f);
        Assert.All(nodes, node => Assert.True(node.Require<BoxCollider>().IsTrigger));

        // The first stretch runs north with the land to the east: it pushes west, and leans north and south along itself.
        var first = nodes[0];
        AssertNear(Vector3.Left, first.m_repulsionVector);
        Assert.True(Vector3.Dot(first.m_repulsionVector_B, Vector3.Forward) > 0.99f);
        Assert.True(Vector3.Dot(first.m_repulsionVector_A, Vector3.Back) > 0.99f);
        // With the checks above, this bounds the lean for unit vectors: a dot over 0.99 means at
        // most about 8 degrees off the wall's line, and 0.08 to the west means at least about 4.6.
        // Following the wall either way therefore also leads off it.
        Assert.All([first.m_repulsionVector_A, first.m_repulsionVector_B], way => Assert.True(way.X < -0.08f));
    }

    [Theory]
    [InlineData(1, 0, "right points at the center")]
    [InlineData(0, 1, "the center lies straight ahead, a tie")]
    public void A_node_pushes_to_its_left_when_its_right_is_no_nearer_the_way_away(float x, float z, string _)
    {
        // A new node is unturned, so its right is +X. The point (1, 0, 0) lies on that side and
        // the push goes left; (0, 0, 1) is equally far from both sides, and the tie also goes
        // left.
        var node = new SceneObject("Node").Add<Flow_Obstacle_Node>();
        node.CalculateRepulsionVector(new(x, 0, z));
        AssertNear(Vector3.Left, node.m_repulsionVector);
    }

    [Fact]
    public void A_hidden_wall_loses_its_volumes_and_comes_back_once_however_often_it_is_shown()
    {
        trial.Bank.Hide();
        // The volumes are looked for a frame after Hide, when their removal has taken effect.
        player.Frames(1);
        Assert.Empty(trial.Bank.GetAllInChildren<Flow_Obstacle_Node>());
        Assert.False(trial.Bank.hasCreatedColliders);
        trial.Bank.ShowAgain();
        trial.Bank.ShowAgain();
        // The second ShowAgain must add nothing: two volumes, not four.
        Assert.Equal(2, trial.Bank.GetAllInChildren<Flow_Obstacle_Node>().Length);

        // One point makes no stretch, so the wall counts as built and yet has no volumes.
        var lone = new SceneObject("Lone").Add(new Flow_Obstacle { nodes = [Vector3.Zero] });
        player.Frames(1);
        Assert.True(lone.hasCreatedColliders);
        Assert.Empty(lone.GetAllInChildren<Flow_Obstacle_Node>());
    }

    [Fact]
    public void A_shoved_raft_drifts_home_once_the_shove_is_over()
    {
        var raft = trial.Raft;
        var home = raft.startPoint;
        var pusher = new SceneObject("Prow") { Layer = Layers.AuxLayer2 };
        pusher.Transform.Position = home + new Vector3(-2, 0, 0.3f);
        // Being kinematic, the prow goes where its transform is put and the raft cannot push it
        // back.
        pusher.Add(new Body { IsKinematic = true });
        pusher.Add(new BoxCollider { Size = new(1, 0.2f, 1) });
        // Small steps keep the prow in contact instead of jumping it through the raft. Forty of
        // 0.08 make 3.2, taking its middle from 2 west of home to 1.2 east of it.
        for (var i = 0; i < 40; i++)
        {
            pusher.Transform.Position += Vector3.Right * 0.08f;
            player.Frames(1);
        }
        var shoved = raft.m_rigidbody.Transform.Position;
        Assert.True(shoved.X - home.X > 0.6f, $"the raft stayed at {shoved}");
        // The shove must not lift or sink the raft.
        Assert.Equal(home.Y, shoved.Y, 0.001f);

        // The prow backs off, and the contact ends.
        pusher.Transform.Position += Vector3.Left * 3;
        player.Wait(8);
        // Home is within a tenth; what is left of the shove may carry it a little past that.
        Assert.InRange(Vector3.Distance(raft.m_rigidbody.Transform.Position, home), 0, 0.15f);
    }

    [Fact]
    public void Snow_stills_the_bobbing_and_turns_the_raft_home_and_a_thaw_floats_it_from_where_it_lies()
    {
        var raft = trial.Raft;
        raft.NewStatusIsFrozen(false);
        // The raft must be seen bobbing first, or finding it still after the snow would prove
        // nothing.
        player.Wait(1.2f);
        Assert.NotEqual(0, raft.m_movable3d.LocalPosition.Y);

        raft.Transform.Rotation = Quaternion.Euler(0, 40, 0);
        raft.NewStatusIsFrozen(true);
        Assert.True(raft.m_rigidbody.IsKinematic && raft.m_boxTrigger!.IsTrigger);
        player.Wait(1.1f);
        Assert.Equal(Vector3.Zero, raft.m_movable3d.LocalPosition);
        player.Wait(2);
        // About three seconds after the freeze the angle must lie strictly inside the 40 degrees
        // it was given, which shows a gradual turn, neither unstarted nor done in one jump.
        Assert.InRange(raft.Transform.Rotation.AngleTo(raft.startRotation), 1, 39);
        player.Wait(3);
        Assert.True(raft.Transform.Rotation.AngleTo(raft.startRotation) < 0.5f);

        // The nudge is five times the tolerance below, so a thaw that put the raft back at its
        // starting point would fail.
        raft.Transform.Position += Vector3.Right * 0.05f;
        var standing = raft.Transform.Position;
        raft.NewStatusIsFrozen(false);
        Assert.False(raft.m_rigidbody.IsKinematic || raft.m_boxTrigger.IsTrigger);
        AssertNear(standing, raft.Transform.Position, 0.01f);
    }

    [Fact]
    public void A_puzzle_raft_reports_each_hop_a_moment_after_it_and_a_plain_one_reports_none()
    {
        var puzzle = new CountingPuzzle();
        var raft = trial.Raft;
        (raft.m_SeedEmitter, raft.isPartOfSeedEmitter) = (puzzle, true);
        raft.PersoJumpedThis();
        player.Wait(0.2f);
        // The report is still pending 0.2 seconds after the hop. The second hop follows at 0.4,
        // and by 0.8 both have arrived, one event for each.
        Assert.Empty(puzzle.Events);
        player.Wait(0.2f);
        raft.PersoJumpedThis();
        player.Wait(0.4f);
        Assert.Equal([(raft.Object, 1), (raft.Object, 1)], puzzle.Events);

        // The emitter stays assigned, so it is the flag alone that silences the raft.
        raft.isPartOfSeedEmitter = false;
        raft.PersoJumpedThis();
        player.Wait(0.5f);
        Assert.Equal(2, puzzle.Events.Count);
    }

    [Theory]
    [InlineData(Flow_SpecialFloor.kindOfFloor.ice, 700)]
    [InlineData(Flow_SpecialFloor.kindOfFloor.water, 710)]
    [InlineData(Flow_SpecialFloor.kindOfFloor.hard1, 720)]
    public void A_special_floor_names_its_kind_by_its_identifier(Flow_SpecialFloor.kindOfFloor kind, int identifier) =>
        Assert.Equal(identifier, Flow_SpecialFloor.IdentifierOf(kind));

    [Fact]
    public void The_planks_sound_as_wood_and_the_pond_is_ice_only_once_frozen()
    {
        // First throws if no tile lies at this spot, so a changed stage fails here and not at the
        // surface check.
        var planks = trial
            .Stage.Path.GetAllInChildren<SenderoTile>()
            .First(tile => tile.Spot.X == -118 && tile.Spot.Z == 1);
        player.Leap(planks).UntilRest();
        Assert.Equal(Personaje.SurfacesMat.specialone, player.Hero.materialFloor);
        player.Leap(trial.Start).UntilRest();
        Assert.Equal(Personaje.SurfacesMat.regular, player.Hero.materialFloor);

        var pond = trial.Water[40].Spot;
        // He is set down directly, since a tap on open water brings no leap.
        player.Hero.Transform.Position = pond;
        player.Frames(2);
        Assert.Equal(Personaje.SurfacesMat.regular, player.Hero.materialFloor);
        trial.Script.isWaterFrozen = true;
        // Freezing the water does not change the floor he already stands on. He is lifted clear
        // for two frames and put back so that he meets the pond anew.
        player.Hero.Transform.Position = pond + Vector3.Up * 2;
        player.Frames(2);
        player.Hero.Transform.Position = pond;
        player.Frames(2);
        Assert.Equal(Personaje.SurfacesMat.iceskate, player.Hero.materialFloor);
    }

    /// <summary>
    /// HandleAnEvent is the one member that does anything. The rest satisfy the interface with
    /// inert answers, and two of them hand out null despite their non-null return types, so a test
    /// that makes the raft ask for a seed needs more than this.
    /// </summary>
    sealed class CountingPuzzle : ISeedEmitter
    {
        public List<(EngineObject?, int)> Events { get; } = [];

        public void HandleAnEvent(EngineObject? sender, int value) => Events.Add((sender, value));

        public void SetIndexInFlowArray(int indexArray) { }

        public void SetInitialStatus(bool flagAsEmitted) { }

        public SO_Flow_Seed GetSOFlowSeed() => null!;

        public (int x, int y) GetCurrentEventNumberAndTotal() => (0, 1);

        public AudioClip? GetCustomAudioClip() => null;

        public Flow_Tree_Seed GetSeedFromControlador() => null!;

        public void ForceSeedEmission() { }

        public bool HasBeenLaunchedAlready() => false;
    }
}
