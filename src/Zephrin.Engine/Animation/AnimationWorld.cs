/*
 * Steps the enabled animators once a frame and then drops those no longer live; an animator that
 * throws is logged and skipped, unless the run is strict.
 */
namespace Zephrin.Engine;

/// <summary>Advances the live animators, in the order they were enabled.</summary>
internal sealed class AnimationWorld(App app)
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    public void Advance()
    {
        // An index, since a clip event may enable another animator and so add to the list
        // mid-loop.
        for (var i = 0; i < animators.Count; i++)
        {
            try
            {
                if (animators[i].IsLive)
                    animators[i].Advance();
            }
            catch (Exception error) when (app.Survives(error, animators[i])) { }
        }
        animators.RemoveAll(static animator => !animator.IsLive);
    }
}
