namespace Zephrin.Content;

/// <summary>
/// The last of world 8: a terrace of basalt at the head of the great falls. A lever wakes the launcher, and its orbs carry
/// the world's light out over the water.
/// </summary>
public sealed partial class FallsHead : Level<_C8S4_Controlador>
{
    const float SeaLevel = -5.5f;

    public override string Name => SceneNames.World8Fourth;

    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public Launcher Launcher => Script.finalLauncher;
    public SenderoTile Lookout => Stage['o'];

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, _C8S4_Controlador script)
    {
        stage.Water(SeaLevel);
        var terrace = stage.Floor(
            height: 0,
            """
            # . . . . . . #
            . . . . . . . . .
            . . . . . . L . o
            . . l . . . . . .
            # . . . m . . . #
                    . #
                    H
            """,
            support: Support.Deck
        );
        stage.Cliff(terrace.Tiles);
        // High enough that the lip of the great fall stands inside the top of the picture, not on its edge.
        stage.View(new(4.4f, 2.8f, 3.6f), size: 8.2f);
        stage.Hero(stage['H'], Vector3.Forward);
        script.tile_moveTo = stage['m'];

        script.finalLauncher = stage.Launcher(stage['L'].Spot);
        Lever = stage.Lever(stage['l'], Vector3.Back, _C8S4_Controlador.LeverSwitch);
        script.persoMec_palanca = Lever.Grip;
        stage.FloorLine(
            () => script.finalLauncher.isAlreadyOn,
            stage['l'].Spot + Vector3.Right * 0.5f,
            stage['l'].Spot.WithX(stage['L'].Spot.X - 0.7f),
            stage['L'].Spot + Vector3.Left * 0.7f
        );
        script.m_ExpandingRings = stage.Rings(stage.Object("Rings", stage['L'].Spot).Transform, Colors.Cyan);
        stage.BrightenWhen(() => script.finalLauncher.isAlreadyOn);
        Dress(stage, script);
    }
}
