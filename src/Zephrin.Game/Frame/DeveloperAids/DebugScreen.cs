/*
 * Listens to the log while enabled, keeps the newest 30 lines in a queue and draws them joined as
 * one label; lines written while it is disabled don't appear.
 */
namespace Zephrin.Game;

/// <summary>Shows the last lines of the log over the game.</summary>
public class DebugScreen : Behaviour
{
    public const int MaxEntries = 30;

    public string myLog = "";
    readonly Queue<string> myLogQueue = new();

    protected override void OnEnable() => App.Log.Written += HandleLog;

    protected override void OnDisable() => App.Log.Written -= HandleLog;

    protected override void OnGui() => App.Ui.DrawLabel(myLog);

    void HandleLog(LogLine line)
    {
        myLogQueue.Enqueue($"\n [{line.Kind}] : {line.Text}");
        // One line comes in per call, so dropping one holds the limit.
        if (myLogQueue.Count > MaxEntries)
            myLogQueue.Dequeue();
        myLog = string.Concat(myLogQueue);
    }
}
