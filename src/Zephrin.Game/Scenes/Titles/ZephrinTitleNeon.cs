/*
 * Plays a fixed light show on the letters while a second routine loads the scene to resume and
 * holds it back. OnStart switches the letters off and starts both routines, which share only
 * asyncScene: the loader fills it early on, and the show releases it as its last act.
 */
namespace Zephrin.Game;

/// <summary>A title for the boot scene: a light show on seven neon letters, while the scene to resume loads behind it.</summary>
public sealed class ZephrinTitleNeon : Behaviour
{
    const string FirstScene = SceneNames.World1;

    public SingleNeonController neonLetter1 = null!,
        neonLetter2 = null!,
        neonLetter3 = null!,
        neonLetter4 = null!,
        neonLetter5 = null!,
        neonLetter6 = null!,
        neonLetter7 = null!;
    public ParticleSystem particles_sparks1 = null!;
    public ParticleSystem particles_sparks2 = null!;

    SceneLoad asyncScene = null!;

    protected override void OnStart()
    {
        foreach (
            var letter in new[]
            {
                neonLetter1,
                neonLetter2,
                neonLetter3,
                neonLetter4,
                neonLetter5,
                neonLetter6,
                neonLetter7,
            }
        )
            letter.TurnOff();
        Run(Animation());
        // The hub reads this note on arrival, and plays its introduction when the name is that of
        // the boot scene.
        MySingleton.SetString(SceneNotes.ComesFromScene, App.Scenes.CurrentName);
        Run(R_DelayedSceneManagment());
    }

    /// <summary>
    /// Starts the blink on the letter itself and does not wait for it, so the blinks of several
    /// letters overlap.
    /// </summary>
    static void Blink(SingleNeonController letter, float speed, float lowest, int dips) =>
        letter.Run(letter.R_ManualBlink(speed, lowest, dips));

    IEnumerable<Wait> R_DelayedSceneManagment()
    {
        yield return Controlador.wait03secs;
        var resume = GameData.current.lastScene;
        // A saved scene is resumed only if it exists and is not the hub. Otherwise completed world
        // 1 decides: a save that points to the hub with world 1 unfinished starts in FirstScene.
        if (resume is null or SceneNames.Hub || !App.Scenes.Contains(resume))
            resume = GameData.current.HasCompleted(1) ? SceneNames.Hub : FirstScene;
        asyncScene = App.Scenes.Load(resume);
        // Without this the scene would take over as soon as it was loaded, cutting the show short.
        asyncScene.AllowActivation = false;
    }

    IEnumerable<Wait> Animation()
    {
        yield return Controlador.wait1secs;
        neonLetter1.CustomOn(10, 0.9f);
        yield return Controlador.wait01secs;

        neonLetter6.CustomOn(0.8f, 1);
        neonLetter4.TurnOn();
        neonLetter7.TurnOn();
        neonLetter1.Run(neonLetter1.R_FastBlink(10));
        yield return Controlador.wait03secs;

        Blink(neonLetter7, 8, 0.8f, 3);
        Blink(neonLetter4, 10, 0.3f, 2);
        neonLetter2.CustomOn(5, 0.6f);
        neonLetter5.CustomOn(20, 1);
        neonLetter3.CustomOn(3, 0.85f);
        yield return Wait.Seconds(0.8f);

        particles_sparks2.Play();
        Blink(neonLetter1, 3, 0.9f, 5);
        Blink(neonLetter4, 6, 0.8f, 1);
        Blink(neonLetter7, 6, 0.55f, 3);
        yield return Controlador.wait05secs;

        Blink(neonLetter4, 6, 0.8f, 3);
        Blink(neonLetter7, 12, 0.95f, 5);
        Blink(neonLetter1, 3, 0.9f, 3);
        Blink(neonLetter3, 8, 0.7f, 3);
        yield return Wait.Seconds(1.5f);

        Blink(neonLetter7, 8, 0.95f, 3);
        Blink(neonLetter1, 1, 0.9f, 1);
        Blink(neonLetter2, 12, 0.95f, 4);
        Blink(neonLetter6, 3, 0.9f, 3);
        yield return Controlador.wait1secs;

        Blink(neonLetter4, 6, 0.9f, 1);
        particles_sparks1.Play();
        yield return Wait.Seconds(2);
        particles_sparks1.Stop();
        particles_sparks2.Stop();
        yield return Wait.Seconds(1.5f);

        foreach (
            var letter in new[]
            {
                neonLetter1,
                neonLetter2,
                neonLetter3,
                neonLetter4,
                neonLetter6,
                neonLetter5,
                neonLetter7,
            }
        )
            letter.CustomOff(3);
        yield return Wait.Seconds(0.8f);
        // The load must have been started by now. The explicit waits above alone come to 6.6
        // seconds (0.8 + 1.5 + 2 + 1.5 + 0.8), against the loader's single short pause.
        asyncScene.AllowActivation = true;
    }
}
