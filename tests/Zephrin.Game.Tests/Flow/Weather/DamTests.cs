/*
 * Covers the dam's puzzle from single presses to the open dam and its return after a restart.
 * Press sends the same messages to the controller that the buttons and plate use, and Nodes reads
 * back where the three sliders stand. The order of presses decides the outcome, because each
 * slider's move depends on the others. Setting the sliders right is not enough: the dam opens only
 * when a storm's strike follows, and once open it ignores further presses.
 */
namespace Zephrin.Game.Tests;

/// <summary>The dam's buttons and plate, the strike that opens it, and a dam already opened coming back open.</summary>
public sealed class DamTests : IDisposable
{
    readonly Player player;
    readonly LakeGarden garden;

    public DamTests() => player = LakeGardenTests.OutOfTheDoor(out garden);

    _Flow_Controlador Script => garden.Script;

    (int, int, int) Nodes =>
        (
            Script.dam_puzzle_slide1.initialNode,
            Script.dam_puzzle_slide2.initialNode,
            Script.dam_puzzle_slide3.initialNode
        );

    /// <summary>1 and 3 are the buttons; 2 is a step on or off the plate.</summary>
    void Press(int button)
    {
        // The plate reports through a message of its own, while the buttons share the generic one
        // and are told apart by their code. Any number other than 1 or 2 acts as the third button.
        if (button == 2)
            Script.MessageOfBaldosaInterruptor(garden.DamPlate, true, true);
        else
            Script.MessageGeneric(
                null,
                button == 1 ? _Flow_Controlador.DamFirstButton : _Flow_Controlador.DamThirdButton,
                0
            );
    }

    [Fact]
    public void Each_press_moves_one_slider_by_where_the_others_stand()
    {
        (int[] Presses, (int, int, int) Nodes)[] cases =
        [
            ([2], (0, 2, 0)),
            ([2, 2], (0, 0, 0)),
            ([1], (2, 0, 0)),
            ([1, 1], (0, 0, 0)),
            ([3], (0, 0, 3)),
            ([3, 1], (1, 0, 3)),
            ([3, 3], (0, 0, 0)),
            ([2, 3], (0, 2, 1)),
            ([2, 3, 3], (0, 2, 0)),
            ([1, 3], (2, 0, 2)),
            ([1, 3, 3], (2, 0, 0)),
            ([1, 3, 2], (2, 1, 2)),
            ([3, 2, 3], (0, 2, 3)),
        ];
        // The third button alone sends its slider to 3, but to 2 when the first slider stands at
        // 2, and to 1 when the second does. So 1, 3, 2 passes through (2, 0, 0) and (2, 0, 2) and
        // ends at (2, 1, 2), the one case here that solves the puzzle.
        foreach (var (presses, nodes) in cases)
        {
            // The cases share one garden, so each must start from sliders set back to 0.
            foreach (var slider in garden.DamSliders)
                slider.initialNode = 0;
            foreach (var button in presses)
                Press(button);
            Assert.True(nodes == Nodes, $"{string.Join(", ", presses)} left {Nodes}, not {nodes}");
            Assert.Equal(nodes.Item2 == 1, Script.Dam_IsPuzzleInPosition());
        }
    }

    [Fact]
    public void The_sliders_glide_to_their_nodes_and_a_third_slider_held_by_the_second_is_refused()
    {
        Press(3);
        Press(2);
        // The third slider already stands at 3, and the second at 2 keeps it from returning. It
        // stays put and only the refusal is heard.
        Press(3);
        Assert.Equal((0, 2, 3), Nodes);
        Assert.Single(player.Sounds, sound => sound == "refusal");
        player.Wait(2);
        // Node 2 is the far end for the second slider and node 3 for the third, so both show full
        // progress while the first stays at 0.
        foreach (var (slider, share) in garden.DamSliders.Zip(new[] { 0, 1, 1f }))
            Assert.Equal(share, slider.currentProgress, 0.01f);
    }

