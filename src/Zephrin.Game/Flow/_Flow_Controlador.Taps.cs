/*
 * Turns a tap on a tile into the hero's next move, and passes what switches, plates and zones
 * report to the dam, the weather, the boat and the floor counts. A tap first ends skating if he is
 * on the ice; otherwise the boat may claim it, and what is left goes to the base class, a splash
 * or a leap. Leaps run as the R_Gravity_JumpTo routine, while gravity_savedTouch holds the tap and
 * isGravityJumping keeps a second leap from starting over the first.
 */
namespace Zephrin.Game;

/// <summary>Where a tap sends the hero in the garden, and what the garden's switches and zones tell the script.</summary>
public partial class _Flow_Controlador
{
    public const int BoatMessage = 333;
    public const int DamFirstButton = 3001;
    public const int DamPlate = 3002;
    public const int DamThirdButton = 3003;
    public const int WeatherSwitch = 9090;
    public const int CameraZone = 30;

    /// <summary>Special floors tell their kind as 700 + 10 × kind.</summary>
    public const int IceFloor = 700,
        WaterFloor = 710,
        WoodFloor = 720;

    const float SplashVolume = 0.2f;

    public AudioClip[] clips_watertap = [];
    public ParticleSystem? m_watertap_particles;

    public override void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha)
    {
        // Taps during the intro or the joystick help are dropped, not queued.
        if (isRunningFlowIntro || joystickhelp_isBeingShown || !destino.Exists())
            return;
        if (isAlreadySkatingMode)
        {
            if (destino.isFlowModeWaterTile)
                return;
            gravity_savedTouch = new(destino, goToBox, goToMecha);
            // R_SkateModeOn reads this flag each frame: once it is false, he brakes to rest and
            // that routine ends.
            isAlreadySkatingMode = false;
            ShowMarker(goToMecha?.closestWaypoint ?? destino);
            var target = goToMecha?.closestWaypoint is { } mechanismTile
                ? GetClosestTileOfMeca(mechanismTile)
                : destino;
            Run(R_Gravity_JumpTo(target, goToMecha));
            return;
        }
        var isTaken = false;
        // The boat is asked before the own-tile test, so it can claim even a tap on the tile he
        // stands on. If nothing implements the partial method, isTaken stays false.
        RouteBoatTap(destino, goToBox, goToMecha, ref isTaken);
        if (isTaken || (destino == perso.actualTile && !destino.canRepeatThisFlowTile))
            return;
        if (!isAntiGravityOn)
            base.PreCheckForTouches(destino, goToBox, goToMecha);
        else if (IsOpenWater(destino))
            Splash(destino);
        else
            Leap(goToMecha.Exists() ? GetClosestTileOfMeca(destino) : destino, goToBox, goToMecha);
    }

    /// <summary>As a tap would, but with no marker: the boat sends him ashore this way.</summary>
    public void PreCheckForTouches_Manual(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha)
    {
        avoidShowingRing = true;
        PreCheckForTouches(destino, goToBox, goToMecha);
        // Leap clears the flag when it uses it, but a tap that is ignored or handled elsewhere
        // never gets there; without this reset the next real tap would lose its marker.
        avoidShowingRing = false;
    }

    /// <summary>The neighbour of a mechanism's tile nearest to the hero, or to where he is leaping.</summary>
    public SenderoTile GetClosestTileOfMeca(SenderoTile mecaTile)
    {
        // In mid-leap his own position is only passing, so distances are taken from the tile he
        // will land on.
        var from = isGravityJumping && perso.baldosaDestino.Exists() ? perso.baldosaDestino.Position : persoT.Position;
        var closest = mecaTile;
        var nearest = float.PositiveInfinity;
        foreach (var tile in mecaTile.BaldosasEnContacto)
        {
            var distance = Vector3.Distance(tile.Position, from);
            // On a tie the later neighbour wins: distances 2, 1, 1 give the third. With no
            // neighbours, the mechanism's own tile comes back.
            if (distance <= nearest)
                (closest, nearest) = (tile, distance);
        }
        return closest;
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value = 0)
    {
        if (IsBoat(objeto))
        {
            if (identifier == BoatMessage && code == 1)
                SailingModeOn();
            // Nothing the boat sends reaches the switch below, even if its number matches a case
            // there.
            return;
        }
        switch (identifier)
        {
            case DamFirstButton:
                Dam_PressedButton(1);
                break;
            case DamThirdButton:
                Dam_PressedButton(3);
                break;
            case WeatherSwitch:
                ChangeWeather();
                break;
        }
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        // isOverIt is not looked at, so any message from this plate counts as button 2.
        if (baldosa.identifiernum == DamPlate)
            Dam_PressedButton(2);
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra = 0)
    {
        if (tr != persoT)
            return;
        // Ice counts, in or out, only once the lake is frozen and its animation has ended; water
        // and wood count at any time.
        if (identifier == CameraZone)
            isPersoOnCamera = isEntering;
        else if (identifier == IceFloor && isWaterFrozen && !isWaterAnimatingFreezing)
            CountFloor(Personaje.SurfacesMat.iceskate, isEntering);
        else if (identifier == WaterFloor)
            CountFloor(Personaje.SurfacesMat.water, isEntering);
        else if (identifier == WoodFloor)
            CountFloor(Personaje.SurfacesMat.specialone, isEntering);
    }

    /// <summary>A floor never counted is not uncounted on leaving it.</summary>
    void CountFloor(Personaje.SurfacesMat kind, bool isEntering)
    {
        if (isEntering || perso.m_CountOfSurfaces.ContainsKey(kind))
            perso.CountSurface(kind, isEntering);
    }

    void Leap(SenderoTile target, BoxMechanism? box, PersoMechanism? mechanism)
    {
        // Stored even in mid-leap, replacing any earlier tap, so only the latest one is kept.
        gravity_savedTouch = new(target, box, mechanism);
        if (avoidShowingRing)
            avoidShowingRing = false;
        else
            ShowMarker(mechanism?.closestWaypoint ?? target);
        // A leap under way takes the last tap as its next one.
        if (!isGravityJumping)
            Run(R_Gravity_JumpTo(target, mechanism));
    }

    void Splash(SenderoTile water)
    {
        // With fewer than three clips the splash is silent. The sound comes from the hero, the
        // particles from the tapped tile.
        if (clips_watertap.Length >= 3)
            App.Audio.PlayAt(clips_watertap[Random.Range(0, 3)], persoT.Position, SplashVolume);
        if (m_watertap_particles.Exists())
        {
            m_watertap_particles.Transform.Position = water.Position;
            m_watertap_particles.Play();
        }
    }

    void ShowMarker(SenderoTile tile) =>
        perso.pub_myTouchRing?.ShowRing(tile.Position, tile.Transform.Up, tile.offsetForTouchRing);

    bool IsBoat(EngineObject? sender)
    {
        var isBoat = false;
        // A partial method without a body returns nothing, so the answer comes back by ref;
        // unanswered, the sender is not the boat.
        AskIsBoat(sender, ref isBoat);
        return isBoat;
    }

    // The lake's boat, its dam and its weather answer these.
    partial void RouteBoatTap(SenderoTile destino, BoxMechanism? goToBox, PersoMechanism? goToMecha, ref bool isTaken);

    partial void AskIsBoat(EngineObject? sender, ref bool isBoat);

    partial void SailingModeOn();

    partial void Dam_PressedButton(int button);

    partial void ChangeWeather();
}
