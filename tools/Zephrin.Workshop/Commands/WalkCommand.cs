using Zephrin.Desktop;

namespace Zephrin.Workshop;

/// <summary>Plays a walkthrough, and takes a picture at each of its steps if asked.</summary>
internal static class WalkCommand
{
    const int ShotWidth = 1280,
        ShotHeight = 720;

    public static string Run(string scene, DirectoryInfo? shots, string language)
    {
        AppSetup Localized(AppSetup setup) => setup with { Device = setup.Device with { Language = language } };
        using var studio = shots is null ? null : new OffscreenStudio();
        using var player = scene == StoryWalk.Name ? new Player(Localized(Story.Setup)) : Player.In(scene, Localized);
        var steps = 0;
        player.Posed += name =>
        {
            Console.WriteLine($"{++steps:000} {player.Scene}: {name}");
            Shoot(
                $"{steps:000}-{player.Scene}-{string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'))}"
            );
        };
        try
        {
            if (scene == StoryWalk.Name)
                StoryWalk.Play(player);
            else
                player.PlayScene();
        }
        catch (PlayFailure)
        {
            Shoot("failure");
            throw;
        }
        if (player.Scene == scene)
            player.Picture("The end");
        return $"Walked {scene} in {steps} steps and {player.App.Time.UnscaledSinceLaunch:0} s of play.";

        void Shoot(string name)
        {
            shots?.Create();
            studio?.Draw(player.App, ShotWidth, ShotHeight);
            studio?.SavePng(Path.Join(shots!.FullName, name + ".png"));
        }
    }
}
