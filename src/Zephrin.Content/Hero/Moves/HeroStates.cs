namespace Zephrin.Content;

/// <summary>The states of the hero's animator. The game waits for many of them by name, with the player's input locked.</summary>
internal static class HeroStates
{
    const string Idle = "rig_Idle",
        Walk = "rig_Walk",
        FreeArms = "no_nothing",
        OffLadder = "New State",
        Hanging = "rig_LadderIdle";

    const float Quick = 0.1f,
        Easy = 0.2f;

    public static readonly AnimatorLayer[] Layers = [Body(), Arms(), Ladder()];

    static AnimatorLayer Body() =>
        new AnimatorLayer("Base Layer")
            .State(Idle, HeroGaits.Idle())
            .Gaits()
            .Gesture("CogerCaja", "rig_TakeBox", HeroGestures.TakeBox())
            .Gesture("CogerCaja-Up", "rig_TakeBoxUp", HeroGestures.TakeHighBox())
            .Gesture("SoltarCaja", "rig_DropBox", HeroGestures.DropBox())
            .Gesture("PalancaCentDer", "rig_CentRightLever", HeroGestures.Lever(toRight: true, on: true))
            .Gesture("PalancaDerCent", "rig_RightCentLever", HeroGestures.Lever(toRight: true, on: false))
            .Gesture("PalancaCentIzq", "rig_CentLeftLever", HeroGestures.Lever(toRight: false, on: true))
            .Gesture("PalancaIzqCent", "rig_LeftCentLever", HeroGestures.Lever(toRight: false, on: false))
            .Gesture("PisarBoton", "rig_TakeDropButton", HeroGestures.StampOnButton())
            .Gesture("MoverSwitchDown", "rig_UpDownSwitch", HeroGestures.Switch(down: true))
            .Gesture("MoverSwitchUp", "rig_DownUpSwitch", HeroGestures.Switch(down: false))
            .Stance(Idle, "CogerWheel", "rig_Idle_wheel", HeroGestures.StandAtWheel(), "SoltarWheel")
            .Stance(Idle, "Agacharse", "rig_Agacharse", HeroGaits.Crouch(), "Levantarse", seconds: 0.35f)
            .Transition("rig_DropBox", Walk, Quick, "Andar")
            .Transition("rig_TakeBoxUp", Walk, Quick, "Andar")
            .Scenes()
            .Discards("rig_DropBox", "Parar")
            .Discards("rig_TakeBoxUp", "Parar")
            .Discards(Idle, "Parar", "SoltarWheel")
            .Discards("rig_TakeBox", "CogerCaja");

    static AnimatorLayer Gaits(this AnimatorLayer layer) =>
        layer
            .State(Walk, HeroGaits.Walk())
            .State("rig_WalkBackwards", HeroGaits.WalkBackwards())
            .Transition(Idle, Walk, Quick, "Andar")
            .Transition(Idle, "rig_WalkBackwards", Quick, "AndarBackwards")
            .Transition(Walk, Idle, 0.16f, "Parar")
            .Transition(Walk, "rig_WalkBackwards", Quick, "AndarBackwards")
            .Transition("rig_WalkBackwards", Idle, 0.16f, "Parar");

    /// <summary>Sitting by the campfire, and the long fall.</summary>
    static AnimatorLayer Scenes(this AnimatorLayer layer) =>
        layer
            .State("rig_HogueraSentarse", HeroGaits.SitDown())
            .State("rig_HogueraIdle", HeroGaits.Sit())
            .State("rig_HogueraLevantarse", HeroGaits.StandUp())
            .Transition(Idle, "rig_HogueraSentarse", Quick, "HogueraSentarse")
            .Transition("rig_HogueraSentarse", "rig_HogueraIdle", Easy, exitTime: 1)
            .Transition("rig_HogueraIdle", "rig_HogueraLevantarse", Easy, "HogueraLevantarse")
            .Transition("rig_HogueraLevantarse", Idle, Quick, exitTime: 1)
            .State("rig_Cayendo", HeroGaits.Fall())
            .State("rig_CayendoEnd", HeroGaits.Land())
            .Transition(null, "rig_Cayendo", Quick, "Flotar")
            .Transition("rig_Cayendo", "rig_CayendoEnd", Quick, "FlotarEnd")
            .Transition("rig_CayendoEnd", Idle, Quick, exitTime: 1);

