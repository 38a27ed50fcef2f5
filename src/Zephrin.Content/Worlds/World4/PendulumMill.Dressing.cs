namespace Zephrin.Content;

public partial class PendulumMill
{
    static Body HangPendulum(Stage stage)
    {
        const float Length = 4;
        var holder = stage.Object("Pendulum", new(4, 3, 13));
        holder.Layer = Layers.AuxLayer1;
        holder.Add(new SphereCollider { Radius = 0.6f });
        var bob = holder.Add(new Body { AngularDrag = 0 });
        holder.Add(new HingeJoint { Anchor = Vector3.Up * Length, Axis = Vector3.Forward });
        return bob;
    }

    static void Dress(Stage stage, _C4S3_Controlador script) { }
}
