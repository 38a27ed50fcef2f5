/*
 * Walks the hero along one row of tiles over changing surfaces, then has him back out of its end.
 * Build lays overlapping trigger areas whose reports go to CountSurface, and hands the last tile
 * to DeadEndScript. Walk listens to the footsteps from one surface to the next, then taps back to
 * W, where the script's override makes the first steps go backwards.
 */
namespace Zephrin.Workshop;

/// <summary>A causeway of stone, ice and water, and a dead end that the hero has to back out of.</summary>
public sealed class WadingTrial : Trial<WadingTrial.DeadEndScript>
{
    /// <summary>
    /// Identifiers of the trigger areas, which also set the sheet heights in Cover: 0.03 for water
    /// and 0.06 for ice.
    /// </summary>
    const int Water = 1,
        Ice = 2;

    protected override void Build(Stage stage, DeadEndScript script)
    {
        stage.Water();
        var floor = stage.Floor(height: 0, "H . . . i I i w W w . . . . E");
        stage.Hero(stage['H'], Vector3.Right);
        script.DeadEnd = stage['E'];
        // The water runs over the end of the ice.
        Cover(floor.All('i', 'I', 'w'), Ice, Personaje.SurfacesMat.iceskate, Color.White);
        // The w tiles at x 7 and 9 lie in both areas, so he counts as on ice and on water there at
        // once.
        Cover(floor.All('w', 'W'), Water, Personaje.SurfacesMat.water, Colors.Cyan);

        void Cover(SenderoTile[] tiles, int identifier, Personaje.SurfacesMat kind, Color color)
        {
            stage.Trigger(tiles, identifier);
            script.When(Report.Source.Trigger, identifier, report => script.perso.CountSurface(kind, report.IsOn));
            // One sheet spans from the first tile to the last, half a tile beyond their centres,
            // so the tiles must come in order along the row. For the ice that is x 3.5 to 9.5.
            var sheet = new MeshBuilder().Span(
                tiles[0].Spot - new Vector3(0.5f, 0, 0.5f),
                tiles[^1].Spot + new Vector3(0.5f, 0.03f * identifier, 0.5f),
                Color.White,
                bevel: 0
            );
            stage.Surroundings.Model("Surface", sheet, Materials.Glass(color.WithAlpha(0.4f)));
        }
    }

    protected override void Walk(Player player)
    {
        var hero = player.UntilControl().Hero;
        player.Step("Stone has a sound").Tap(Stage['E']).Expect(HeardUntil(Personaje.SurfacesMat.iceskate) is ["step"]);
        player.Step("Ice has none").Expect(HeardUntil(Personaje.SurfacesMat.water) is []);
        player.Step("Water wins over ice").Expect(HeardUntil(Personaje.SurfacesMat.regular) is ["splash"]);
        player.Expect(hero.particles_footprints4!.Particles.Length > 0).UntilRest();

        // From E at x 14 two backward tiles end at x 12, so at 12.5 he is still on the second and
        // must face the dead end.
        player.Step("Back out of the dead end").Tap(Stage['W']).Until(() => hero.Transform.Position.X < 12.5f);
        player
            .Picture("Backwards")
            .Expect(
                hero.myAnim.IsIn(HeroState.WalkBackwards) && hero.Transform.Forward.X > 0.99f && !player.HasControl
            );
        player.UntilRest().Expect(() => hero.actualTile == Stage['W'] && hero.Transform.Forward.X < -0.99f);

        // Plays on until the floor under him becomes the given surface, and returns the kinds of
        // footstep heard meanwhile. It moves the walk along, so the calls have to follow the order
        // of the surfaces.
        string[] HeardUntil(Personaje.SurfacesMat next)
        {
            var before = player.Sounds.Count;
            player.Until(() => hero.materialFloor == next);
            return
            [
                .. player
                    .Sounds.Skip(before)
                    .SkipLast(1)
                    .Select(sound => sound.Split('-')[0])
                    .Intersect(["step", "splash"]),
            ];
        }
    }

    public sealed class DeadEndScript : TrialScript
    {
        public SenderoTile DeadEnd = null!;

        /// <summary>
        /// Sets the backward steps before the base method handles the touch. A null destino also
        /// differs from DeadEnd, so it counts as leaving too.
        /// </summary>
        public override void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha)
        {
            if (perso.actualTile == DeadEnd && destino != DeadEnd && !perso.isMoving)
                perso.remainingBackwards = 2;
            base.PreCheckForTouches(destino, goToBox, goToMecha);
        }
    }
}
