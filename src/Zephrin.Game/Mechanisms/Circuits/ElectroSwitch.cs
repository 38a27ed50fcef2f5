namespace Zephrin.Game;

/// <summary>A switch board: it joins the input of its selected connection to that connection's output.</summary>
public class ElectroSwitch : Behaviour
{
    /// <summary>Called by the board's elements whenever their state changes.</summary>
    public void UpdateConnectionState() { }
}
