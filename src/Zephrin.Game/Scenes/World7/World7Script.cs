namespace Zephrin.Game;

/// <summary>What the scenes of the power station share: the blinking far lights, and the hero's wet feet.</summary>
public abstract class World7Script : StoryScript
{
    public const string StarAlpha = "_Alpha";
    const float LowestStar = 0.401f,
        HighestStar = 0.999f;

    /// <summary>Each group of far lights gets its own copy of the shared material, so that the three blink apart.</summary>
    protected static (Material, Material, Material) AssignMaterialStars(
        Material reference,
        SceneObject groupA,
        SceneObject groupB,
        SceneObject groupC
    ) => (Give(reference, groupA), Give(reference, groupB), Give(reference, groupC));

    /// <summary>Three levels that wander between half and full, each at its own pace, ten times a second.</summary>
    protected IEnumerable<Wait> R_Blink_Billboard_Stars(Material a, Material b, Material c)
    {
        var stars = new (Material Material, float Value, float Direction, float Rate)[]
        {
            (a, 0.6f, 1, 0.5f),
            (b, 0.8f, -1, 0.7f),
            (c, 0.9f, 1, 0.8f),
        };
        yield return Wait.Frame;
        for (; ; )
        {
            for (var i = 0; i < stars.Length; i++)
            {
                ref var star = ref stars[i];
                star.Value += Time.Delta * star.Rate * star.Direction;
                if (star.Value >= 1 || star.Value <= 0.5f)
                    star.Direction = -star.Direction;
                star.Value = Math.Clamp(star.Value, LowestStar, HighestStar);
                star.Material.SetFloat(StarAlpha, star.Value);
            }
            yield return wait01secs;
        }
    }

    /// <summary>The hero's footsteps splash while he stands in any of the puddles.</summary>
    protected void CountWater(Transform tr, bool isEntering)
    {
        if (tr == persoT)
            perso.CountSurface(Personaje.SurfacesMat.water, isEntering);
    }

    static Material Give(Material reference, SceneObject group)
    {
        var material = reference.Copy();
        foreach (var renderer in group.GetAllInChildren<Renderer>())
            renderer.Material = material;
        return material;
    }
}
