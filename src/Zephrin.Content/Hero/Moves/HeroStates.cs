/*
 * Builds the hero's three animator layers (body, arms and ladder) as chains of states, triggers,
 * blend times and exit times. Each builder makes a layer and passes it through the extension
 * methods below, which add to it and hand it back. Gesture, Stance, Rungs and OnTheIce are
 * shorthands that come down to calls of State and Transition. The box and wheel triggers appear in
 * both Body and Arms, so one request moves both layers, and a change to such a trigger has to be
 * made in both. Discards uses up a trigger that a state has no use for, so that it cannot fire
 * later.
 */
namespace Zephrin.Content;

/// <summary>The states of the hero's animator. The game waits for many of them by name, with the player's input locked.</summary>
internal static class HeroStates
{
    /// <summary>
    /// Blend times in seconds, handed to Transition. Gesture blends in and out with Quick, while
    /// Stance takes Easy both ways unless told otherwise, as crouching is with 0.35. The ladder
    /// passes 0 for most of its moves instead, so changing these two leaves its climbing steps
    /// alone.
    /// </summary>
    const float Quick = 0.1f,
        Easy = 0.2f;

    /// <summary>
    /// The three builders run once, when this type is first initialised, and every reader then
    /// shares the same layers. Static fields are initialised in the order they are written, so a
    /// builder that read a static readonly field declared further down would find it still null.
    /// That is no trouble for what they read now: the names and times here are constants, and
    /// SkatingFrom is a property that makes its array on demand.
    /// </summary>
    public static readonly AnimatorLayer[] Layers = [Body(), Arms(), Ladder()];

    /// <summary>
    /// Nearly everything starts from Idle and comes back to it. A gesture returns by itself at 0.92
    /// of its clip, but DropBox and TakeBoxUp may also break off into Walk, so that he can set out
    /// before the clip ends. The discards matter as much as the transitions: Parar is what takes
    /// Walk back to Idle, so one left over from a moment when he already stood still would stop his
    /// next walk as it began. In the same way, a second CogerCaja during TakeBox would play the
    /// whole gesture again on reaching Idle.
    /// </summary>
    static AnimatorLayer Body() =>
        new AnimatorLayer(Personaje.BodyLayerName)
            .State(HeroState.Idle, HeroGaits.Idle())
            .Gaits()
            .Gesture(HeroTrigger.CogerCaja, HeroState.TakeBox, HeroGestures.TakeBox())
            .Gesture(HeroTrigger.CogerCajaUp, HeroState.TakeBoxUp, HeroGestures.TakeHighBox())
            .Gesture(HeroTrigger.SoltarCaja, HeroState.DropBox, HeroGestures.DropBox())
            .Gesture(HeroTrigger.PalancaCentDer, HeroState.CentRightLever, HeroGestures.Lever(toRight: true, on: true))
            .Gesture(HeroTrigger.PalancaDerCent, HeroState.RightCentLever, HeroGestures.Lever(toRight: true, on: false))
            .Gesture(HeroTrigger.PalancaCentIzq, HeroState.CentLeftLever, HeroGestures.Lever(toRight: false, on: true))
            .Gesture(HeroTrigger.PalancaIzqCent, HeroState.LeftCentLever, HeroGestures.Lever(toRight: false, on: false))
            .Gesture(HeroTrigger.PisarBoton, HeroState.TakeDropButton, HeroGestures.StampOnButton())
            .Gesture(HeroTrigger.MoverSwitchDown, HeroState.UpDownSwitch, HeroGestures.Switch(down: true))
            .Gesture(HeroTrigger.MoverSwitchUp, HeroState.DownUpSwitch, HeroGestures.Switch(down: false))
            .Stance(
                HeroState.Idle,
                HeroTrigger.CogerWheel,
                HeroState.IdleWheel,
                HeroGestures.StandAtWheel(),
                HeroTrigger.SoltarWheel
            )
            .Stance(
                HeroState.Idle,
                HeroTrigger.Agacharse,
                HeroState.Agacharse,
                HeroGaits.Crouch(),
                HeroTrigger.Levantarse,
                seconds: 0.35f
            )
            .Transition(HeroState.DropBox, HeroState.Walk, Quick, HeroTrigger.Andar)
            .Transition(HeroState.TakeBoxUp, HeroState.Walk, Quick, HeroTrigger.Andar)
            .Scenes()
            .Leaps()
            .Skating()
            .Discards(HeroState.DropBox, HeroTrigger.Parar)
            .Discards(HeroState.TakeBoxUp, HeroTrigger.Parar)
            .Discards(HeroState.Idle, HeroTrigger.Parar, HeroTrigger.SoltarWheel)
            .Discards(HeroState.TakeBox, HeroTrigger.CogerCaja);

