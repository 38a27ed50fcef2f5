namespace Zephrin.Game;

/// <summary>The lake: its floating blocks, the shore that the sensors feel, and what the weather tells them.</summary>
public partial class _Flow_Controlador
{
    /// <summary>The blocks afloat on the lake, which the snow freezes where they lie.</summary>
    public Flow_FloatingObstacle[] m_floatingObstacles = [];

    /// <summary>Tells the lake's blocks whether it is ice now: at start by the weather it opens in, and at each change.</summary>
    public void LakeHearsWeather(bool isFrozen)
    {
        foreach (var block in m_floatingObstacles)
            if (block.Exists())
                block.NewStatusIsFrozen(isFrozen);
        TellFrozenToSkaters(isFrozen);
    }

    /// <summary>A piece of shore goes away without a word to the sensors that feel it: each forgets it.</summary>
    public void ForgetObstacle(Flow_Obstacle_Node node, Flow_Obstacle.kindObstacle kind)
    {
        ForgetSailedObstacle(node, kind);
        ForgetSkatedObstacle(node, kind);
    }

    // The boat's sensor and the skater's each forget a piece of shore that is taken away.
    partial void ForgetSailedObstacle(Flow_Obstacle_Node node, Flow_Obstacle.kindObstacle kind);

    partial void ForgetSkatedObstacle(Flow_Obstacle_Node node, Flow_Obstacle.kindObstacle kind);

    // The boat, as a block that the skater steers round, hears of the ice too.
    partial void TellFrozenToSkaters(bool isFrozen);
}
