namespace Zephrin.Game;

/// <summary>A side hall of the power station: the hero always goes back to the centre, and tells it when he has put the hall right.</summary>
public abstract class World7SideScript : World7Script
{
    /// <summary>The note that the centre reads for this hall.</summary>
    protected abstract string PhaseKey { get; }

    /// <summary>How far back the centre lies in the build order.</summary>
    protected abstract int ScenesBack { get; }

    /// <summary>A hall put right is marked in memory for the centre to show, and in the save for after a restart.</summary>
    protected void ReturnToCentre(bool isSolved)
    {
        busyMovingCamera = true;
        if (isSolved)
        {
            if (MySingleton.GetIntNumber(PhaseKey) == 0)
                MySingleton.SetIntNumber(PhaseKey, 1);
            FlagCompletedScene();
            (GameData.current.dicc_auxC7 ??= [])[App.Scenes.CurrentName] = 1;
            SaveLoad.Save();
        }
        JumpToRelativeScene(-ScenesBack);
    }
}
