namespace Zephrin.Game.Ropes;

/// <summary>The walker that lays a rope: where the segment being placed starts, which way it runs and how long it is.</summary>
struct SCapsulePos
{
    public Vector3 vPos;
    public Vector3 vDir;
    public float fLen;

    /// <summary>Where the segment before it starts.</summary>
    public Vector3 vPrevPos;
}
