namespace Zephrin.Game;

/// <summary>The garden as the player left it.</summary>
public class Flow_GameData : ISaveRecord
{
    const int SeedColors = 9;
    const int Weathers = 4;

    public DateTime creationDate = App.Current.Device.Now();

    /// <summary>By the number of the puzzle that gave the seed.</summary>
    public Dictionary<int, TreeData> dicc_Trees = [];

    /// <summary>By the moment of planting, in ticks.</summary>
    public Dictionary<long, TreeData> dicc_InfinityTrees = [];
    public SavedState? savedState = new();
    public bool alreadyRunFlowIntroOnce;
    public bool alreadyRunJoystickHelpSkate;
    public bool alreadyRunJoystickHelpBoat;
    public bool alreadyRunSkateJumpHelp;
    public bool alreadyRunJoystickVector;
    public bool infinitymode;

    /// <summary>There from the first <see cref="Flow_SaveLoad.Load"/> on.</summary>
    public static Flow_GameData current
    {
        get => Flow_SaveLoad.File.Current!;
        set => Flow_SaveLoad.File.Current = value;
    }

    bool ISaveRecord.MakeSound()
    {
        dicc_Trees ??= [];
        dicc_InfinityTrees ??= [];
        var colors = dicc_Trees.Values.Concat(dicc_InfinityTrees.Values).SelectMany(tree => tree.arrayColorEnum ?? []);
        return colors.All(color => color is >= 0 and < SeedColors)
            && savedState is null or { weatherState: >= 0 and < Weathers };
    }

    /// <summary>A planted tree. Only those of the infinity mode have colours of their own.</summary>
    public class TreeData(SerializableVector3 position, int[]? arrayColorEnum = null)
    {
        public SerializableVector3 position = position;
        public int[]? arrayColorEnum = arrayColorEnum;
    }

    /// <summary>The point to resume from.</summary>
    public class SavedState
    {
        public bool canBeLoaded;
        public SerializableVector3 persoPosition;
        public SerializableVector3 persoForward;
        public SerializableVector3 boatPosition;
        public SerializableVector3 boatForward;
        public bool persoisSkating;
        public int weatherState;
    }
}
