/*
 * Plays a lesson with one orb, then lights two torches to start the launcher and bursts what it
 * sends out. There is no wiring per identifier: the script's reports all go to Answer, which picks
 * the response from the sender and from the current state of the torches. Walk just taps and
 * waits, and relies on Answer to end the lesson and to turn the launcher on.
 */
namespace Zephrin.Workshop;

/// <summary>The tutorial orb, two torches that arm the launcher while both burn, and the launcher's orbs.</summary>
public sealed class OrbsTrial : Trial
{
    public const int TorchId = 11,
        TutorialTaps = 3;

    public Centinela Tutor { get; private set; } = null!;
    public TorchLight[] Torches { get; private set; } = [];
    public Launcher Launcher { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            a . . . . . .
            . . . . . . .
            H . . . L . .
            . . . . . . .
            . f . . . . b
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.Water();
        stage.View(new(4, 2, 2), size: 6);
        Tutor = stage.TutorialOrb(new(-3, 5, 8), new(0, 3, 6), new(1, 1.8f, 3));
        // The first torch goes out again by itself, so the second has to be lit while it still
        // burns.
        Torches = [stage.Torch(stage['a'].Spot, TorchId, goesOut: true), stage.Torch(stage['b'].Spot, TorchId + 1)];
        Launcher = stage.Launcher(stage['L'].Spot);
        // Subscribed last, because Answer reads the tutor, torches and launcher set above. With
        // Torches still empty, All would hold true and turn the launcher on.
        script.Heard += Answer;
    }

    protected override void Walk(Player player)
    {
        player
            .UntilControl()
            .Until(() => Tutor.readyToBeTouchedInTutorial)
            .Wait(1)
            .Step("Tap the orb through its lesson");
        // The loop keeps no count: it ends once the orb has exploded, which follows from Answer
        // calling EndTutorial.
        while (!Tutor.isExploded)
            player.Tap(Tutor).Wait(0.3f);
        player.Step("Light the torches").Tap(Torches[0]).Tap(Torches[1]).Wait(3);
        player.Step("Burst the orbs").BurstOrbs(Launcher).Picture("The last burst");
        player.Expect(() => Script.Reports.Count(report => report.About == Launcher.Object) == 1);
    }

    /// <summary>
    /// A report from the tutor with identifier 3 ends the lesson, and its others play the next
    /// sound. A report from anything else makes the launcher follow the torches: on while both
    /// burn, off again if one is out and it was running.
    /// </summary>
    void Answer(Report report)
    {
        if (report.About == Tutor.Object && report.Identifier == TutorialTaps)
            Tutor.EndTutorial();
        else if (report.About == Tutor.Object)
            Tutor.Play_NextTutoSound();
        else if (Torches.All(torch => torch.isOn))
            Launcher.TurnOn();
        else if (Launcher.isAlreadyOn)
            Launcher.TurnOff();
    }
}
