namespace Zephrin.Content;

/// <summary>The small lights from which cubes, sensors, pads and devices are put together.</summary>
static class Inlays
{
    /// <summary>Just clear of the paving.</summary>
    public const float Flush = 0.02f;

    /// <summary>The tint that dims a sprite to that level.</summary>
    public static Color Level(float level) => Color.White.WithAlpha(level);

    extension(Transform parent)
    {
        public SpriteRenderer Inlay(string name, MeshBuilder shape, Color color) =>
            parent
                .Child(name)
                .Add(new SpriteRenderer { Shape = shape.ToMesh(), Material = Materials.Neon(color).With("_Core", 1) });

        public SpriteRenderer Glow(Vector3 position, Color color, float size) =>
            parent
                .Child("Glow", position)
                .Add(
                    new SpriteRenderer
                    {
                        FacesCamera = true,
                        Size = new Vector2(size),
                        Material = Materials.Halo(color),
                    }
                );

        /// <summary>A square that lies level at that height.</summary>
        public SpriteRenderer Decal(string name, float y, float size, Material material)
        {
            var decal = parent.Child(name, Vector3.Up * y);
            decal.Transform.LocalEulerAngles = new(90, 0, 0);
            return decal.Add(new SpriteRenderer { Size = new Vector2(size), Material = material });
        }

        /// <summary>Light that stands on an outline and thins out upwards.</summary>
        public SpriteRenderer LightColumn(Vector3[] outline, float height, Color color, float gain)
        {
            var walls = new MeshBuilder().Band(outline, [.. outline.Select(point => point.WithY(height))], Color.White);
            var material = new Material(BoxShaders.Column) { Color = color }
                .With("_Height", height)
                .With("_Gain", gain);
            return parent.Child("Column").Add(new SpriteRenderer { Shape = walls.ToMesh(), Material = material });
        }
    }

    /// <summary>Makes a steady neon tube of an inlay.</summary>
    public static SingleNeonController Switched(this SpriteRenderer tube, bool isOn, SpriteRenderer? glare = null)
    {
        tube.Color = Level(isOn ? 1 : 0);
        glare?.Color = tube.Color;
        return tube.Object.Add(
            new SingleNeonController
            {
                lightTube = tube,
                bloomSprite = glare,
                isOn = isOn,
                initialStatusOn = isOn,
                avoidBlinking = true,
            }
        );
    }
}
