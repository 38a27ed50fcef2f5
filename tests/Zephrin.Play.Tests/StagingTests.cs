/*
 * Loads each walkable scene, runs it for three frames and checks the layout that the behaviours
 * rely on but do not enforce themselves. Most rules go through Every, which applies a predicate to
 * the components of one type, inactive ones included, and names the path, position and rule of
 * those that break it. The predicates are written as "exempt, or correct", so the small helpers at
 * the end decide which tiles a rule applies to. A second test turns the question round and looks
 * for behaviours that no scene uses.
 */
namespace Zephrin.Play.Tests;

/// <summary>What the behaviours silently expect of a scene.</summary>
public sealed class StagingTests
{
    [Theory]
    [MemberData(nameof(WalkthroughTests.Scenes), MemberType = typeof(WalkthroughTests))]
    public void The_scene_is_staged_as_its_behaviours_expect(string scene)
    {
        using var player = Player.In(scene).Frames(3);
        Assert.Empty(SceneCheck.Faults());
        Assert.Equal(SceneSkeleton.Hero, player.Hero.Name);
        // On foot he stands on the tile he believes he is on; a leap or the lake may carry him elsewhere.
        Assert.True(
            player.Script!.heroMotion != HeroMotion.OnFoot
                || Vector3.Distance(player.Hero.actualTile.Spot, player.Hero.Transform.Position) < 0.5f,
            $"The hero at {player.Hero.Transform.Position} is not on his tile at {player.Hero.actualTile.Spot}."
        );
        // The camera must be orthographic and look along the shared stage direction; its position
        // and its turn about that direction are not checked.
        var camera = player.Script!.mCamara;
        Assert.True(
            camera.IsOrthographic && camera.Transform.Forward.Approximately(Stage.CameraRotation * Vector3.Forward)
        );
        Assert.True(player.Script.Get<Fading>() is not null && player.Script.UItexts.Length == 2);

        Every<SenderoTile>("lies at a multiple of 0.1", tile =>
            IsClimbed(tile) || tile.isMovableTile || IsTenth(tile.Spot.Y)
        );
        // Stairs, ladders, portals and elevator cabins may link tiles that lie apart, so a link is
        // excused if either end is climbed or a cabin. The portal exemption looks only at the tile
        // being checked, not at the other end.
        Every<SenderoTile>("touches only its neighbours", tile =>
            IsClimbed(tile)
            || tile.isPortalRelated
            || tile.BaldosasEnContacto.TrueForAll(other =>
                IsClimbed(other) || IsBeside(tile, other) || IsCabin(tile) || IsCabin(other)
            )
        );
        Every<SenderoTile>("touches only its two steps", tile =>
            !tile.isStaircase || tile.BaldosasEnContacto.Count == 2
        );
        // A hand ladder's tile may touch only stairs or ladder tiles, so a link straight to a
        // plain tile fails.
        Every<SenderoTile>("touches only its own line", tile =>
            !tile.isHandLadder || tile.BaldosasEnContacto.TrueForAll(IsClimbed)
        );
        // The top of the box must lie above the tile's own origin: a centre at -0.4 with a height
        // of 1 gives 0.1 and passes, while a centre at -0.5 gives 0 and fails. A tile with no box,
        // or a flat one, passes.
        Every<SenderoTile>("stands above its floor", tile =>
            IsClimbed(tile) || tile.Get<BoxCollider>() is not { Size.Y: > 0 } box || box.Center.Y + box.Size.Y / 2 > 0
        );
        // The scale must be exactly one. Rides has already found a Mecanismos among the parents
        // when the second half runs, so the lookup there cannot be null.
        Every<SenderoTile>("is movable on an unscaled carrier", tile =>
            !Rides(tile) || (tile.isMovableTile && tile.GetInParents<Mecanismos>()!.Transform.LocalScale == Vector3.One)
        );

        Every<Component>("takes taps", thing =>
            thing is not (Portal or Launcher or TouchableObject)
            || thing.Object.Layer is Layers.BaldosaSendero or Layers.BoxMechanism
        );
        Every<LightBox>("has its flare", cube => cube.GetInChildren<LensFlare>(includeInactive: true) is not null);
        // A sensor without a box collider passes the width rule, but its tile must exist in either
        // case.
        Every<SensorBox>("knows its tile, and is slim", sensor =>
            sensor.waypointToFreeze.Exists() && sensor.Get<BoxCollider>()?.Size.X is null or < 0.8f
        );
        // The later nodes need only a positive z; their order along the track is not checked.
        Every<TrackMechanism>("has node 0 at local z 0, and the rest along +z", slider =>
            slider.Nodos.Children[0].LocalPosition.Z == 0
            && slider.Nodos.Children.Skip(1).All(node => node.LocalPosition.Z > 0)
        );
        // One end of the range must be exactly 0: 0 to 90 or -90 to 0 passes, -45 to 45 does not.
        Every<MecaRotante>("has a limit at 0", rotator =>
            rotator.minRotationLimit == 0 || rotator.maxRotationLimit == 0
        );
        // A fresh CameraShake supplies the default amount, so the limit moves along if that
        // default is changed.
        Every<CameraShake>("is gentle", shake => shake.shakeAmount < new CameraShake().shakeAmount / 3);
    }

    [Fact]
    public void Every_behaviour_of_the_game_is_staged_in_some_scene()
    {
        // The census pairs each behaviour with the places it was found; an empty entry means that
        // no scene has it.
        var idle = CensusCommand.Take().Where(pair => pair.Value.Count == 0).Select(pair => pair.Key).ToList();
        Assert.True(idle.Count == 0, $"In no scene: {string.Join(", ", idle)}");
    }

    /// <summary>An elevator's cabin is deep enough for a carried box, so its tile lies two cells from its landing.</summary>
    static bool IsCabin(SenderoTile tile) =>
        tile.BaldosasEnContacto.Count == 1
        && All<Elevator>().Any(elevator => tile == elevator.upWaypoint || tile == elevator.downWaypoint);

    static T[] All<T>()
        where T : class => SceneObject.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Passes when the scene has no component of the type, so a rule does not demand that one is
    /// there.
    /// </summary>
    static void Every<T>(string rule, Func<T, bool> holds)
        where T : Component =>
        Assert.All(All<T>(), thing =>
            Assert.True(holds(thing), $"{thing.Object.Path} at {thing.Transform.Position} breaks the rule: {rule}")
        );

    static bool IsClimbed(SenderoTile tile) => tile.isStaircase || tile.IsPartOfLadder;

    static bool Rides(SenderoTile tile) => tile.GetInParents<Mecanismos>() is not null;

    /// <summary>
    /// The tolerance applies to ten times the height: 1.3 gives 13 and passes, 1.25 gives 12.5 and
    /// is 0.5 off.
    /// </summary>
    static bool IsTenth(float height) => MathF.Abs(height * 10 - MathF.Round(height * 10)) < 0.01f;

    /// <summary>
    /// 1.5 lets in a tile one unit away along two axes, at about 1.41, but not one that lies two
    /// units off.
    /// </summary>
    static bool IsBeside(SenderoTile tile, SenderoTile other) => Vector3.Distance(tile.Spot, other.Spot) < 1.5f;
}
