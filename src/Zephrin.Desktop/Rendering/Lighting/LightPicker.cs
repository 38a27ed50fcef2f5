namespace Zephrin.Desktop;

/// <summary>Chooses the eight point lights that matter most to one camera. One that loses its place fades out first.</summary>
internal sealed class LightPicker
{
    public const int Places = 8;
    const float FadeSeconds = 0.4f;

    /// <summary>A light keeps its place until another matters this much more, so that flickering ones do not trade it.</summary>
    const float Loyalty = 1.5f;

    readonly List<(Light Light, float Share)> chosen = [];
    readonly List<(float Worth, Light Light)> ranking = [];
    readonly HashSet<Light> waiting = [];
    float lastTime = float.NegativeInfinity;

    public List<(Light Light, float Share)> Pick(IReadOnlyList<Light> lights, in Viewpoint view, float time)
    {
        var fade = MathF.Min((time - lastTime) / FadeSeconds, 1);
        lastTime = time;
        Rank(lights, view);
        for (var i = chosen.Count - 1; i >= 0; i--)
        {
            var (light, share) = chosen[i];
            var rank = RankOf(light);
            chosen[i] = (light, Maths.Clamp01(share + (rank < Places ? fade : -fade)));
            if (rank < 0 || (rank >= Places && chosen[i].Share == 0))
                chosen.RemoveAt(i);
        }
        // Only a light that has been kept waiting fades in: one that was just switched on must show at once.
        for (var rank = 0; rank < Math.Min(ranking.Count, Places) && chosen.Count < Places; rank++)
            if (!IsChosen(ranking[rank].Light))
                chosen.Add((ranking[rank].Light, waiting.Contains(ranking[rank].Light) ? fade : 1));
        waiting.Clear();
        foreach (var (_, light) in ranking)
            if (!IsChosen(light))
                waiting.Add(light);
        return chosen;
    }

    void Rank(IReadOnlyList<Light> lights, in Viewpoint view)
    {
        ranking.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            var (light, position) = (lights[i], lights[i].Transform.Position);
            var power =
                light.Intensity * light.Range * MathF.Max(light.Color.R, MathF.Max(light.Color.G, light.Color.B));
            if (power <= 0 || !view.Frustum.Touches(Bounds.Around(position, new Vector3(light.Range * 1.2f))))
                continue;
            var clip = Vector4.Transform(position, view.WorldToClip);
            var offCenter = clip.AsVector2().LengthSquared() / MathF.Max(clip.W * clip.W, 1e-3f);
            ranking.Add((power / (1 + offCenter * offCenter) * (IsChosen(light) ? Loyalty : 1), light));
        }
        ranking.Sort(static (a, b) => b.Worth.CompareTo(a.Worth));
    }

    int RankOf(Light light)
    {
        var rank = ranking.Count - 1;
        while (rank >= 0 && ranking[rank].Light != light)
            rank--;
        return rank;
    }

    bool IsChosen(Light light)
    {
        foreach (var place in chosen)
            if (place.Light == light)
                return true;
        return false;
    }
}
