namespace Zephrin.Workshop;

/// <summary>What a player does in the piston works, on the right way and on the wrong ones.</summary>
public static class PistonGestures
{
    extension(Player player)
    {
        public Player UntilAshore() => player.Until(() => player.Hero.Transform.Parent is null).UntilRest();

        /// <summary>Goes to a wheel, turns it and lets go.</summary>
        public Player Wind(HandControl<MecaRotante> wheel, float degrees) =>
            player.Work(wheel).Turn(wheel.Mechanism, degrees).Hold();

        /// <summary>From the opening until the cube stands on the raised table.</summary>
        public Player LoadTable(PistonWorks level)
        {
            player.Step("Leave the cube aside").SetDownOn(level.Aside);
            player.Step("Draw the ram out of the shaft").Wind(level.RamWheel, PistonWorksWalk.In);
            player.Step("Raise the table").Wind(level.TableWheel, PistonWorksWalk.Out);
            return player.Step("Load it").Take(level.Script.cube_light).SetDownOn(level.Script.tile_drophole);
        }
    }
}
