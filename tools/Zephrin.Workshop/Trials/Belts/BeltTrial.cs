/*
 * Tries belts that hand boxes on, a switch that stops or turns one of them, and boxes that come
 * back to be used again. Build lays the belts and starts a Spawner, which goes on feeding Stone
 * and Cube in turn while Walk plays. Walk follows Stone off the far end, uses the switch to hold
 * Cube and send it to the cradle, then waits for Stone to come round and push it out. Its steps
 * rely on Stone being first in the Spawner's list and on the switch staying where it was last
 * slid.
 */
namespace Zephrin.Workshop;

/// <summary>A feed belt runs onto a cross belt that a laser steers: one way lies a chute, the other the cradle.</summary>
public sealed class BeltTrial : Trial
{
    const float SecondsBetweenSpawns = 6;

    public BeltLane Feed { get; private set; } = null!;
    public BeltLane Cross { get; private set; } = null!;
    public BeltLane Last { get; private set; } = null!;
    public BeltNode Cradle { get; private set; } = null!;
    public MecaDeslizante Switch { get; private set; } = null!;
    public BeltBox Stone { get; private set; } = null!;
    public BeltBox Cube { get; private set; } = null!;

    protected override Palette Palette => Palette.World4;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            . # # . . # .
            . # # . . # .
            . # # . . # .
            . . . H . . .
            """,
            x: -1
        );
        stage.Water(height: -2.5f);
        stage.Motes();
        stage.Hero(stage['H'], Vector3.Forward);
        stage.View(new(4.5f, 0, 5), size: 6.5f);

        Feed = stage.Belt(new(0, 0.5f, 7), new(7, 0.5f, 7));
        // Along x = 8 lie the chute at z = 11, this belt from 10 to 3, the last belt from 2 to 0
        // and the cradle at -1. The feed belt comes in at z = 7, part of the way along. Starting
        // in Back sends the first box to the chute.
        Cross = stage.Belt(new(8, 0.5f, 10), new(8, 0.5f, 3), BeltLane.Back);
        Last = stage.Belt(new(8, 0.5f, 2), new(8, 0.5f, 0));
        Cradle = stage.BeltCradle(Last, new(8, 0.5f, -1));
        stage.BeltChute(new(8, 0.5f, 11));
        Switch = stage.BeltSwitch(new(0, 0, 2), aim: Vector3.Right * 4, forward: Vector3.Back, Cross);

        var spawn = stage.BeltSpawn(Feed);
        (Stone, Cube) = (stage.BeltBox(spawn), stage.BeltCube(spawn));
        stage.Object("Spawner").Add(new Spawner { Node = spawn, Boxes = [Stone, Cube] });
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Until(() => Stone.currentBeltLane == Feed);
        player.Step("A box changes lane").Until(() => Stone.currentBeltLane == Cross).Wait(0.5f);
        player
            .Step("It falls off the end")
            .Until(() => !Stone.containedBox!.thisRigidBody.IsKinematic)
            .Wait(0.3f)
            .Picture("Falling");
        player
            .Until(() => Stone.canBeSpawned, seconds: 1)
            .Expect(() => Stone.mTransform.Position == Stone.startPosition);

        // The cube must have finished its change of lane before the switch moves, or it would not
        // yet be riding the belt that is to stop.
        player
            .Step("Stop the cube")
            .Until(() => Cube.currentBeltLane == Cross && !Cube.isExternallyMoved)
            .Slide(Switch, 1);
        player.Wait(0.5f).Expect(() => Cross.currentState == BeltLane.Stopped && !Cube.isMoving);
        player.Step("Send it to the cradle").Slide(Switch, 2).Until(() => Cube.isWaitingAtCircuitEnd).Wait(1);
        // Heights are flattened to 0, so only the place in plan has to match.
        player.Expect(() => Cube.mTransform.Position.WithY(0).Approximately(Cradle.mPosition.WithY(0)));

        // The switch is still at 2, so Stone now goes to the cradle too, and its arrival must free
        // Cube for another spawn.
        player
            .Step("The box that returned pushes it off")
            .Until(() => Stone.isWaitingAtCircuitEnd)
            .Until(() => Cube.canBeSpawned);
        player.Expect(() => !Cube.isWaitingAtCircuitEnd);
    }

    /// <summary>Puts the boxes on the belt in turn, as they come back.</summary>
    sealed class Spawner : Behaviour
    {
        public BeltNode Node = null!;
        public BeltBox[] Boxes = [];

        protected override void OnStart() => Run(R_Spawn());

        IEnumerable<Wait> R_Spawn()
        {
            yield return Wait.Seconds(2);
            for (var turn = 0; ; turn++)
            {
                // Turns 0, 1 and 2 pick Stone, Cube and Stone, at about 2, 8 and 14 seconds. A box
                // that is not back yet loses its turn, and the next one is still a full wait away.
                if (Boxes[turn % Boxes.Length] is { canBeSpawned: true } box)
                    box.SpawnToNode(Node);
                yield return Wait.Seconds(SecondsBetweenSpawns);
            }
        }
    }
}
