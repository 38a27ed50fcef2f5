namespace Zephrin.Game;

/// <summary>Hears from the walk animation when a foot touches the ground. A clone treads without a trace.</summary>
public sealed class FootPrintController : Behaviour
{
    Personaje perso = null!;

    public void TouchedGround_Left() => Tread();

    public void TouchedGround_Right() => Tread();

    protected override void OnCreate() => perso = GetInParents<Personaje>()!;

    void Tread()
    {
        if (!perso.IsAClone())
            perso.ShowFootprintOn();
    }
}
