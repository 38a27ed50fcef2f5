/*
 * Tracks what is inside the beam and runs one routine that sizes the line. Subclasses call Admit
 * and Dismiss from their trigger events and then RestartResize. While something is inside, the
 * routine calls AnswerObstacle each frame, or draws the beam in if it is off; once the way is free
 * it grows to limit or shrinks to zero. Length moves only the end transform, and Redraw brings the
 * line to it.
 */
namespace Zephrin.Game;

/// <summary>What the ray and the fence share: a line from <see cref="origin"/> whose end answers to what is inside its trigger volume.</summary>
public abstract class LaserBeam : Behaviour
{
    const float FreeSpeed = 50;
    const float BlockedSpeed = 100;

    /// <summary>Its +z points along the beam, and the other two are its children.</summary>
    public Transform origin = null!;
    public Transform limit = null!;
    public Transform actual = null!;
    public bool isOn;
    public float lineWidth = 0.05f;
    public Material lineMaterial = null!;
    public float lineAlpha = 0.5f;
    public SpriteRenderer? lineSpriteGlare;
    public float lineSpriteAlpha = 0.5f;
    /// <summary>
    /// Subclasses refuse to turn on while this is set, so a routine that ends must clear it.
    /// </summary>
    public bool isChangingSize;
    /// <summary>
    /// Runs parallel to collidingWithTransform: the same index means the same object, so add and
    /// remove only through Admit and Dismiss.
    /// </summary>
    public List<Collider> collidingWith = [];
    public List<Transform> collidingWithTransform = [];
    public Transform? closestCollidingTransform;

    protected LineRenderer line = null!;
    Routine? routineUpdate;

    public float Length
    {
        get => actual.LocalPosition.Z;
        protected set => actual.LocalPosition = actual.LocalPosition.WithZ(value);
    }

    /// <summary>Of two at the same distance, the later arrival.</summary>
    public Transform? CheckWhichisClosest()
    {
        // Stays null when nothing is inside.
        Transform? closest = null;
        foreach (var node in collidingWithTransform)
            if (closest is null || AlongBeam(node) <= AlongBeam(closest))
                closest = node;
        return closest;
    }

    /// <summary>One frame of a beam that is on, with something inside it.</summary>
    protected abstract void AnswerObstacle();

    /// <summary>
    /// Measures to the object's pivot in the local space of origin, not to the surface of its
    /// collider.
    /// </summary>
    protected float AlongBeam(Transform node) => origin.InverseTransformPoint(node.Position).Z;

    protected void Dress(float materialAlpha, float glareAlpha)
    {
        line.Material = lineMaterial;
        line.Width = lineWidth;
        lineMaterial.Alpha = materialAlpha;
        // The capped value is also stored, because the routine restores the glare from it once the
        // beam has grown.
        ShowGlare(lineSpriteAlpha = MathF.Min(glareAlpha, 1));
    }

    protected void Admit(Collider other)
    {
        collidingWith.Add(other);
        collidingWithTransform.Add(other.Transform);
    }

    protected bool Dismiss(Collider other)
    {
        // Something never admitted gives -1, and the false result tells the caller that nothing
        // changed.
        var index = collidingWith.IndexOf(other);
        if (index < 0)
            return false;
        collidingWith.RemoveAt(index);
        collidingWithTransform.RemoveAt(index);
        // Losing any other object cannot change which is closest, so the search is needed only
        // here.
        if (other.Transform == closestCollidingTransform)
            closestCollidingTransform = CheckWhichisClosest();
        return true;
    }

    protected void RestartResize()
    {
        // The old routine must stop first, or two would write Length. A stopped routine cannot
        // clear its flag, so that is done here.
        Stop(routineUpdate);
        isChangingSize = false;
        routineUpdate = Run(UpdateRayLenght());
    }

    protected void MoveEnd(float length)
    {
        Length = length;
        isChangingSize = true;
        Redraw();
    }

    protected void Redraw()
    {
        line.PointCount = 2;
        line.SetPoint(0, origin.Position);
        line.SetPoint(1, actual.Position);
    }

    protected void ShowGlare(float alpha)
    {
        if (lineSpriteGlare.Exists())
            lineSpriteGlare.Color = lineSpriteGlare.Color.WithAlpha(alpha);
    }

    IEnumerable<Wait> UpdateRayLenght()
    {
        while (IsBlocked())
        {
            if (isOn)
                AnswerObstacle();
            else if (Length <= 0)
                isChangingSize = false;
            else
            {
                ShowGlare(0);
                MoveEnd(Time.Fall(Length, BlockedSpeed, 0));
            }
            yield return Wait.Frame;
        }

        // Read once: a change of isOn during the growth takes effect only through RestartResize.
        var grows = isOn;
        var target = grows ? limit.LocalPosition.Z : 0;
        while (grows ? Length < target : Length > target)
        {
            // At 50 units a second, a limit 5 units away is reached in 0.1 seconds.
            MoveEnd(Maths.MoveTowards(Length, target, FreeSpeed * Time.Delta));
            yield return Wait.Frame;
        }
        ShowGlare(grows ? lineSpriteAlpha : 0);
        isChangingSize = false;
    }

    // What is destroyed inside the beam sends no exit, and would block it for good.
    bool IsBlocked()
    {
        // Goes backwards because Dismiss removes entries, which would shift those still to be
        // checked.
        for (var i = collidingWith.Count - 1; i >= 0; i--)
            if (!collidingWith[i].Exists())
                Dismiss(collidingWith[i]);
        return collidingWith.Count > 0;
    }
}
