namespace Zephrin.Content;

/// <summary>What the garden's camera looks at: a point on the ground along its axis, which follows the hero.</summary>
public static class GardenViewKit
{
    /// <summary>From the camera along its axis to the ground, where the picture's middle lies.</summary>
    public const float ToTheGround = 60;

    static readonly Vector3 ZoneSize = new(5, 5, 5);

    extension(Stage stage)
    {
        /// <summary>The target, given to the script; with its zone, the script hears when the hero is about the picture's middle.</summary>
        public Transform CameraTarget(_Flow_Controlador script, bool withZone = false)
        {
            var target = stage.Camera.Transform.Child("CameraTarget", Vector3.Forward * ToTheGround).Transform;
            script.camera_target = target;
            if (withZone)
                stage.Trigger(target.Position, ZoneSize, _Flow_Controlador.CameraZone, Notices.Hero, parent: target);
            return target;
        }
    }
}
