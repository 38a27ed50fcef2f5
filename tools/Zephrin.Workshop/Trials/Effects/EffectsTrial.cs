namespace Zephrin.Workshop;

/// <summary>What the trials of lights and ambient life share.</summary>
public abstract class EffectsTrial : Trial
{
    /// <summary>Does something whenever the hero steps on a plate in that tile.</summary>
    protected void OnStep(char mark, Action act)
    {
        Stage.Plate(Stage[mark], mark);
        Script.When(Report.Source.Plate, mark, report =>
        {
            if (report.IsOn)
                act();
        });
    }
}
