/*
 * Mounts the name as neon tubes on a wall and hands them to ZephrinTitleNeon, which takes each
 * letter by its own property. Build creates the sign first, as the local function Tube hangs every
 * letter on it. Walk follows the lighting through the letters' alpha values and ends when the next
 * scene load comes.
 */
namespace Zephrin.Workshop;

/// <summary>The game's name in neon over the water, while the scene to resume loads behind it.</summary>
public sealed class NeonTitleTrial : Trial
{
    /// <summary>
    /// Kept in reading order, so an index means the same letter here, in Lettering.Name and in
    /// Lettering.Offset.
    /// </summary>
    SingleNeonController[] letters = [];

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(-1.2f);
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            # # # # # # # # # # # # #
            . . . . . . . . . . . . .
            . . . . . . H . . . . . .
            """,
            x: -6
        );
        stage.View(new(0, 1, 1), size: 6);
        stage.Hero(stage['H'], Vector3.Forward);
        stage.Wall(new(-6, 0, 2), new(6, 0, 2), height: 3.9f);
        stage.Pillar(new(-6, 0, 2), height: 4.3f);
        stage.Pillar(new(6, 0, 2), height: 4.3f);

        // At z 1.65 the sign stands just in front of the wall's line at z 2.
        var sign = stage.Object("Title", new(0, 2.5f, 1.65f)).Transform;
        // Select passes each figure together with its index, which becomes Tube's place and so the
        // letter's offset.
        letters = [.. Lettering.Name.Select(Tube)];
        sign.Object.Add(
            new ZephrinTitleNeon
            {
                neonLetter1 = letters[0],
                neonLetter2 = letters[1],
                neonLetter3 = letters[2],
                neonLetter4 = letters[3],
                neonLetter5 = letters[4],
                neonLetter6 = letters[5],
                neonLetter7 = letters[6],
                particles_sparks1 = sign.SparkShower(new(Lettering.Offset(3), 0, 0), Colors.PaleRim),
                particles_sparks2 = sign.SparkShower(new(Lettering.Offset(6), 0.9f, 0), Colors.PaleRim),
            }
        );

        SingleNeonController Tube(Figure letter, int place) =>
            stage.Neon(
                sign,
                letter.Scaled(0.9f).At(Vector3.Right * Lettering.Offset(place)),
                stage.Palette.Accent,
                lightRange: 4
            );
    }

    protected override void Walk(Player player)
    {
        // Reads the colours afresh on each call, so the lambdas below see the sign as it is at
        // that moment.
        float[] Brightness() => Array.ConvertAll(letters, letter => letter.Require<SpriteRenderer>().Color.A);
        // Max below 0.3 means that even the brightest letter is still dim; the later Min above 0.5
        // means that even the faintest is lit.
        player.Wait(0.9f).Expect(() => Brightness().Max() < 0.3f);
        player.Wait(5).Step("Watch the sign").Expect(() => Brightness().Min() > 0.5f).UntilNextLoad(seconds: 5);
    }
}
