namespace Zephrin.Game;

public sealed partial class _C9S1_Controlador
{
    const int ChestClearsHole = 2;

    /// <summary>A cube this far below its height over the chest is still in its hole.</summary>
    const float LowCubeMargin = 0.5f;
    const float RaisedTile = 0,
        SunkTile = -1;

    /// <summary>The chest, which he pushes node by node; at node 0 it stands over the cube's hole.</summary>
    public MecaPersoDeslizante mecapersodes_cofre = null!;
    public GravityObject gravityObj_cube = null!;
    public BlockBox cube_blockbox = null!;

    /// <summary>On the chest's top, where the cube rests once it has landed there.</summary>
    public SenderoTile tile_underBoxCofre = null!;

    /// <summary>How high a cube in its hole may float; above it, the cube counts as lying on the chest.</summary>
    public Transform node_positionLimitedHeight = null!;
    public Transform node_positionOverCofre = null!;
    public Transform node_positionBuried = null!;

    /// <summary>Once he has taken the cube, it is a box like any other.</summary>
    public bool boxAlreadyCaught;
    public GravityObject[] m_gravityObjects = [];
    public ParticleSystem? particles_gravityDust1;

    Vector3 dustFall;

    /// <summary>The chest over its hole caps a low cube; where it falls back to depends on where the chest stands.</summary>
    public void UpdateCubeHeightLimits()
    {
        if (boxAlreadyCaught)
            return;
        var node = mecapersodes_cofre.initialNode;
        var height = gravityObj_cube.Transform.Position.Y;
        float landing;
        if (node < ChestClearsHole && height < node_positionOverCofre.Position.Y - LowCubeMargin)
        {
            gravityObj_cube.m_maxHeightPoint = node_positionLimitedHeight;
            landing = node_positionBuried.Position.Y;
        }
        else
        {
            gravityObj_cube.m_maxHeightPoint = null;
            landing = node == 0 ? node_positionOverCofre.Position.Y : node_positionBuried.Position.Y;
        }
        gravityObj_cube.startPos = gravityObj_cube.startPos.WithY(landing);
    }

    public void UpdateCubeParents(bool hasBeenPlaced)
    {
        if (boxAlreadyCaught)
            return;
        UpdateTileForBox(hasBeenPlaced);
        var cube = gravityObj_cube.Transform;
        if (hasBeenPlaced && IsOnChest)
        {
            cube.Parent = mecapersodes_cofre.thisTransform;
            (mecapersodes_cofre.CanBeMoved, cube_blockbox.canBeMoved) = (false, true);
            return;
        }
        cube.Parent = null;
        mecapersodes_cofre.CanBeMoved = true;
        if (hasBeenPlaced)
            cube_blockbox.canBeMoved = false;
    }

    public void UpdateTileForBox(bool hasBeenPlaced)
    {
        if (boxAlreadyCaught)
            return;
        SetTileHeight(hasBeenPlaced && IsOnChest ? RaisedTile : SunkTile);
        (cube_blockbox.closestWaypoint, cube_blockbox.closestWaypointT) = (
            tile_underBoxCofre,
            tile_underBoxCofre.Transform
        );
        tile_underBoxCofre.freeze();
    }

    /// <summary>Switches gravity off or on again for everything that floats.</summary>
    public void AntiGravity(bool status)
    {
        foreach (var floater in m_gravityObjects)
        {
            if (status)
                floater.GoUp();
            else
                floater.GoDown();
            if (particles_gravityDust1 is not { } dust)
                continue;
            dust.Acceleration = status ? Vector3.Zero : dustFall;
            if (status)
                dust.Play();
            else
                dust.Stop();
        }
    }

    bool IsOnChest => gravityObj_cube.Transform.Position.Y > node_positionLimitedHeight.Position.Y;

    /// <summary>The first time he takes the cube, it leaves the chest's rules behind.</summary>
    void TakeCubeOffChest()
    {
        boxAlreadyCaught = true;
        mecapersodes_cofre.CanBeMoved = true;
        gravityObj_cube.Transform.Parent = null;
        SetTileHeight(SunkTile);
    }

    /// <summary>The tile on the chest's top is raised, for the cube to rest on, or sunk out of the way.</summary>
    void SetTileHeight(float height)
    {
        var tile = tile_underBoxCofre.Transform;
        tile.LocalPosition = tile.LocalPosition.WithY(height);
    }

    void StoreTorch(int torch, float value)
    {
        dicc_top_torches[torch] = value;
        if (Torches.All(key => Maths.Approximately(dicc_top_torches[key], 1)))
            mLauncher.TurnOn();
    }
}
