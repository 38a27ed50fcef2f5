namespace Zephrin.Content;

/// <summary>What can be done to the main camera and its picture.</summary>
public static class CameraKit
{
    extension(Stage stage)
    {
        public CameraShake CameraShake() =>
            stage.Camera.Get<CameraShake>() ?? stage.Camera.Object.Add(new CameraShake { shakeAmount = 0.05f });

        /// <summary>Tears the picture for as long as it is enabled.</summary>
        public CustomGlitchEffect Glitch() =>
            stage.Camera.Object.Add(new CustomGlitchEffect { shader = PictureShaders.Glitch });

        public BWEffect Monochrome(float intensity = 1) =>
            stage.Camera.Object.Add(new BWEffect { intensity = intensity });

        /// <summary>Darkens the picture towards a colour, or lightens it.</summary>
        public MultiplyEffect Tint(Color color, float intensity = 1, bool lightens = false) =>
            stage.Camera.Object.Add(
                new MultiplyEffect
                {
                    material = new Material(PictureShaders.Tint),
                    colorito = color,
                    intensity = intensity,
                    MultiplyOrScreen = lightens ? 1 : 0,
                }
            );
    }
}
