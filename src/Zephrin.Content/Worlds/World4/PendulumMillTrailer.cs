namespace Zephrin.Content;

/// <summary>The mill as the trailer shows it: the pendulum is given a push.</summary>
public sealed class PendulumMillTrailer : PendulumMill
{
    protected override void Build(Stage stage, _C4S3_Controlador script)
    {
        script.modeTeaserOn = true;
        base.Build(stage, script);
        stage.Uncover();
    }
}
