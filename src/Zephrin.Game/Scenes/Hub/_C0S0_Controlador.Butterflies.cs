/*
 * Plays the hatching of a butterfly after a world is completed, and puts back those saved earlier.
 * PrepareZephrinToDropBall places the ball in the hero's hands and sets currentMariposa, which
 * R_ThrowBall later relies on. R_WaitToDropBall waits for the tap and for the hero to stand still,
 * then runs the throw, the hatching and the flight in turn. The flight ends in a saved position
 * or, for the last world, in the report of a complete game. Worlds count from 1 and the arrays
 * from 0, hence each world - 1.
 */
namespace Zephrin.Game;

public sealed partial class _C0S0_Controlador
{
    const int FlightSeconds = 12,
        LastFlightSeconds = 10;

    /// <summary>One butterfly and one first flight for each world.</summary>
    public Mariposa[] list_of_mariposas = [];
    public MotionPath[] mariposas_paths = [];
    public Mariposa? currentMariposa;

    /// <summary>The ball of light from which a butterfly hatches.</summary>
    public Centinela centi_Bird = null!;
    public Transform ball_destination = null!;
    public ParticleSystem particle_ballExplosionSmoke = null!;
    public AudioClip clip_Poof = null!;
    public SenderoTile tile_fireplace = null!;
    public bool waitingToTapTheFirePlace;

    Vector3 ball_destinationPos;

    /// <summary>
    /// A missing dictionary is created and stored in the game data at once, so that entries added
    /// through here are part of what is saved.
    /// </summary>
    static Dictionary<int, GameData.MariposasData> SavedButterflies => GameData.current.dicc_Mariposas ??= [];

    Transform Ball => centi_Bird.Transform;

    public void LoadMariposas()
    {
        // A saved world without a butterfly in the list is passed over.
        foreach (var (world, saved) in SavedButterflies)
            list_of_mariposas.ElementAtOrDefault(world - 1)?.SetExistingMariposa(saved.pos, saved.forw);
    }

    public void PrepareZephrinToDropBall(int number)
    {
        // The ball waits in front of the hero until the arms are up and R_PrepareZephrinToDropBall
        // attaches it to them.
        Ball.Position = persoT.Position + Vector3.Up + persoT.Forward / 2;
        Run(R_PrepareZephrinToDropBall());
        currentMariposa = list_of_mariposas[number - 1];
    }

    IEnumerable<Wait> R_PrepareZephrinToDropBall()
    {
        yield return Run(R_MoveArms(HeroTrigger.HoldBall, HeroState.HoldingBall, until: 0.95f));
        Ball.Position = perso.plantingModeParentT.Position;
        Ball.Parent = perso.plantingModeParentT;
    }

    IEnumerable<Wait> R_MoveArms(string trigger, string state, float until)
    {
        perso.myAnim.SetTrigger(trigger);
        // The trigger takes effect only when the animator next updates, so at least one frame must
        // pass. This loop has no other way out: the trigger has to lead to the state.
        do yield return Wait.Frame;
        while (!perso.myAnim.IsIn(state, Personaje.ArmsLayer));
        // Leaving the state early also ends the wait, so an interrupted animation cannot hold up
        // the sequence.
        while (
            perso.myAnim.IsIn(state, Personaje.ArmsLayer)
            && perso.myAnim.Current(Personaje.ArmsLayer).NormalizedTime < until
        )
            yield return Wait.Frame;
    }

    IEnumerable<Wait> R_WaitToDropBall(int completedWorld)
    {
        yield return wait01secs;
        while (waitingToTapTheFirePlace)
            yield return Wait.Frame;
        // Set before the hero has stopped, and cleared by R_StopLookingAtObject.
        busyForCentinela = true;
        while (perso.isMoving)
            yield return Wait.Frame;
        yield return Run(R_MoveArms(HeroTrigger.PlantBall, HeroState.PlantedBall, until: 0.38f));
        yield return Run(R_ThrowBall(completedWorld));
    }

