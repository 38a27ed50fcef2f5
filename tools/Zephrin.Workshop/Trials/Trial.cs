namespace Zephrin.Workshop;

/// <summary>A small scene, not shipped, that stages behaviours and carries its own walkthrough. It is named after its class.</summary>
public abstract class Trial<TScript> : Level<TScript>, IWalkthrough
    where TScript : Controlador, new()
{
    public override string Name => GetType().Name.Replace("Trial", "");

    string IWalkthrough.Scene => Name;

    protected override Palette Palette => Palette.World1;

    void IWalkthrough.Play(Player player) => player.Level<Trial<TScript>>().Walk(player);

    /// <summary>Starts with the scene just loaded, on the instance that built it.</summary>
    protected abstract void Walk(Player player);
}

/// <summary>A trial under the plain <see cref="TrialScript"/>.</summary>
public abstract class Trial : Trial<TrialScript>;
