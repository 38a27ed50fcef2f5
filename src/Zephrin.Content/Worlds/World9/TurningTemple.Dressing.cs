namespace Zephrin.Content;

public sealed partial class TurningTemple
{
    const float TowerHalf = 1.5f;

    static void Dress(Stage stage, _C9S1_Controlador script, Floor court)
    {
        script.go_ChineseLamps = stage.Object("Lanterns", new(8, 0, 2));
        script.particles_gravityDust1 = stage
            .Object("Aether", new(2.5f, 0.3f, 2))
            .Transform.Sparks(GravityKit.Aether, rate: 14, box: new(6, 0, 5), speed: 0.5f);
        script.particles_gravityDust1.PlaysOnEnable = false;
        script.particles_gravityDust1.Acceleration = Vector3.Down * 0.4f;
        stage.Motes();
    }

    static void DressTower(Stage stage, Transform load)
    {
        var mesh = new MeshBuilder();
        mesh.Span(
            new(-TowerHalf, stage.Bed, -TowerHalf),
            new(TowerHalf, Crown - FloorKit.SlabHeight, TowerHalf),
            stage.Palette.Masonry
        );
        load.Model("Tower", mesh);
    }
}
