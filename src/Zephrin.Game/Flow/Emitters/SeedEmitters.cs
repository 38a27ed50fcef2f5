namespace Zephrin.Game;

/// <summary>What every kind of seed puzzle does alike: its board at start, the jingle with the camera on it, and the seed's flight.</summary>
static class SeedEmitters
{
    const float RiseOverHero = 3;

    /// <summary>An inactive board is left as it is.</summary>
    public static void ShowOnBoard(Flow_SeedBoard board, SO_Flow_Seed kind, bool flagAsEmitted)
    {
        if (!board.Object.ActiveInScene)
            return;
        if (flagAsEmitted)
            board.FlagAsUsed();
        else
            board.SetLeafColor(kind);
    }

    /// <summary>Over the hero, it rises from him; otherwise it rises to the puzzle from below.</summary>
    public static Flow_Tree_Seed Launch(Flow_Tree_Seed seed, Transform emitter, Personaje hero, bool launchOverPerso)
    {
        seed.Object.Active = true;
        if (launchOverPerso)
        {
            var start = hero.Transform.Position;
            seed.LaunchSeed(start, start + RiseOverHero * Vector3.Up);
        }
        else
            seed.LaunchSeed(emitter.Position);
        return seed;
    }

    /// <summary>The camera looks at the puzzle while its jingle plays.</summary>
    public static IEnumerable<Wait> R_PlaySuccessClip(
        _Flow_Controlador control,
        Transform emitter,
        AudioSource source,
        AudioClip clip,
        float delay = 0
    )
    {
        control.camera_tempOverride_Target = emitter;
        yield return Controlador.wait05secs;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        source.PlayOnce(clip);
        while (source.IsPlaying)
            yield return Wait.Frame;
        yield return Controlador.wait05secs;
        control.camera_tempOverride_Target = null;
        yield return Wait.Frame;
    }

    /// <summary>Whether what has come so far is the start of the whole order: a tune's notes, a course's halos.</summary>
    public static bool Begins(int[] whole, int[] soFar)
    {
        if (soFar.Length > whole.Length)
            return false;
        for (var i = 0; i < soFar.Length; i++)
            if (soFar[i] != whole[i])
                return false;
        return true;
    }
}
