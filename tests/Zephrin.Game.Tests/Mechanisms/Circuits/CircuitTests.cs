/*
 * Plays a stage of coils, wires, a plug and a door through a simulated player, and checks how
 * power spreads from a source along chains of circuit nodes. The coil tests carry boxes about, let
 * simulated time pass, and only then read nodes, sounds and the codes that the script received.
 * The path test instead builds bare nodes and calls the master node directly, so its result needs
 * no frames. The arc test steps single frames in order to sample a line that changes as it runs.
 */
namespace Zephrin.Game.Tests;

/// <summary>Coils, and the paths that their power takes.</summary>
public sealed class CircuitTests : TrialTest<CoilsTrial>
{
    Stage Stage => trial.Stage;

    [Fact]
    public void A_tesla_box_arcs_while_it_is_carried_and_powers_the_socket_only_once_it_is_set_down()
    {
        var (source, coil) = (trial.Source.Require<ElectroTesla>(), trial.First.m_electroTesla);
        var glow = trial.Wire[0].rend_relatedCircuit!.Material;
        Assert.Equal(0, source.m_LightBolt!.Length);

        player.Take(trial.First).Walk(Stage['p']).Wait(1);
        Assert.True(trial.First.Transform.Position.WithY(0).Approximately(Stage['p'].Spot));
        // The pair is crossed: the source's bolt must end at the coil and the coil's bolt at the
        // source.
        Assert.Equal((coil.Object, source.Object), (source.m_LightBolt.EndObject, coil.m_LightBolt!.EndObject));
        Assert.NotEqual(0, source.m_LightBolt.Length);
        Assert.True(coil.mAudioSource!.IsPlaying && coil.particles_ions.IsPlaying);
        // An arc alone is not enough: while the box is in his hands the plug has sent the script
        // nothing.
        Assert.Empty(trial.Script.CodesOf(CoilsTrial.PlugId));

        // Until returns as soon as the plug is on, so the box must already have come to rest,
        // while the wire's glow is still fading in. Half a second later the glow is full.
        player.Hold().Until(() => trial.Plug.isOn);
        Assert.False(trial.First.isMoving || trial.First.isBeingCorrected);
        Assert.InRange(glow.Color.A, 0.01f, 0.5f);
        player.Wait(0.5f);
        Assert.Equal(1, glow.Color.A);
        // Distinct lets a repeated 1 pass but would still show a 0, so the power may not flicker.
        Assert.Equal([1], trial.Script.CodesOf(CoilsTrial.PlugId).Distinct());
        // The source, the coil's top and foot, the socket, three runs of wire.
        Assert.Equal(7, trial.Puddle.indexOfConnection);
    }

    [Fact]
    public void Carrying_the_box_away_darkens_all_beyond_it_and_leaves_the_source_alight()
    {
        player.Take(trial.First).SetDownOn(Stage['p']).Until(() => trial.Door.Openness > 0.95f);
        player.Take(trial.Second).SetDownOn(Stage['W']).Until(() => trial.Last.isOn);
        player.Take(trial.First).Walk(Stage['a']).Wait(1);

        // Comparing with a list of one node also fails if any other node in the surroundings is
        // still on.
        Assert.Equal(
            [trial.Source],
            Stage.Surroundings.GetAllInChildren<ElectroCircuitNode>().Where(node => node.isOn)
        );
        Assert.False(trial.First.m_electroTesla.isOn || trial.Second.m_electroTesla.mAudioSource!.IsPlaying);
        Assert.Null(trial.Source.Require<ElectroTesla>().m_LightBolt!.EndObject);
        Assert.Equal(0, trial.Wire[0].rend_relatedCircuit!.Material.Color.A);
        Assert.Equal(0, trial.Script.CodesOf(CoilsTrial.LastId)[^1]);

        // The second box was left where it stood, so putting back the first alone must bring the
        // whole chain up again within a second.
        player.SetDownOn(Stage['p']).Until(() => trial.Last.isOn, seconds: 1);
    }