    /// <summary>
    /// Walk may turn straight into WalkBackwards, but not the other way round: out of WalkBackwards
    /// the gaits offer only Parar, to Idle, from where Andar leads to Walk. Going from backwards to
    /// forwards therefore takes a blend of 0.16 seconds and then one of 0.1. The transitions name
    /// Idle, which Body adds before it calls this.
    /// </summary>
    static AnimatorLayer Gaits(this AnimatorLayer layer) =>
        layer
            .State(HeroState.Walk, HeroGaits.Walk())
            .State(HeroState.WalkBackwards, HeroGaits.WalkBackwards())
            .Transition(HeroState.Idle, HeroState.Walk, Quick, HeroTrigger.Andar)
            .Transition(HeroState.Idle, HeroState.WalkBackwards, Quick, HeroTrigger.AndarBackwards)
            .Transition(HeroState.Walk, HeroState.Idle, 0.16f, HeroTrigger.Parar)
            .Transition(HeroState.Walk, HeroState.WalkBackwards, Quick, HeroTrigger.AndarBackwards)
            .Transition(HeroState.WalkBackwards, HeroState.Idle, 0.16f, HeroTrigger.Parar);

    /// <summary>Sitting by the campfire, the long fall, and the boat.</summary>
    static AnimatorLayer Scenes(this AnimatorLayer layer) =>
        layer
            .State(HeroState.HogueraSentarse, HeroGaits.SitDown())
            .State(HeroState.HogueraIdle, HeroGaits.Sit())
            .State(HeroState.HogueraLevantarse, HeroGaits.StandUp())
            .Transition(HeroState.Idle, HeroState.HogueraSentarse, Quick, HeroTrigger.HogueraSentarse)
            .Transition(HeroState.HogueraSentarse, HeroState.HogueraIdle, Easy, exitTime: 1)
            .Transition(HeroState.HogueraIdle, HeroState.HogueraLevantarse, Easy, HeroTrigger.HogueraLevantarse)
            .Transition(HeroState.HogueraLevantarse, HeroState.Idle, Quick, exitTime: 1)
            .State(HeroState.Cayendo, HeroGaits.Fall())
            .State(HeroState.CayendoEnd, HeroGaits.Land())
            .Transition(null, HeroState.Cayendo, Quick, HeroTrigger.Flotar)
            .Transition(HeroState.Cayendo, HeroState.CayendoEnd, Quick, HeroTrigger.FlotarEnd)
            .Transition(HeroState.CayendoEnd, HeroState.Idle, Quick, exitTime: 1)
            .Boating()
            .Meditation();

    /// <summary>From whatever he is doing he sits down to meditate, and stands at rest again after.</summary>
    static AnimatorLayer Meditation(this AnimatorLayer layer) =>
        layer
            .State(HeroState.Loto, HeroGaits.Meditate())
            .Transition(null, HeroState.Loto, 0.7f, HeroTrigger.PonerLoto)
            .Transition(HeroState.Loto, HeroState.Idle, 0.5f, HeroTrigger.QuitarLoto)
            .Discards(HeroState.Idle, HeroTrigger.QuitarLoto);

    /// <summary>Sitting down in a boat from rest, riding it, and standing up again to rest.</summary>
    static AnimatorLayer Boating(this AnimatorLayer layer) =>
        layer
            .State(HeroState.BarcaSentarse, HeroBoating.SitDown())
            .State(HeroState.BarcaIdle, HeroBoating.Ride())
            .State(HeroState.BarcaLevantarse, HeroBoating.StandUp())
            .Transition(HeroState.Idle, HeroState.BarcaSentarse, Quick, HeroTrigger.BarcaSentarse)
            .Transition(HeroState.BarcaSentarse, HeroState.BarcaIdle, Easy, exitTime: 1)
            .Transition(HeroState.BarcaIdle, HeroState.BarcaLevantarse, Easy, HeroTrigger.BarcaLevantarse)
            .Transition(HeroState.BarcaLevantarse, HeroState.Idle, Quick, exitTime: 1);

