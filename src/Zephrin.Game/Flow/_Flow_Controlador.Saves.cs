namespace Zephrin.Game;

public partial class _Flow_Controlador
{
    /// <summary>The opening may put the hero at the door: there was no saved place to bring him back to.</summary>
    public bool canSetPersoPositionOnStart = true;

    /// <summary>Keeps where the hero and the boat are, and the weather, in the garden's record.</summary>
    public void SaveCurrentState()
    {
        if (Flow_GameData.current is not { } record)
            return;
        // In mid-air there is nowhere to come back to: the last place on the ground stays.
        if (!isGravityJumping)
        {
            var (boatPosition, boatForward) = BoatPose();
            record.savedState = new Flow_GameData.SavedState
            {
                canBeLoaded = true,
                boatPosition = boatPosition,
                boatForward = boatForward,
                persoPosition = persoT.Position,
                persoForward = persoT.Forward,
                persoisSkating = isAlreadySkatingMode,
                weatherState = (int)m_typeOfWeather,
            };
        }
        Flow_SaveLoad.Save();
    }

    public void LoadAndManageSavedData()
    {
        Flow_SaveLoad.Load();
        LoadGarden();
    }

    public void LoadCurrentSavedState()
    {
        if (Flow_GameData.current is not { } record)
            return;
        if (record.savedState is null)
        {
            record.savedState = new Flow_GameData.SavedState();
            Flow_SaveLoad.Save();
        }
        else if (record.savedState.canBeLoaded)
        {
            canSetPersoPositionOnStart = false;
            m_typeOfWeather = (typeOfWeather)record.savedState.weatherState;
            Run(R_LoadCurrentSate(record.savedState));
        }
    }

    /// <summary>Puts the boat and the hero back, a step a frame, and starts him skating again if he was.</summary>
    public IEnumerable<Wait> R_LoadCurrentSate(Flow_GameData.SavedState state)
    {
        PlaceBoat(state.boatPosition, null);
        yield return Wait.Frame;
        PlaceBoat(state.boatPosition, state.boatForward);
        persoT.Position = state.persoPosition;
        // The first leap measures from here, and a planting freezes this tile.
        perso.actualTile = TileUnder(state.persoPosition) ?? perso.actualTile;
        yield return Wait.Frame;
        persoT.LookAt(state.persoPosition + (Vector3)state.persoForward);
        yield return Wait.Frame;
        if (!state.persoisSkating)
            yield break;
        while (isWaterAnimatingFreezing)
            yield return Wait.Frame;
        perso.m_CountOfSurfaces[Personaje.SurfacesMat.iceskate] = 1;
        perso.UpdateMaterialSurface();
        SkateModeOn();
    }

    protected override void CustomOnApplicationPause(bool pauseState)
    {
        if (pauseState)
            SaveCurrentState();
    }

    /// <summary>The tile nearest to a point on the ground, if one lies within reach of it.</summary>
    SenderoTile? TileUnder(Vector3 point)
    {
        const float Reach = 0.75f;
        return perso
            .sendero.Where(tile => tile.Exists() && (tile.Position - point).WithY(0).Length() < Reach)
            .MinBy(tile => Vector3.DistanceSquared(tile.Position, point));
    }

    // The lake's boat keeps its own place; until it is moored here there is none to keep.
    (SerializableVector3 Position, SerializableVector3 Forward) BoatPose()
    {
        var pose = (Position: (SerializableVector3)Vector3.Zero, Forward: (SerializableVector3)Vector3.Forward);
        ReadBoatPose(ref pose.Position, ref pose.Forward);
        return pose;
    }

    partial void ReadBoatPose(ref SerializableVector3 position, ref SerializableVector3 forward);

    partial void PlaceBoat(SerializableVector3 position, SerializableVector3? facing);

    partial void SkateModeOn();
}