    IEnumerable<Wait> R_ThrowBall(int completedWorld)
    {
        mysingleton.PlayMariposa(completedWorld);
        Time.TargetFrameRate = 60;
        // Let go of first, or the moving arms would carry the ball along during its flight.
        Ball.Parent = null;
        yield return Wait.Frame;
        yield return Run(R_FlyBall());

        var butterfly = currentMariposa!;
        butterfly.Transform.LookAt(butterfly.Transform.Position + Vector3.Up);
        butterfly.Transform.Position = Ball.Position;
        perso.ik_head_target = butterfly.Transform;
        if (MySingleton.TrailerMode)
        {
            yield return Run(R_EndTrailer());
            yield break;
        }
        // The two scales add up to 1: at 0.25 the ball is at 0.75 and the butterfly at 0.25.
        foreach (var hatched in Sweep(2))
        {
            (Ball.LocalScale, butterfly.Transform.LocalScale) = (new Vector3(1 - hatched), new Vector3(hatched));
            yield return Wait.Frame;
        }

        var isLast = completedWorld == Worlds;
        // Not waited for, so it runs beside the flight and the hero looks away 6 seconds into the
        // 12. For the last world it starts only after the flight.
        if (!isLast)
            Run(R_StopLookingAtObject());
        yield return Run(
            butterfly.R_FlyThroughPath(
                mariposas_paths[completedWorld - 1],
                isLast ? LastFlightSeconds : FlightSeconds,
                Ease.Linear
            )
        );
        if (isLast)
        {
            Run(R_StopLookingAtObject());
            yield return Wait.Frame;
            butterfly.Bambolear();
        }
        yield return wait01secs;
        // A hero already walking again keeps the rate of 60 set at the throw.
        if (!perso.isMoving)
            Time.TargetFrameRate = 30;
        if (isLast)
            ReportGameComplete();
        else
            Keep(butterfly, completedWorld);
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_FlyBall()
    {
        var (start, end) = (Ball.Position, ball_destinationPos);
        // The path rises straight to a point 0.2 above the mean height, then falls: from 1 to 1.2
        // it peaks at 1.3.
        var apex = (start.Y + end.Y) / 2 + 0.2f;
        // Progress grows by 3 a second, so the flight takes about a third of a second at any frame
        // rate.
        for (var p = 0f; p < 1; p += 3 * Time.Delta)
        {
            Ball.Position = Maths
                .Lerp(start, end, p)
                .WithY(p < 0.5f ? Maths.Lerp(start.Y, apex, 2 * p) : Maths.Lerp(apex, end.Y, 2 * p - 1));
            yield return Wait.Frame;
        }
        // The loop stops short of 1, so the end has to be set outright.
        Ball.Position = end;
        particle_ballExplosionSmoke.Play();
        mAudioSource.PlayOnce(clip_Poof, 0.2f);
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_EndTrailer()
    {
        yield return wait05secs;
        img_background.Object.Active = canvas_zephrinGroup.Active = txt_zephrin.Object.Active = true;
        img_background.FadeTo(1, 0);
        txt_zephrin.FadeTo(1, 0);
        yield return wait5secs;
        JumpToSceneName(SceneNames.World6);
    }

    IEnumerable<Wait> R_StopLookingAtObject()
    {
        yield return Wait.Seconds(6);
        (perso.ik_head_target, busyForCentinela) = (null, false);
    }

    void Keep(Mariposa butterfly, int world)
    {
        // An entry that the world already has is kept, so a repeat does not move the saved
        // butterfly.
        SavedButterflies.TryAdd(
            world,
            new GameData.MariposasData(butterfly.Transform.Position, butterfly.Transform.Forward)
        );
        SaveLoad.Save();
        mustShowNewButton = true;
    }

    void ReportGameComplete()
    {
        (string, object) language = ("language", App.Device.Language);
        if (!MySingleton.RecordsPlayTime)
        {
            App.Analytics.Send("gameComplete", language);
            return;
        }
        // Only the report that carries the play time clears this preference; the cast drops any
        // fraction of the time.
        App.Preferences.SetInt(PreferenceKeys.CanRecordPlayTime, 0);
        App.Preferences.Save();
        App.Analytics.Send("gameComplete", language, ("playTime", (int)MySingleton.TotalPlayTime));
    }
}
