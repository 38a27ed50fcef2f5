/*
 * Turns the controller's message callbacks into Report records, so a trial can react to them or
 * look them up later. Each message override packs its arguments into a Report and passes it to
 * Hear, which stores it and then raises Heard. When subscribes filtered reactions to Heard, while
 * ReportsFrom, StatesOf and CodesOf search the stored list.
 */
namespace Zephrin.Workshop;

/// <summary>The scene script of trials: it opens the scene, keeps every report, and lets the trial wire pieces together.</summary>
public class TrialScript : Controlador
{
    public List<Report> Reports { get; } = [];

    public event Action<Report>? Heard;

    /// <summary>
    /// Gives a new list in order of arrival, empty when nothing matched.
    /// </summary>
    public List<Report> ReportsFrom(Report.Source source, int identifier) =>
        Reports.FindAll(report => report.From == source && report.Identifier == identifier);

    /// <summary>What that piece has reported so far: on or off.</summary>
    public bool[] StatesOf(Report.Source source, int identifier) =>
        [.. ReportsFrom(source, identifier).Select(report => report.IsOn)];

    /// <summary>The codes of the generic messages under that identifier.</summary>
    public int[] CodesOf(int identifier) =>
        [.. ReportsFrom(Report.Source.Generic, identifier).Select(report => report.Code)];

    /// <summary>Wiring: what happens when that piece reports.</summary>
    public void When(Report.Source source, int identifier, Action<Report> react) =>
        Heard += report =>
        {
            // Both must match, since a plate and a sensor may carry the same number.
            if (report.From == source && report.Identifier == identifier)
                react(report);
        };

    public override IEnumerable<Wait> BeginScene()
    {
        // The base opening is yielded first, so the camera flag is cleared only when the scene
        // resumes after it.
        yield return Run(base.BeginScene());
        busyMovingCamera = false;
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    ) => Hear(new(Report.Source.Plate, baldosa.identifiernum, isOverIt, About: baldosa));

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra) =>
        Hear(new(Report.Source.Trigger, identifier, isEntering, Value: extra, About: tr));

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    ) => Hear(new(Report.Source.Sensor, identifier, isOn, (int)kind, extra, connectedTo));

    /// <summary>
    /// IsOn holds whether the change came externally, not an on or off state; both extras are
    /// dropped.
    /// </summary>
    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    ) => Hear(new(Report.Source.Mechanism, identifier, externally, Value: progress));

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2) =>
        Hear(new(Report.Source.Box, identifier, hasBeenPlaced));

    /// <summary>
    /// The first number becomes the identifier and the second the code: arguments 4 and 9 make
    /// CodesOf(4) include 9.
    /// </summary>
    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value) =>
        Hear(new(Report.Source.Generic, arg1, Code: arg2, Value: value, About: objeto));

    void Hear(Report report)
    {
        // Stored before it is raised, so a reaction that searches Reports finds the report that
        // set it off.
        Reports.Add(report);
        Heard?.Invoke(report);
    }
}
