namespace Zephrin.Game;

/// <summary>
/// The triggers of the hero's animator that the game sets. Each must lead somewhere in his figure, or a wait for where
/// it leads never ends; the staging check holds it to that. A member is its trigger's name, without the dash.
/// </summary>
public static class HeroTrigger
{
    public const string Andar = "Andar";
    public const string AndarBackwards = "AndarBackwards";
    public const string Parar = "Parar";
    public const string CogerCaja = "CogerCaja";
    public const string CogerCajaUp = "CogerCaja-Up";
    public const string SoltarCaja = "SoltarCaja";
    public const string PalancaCentDer = "PalancaCentDer";
    public const string PalancaDerCent = "PalancaDerCent";
    public const string PalancaCentIzq = "PalancaCentIzq";
    public const string PalancaIzqCent = "PalancaIzqCent";
    public const string PisarBoton = "PisarBoton";
    public const string MoverSwitchDown = "MoverSwitchDown";
    public const string MoverSwitchUp = "MoverSwitchUp";
    public const string CogerWheel = "CogerWheel";
    public const string MoverWheel = "MoverWheel";
    public const string PararWheel = "PararWheel";
    public const string SoltarWheel = "SoltarWheel";
    public const string Agacharse = "Agacharse";
    public const string Levantarse = "Levantarse";
    public const string HogueraSentarse = "HogueraSentarse";
    public const string HogueraLevantarse = "HogueraLevantarse";
    public const string Flotar = "Flotar";
    public const string FlotarEnd = "FlotarEnd";
    public const string BarcaSentarse = "BarcaSentarse";
    public const string BarcaLevantarse = "BarcaLevantarse";
    public const string HoldBall = "HoldBall";
    public const string PlantBall = "PlantBall";
    public const string HoldSeed = "HoldSeed";
    public const string PlantSeed = "PlantSeed";
    public const string LadderEnterBottom = "LadderEnterBottom";
    public const string LadderEnterBottomInv = "LadderEnterBottomInv";
    public const string LadderEnterTop = "LadderEnterTop";
    public const string LadderClimb = "LadderClimb";
    public const string LadderClimbHalf = "LadderClimbHalf";
    public const string LadderExitTop = "LadderExitTop";
    public const string LadderExitBottom = "LadderExitBottom";

    // The garden: he arrives light-footed, leaps, turns to come down, lands, and looks round once out of the door.
    public const string gravity_jump = "gravity_jump";
    public const string GravedadSaltar = "GravedadSaltar";
    public const string GravedadCambioVuelo = "GravedadCambioVuelo";
    public const string GravedadAterrizar = "GravedadAterrizar";
    public const string FlowIntro = "FlowIntro";

    // Skating on the frozen lake.
    public const string PatinarArranque = "PatinarArranque";
    public const string PatinarAndar = "PatinarAndar";
    public const string PatinarFrenando = "PatinarFrenando";
    public const string PatinarParado = "PatinarParado";
    public const string PatinarSaltar = "PatinarSaltar";

    // The zen garden: he sits down to meditate from whatever he is doing, and gets up again.
    public const string PonerLoto = "PonerLoto";
    public const string QuitarLoto = "QuitarLoto";
}
