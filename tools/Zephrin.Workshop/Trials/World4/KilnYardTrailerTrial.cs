/*
 * Stages the kiln yard in teaser mode, with the laser on and the fade cleared, and queues a cue
 * that hides the canvas and sends the camera script to node 1.
 */
namespace Zephrin.Workshop;

/// <summary>The kiln yard for the trailer: no opening and no puzzle, only the camera's glide over the works.</summary>
public sealed class KilnYardTrailerTrial : KilnYard, IWalkthrough
{
    /// <summary>
    /// The waits in Play, 1 + 6 + 5, add up to this same 12.
    /// </summary>
    const float GlideSeconds = 12;

    public override string Name => "KilnYardTrailer";

    string IWalkthrough.Scene => Name;

    void IWalkthrough.Play(Player player) =>
        player.Wait(1).Step("The yard").Wait(6).Step("The kiln").Wait(5).Step("The laser").UntilNextLoad();

    protected override void Build(Stage stage, _C4S1_Controlador script)
    {
        // Runs first, because the lines below change what it sets up.
        base.Build(stage, script);
        (script.modeTeaserOn, script.lerpTime, script.laserRay.isOn) = (true, GlideSeconds, true);
        script.Require<Fading>().alpha = 0;
        script.Object.Add(new Cue { When = () => true, Then = Roll });

        void Roll()
        {
            stage.Canvas.Object.Active = false;
            script.meca_desliz0.initialNode = 1;
            script.ToNode(1);
        }
    }
}