    /// <summary>
    /// The garden's leap. A leap may begin from any state, a chained one in the middle of a landing, and a short one may
    /// land before it has begun to come down. On arriving in the garden he rises on his toes, light on his feet.
    /// </summary>
    static AnimatorLayer Leaps(this AnimatorLayer layer) =>
        layer
            .State(HeroState.GravedadSalto, HeroLeaps.TakeOff())
            .State(Floating, HeroLeaps.Float())
            .State(Descending, HeroLeaps.Descend())
            .State(Alighting, HeroLeaps.Land())
            .Transition(null, HeroState.GravedadSalto, Quick, HeroTrigger.GravedadSaltar)
            .Transition(HeroState.GravedadSalto, Floating, Quick, exitTime: 1)
            .Transition(HeroState.GravedadSalto, Descending, Quick, HeroTrigger.GravedadCambioVuelo)
            .Transition(Floating, Descending, Easy, HeroTrigger.GravedadCambioVuelo)
            .Transition(HeroState.GravedadSalto, Alighting, Quick, HeroTrigger.GravedadAterrizar)
            .Transition(Floating, Alighting, Quick, HeroTrigger.GravedadAterrizar)
            .Transition(Descending, Alighting, Quick, HeroTrigger.GravedadAterrizar)
            .Transition(Alighting, HeroState.Idle, Quick, exitTime: 1)
            .Gesture(HeroTrigger.gravity_jump, "rig_GravedadListo", HeroLeaps.OnHisToes())
            .Gesture(HeroTrigger.FlowIntro, "rig_FlowIntro", HeroLeaps.LookAround())
            .Discards(HeroState.Idle, HeroTrigger.GravedadCambioVuelo, HeroTrigger.GravedadAterrizar);

    /// <summary>
    /// On the frozen lake each move may follow any other, as the skating decides, from the moment he lands; only the hop
    /// is never cut short, since it always comes down into the strides, which the hop waits for.
    /// </summary>
    static AnimatorLayer Skating(this AnimatorLayer layer) =>
        layer
            .State(HeroState.PatinarArranque, HeroSkating.PushOff())
            .State(
                new AnimatorState(HeroState.PatinarAndar, HeroSkating.Glide())
                {
                    Blend = (HeroParameter.PatinarBlendGiro, HeroSkating.Glide(turn: 1)),
                    BlendBelow = HeroSkating.Glide(turn: -1),
                }
            )
            .State(HeroState.PatinarFrenazo, HeroSkating.Brake())
            .State(HeroState.PatinarParado, HeroSkating.Stand())
            .State(HeroState.PatinarSalto, HeroSkating.Hop())
            .OnTheIce(HeroState.PatinarArranque, Quick, HeroTrigger.PatinarArranque)
            .Transition(HeroState.PatinarArranque, HeroState.PatinarAndar, Quick, exitTime: 1)
            .OnTheIce(HeroState.PatinarAndar, Easy, HeroTrigger.PatinarAndar)
            // Asked for in the same frame as a brake, the hop comes first.
            .OnTheIce(HeroState.PatinarSalto, Quick, HeroTrigger.PatinarSaltar, but: HeroState.PatinarFrenazo)
            .OnTheIce(HeroState.PatinarFrenazo, Easy, HeroTrigger.PatinarFrenando)
            .OnTheIce(HeroState.PatinarParado, 0.3f, HeroTrigger.PatinarParado)
            .Transition(HeroState.PatinarSalto, HeroState.PatinarAndar, Quick, exitTime: 1)
            // A move asked for again while it plays is used up, so that it cannot cut into the next leap.
            .Discards(HeroState.PatinarArranque, HeroTrigger.PatinarArranque)
            .Discards(HeroState.PatinarAndar, HeroTrigger.PatinarAndar)
            .Discards(HeroState.PatinarFrenazo, HeroTrigger.PatinarFrenando)
            .Discards(HeroState.PatinarParado, HeroTrigger.PatinarParado)
            // A skating move asked for as he leaves the ice is used up by the leap, or it would catch him on land.
            .Discards(
                HeroState.GravedadSalto,
                HeroTrigger.PatinarArranque,
                HeroTrigger.PatinarAndar,
                HeroTrigger.PatinarFrenando,
                HeroTrigger.PatinarParado
            );

