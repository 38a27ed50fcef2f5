namespace Zephrin.Content;

/// <summary>The frozen lake: the hero's skates and the help that teaches him to hop.</summary>
public sealed partial class LakeGarden
{
    public Personaje Hero { get; private set; } = null!;

    partial void ReadyTheIce(Stage stage, _Flow_Controlador script) => stage.Skates(Hero, script);
}
