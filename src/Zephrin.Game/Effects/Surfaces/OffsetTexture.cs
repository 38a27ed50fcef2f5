namespace Zephrin.Game;

/// <summary>Scrolls the texture of its own renderer, and of no other.</summary>
public class OffsetTexture : Behaviour
{
    public float speedX;
    public float speedY;

    protected override void OnUpdate() =>
        Require<Renderer>()
            .OwnMaterial()
            .SetOffset(Material.MainTexture, new Vector2(speedX, speedY) * Time.SinceLaunch);
}