    /// <summary>Where he may be when a skating move is asked for: just landed from a leap, or already skating.</summary>
    static string[] SkatingFrom =>
        [
            HeroState.Idle,
            Alighting,
            HeroState.PatinarArranque,
            HeroState.PatinarAndar,
            HeroState.PatinarFrenazo,
            HeroState.PatinarParado,
        ];

    /// <summary>
    /// Adds a way into one skating state from each place a skating move may start, all with the
    /// same trigger and blend. The target is left out, so a move asked for while it plays does not
    /// start over; Skating discards that trigger instead. PatinarSalto is missing from SkatingFrom,
    /// which is what keeps these triggers from cutting the hop short. With "but" left null nothing
    /// more is excluded, since no name in the list is null.
    /// </summary>
    static AnimatorLayer OnTheIce(
        this AnimatorLayer layer,
        string to,
        float seconds,
        string trigger,
        string? but = null
    )
    {
        // SkatingFrom has six names. For PatinarAndar the filter drops the target itself and five
        // transitions are added. For PatinarSalto the target is not in the list, but
        // PatinarFrenazo is dropped through "but", so again five are added. A state added to
        // SkatingFrom gains a way into all five skating moves at once.
        foreach (var from in SkatingFrom.Where(from => from != to && from != but))
            layer.Transition(from, to, seconds, trigger);
        // The loop drops what Transition returns, so it counts on Transition changing the layer it
        // is called on. The same layer goes back to let the chain in Skating carry on.
        return layer;
    }

    /// <summary>
    /// The phases of a leap after the take-off, private to this class. A full leap runs
    /// GravedadSalto, Floating, Descending, Alighting and then Idle. GravedadCambioVuelo during the
    /// take-off skips Floating, and GravedadAterrizar leads to Alighting from any of the three
    /// phases in the air. Alighting is also in SkatingFrom, so that a skating move can begin while
    /// he is still landing, without waiting for Idle.
    /// </summary>
    const string Floating = "rig_GravedadFlotar",
        Descending = "rig_GravedadCaer",
        Alighting = "rig_GravedadAterrizar";

    /// <summary>
    /// FreeArms has no clip and is where each hold begins and ends. A low box goes through LiftBox
    /// and reaches HoldBox when that clip ends, while a high one goes to HoldBox directly;
    /// SoltarCaja frees the arms from either. Turning the wheel is a stance within a stance, so
    /// MoveWheel needs its own way out on SoltarWheel, for letting go in mid-turn. Ball and seed
    /// share a holding clip but need separate states, because each leads to its own ending. The
    /// discards keep a late SoltarCaja from dropping the next box, or a late PararWheel from
    /// stopping the next turn.
    /// </summary>
    static AnimatorLayer Arms() =>
        new AnimatorLayer(Personaje.ArmsLayerName)
            .State(HeroState.FreeArms)
            .State(HeroState.LiftBox, HeroGestures.LiftBox())
            .Stance(
                HeroState.FreeArms,
                HeroTrigger.CogerCajaUp,
                HeroState.HoldBox,
                HeroGestures.HoldBox(),
                HeroTrigger.SoltarCaja
            )
            .Transition(HeroState.FreeArms, HeroState.LiftBox, Quick, HeroTrigger.CogerCaja)
            .Transition(HeroState.LiftBox, HeroState.FreeArms, Easy, HeroTrigger.SoltarCaja)
            .Transition(HeroState.LiftBox, HeroState.HoldBox, Quick, exitTime: 1)
            .Stance(
                HeroState.FreeArms,
                HeroTrigger.CogerWheel,
                HeroState.HoldWheel,
                HeroGestures.HoldWheel(),
                HeroTrigger.SoltarWheel
            )
            .Stance(
                HeroState.HoldWheel,
                HeroTrigger.MoverWheel,
                HeroState.MoveWheel,
                HeroGestures.TurnWheel(),
                HeroTrigger.PararWheel
            )
            .Transition(HeroState.MoveWheel, HeroState.FreeArms, Easy, HeroTrigger.SoltarWheel)
            .State(HeroState.HoldingBall, HeroGestures.HoldBall())
            .State(HeroState.PlantedBall, HeroGestures.TossBall())
            .Transition(HeroState.FreeArms, HeroState.HoldingBall, Easy, HeroTrigger.HoldBall)
            .Transition(HeroState.HoldingBall, HeroState.PlantedBall, Quick, HeroTrigger.PlantBall)
            .Transition(HeroState.PlantedBall, HeroState.FreeArms, Easy, exitTime: 1)
            .State(HeroState.HoldingSeed, HeroGestures.HoldBall())
            .State(HeroState.PlantingSeed, HeroGestures.PlantSeed())
            .Transition(HeroState.FreeArms, HeroState.HoldingSeed, Easy, HeroTrigger.HoldSeed)
            .Transition(HeroState.HoldingSeed, HeroState.PlantingSeed, Quick, HeroTrigger.PlantSeed)
            .Transition(HeroState.PlantingSeed, HeroState.FreeArms, Easy, exitTime: 1)
            .Discards(HeroState.FreeArms, HeroTrigger.SoltarCaja, HeroTrigger.MoverWheel, HeroTrigger.PararWheel)
            .Discards(HeroState.HoldWheel, HeroTrigger.PararWheel);

