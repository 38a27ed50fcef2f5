/*
 * Blends the camera's background and four colours of the ambience from night to morning as the
 * sky's material reports its dawn. OnStart keeps the night's colours, and each late update mixes
 * from that copy towards the fixed Morning, so Sky must be set by then.
 */
namespace Zephrin.Content;

/// <summary>Lets the light of the whole scene follow the dawn in the sky's material.</summary>
internal sealed class Daybreak : Behaviour
{
    static readonly Light Morning = new(
        Color.Hex(0x4A5A94),
        Color.Hex(0xC98A8E),
        Color.Hex(0xB4A4CC),
        Color.Hex(0x8C7488),
        Color.Hex(0xFFD2A0)
    );

    public Material Sky = null!;

    Ambience ambience = null!;
    Light night;

    protected override void OnStart()
    {
        ambience = App.Graphics.Ambience;
        // Kept from before the first blend: mixing from the live colours instead would compound
        // frame upon frame.
        night = new(
            Camera.Main!.BackgroundColor,
            ambience.SkyGlow,
            ambience.AmbientAbove,
            ambience.AmbientBelow,
            ambience.KeyLight
        );
    }

    protected override void OnLateUpdate()
    {
        var day = Sky.GetFloat("_DawnProgress");
        Camera.Main!.BackgroundColor = night.SkyDark.Towards(Morning.SkyDark, day);
        ambience.SkyGlow = night.SkyGlow.Towards(Morning.SkyGlow, day);
        ambience.AmbientAbove = night.Above.Towards(Morning.Above, day);
        ambience.AmbientBelow = night.Below.Towards(Morning.Below, day);
        ambience.KeyLight = night.Key.Towards(Morning.Key, day);
    }

    readonly record struct Light(Color SkyDark, Color SkyGlow, Color Above, Color Below, Color Key);
}
