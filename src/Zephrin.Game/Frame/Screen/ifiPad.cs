namespace Zephrin.Game;

/// <summary>Switches its object on or off on an iPad.</summary>
public class ifiPad : Behaviour
{
    public enum ipadaction
    {
        disable,
        enable,
    }

    public ipadaction mAction = ipadaction.enable;

    protected override void OnStart()
    {
        if (App.Device.Model.Contains("iPad"))
            Object.Active = mAction == ipadaction.enable;
    }
}
