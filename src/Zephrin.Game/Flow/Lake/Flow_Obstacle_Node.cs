namespace Zephrin.Game;

/// <summary>One piece of the lake's shore, or a floating block: which way it pushes back, and the two ways along it.</summary>
public class Flow_Obstacle_Node : Behaviour
{
    /// <summary>How far from straight back the two ways along a wall lean: almost along it, a touch away from it.</summary>
    const float AlongTheWall = 85;

    public Vector3 m_repulsionVector;
    public Vector3 m_repulsionVector_A;
    public Vector3 m_repulsionVector_B;
    public Flow_Obstacle.kindObstacle m_kindOfObstacle;

    /// <summary>The side of the piece that faces away from the center; a tie takes the left side.</summary>
    public void CalculateRepulsionVector(Vector3 parentPos)
    {
        var right = Transform.Right;
        var away = (Transform.Position - parentPos).Normalized;
        m_repulsionVector = right.AngleTo(away) < (-right).AngleTo(away) ? right : -right;
        m_repulsionVector_A = Quaternion.AngleAxis(-AlongTheWall, Vector3.Up) * m_repulsionVector;
        m_repulsionVector_B = Quaternion.AngleAxis(AlongTheWall, Vector3.Up) * m_repulsionVector;
    }
}
