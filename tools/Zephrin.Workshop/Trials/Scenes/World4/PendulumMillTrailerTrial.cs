namespace Zephrin.Workshop;

/// <summary>The mill for the trailer: the pendulum is given a push.</summary>
public sealed class PendulumMillTrailerTrial : PendulumMill, IWalkthrough
{
    public override string Name => "PendulumMillTrailer";

    string IWalkthrough.Scene => Name;

    void IWalkthrough.Play(Player player) => player.Wait(1).Step("To").Wait(2).Step("And fro").UntilNextLoad();

    protected override void Build(Stage stage, _C4S3_Controlador script)
    {
        script.modeTeaserOn = true;
        base.Build(stage, script);
        stage.ShowAtOnce();
    }
}
