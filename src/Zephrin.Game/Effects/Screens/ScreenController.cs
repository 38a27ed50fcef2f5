/*
 * Plays a video with dust and two pulsing halos while isPlaying holds. TurnOn starts the player
 * and two routines: R_TurnOn fades the cover away and HalosFading drives the glow. TurnOff leaves
 * the halos alone; their loop notices the cleared flag and fades them out by itself. OnStart finds
 * the player and stores the position, so it has to run before TurnOn.
 */
namespace Zephrin.Game;

/// <summary>A video screen: switched on, it uncovers its picture and flickers like a projector.</summary>
public class ScreenController : Behaviour
{
    const float HaloSpeed = 5;
    const float BrightestHalo = 0.6f;
    static readonly Vector3 OutOfSight = new(0, 30, 0);

    public bool isPlaying;
    public Renderer screenHalo = null!;
    public Renderer screenHaloFloor = null!;
    public Renderer screenCover = null!;
    public ParticleSystem screenDust = null!;

    /// <summary>It is parked out of sight until it is first switched on.</summary>
    public bool moveIfOff;

    VideoPlayer myVideoPlayer = null!;
    Routine? haloRoutine;
    bool isFadingHalos;
    Vector3 startPos;

    float Halo
    {
        get => screenHalo.Material.Alpha;
        set => screenHalo.Material.Alpha = screenHaloFloor.Material.Alpha = value;
    }

    public void TurnOn()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        if (moveIfOff)
            Transform.Position = startPos;
        myVideoPlayer.Play();
        screenDust.Play();
        Run(R_TurnOn());
        // The flag is set while the pulse loop still runs; that loop sees isPlaying again and goes
        // on. In the first half second and in the final fade it is clear, and the routine is
        // replaced.
        if (isFadingHalos)
            return;
        Stop(haloRoutine);
        haloRoutine = Run(HalosFading());
    }

    /// <summary>The picture stays, paused and uncovered.</summary>
    public void TurnOff()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        screenDust.Stop();
        myVideoPlayer.Pause();
    }

    protected override void OnStart()
    {
        myVideoPlayer = GetInChildren<VideoPlayer>()!;
        Halo = 0;
        if (moveIfOff)
            (startPos, Transform.Position) = (Transform.Position, OutOfSight);
    }

    IEnumerable<Wait> R_TurnOn()
    {
        var cover = screenCover.OwnMaterial();
        yield return Wait.Seconds(0.1f);
        while (cover.Color.A > 0)
        {
            // An opaque cover is gone after about one second. Nothing here closes it again, so a
            // later TurnOn finds it clear.
            cover.Color = cover.Color.WithAlpha(cover.Color.A - Time.Delta);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> HalosFading()
    {
        yield return Wait.Seconds(0.5f);
        isFadingHalos = true;
        var (low, speed) = (Random.Range(0.7f, 0.9f) * 0.5f, Random.Range(1f, 4f));
        var restWhenBright = Random.Pause(0.02f, 0.4f);
        while (Halo < BrightestHalo)
            yield return Show(Time.Rise(Halo, HaloSpeed, 1));
        while (isPlaying)
        {
            // Once the screen is off, the halo jumps straight to the target, so both inner loops
            // end and the outer one can check isPlaying.
            while (Halo > low)
                yield return Show(isPlaying ? Time.Fall(Halo, speed, low) : low);
            yield return Wait.Frame;
            while (Halo < BrightestHalo)
                yield return Show(isPlaying ? Time.Rise(Halo, speed, BrightestHalo) : BrightestHalo);
            yield return restWhenBright;
        }
        isFadingHalos = false;
        while (Halo > 0)
            yield return Show(Time.Fall(Halo, HaloSpeed, 0));
    }

    Wait Show(float level)
    {
        Halo = level;
        return Wait.Frame;
    }
}
