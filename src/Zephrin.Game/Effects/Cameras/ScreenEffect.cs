namespace Zephrin.Game;

/// <summary>Passes the finished picture of its object's camera through a material.</summary>
public abstract class ScreenEffect : Behaviour
{
    Material? inUse;

    /// <summary>Readies this frame's material. None leaves the picture as it is.</summary>
    protected abstract Material? PreparePass();

    protected sealed override void OnLateUpdate() => Use(PreparePass());

    protected override void OnDisable() => Use(null);

    void Use(Material? pass)
    {
        if (pass == inUse)
            return;
        var passes = Require<Camera>().ScreenPasses;
        passes.Remove(inUse!);
        if (pass is not null)
            passes.Add(pass);
        inUse = pass;
    }
}
