namespace Zephrin.Game;

/// <summary>How the hero gets about in the garden, read by every part that moves him.</summary>
public partial class _Flow_Controlador
{
    /// <summary>Skating has been switched on, and the skating routine runs until it winds down.</summary>
    public bool isAlreadySkatingMode;
    public bool isSkatingRoutineRunning;
    public bool skate_isJumping;
    public float skate_currentSpeed;
    public bool isAlreadySailingMode;

    /// <summary>The lake is ice, once it has finished freezing.</summary>
    public bool isWaterFrozen;
    public bool isWaterAnimatingFreezing;

    public override HeroMotion heroMotion =>
        isGravityJumping ? HeroMotion.Leaping
        : isAlreadySailingMode ? HeroMotion.Sailing
        : isAlreadySkatingMode ? HeroMotion.Skating
        : HeroMotion.OnFoot;

    /// <summary>Open water: a lake tile that is not yet ice to stand on.</summary>
    bool IsOpenWater(SenderoTile? tile) =>
        tile is { isFlowModeWaterTile: true } && (!isWaterFrozen || isWaterAnimatingFreezing);

    // The boat answers these once it is moored on the lake; until then there is no boat to board.
    bool IsBoatBoardingOrLeaving()
    {
        var isBusy = false;
        AskBoatIsBusy(ref isBusy);
        return isBusy;
    }

    bool IsAboard()
    {
        var isAboard = false;
        AskIsAboard(ref isAboard);
        return isAboard;
    }

    /// <summary>Tells the boat whether he now stands on its tile, and answers that.</summary>
    bool LandedOnBoat(SenderoTile tile)
    {
        var isOver = false;
        TellLandedOn(tile, ref isOver);
        return isOver;
    }

    partial void AskBoatIsBusy(ref bool isBusy);

    partial void AskIsAboard(ref bool isAboard);

    partial void TellLandedOn(SenderoTile tile, ref bool isOverTheBoat);

    partial void BoardBoat();
}
