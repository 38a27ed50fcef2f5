namespace Zephrin.Engine;

/// <summary>A shader with values for its named properties. Values read back as they were written.</summary>
public sealed class Material(Shader shader) : EngineObject
{
    public const string MainColor = "_Color";
    public const string MainAlpha = "_Alpha";
    public const string MainTexture = "_MainTex";

    Dictionary<string, Vector4> values = [];
    Dictionary<string, Texture?>? textures;

    public Shader Shader { get; } = shader;

    /// <summary>Rises with every change of a value or texture, so that a painting can tell whether its copy is still alike.</summary>
    public int Version { get; private set; }

    /// <summary>Lower queues are drawn first.</summary>
    public int Queue { get; set; } = shader.Queue;

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    public float Alpha
    {
        get => GetFloat(MainAlpha);
        set => SetFloat(MainAlpha, value);
    }

    public Material Copy() =>
        new(Shader)
        {
            Name = Name,
            Queue = Queue,
            values = new(values),
            textures = textures is null ? null : new(textures),
        };

    /// <summary>Whether the shader declares that property.</summary>
    public bool Has(string name) => Shader.Defaults.ContainsKey(name);

    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out var value) ? value : Shader.Defaults.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value)
    {
        if (values.TryGetValue(name, out var old) && old == value)
            return;
        values[name] = value;
        Version++;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    /// <summary>Whether it was given that texture under any name.</summary>
    public bool HasTexture(Texture texture) => textures?.ContainsValue(texture) == true;

    public void SetTexture(string name, Texture? texture)
    {
        (textures ??= [])[name] = texture;
        Version++;
    }

    /// <summary>How far that texture is slid. A shader reads it as the texture's name followed by "Offset".</summary>
    public Vector2 GetOffset(string texture) => GetVector(texture).AsVector2();

    public void SetOffset(string texture, Vector2 offset) => SetVector(texture, new Vector4(offset, 0, 0));

    /// <summary>Sets a property and gives the material back, for building one in a single expression.</summary>
    public Material With(string name, float value)
    {
        SetFloat(name, value);
        return this;
    }

    /// <inheritdoc cref="With(string, float)"/>
    public Material With(string name, Color value)
    {
        SetColor(name, value);
        return this;
    }
}