    /// <summary>His position follows these clips, so they start and end with no blend, in the pose in which he hangs.</summary>
    static AnimatorLayer Ladder() =>
        new AnimatorLayer(Personaje.LadderLayerName)
            .State(HeroState.OffLadder)
            .Stance(
                HeroState.OffLadder,
                HeroTrigger.LadderEnterBottom,
                HeroState.LadderIdle,
                HeroClimbs.Hang(),
                HeroTrigger.LadderExitBottom
            )
            .Rungs(HeroState.LadderUpDown, rise: 1)
            .Rungs(HeroState.LadderHalfStep, rise: 0.5f)
            .Rungs(HeroState.LadderHalfStepReverse, rise: -0.5f)
            .Transition(HeroState.LadderIdle, HeroState.LadderUpDown, 0, HeroTrigger.LadderClimb)
            .Transition(HeroState.LadderIdle, HeroState.LadderHalfStep, 0, HeroTrigger.LadderClimbHalf)
            .State(HeroState.LadderInInverse, HeroClimbs.Mount())
            .Transition(HeroState.OffLadder, HeroState.LadderInInverse, Quick, HeroTrigger.LadderEnterBottomInv)
            .Transition(HeroState.LadderInInverse, HeroState.LadderHalfStep, 0, exitTime: 1)
            .State(HeroState.LadderInTop, HeroClimbs.ClimbIn())
            .Transition(HeroState.OffLadder, HeroState.LadderInTop, 0, HeroTrigger.LadderEnterTop)
            .Transition(HeroState.LadderInTop, HeroState.LadderIdle, 0, exitTime: 1)
            .State(HeroState.LadderOutTop, HeroClimbs.ClimbOut())
            .Transition(HeroState.LadderIdle, HeroState.LadderOutTop, 0, HeroTrigger.LadderExitTop)
            .Transition(HeroState.LadderOutTop, HeroState.OffLadder, Quick, exitTime: 1)
            .Discards(HeroState.OffLadder, HeroTrigger.LadderExitBottom);

    /// <summary>Played once from rest.</summary>
    static AnimatorLayer Gesture(this AnimatorLayer layer, string trigger, string state, AnimationClip clip) =>
        layer
            .State(state, clip)
            .Transition(HeroState.Idle, state, Quick, trigger)
            .Transition(state, HeroState.Idle, Quick, exitTime: 0.92f);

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

    /// <summary>
    /// One state serves both directions: the Descending parameter blends from the step of the given
    /// rise to its opposite. With a rise of 0.5 that is half a step up, or half a step down when
    /// descending; a negative rise swaps the two. Every step ends in LadderIdle with no blend, so a
    /// longer climb is a row of single steps, each asked for anew. Ladder adds LadderIdle before it
    /// calls this.
    /// </summary>
    static AnimatorLayer Rungs(this AnimatorLayer layer, string state, float rise) =>
        layer
            .State(
                new AnimatorState(state, HeroClimbs.Step(rise))
                {
                    Blend = (HeroParameter.Descending, HeroClimbs.Step(-rise)),
                }
            )
            .Transition(state, HeroState.LadderIdle, 0, exitTime: 1);
}
