namespace Zephrin.Game;

/// <summary>The keys under which a scene leaves word for the next one with <see cref="MySingleton"/>.</summary>
public static class SceneNotes
{
    public const string ComesFromScene = "ComesFromScene";

    /// <summary>A resumed scene is to behave as if the hero came from this one.</summary>
    public const string ComesFromSceneFaked = "ComesFromScene_faked";
    public const string ComesFromCompletingWorld = "ComesFromCompletingWorld";

    /// <summary>What he carries into the centre of world 4, and out of it.</summary>
    public const string CubeToCentre = "c4s2to_cube",
        CubeFromCentre = "c4s2from_cube";

    /// <summary>A side scene of world 7 as the power station knows it: 0 open, 1 just solved, 2 solved and shown.</summary>
    public const string World7FirstSide = "c7s1to_phase2",
        World7SecondSide = "c7s1to_phase3",
        World7ThirdSide = "c7s1to_phase4";
}
