namespace Zephrin.Engine;

/// <summary>The light and fog of a whole scene. The dark of the sky is the camera's background colour.</summary>
public sealed class Ambience : Component
{
    /// <summary>The sky at its lightest; the alpha is how far it replaces the background there.</summary>
    public Color SkyGlow = Color.Clear;
    public Color AmbientAbove = new(0.6f, 0.6f, 0.6f);
    public Color AmbientBelow = new(0.4f, 0.4f, 0.4f);
    public Color KeyLight = new(0.8f, 0.8f, 0.8f);

    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection = new(0.6f, -0.72f, -0.22f);

    /// <summary>Scales the ambient and key light.</summary>
    public float Brightness = 1;

    /// <summary>Things sink into the sky's colour from this height down.</summary>
    public float FogTop = -1000;
    public float FogDepth = 6;

    /// <summary>No fog by distance lies over or under this.</summary>
    public Bounds ClearZone = Bounds.Around(Vector3.Zero, new Vector3(2000));

    /// <summary>How far outside the clear zone things are half lost.</summary>
    public float FogDistance = 6;

    protected override void OnEnable() => App.Graphics.LiveAmbience = this;

    protected override void OnDisable()
    {
        if (App.Graphics.LiveAmbience == this)
            App.Graphics.LiveAmbience = null;
    }
}
