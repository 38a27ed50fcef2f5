namespace Zephrin.Content;

public sealed partial class PistonWorks
{
    void Dress(Stage stage, _C3S3_Controlador script)
    {
        script.piece_frontleftA =
            script.piece_frontleftB =
            script.piece_frontleftC =
            script.piece_frontrightA =
                stage.Object("x").Transform;
        script.piece_parentMeca1 = stage.Hinge("a", default, Vector3.Left, 60).Rotator;
        script.piece_parentMeca3 = stage.Hinge("a", default, Vector3.Left, 60).Rotator;
    }
}
