/*
 * Sets the kiln yard running in teaser mode and glides the camera from the script's first node to
 * its second, while Play only names the moments as they pass.
 */
namespace Zephrin.Workshop;

/// <summary>The kiln yard for the trailer: no opening and no puzzle, only the camera's glide over the works.</summary>
public sealed class KilnYardTrailerTrial : KilnYard, IWalkthrough
{
    /// <summary>
    /// Play's waits of 1, 6 and 5 seconds add up to the same 12, so its last step falls near the
    /// end of the glide.
    /// </summary>
    const float GlideSeconds = 12;

    public override string Name => "KilnYardTrailer";

    string IWalkthrough.Scene => Name;

    void IWalkthrough.Play(Player player) =>
        player.Wait(1).Step("The yard").Wait(6).Step("The kiln").Wait(5).Step("The laser").UntilNextLoad();

    protected override void Build(Stage stage, _C4S1_Controlador script)
    {
        base.Build(stage, script);
        script.modeTeaserOn = script.laserRay.isOn = true;
        stage.ShowAtOnce();
        script.Object.Add(new Cue { When = () => true, Then = Roll });

        void Roll()
        {
            script.meca_desliz0.initialNode = 1;
            script.Run(R_Glide(script));
        }
    }

    static IEnumerable<Wait> R_Glide(Controlador script)
    {
        var (from, to) = (script.CameraNodes[0].Position, script.CameraNodes[1].Position);
        // Advances by frame time, so the glide lasts as long at any frame rate; it ends on the
        // last t below 1, a hair short of the second node.
        for (var t = 0f; t < 1; t += App.Current.Time.Delta / GlideSeconds)
        {
            script.mCamaraT.Position = Maths.Lerp(from, to, Ease.InOutSine.At(t));
            yield return Wait.Frame;
        }
    }
}
