namespace Zephrin.Game;

/// <summary>
/// The states of the hero's animator that the game plays, reads or waits for. Many waits hold the player's input until
/// the state is reached, so the hero's figure must have each one, reachable in its layer; the staging check holds it to that.
/// A member is its state's name without "rig_".
/// </summary>
/// <remarks>A new move is a line here, a line in <see cref="HeroTrigger"/>, and its state in the hero's figure.</remarks>
public static class HeroState
{
    // The base layer: his legs and all of him.
    public const string Idle = "rig_Idle";
    public const string Walk = "rig_Walk";
    public const string WalkBackwards = "rig_WalkBackwards";
    public const string TakeBox = "rig_TakeBox";
    public const string TakeBoxUp = "rig_TakeBoxUp";
    public const string DropBox = "rig_DropBox";
    public const string CentRightLever = "rig_CentRightLever";
    public const string RightCentLever = "rig_RightCentLever";
    public const string CentLeftLever = "rig_CentLeftLever";
    public const string LeftCentLever = "rig_LeftCentLever";
    public const string TakeDropButton = "rig_TakeDropButton";
    public const string UpDownSwitch = "rig_UpDownSwitch";
    public const string DownUpSwitch = "rig_DownUpSwitch";

    /// <summary>Entered straight from <see cref="Idle"/>.</summary>
    public const string IdleWheel = "rig_Idle_wheel";
    public const string Agacharse = "rig_Agacharse";
    public const string HogueraSentarse = "rig_HogueraSentarse";
    public const string HogueraIdle = "rig_HogueraIdle";
    public const string HogueraLevantarse = "rig_HogueraLevantarse";
    public const string Cayendo = "rig_Cayendo";
    public const string CayendoEnd = "rig_CayendoEnd";

    /// <summary>The garden's leap has left the ground: the flight waits for it.</summary>
    public const string GravedadSalto = "rig_GravedadSalto";

    /// <summary>Sitting down in a boat, riding it, and standing up again.</summary>
    public const string BarcaSentarse = "rig_BarcaSentarse";
    public const string BarcaIdle = "rig_BarcaIdle";
    public const string BarcaLevantarse = "rig_BarcaLevantarse";

    /// <summary>On the frozen lake: the push-off from rest, the strides, the brake, standing on the ice, and the hop.</summary>
    public const string PatinarArranque = "rig_PatinarArranque";
    public const string PatinarAndar = "rig_PatinarAndar";
    public const string PatinarFrenazo = "rig_PatinarFrenazo";
    public const string PatinarParado = "rig_PatinarParado";
    public const string PatinarSalto = "rig_PatinarSalto";

    /// <summary>Sitting cross-legged in meditation while the zen garden is raked.</summary>
    public const string Loto = "rig_Loto";

    // The arms layer: what his hands hold while his legs go on.
    public const string FreeArms = "no_nothing";
    public const string LiftBox = "rig_LiftBox";
    public const string HoldBox = "rig_HoldBox";
    public const string HoldWheel = "rig_HoldWheel";
    public const string MoveWheel = "rig_MoveWheel";
    public const string HoldingBall = "rig_HoldingBall";
    public const string PlantedBall = "rig_PlantedBall";

    /// <summary>A garden seed cupped in his hands, and put into the ground.</summary>
    public const string HoldingSeed = "rig_HoldingSeed";
    public const string PlantingSeed = "rig_PlantingSeed";

    // The ladder layer. His position follows these clips, so they run to their end.
    public const string OffLadder = "New State";
    public const string LadderIdle = "rig_LadderIdle";
    public const string LadderUpDown = "rig_LadderUpDown";
    public const string LadderHalfStep = "rig_LadderHalfStep";

    /// <summary>A short step the other way, which counts as a step under way; nothing leads into it yet.</summary>
    [OnlyRead]
    public const string LadderHalfStepReverse = "rig_LadderHalfStepReverse";
    public const string LadderInInverse = "rig_LadderInInverse";
    public const string LadderInTop = "rig_LadderInTop";
    public const string LadderOutTop = "rig_LadderOutTop";
}

/// <summary>The game only asks whether the hero is in this state and never waits for it, so it need not be reachable.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnlyReadAttribute : Attribute;
