/*
 * Splits the small stars at random among ten copies of the sun's material, so that changing one
 * copy's alpha fades a whole group. SetUpStars makes the copies and has to run before
 * StartTurningOn, which picks one by index. In the opening each group breathes in its own BlinkMat
 * routine until starsMustGoOff is set; under a dark sun the groups stay clear until StartTurningOn
 * is run for them.
 */
namespace Zephrin.Game;

public partial class SunController
{
    public const int maxPower = 10;
    const float BreathSpeed = 0.1f;

    /// <summary>Every renderer at and below it is a star.</summary>
    public SceneObject ministars = null!;
    public bool starsMustGoOff;
    public bool isBeingAnimated;
    public int currentPower;

    Material[] starsMaterials = [];

    /// <summary>Wakes one tenth of a dark sun's stars, which then breathe for good.</summary>
    public IEnumerable<Wait> StartTurningOn(int toPower, bool instantly)
    {
        // Powers count from 1 to maxPower: 1 takes the copy at index 0 and 10 the one at index 9.
        // Anything outside that range throws.
        var star = starsMaterials[toPower - 1];
        var speed = 0.05f * (instantly ? 500 : 1);
        (isBeingAnimated, startSpeedingUp, currentPower) = (true, true, toPower);
        while (Brighten(star, speed, 0.4f))
        {
            // The gain grows with the power, 1/11 of the rate at 1 and 10/11 at 10, and no single
            // frame adds more than 0.5, however long it was.
            lightFlare.Brightness += MathF.Min(Time.Delta * speed * currentPower / (maxPower + 1), 0.5f);
            yield return Wait.Frame;
        }
        while (true)
        {
            while (Dim(star, BreathSpeed, 0.1f))
                yield return Wait.Frame;
            while (Brighten(star, BreathSpeed, 0.5f))
            {
                // The flag can only be cleared here, never set. It stays true through the first
                // rise and the first dimming, and drops once the next rise takes alpha above 0.3.
                isBeingAnimated &= star.Color.A <= 0.3f;
                yield return Wait.Frame;
            }
        }
    }

    void SetUpStars()
    {
        var color = rotatingSunMat.Color.WithAlpha(isInitialAnimation ? 0.5f : 0);
        starsMaterials =
        [
            .. Enumerable.Range(0, maxPower).Select(_ => rotatingSunMat.Copy().With(Material.MainColor, color)),
        ];
        foreach (var star in ministars.GetAllInChildren<Renderer>())
            star.Material = Random.Pick(starsMaterials);
        for (var i = 0; isInitialAnimation && i < maxPower; i++)
            Run(BlinkMat(starsMaterials[i], baseWait: 0.3f * (i + 1)));
    }

    /// <summary>Once told to go, a star breathes on for as long as it waited to begin, so that they leave one by one.</summary>
    IEnumerable<Wait> BlinkMat(Material star, float baseWait)
    {
        // The same number serves twice: first as the wait before breathing, then as the time left
        // after starsMustGoOff, when CountDown starts to lower it. For the third copy and a random
        // 2 it is 0.9 + 2 = 2.9 seconds. It is tested only between whole breaths, so a group may
        // leave a little later.
        var countdown = baseWait + Random.Range(0.5f, 3.5f);
        yield return Wait.Seconds(countdown);
        while (!starsMustGoOff || countdown > 0)
        {
            while (Dim(star, BreathSpeed, 0.2f))
                yield return CountDown();
            while (Brighten(star, BreathSpeed, 0.4f))
                yield return CountDown();
        }
        do yield return Wait.Frame;
        while (Dim(star, 1, 0));

        Wait CountDown()
        {
            if (starsMustGoOff)
                countdown -= Time.Delta;
            return Wait.Frame;
        }
    }

    bool Brighten(Material star, float speed, float top) =>
        Shine(star, star.Color.A < top, Time.Rise(star.Color.A, speed, top));

    bool Dim(Material star, float speed, float bottom) =>
        Shine(star, star.Color.A > bottom, Time.Fall(star.Color.A, speed, bottom));

    /// <summary>
    /// The test comes from the alpha before the step, so the step that reaches the limit still
    /// returns true and the next call returns false without a change.
    /// </summary>
    static bool Shine(Material star, bool hasWayToGo, float level)
    {
        if (hasWayToGo)
            star.Color = star.Color.WithAlpha(level);
        return hasWayToGo;
    }
}
