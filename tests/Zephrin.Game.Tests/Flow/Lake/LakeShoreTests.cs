namespace Zephrin.Game.Tests;

/// <summary>The boat on the garden's own lake: however it is steered, the shores keep it on the water.</summary>
public sealed class LakeShoreTests
{
    /// <summary>Points on land and beyond the far shore, round the lake from the jetty: isles, points, the far banks.</summary>
    static readonly Vector3[] Shores =
    [
        new(11, 0, 2.5f),
        new(5, 0, -4.5f),
        new(20, 0, -25),
        new(-10, 0, -14),
        new(-6, 0, -30),
        new(-17, 0, -8),
        new(-5, 0, 2.5f),
        new(40, 0, -10),
    ];

    [Fact]
    public void A_minute_of_steering_into_every_shore_never_takes_the_boat_off_the_lake()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        var (script, boat) = (garden.Script, garden.Boat);
        Flow_GameData.current.alreadyRunJoystickHelpBoat = true;
        player.Leap(garden.JettyTiles[^1]).Tap(boat.m_MainTile);
        player.Until(() => script.isAlreadySailingMode && !boat.isAnimatingEnterExit);

        var (sailed, stops, top) = (0f, 0, 0f);
        foreach (var shore in Shores)
        {
            var frames = 0;
            player.SailToward(shore, () =>
            {
                foreach (var end in new[] { 1.25f, 0, -1.25f })
                {
                    var point = boat.GetPosition + boat.GetForward * end;
                    Assert.True(garden.IsOnTheLake(point), $"the boat ran aground at {point} making for {shore}");
                }
                top = MathF.Max(top, script.sailing_currentSpeed);
                sailed += player.App.Time.UnscaledDelta;
                return ++frames > 7.5f * 60;
            });
            stops += script.sailing_currentSpeed == 0 ? 1 : 0;
        }
        Assert.True(sailed >= 60, $"it sailed for {sailed} s");
        Assert.True(stops >= 4, $"it stopped at only {stops} shores");
        Assert.Equal(script.sailing_maxSpeed, top);
    }
}
