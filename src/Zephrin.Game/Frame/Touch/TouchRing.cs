/*
 * Marks a tap with a ring drawn by the line renderer, with particles and a sound. The Show methods
 * work out a place and a facing and hand both to ShowAt. That starts R_ShowRing, which raises
 * forceReset for two frames to end a ring still being drawn, then sets canCreate. OnUpdate picks
 * this up and runs AnimateRing, which grows the ring and then fades it. OnStart must run first,
 * since it fills the sound order and fetches the components.
 */
namespace Zephrin.Game;

/// <summary>The scene's one tap marker: a ring that grows and fades where the player tapped, with sparks and a sound.</summary>
public class TouchRing : Behaviour
{
    const int LineQueue = 2001;
    const float SurfaceGap = 0.03f;
    const float Lift = 0.02f;
    const float QuickFade = 5;
    const float SlowFade = 0.5f;

    public int segments = 20;
    public float StartRadius;
    public float EndRadius = 0.25f;
    public float speed = 3;
    public float maxAlpha = 0.3f;
    public Color RingColor = Color.White;
    public float radius;
    public float alpha;
    public bool isCreatingOne;
    public AudioClip[] mAudioClips = [];
    public bool debugmode;
    Material LineMaterial = null!;
    LineRenderer line = null!;
    ParticleSystem? mParticles;
    AudioSource mAudioSource = null!;
    int[] arrayOfIndexes = [];
    int currentAudioClip;
    bool canCreate;
    bool forceReset;

    /// <summary>
    /// With a unit lookTo pointing up and an offset of 0, the ring ends 0.05 above the waypoint:
    /// 0.03 from SurfaceGap here and 0.02 from Lift in R_ShowRing.
    /// </summary>
    public void ShowRing(Vector3 waypointPos, Vector3 lookTo, float offset) =>
        ShowAt(waypointPos + lookTo * (offset + SurfaceGap), lookTo);

    public void ShowRingAtMechanism(PersoMechanism persoMechanism, Vector3 waypointPos)
    {
        if (persoMechanism.isType == PersoMechanism.kindOfMechanism.wallswitch)
        {
            // A wall switch is marked at the mechanism it controls, so waypointPos plays no part
            // here.
            var handle = persoMechanism.controlledMecanismo.Transform;
            ShowAt(handle.Position + handle.Forward * 0.05f, handle.Right);
        }
        else if (persoMechanism.isType == PersoMechanism.kindOfMechanism.floorswitch)
            ShowAt(waypointPos + Vector3.Up * 0.1f, Vector3.Up);
        else
            ShowAt(waypointPos, Vector3.Up);
    }

    public void ShowRingAtLadder(SenderoTile tile) =>
        ShowAt(tile.Transform.Position + tile.climbLookingTo * 0.4f, -tile.climbLookingTo);

    public void ShowRingAtLadderAtStairCase(Vector3 waypointPos, Vector3 lookTo) =>
        ShowAt(waypointPos + lookTo * 0.1f, -lookTo);

    protected override void OnStart()
    {
        arrayOfIndexes = new int[Random.Range(10, 20)];
        for (var i = 0; i < arrayOfIndexes.Length; i++)
            arrayOfIndexes[i] = Random.Range(0, mAudioClips.Length);
        mParticles = GetInChildren<ParticleSystem>();
        mAudioSource = Require<AudioSource>();
        line = Require<LineRenderer>();
        LineMaterial = new Material(BasicShaders.Additive) { Queue = LineQueue };
    }

    protected override void OnUpdate()
    {
        if (isCreatingOne)
            return;
        if (debugmode)
            ShowRing(Transform.Position, Vector3.Up, 0);
        if (canCreate)
        {
            canCreate = false;
            Run(AnimateRing());
        }
        else if (alpha > 0)
        {
            line.Color = RingColor.WithAlpha(alpha);
            alpha -= QuickFade * Time.Delta;
        }
    }

    void ShowAt(Vector3 position, Vector3 facing)
    {
        Transform.Position = position;
        Transform.LookAt(position + facing);
        mParticles?.Play();
        PlayAndIncrease();
        Run(R_ShowRing(position));
    }

    void PlayAndIncrease()
    {
        mAudioSource.PlayOnce(mAudioClips.ElementAtOrDefault(arrayOfIndexes[currentAudioClip]));
        currentAudioClip = (currentAudioClip + 1) % arrayOfIndexes.Length;
    }

    IEnumerable<Wait> R_ShowRing(Vector3 position)
    {
        // A running AnimateRing sees this at its next pass and quits with isCreatingOne still
        // true, so that flag is cleared below before a new ring may start.
        forceReset = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        forceReset = isCreatingOne = false;
        Transform.Position = position + Vector3.Up * Lift;
        canCreate = true;
    }

    IEnumerable<Wait> AnimateRing()
    {
        (isCreatingOne, radius, alpha) = (true, StartRadius, 0);
        (line.Material, line.PointCount, line.IsWorldSpace) = (LineMaterial, segments + 1, false);
        // If StartRadius is not below EndRadius, the loop is never entered, because alpha starts
        // at 0, and no ring is drawn.
        while (radius < EndRadius || alpha > 0)
        {
            if (radius < EndRadius)
                Grow();
            else
                alpha = Time.Fall(alpha, SlowFade, 0);
            line.Color = RingColor.WithAlpha(alpha);
            if (forceReset)
                yield break;
            yield return Wait.Frame;
        }
        isCreatingOne = false;
    }

    void Grow()
    {
        radius = Time.Rise(radius, speed, EndRadius);
        // At 5 per second, alpha reaches 0.3 in about 0.06 seconds. A 0.02 second frame can take
        // 0.29 to 0.39, which drops to maxAlpha on the next growing pass.
        alpha = alpha < maxAlpha ? alpha + QuickFade * Time.Delta : maxAlpha;
        // The end is inclusive: with 20 segments the points lie 18 degrees apart and point 20
        // falls on point 0, which closes the circle.
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
            line.SetPoint(i, new Vector3(sin, cos, 0) * radius);
        }
    }
}
