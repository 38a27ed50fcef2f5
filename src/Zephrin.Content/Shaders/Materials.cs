namespace Zephrin.Content;

/// <summary>The everyday materials. The properties are shared by the whole run; each method makes a new one.</summary>
public static class Materials
{
    /// <summary>Takes its colours from the vertices. An alpha below 1 makes a vertex shine by itself by that much.</summary>
    public static Material Lit => Shared(BasicShaders.Lit);

    /// <summary>Unseen, but hides what queues above 2005 draw behind it.</summary>
    public static Material Mask => Shared(Shaders.Mask);

    /// <summary>For particles of smoke, dust and spray. Particles are sparks of light unless given this.</summary>
    public static Material Puff => Shared(Shaders.Puff);

    /// <inheritdoc cref="Shaders.Emissive"/>
    public static Material Emissive(Color color) => new(Shaders.Emissive) { Color = color };

    /// <inheritdoc cref="Shaders.Neon"/>
    public static Material Neon(Color color) => new(Shaders.Neon) { Color = color };

    /// <inheritdoc cref="Shaders.Halo"/>
    public static Material Halo(Color color) => new(Shaders.Halo) { Color = color };

    /// <inheritdoc cref="Shaders.Beam"/>
    public static Material Beam(Color color) => new(Shaders.Beam) { Color = color };

    /// <inheritdoc cref="Shaders.Glass"/>
    public static Material Glass(Color color) => new(Shaders.Glass) { Color = color };

    /// <summary>Unlit and see-through.</summary>
    public static Material Flat(Color color) => new(BasicShaders.Flat) { Color = color };

    public static Material Additive(Color color) => new(BasicShaders.Additive) { Color = color };

    /// <inheritdoc cref="Shaders.Blur"/>
    public static Material Blur() => new(Shaders.Blur);

    /// <summary>This run's one material of that shader.</summary>
    public static Material Shared(Shader shader) => App.Current.Shared(shader, () => new Material(shader));
}
