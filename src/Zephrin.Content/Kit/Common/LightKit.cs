namespace Zephrin.Content;

/// <summary>Light that is seen in the air and on what is near.</summary>
public static class LightKit
{
    /// <summary>A round glow that faces the camera. Dim it by its colour's alpha.</summary>
    /// <param name="size">Across, in world units.</param>
    public static SpriteRenderer Halo(
        this Stage stage,
        Transform parent,
        Vector3 localPosition,
        Color color,
        float size = 2.5f
    ) =>
        parent
            .Child("Halo", localPosition)
            .Add(
                new SpriteRenderer
                {
                    Material = Materials.Shared(Shaders.Halo),
                    Color = color,
                    Size = new Vector2(size),
                    FacesCamera = true,
                }
            );

    /// <inheritdoc cref="Halo(Stage, Transform, Vector3, Color, float)"/>
    public static SpriteRenderer Halo(this Stage stage, Vector3 position, Color color, float size = 2.5f) =>
        stage.Halo(stage.Surroundings, position, color, size);

    /// <summary>A pool of light. A scene may have any number: the eight that matter most to the view are drawn.</summary>
    public static Light PointLight(
        this Stage stage,
        Transform parent,
        Vector3 localPosition,
        Color color,
        float range = 5,
        float intensity = 1
    ) => parent.Child("Light", localPosition).Shine(color, range, intensity);

    /// <inheritdoc cref="PointLight(Stage, Transform, Vector3, Color, float, float)"/>
    public static Light PointLight(
        this Stage stage,
        Vector3 position,
        Color color,
        float range = 5,
        float intensity = 1
    ) => stage.PointLight(stage.Surroundings, position, color, range, intensity);

    /// <summary>A point light whose strength is given later, and that takes up no place among the lights while it has none.</summary>
    public static Action<float> Lamp(this Transform parent, float height, Color color, float range)
    {
        var light = parent.Child("Light", Vector3.Up * height).Shine(color, range);
        return intensity => (light.Intensity, light.Enabled) = (intensity, intensity > 0);
    }

    /// <summary>Makes a point light of an object.</summary>
    public static Light Shine(
        this SceneObject holder,
        Color color,
        float range,
        float intensity = 1,
        bool isOn = true
    ) =>
        holder.Add(
            new Light
            {
                Color = color,
                Range = range,
                Intensity = intensity,
                Enabled = isOn,
            }
        );
}
