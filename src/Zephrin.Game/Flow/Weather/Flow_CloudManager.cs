namespace Zephrin.Game;

/// <summary>
/// The clouds that the wind blows over the garden: one after another, each swells out of a point between the two spawn
/// points, drifts along its own right until it has crossed the view, and shrinks away.
/// </summary>
public sealed class Flow_CloudManager : Behaviour
{
    const float SwellRate = 1;
    const float SlowestDrift = 0.6f,
        DriftRange = 3;
    const float AfterThePass = 5;

    public Transform[] clouds = [];
    public Renderer[] cloud_renderers = [];

    /// <summary>By cloud: it is out, swelling, drifting or shrinking.</summary>
    public Dictionary<int, bool> dicc_cloudStatus = [];
    public Transform spawn_top = null!;
    public Transform spawn_bottom = null!;
    public bool mustShowClouds;
    public Routine? routine_clouds;

    public void ShowClouds()
    {
        mustShowClouds = true;
        Stop(routine_clouds);
        routine_clouds = Run(R_HandleClouds());
    }

    /// <summary>The pass under way still sends its idle clouds, but none of them drifts any more.</summary>
    public void HideClouds() => mustShowClouds = false;

    protected override void OnStart()
    {
        cloud_renderers = new Renderer[clouds.Length];
        for (var i = 0; i < clouds.Length; i++)
        {
            cloud_renderers[i] = clouds[i].Get<Renderer>() ?? clouds[i].GetInChildren<Renderer>(includeInactive: true)!;
            dicc_cloudStatus[i] = false;
            clouds[i].LocalScale = Vector3.Zero;
            clouds[i].Object.Active = false;
        }
    }

    public IEnumerable<Wait> R_HandleClouds()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (mustShowClouds)
        {
            for (var i = 0; i < clouds.Length; i++)
            {
                if (!dicc_cloudStatus[i])
                    Run(R_ShowCloud(clouds[i], cloud_renderers[i], i));
                yield return Controlador.wait3secs;
                yield return Controlador.wait1secs;
            }
            yield return Wait.Seconds(AfterThePass);
        }
    }

    public IEnumerable<Wait> R_ShowCloud(Transform tranf, Renderer rend, int indexid)
    {
        dicc_cloudStatus[indexid] = true;
        tranf.LocalScale = Vector3.Zero;
        tranf.Object.Active = true;
        tranf.Position = Maths.Lerp(spawn_top.Position, spawn_bottom.Position, Random.Range(0f, 1));

        var size = 0f;
        while (size < 1)
        {
            size = MathF.Min(size + SwellRate * Time.Delta, 1);
            tranf.LocalScale = new Vector3(size);
            yield return Wait.Frame;
        }

        var speed = Random.Range(0f, 1) * DriftRange + SlowestDrift;
        var (hasBeenSeen, isDrifting) = (false, true);
        while (mustShowClouds && isDrifting)
        {
            if (hasBeenSeen && !rend.IsVisible)
                isDrifting = false;
            else if (!hasBeenSeen && rend.IsVisible)
                hasBeenSeen = true;
            tranf.Position += tranf.Right * speed * Time.Delta;
            yield return Wait.Frame;
        }

        while (size > 0)
        {
            size = MathF.Max(size - SwellRate * Time.Delta, 0);
            tranf.LocalScale = new Vector3(size);
            yield return Wait.Frame;
        }
        tranf.LocalScale = Vector3.Zero;
        tranf.Object.Active = false;
        dicc_cloudStatus[indexid] = false;
    }
}