    [Fact]
    public void A_foot_stays_in_the_water_until_it_has_left_the_last_of_its_volumes()
    {
        player.Take(trial.First).SetDownOn(Stage['p']).Until(() => trial.Door.Openness > 0.95f);
        player.Take(trial.Second).SetDownOn(Stage['W']).Take(trial.Second).Walk(Stage['x']);
        Assert.True(trial.Second.m_electroTesla.isOn);
        player.Walk(Stage['b']);
        Assert.False(trial.Second.m_electroTesla.isOn);
        // The puddle does not depend on the second box; it stays powered after that box's foot has
        // left it.
        Assert.True(trial.Puddle.isOn);
    }

    [Fact]
    public void A_path_goes_on_to_the_nearest_contact_and_only_a_primary_path_branches_to_the_others()
    {
        // Each number is a place on the X axis, so distances are plain differences. From the fork
        // at 1, near is 1 away and far is 4; from far at 5, beyond is 1 away and dropped is 4.
        var (master, fork, far, near, beyond, dropped, wired) = (
            Node(0),
            Node(1),
            Node(5),
            Node(2),
            Node(6),
            Node(9),
            Node(20)
        );
        master.hardLinkTo = [Node(30)];
        (master.arrayOfContacts, fork.arrayOfContacts) = ([fork], [master, far, near]);
        (far.arrayOfContacts, far.hardLinkTo) = ([fork, dropped, beyond], [wired]);
        // The contacts were set by hand beforehand, so this one call has to find every path.
        master.Master_AddedNode(fork);

        // The primary path goes from the fork to near, its closest contact, and the fork then
        // branches to far. That branch goes on only to its own closest contact, beyond, which
        // leaves dropped dark, while far's hard link to wired still gets a path of its own.
        Assert.Equal(
            [
                [master, fork, near],
                [master, fork, far, beyond],
                [master, fork, far, wired],
            ],
            master.m_Circuits.Select(path => path.nodes)
        );
        Assert.False(dropped.isOn || master.hardLinkTo[0].isOn);

        // Cut off from the fork, the far node comes back by another way.
        (fork.arrayOfContacts, near.hardLinkTo, far.hardLinkTo) = ([master, near], [far], []);
        master.Master_RemovedNode(far);
        // The new way is master 0, fork 1, near 2, far 3. Wired goes dark because far no longer
        // links to it.
        Assert.Equal((true, 3, false), (far.isOn, far.indexOfConnection, wired.isOn));

        ElectroCircuitNode Node(float x) =>
            Stage
                .Object("Node", Vector3.Right * x)
                .Add(new ElectroCircuitNode { nodeType = ElectroCircuitNode.typeOfNode.floorwire });
    }

    [Fact]
    public void An_arc_trembles_between_its_horns_with_now_and_then_a_leap_and_is_gone_when_off()
    {
        var (arc, line) = (trial.Arc, trial.Arc.Require<LineRenderer>());
        Assert.Empty(line.Points);
        arc.isOn = true;
        var offsets = new List<float>();
        // Leaps are rare, so the points of many single frames are pooled before anything is
        // judged.
        for (var frame = 0; frame < 150; frame++)
        {
            player.Frames(1);
            offsets.AddRange(line.Points.Select(point => point.Y - arc.startPoint.Position.Y));
        }
        // The line holds both ends and numberOfNodes points between them, which puts the last one
        // at numberOfNodes + 1.
        Assert.Equal(
            (arc.startPoint.Position, arc.endPoint.Position),
            (line.Points[0], line.Points[arc.numberOfNodes + 1])
        );
        // A peak of at least twice the low limit proves that a leap occurred. The count below it
        // keeps leaps to a twentieth of the samples at most.
        Assert.InRange(offsets.Max(), arc.lowphase_max * 2, arc.highphase_max + 0.001f);
        Assert.InRange(offsets.Count(offset => offset > arc.lowphase_max + 0.001f), 1, offsets.Count / 20);
        arc.isOn = false;
        player.Frames(1);
        Assert.Empty(line.Points);
    }
}
