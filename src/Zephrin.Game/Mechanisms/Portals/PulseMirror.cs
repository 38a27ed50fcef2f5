namespace Zephrin.Game;

/// <summary>Sends a pulse back the way it came, with its life renewed.</summary>
public sealed class PulseMirror : Behaviour
{
    public List<Pulse> listOfCandidates = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Pulse>() is not { } pulse)
            return;
        listOfCandidates.AddOnce(pulse);
        pulse.Rebound(resetTimer: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Pulse>() is { } pulse)
            listOfCandidates.Remove(pulse);
    }
}