    [Fact]
    public void In_sun_the_set_dam_waits_and_in_a_storm_the_next_strike_opens_it_once_with_its_seed()
    {
        // This order leaves the sliders at (2, 1, 2), the position that readies the dam.
        foreach (var button in new[] { 1, 3, 2 })
            Press(button);
        // Twenty seconds is longer than the time allowed for a strike in a storm below, so an
        // unopened dam shows that sun brings none.
        player.Wait(20);
        Assert.False(Script.dam_already);
        Assert.Equal(0, Script.storm_mat_circuitA.GetFloat(_Flow_Controlador.LightOverlay));
        Assert.Equal(1, Script.dam_meca.initialNode);

        Script.MessageGeneric(null, _Flow_Controlador.WeatherSwitch, 0);
        player.Until(() => Script.dam_already, seconds: 7, what: "the first strike");
        Assert.True(Script.busyMovingCamera);
        // On the strike the walk over the dam closes at once while the river stones open, before
        // the hero has been moved.
        Assert.All(garden.DamWalk, tile => Assert.True(tile.frozenWayPoint));
        Assert.True(Script.dam_senderoToShow.Active && garden.RiverStones.All(stone => !stone.frozenWayPoint));
        // He is carried off to the escape tile first; the dam's own node turns to 0 after that,
        // and the seed comes last.
        player.Until(() => player.Hero.actualTile == garden.DamEscape && !Script.isGravityJumping, seconds: 10);
        player
            .Until(() => Script.dam_meca.initialNode == 0, seconds: 3)
            .Until(() => garden.DamOpened.m_seed is not null);
        Assert.All(new[] { Script.storm_mat_circuitA, Script.storm_mat_circuitB }, circuit =>
            Assert.Equal(1, circuit.GetFloat(_Flow_Controlador.LightOverlay))
        );
        Assert.True(garden.DamOpened.flaggedAsCompleted);
        Assert.True(
            Script.dam_buttons.All(button => !button.isActivated) && garden.DamPlate.Get<BoxCollider>() is null
        );

        // The dam is open for good: the circuits stay lit through later strikes, and the buttons move nothing.
        Press(1);
        Press(2);
        Assert.Equal((2, 1, 2), Nodes);
        // The present flash must end first, or the next wait would be met by the same strike.
        player.Until(() => !Script.weather_image.Object.Active, seconds: 3);
        player.Until(() => Script.weather_image.Object.Active, seconds: 16, what: "a later strike").Wait(1);
        Assert.Equal(1, Script.storm_mat_circuitA.GetFloat(_Flow_Controlador.LightOverlay));
        // The node has long been 0, but the dam glides there, so its progress is awaited
        // separately.
        player.Until(() => Script.dam_meca.currentProgress < 0.01f, seconds: 5);
    }

    [Fact]
    public void A_dam_whose_tree_is_planted_stands_open_from_the_start()
    {
        // Both records are needed: the planted tree marks the dam as opened, and progress 9 makes
        // the restart lead back to the garden.
        Flow_GameData.current.dicc_Trees[LakeGarden.DamPuzzle] = new(new SerializableVector3(-12.4f, 0, 25.5f));
        Flow_SaveLoad.Save();
        GameData.current.dicc_Progress![9] = true;
        SaveLoad.Save();
        player.Restart().UntilScene(SceneNames.Flow).Frames(3);
        var again = player.Level<LakeGarden>();
        var script = again.Script;
        Assert.True(script.dam_already && script.dam_senderoToShow.Active);
        // After only three frames the progress is already exactly 0, so the dam was set open
        // without gliding.
        Assert.Equal((0, 0f), (script.dam_meca.initialNode, script.dam_meca.currentProgress));
        Assert.All(again.DamWalk, tile => Assert.True(tile.frozenWayPoint));
        Assert.True(script.dam_buttons.All(button => !button.isActivated) && again.DamPlate.Get<BoxCollider>() is null);
        Assert.True(again.DamOpened.flaggedAsCompleted);
        Assert.All(script.dam_obstacles, wall => Assert.False(wall.hasCreatedColliders));
    }

    public void Dispose() => player.Dispose();
}
