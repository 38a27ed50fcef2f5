/*
 * Keeps one connection of a list selected and passes the power state of its input node to its
 * output node. ChangeToNextConnection selects and sets the LEDs, then UpdateConnectionState
 * switches the former output off and drives the current one. Elements call UpdateConnectionState
 * again when they change, so the output follows the input without polling. OnStart has to hand the
 * board to the nodes before they look for their elements, because they pass it on to them then.
 */
namespace Zephrin.Game;

/// <summary>A switch board: it joins the input of its selected connection to that connection's output.</summary>
public sealed class ElectroSwitch : Behaviour
{
    public const int Next = -1;

    // By then the adapters have found their elements.
    const float FirstSelectionDelay = 0.4f;

    public List<ElectroSwitchConnection> arrayOfConnections = [];
    public ElectroSwitchConnection? currentConnection;
    public ElectroSwitchConnection? previousConnection;
    public int initialConnectedNumber;

    bool isUpdating;

    /// <summary>Called by the board's elements whenever their state changes.</summary>
    public void UpdateConnectionState()
    {
        // An output that is being driven calls back, and must not be driven again.
        if (isUpdating)
            return;
        isUpdating = true;
        // The finally clears the flag on the early return below as well; otherwise the board would
        // ignore later calls.
        try
        {
            if (previousConnection != currentConnection)
                previousConnection?.output.UpdateOutputState(false);
            if (currentConnection is not { input: { } input } connection)
                return;
            var hasPower = input.GetInputState();
            connection.output.UpdateOutputState(hasPower);
            UpdateFloorStatusLights(hasPower, connection);
        }
        finally
        {
            isUpdating = false;
        }
    }

    public void ChangeToNextConnection(int indice)
    {
        // With three connections, index 2 gives (2 + 1) % 3 = 0. A current connection that is null
        // or not listed has IndexOf -1, so the first is chosen.
        if (indice == Next)
            indice = (arrayOfConnections.IndexOf(currentConnection!) + 1) % arrayOfConnections.Count;
        previousConnection = currentConnection ?? previousConnection;
        currentConnection = arrayOfConnections[indice];
        // Off comes before on, so that choosing the same connection again leaves its LEDs lit.
        if (previousConnection is not null)
            TurnConnectionLedOff(previousConnection);
        TurnConnectionLedOn(currentConnection);
        UpdateConnectionState();
    }

    public void TurnConnectionLedOn(ElectroSwitchConnection connection)
    {
        foreach (var led in connection.leds)
            led.TurnOn();
    }

    public void TurnConnectionLedOff(ElectroSwitchConnection connection)
    {
        foreach (var led in connection.leds)
            led.TurnOff();
    }

    public void UpdateFloorStatusLights(bool hasPower, ElectroSwitchConnection current)
    {
        foreach (var connection in arrayOfConnections)
            if (connection != current)
                connection.powercircuitindicators?.TurnOffAtOnce();
        if (hasPower)
            current.powercircuitindicators?.TurnOnAtOnce();
        else
            current.powercircuitindicators?.TurnOffAtOnce();
    }

    protected override void OnStart()
    {
        currentConnection ??= arrayOfConnections[0];
        foreach (var connection in arrayOfConnections)
        {
            connection.input?.parentElectroSwitch = this;
            connection.output.parentElectroSwitch = this;
        }
        Run(R_SelectFirst());
    }

    IEnumerable<Wait> R_SelectFirst()
    {
        yield return Wait.Seconds(FirstSelectionDelay);
        // The connection that was current until now becomes the previous one, so it is switched
        // off unless it is chosen again.
        ChangeToNextConnection(initialConnectedNumber);
    }
}