    static AnimatorLayer Arms() =>
        new AnimatorLayer("Arms")
            .State(FreeArms)
            .State("rig_LiftBox", HeroGestures.LiftBox())
            .Stance(FreeArms, "CogerCaja-Up", "rig_HoldBox", HeroGestures.HoldBox(), "SoltarCaja")
            .Transition(FreeArms, "rig_LiftBox", Quick, "CogerCaja")
            .Transition("rig_LiftBox", FreeArms, Easy, "SoltarCaja")
            .Transition("rig_LiftBox", "rig_HoldBox", Quick, exitTime: 1)
            .Stance(FreeArms, "CogerWheel", "rig_HoldWheel", HeroGestures.HoldWheel(), "SoltarWheel")
            .Stance("rig_HoldWheel", "MoverWheel", "rig_MoveWheel", HeroGestures.TurnWheel(), "PararWheel")
            .Transition("rig_MoveWheel", FreeArms, Easy, "SoltarWheel")
            .State("rig_HoldingBall", HeroGestures.HoldBall())
            .State("rig_PlantedBall", HeroGestures.TossBall())
            .Transition(FreeArms, "rig_HoldingBall", Easy, "HoldBall")
            .Transition("rig_HoldingBall", "rig_PlantedBall", Quick, "PlantBall")
            .Transition("rig_PlantedBall", FreeArms, Easy, exitTime: 1)
            .Discards(FreeArms, "SoltarCaja", "MoverWheel", "PararWheel")
            .Discards("rig_HoldWheel", "PararWheel");

    /// <summary>His position follows these clips, so they start and end with no blend, in the pose in which he hangs.</summary>
    static AnimatorLayer Ladder() =>
        new AnimatorLayer("Ladder")
            .State(OffLadder)
            .Stance(OffLadder, "LadderEnterBottom", Hanging, HeroClimbs.Hang(), "LadderExitBottom")
            .Rungs("rig_LadderUpDown", rise: 1)
            .Rungs("rig_LadderHalfStep", rise: 0.5f)
            .Rungs("rig_LadderHalfStepReverse", rise: -0.5f)
            .Transition(Hanging, "rig_LadderUpDown", 0, "LadderClimb")
            .Transition(Hanging, "rig_LadderHalfStep", 0, "LadderClimbHalf")
            .State("rig_LadderInInverse", HeroClimbs.Mount())
            .Transition(OffLadder, "rig_LadderInInverse", Quick, "LadderEnterBottomInv")
            .Transition("rig_LadderInInverse", "rig_LadderHalfStep", 0, exitTime: 1)
            .State("rig_LadderInTop", HeroClimbs.ClimbIn())
            .Transition(OffLadder, "rig_LadderInTop", 0, "LadderEnterTop")
            .Transition("rig_LadderInTop", Hanging, 0, exitTime: 1)
            .State("rig_LadderOutTop", HeroClimbs.ClimbOut())
            .Transition(Hanging, "rig_LadderOutTop", 0, "LadderExitTop")
            .Transition("rig_LadderOutTop", OffLadder, Quick, exitTime: 1)
            .Discards(OffLadder, "LadderExitBottom");

    /// <summary>Played once from rest.</summary>
    static AnimatorLayer Gesture(this AnimatorLayer layer, string trigger, string state, AnimationClip clip) =>
        layer
            .State(state, clip)
            .Transition(Idle, state, Quick, trigger)
            .Transition(state, Idle, Quick, exitTime: 0.92f);

    /// <summary>Taken up at one trigger and held until another.</summary>
    static AnimatorLayer Stance(
        this AnimatorLayer layer,
        string from,
        string trigger,
        string state,
        AnimationClip clip,
        string leave,
        float seconds = Easy
    ) => layer.State(state, clip).Transition(from, state, seconds, trigger).Transition(state, from, seconds, leave);

    static AnimatorLayer Rungs(this AnimatorLayer layer, string state, float rise) =>
        layer
            .State(new AnimatorState(state, HeroClimbs.Step(rise)) { Blend = ("Descending", HeroClimbs.Step(-rise)) })
            .Transition(state, Hanging, 0, exitTime: 1);
}
