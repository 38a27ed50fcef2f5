namespace Zephrin.Game;

/// <summary>Has a whole tree drawn after the masks, so that they can hide it. It changes the shared materials.</summary>
public class MaskedObject : Behaviour
{
    const int Raise = 10;
    const int HighestRaised = Shader.OpaqueQueue + Raise;

    /// <summary>Further queue steps above the mask.</summary>
    public int order;

    /// <summary>It is masked from the start.</summary>
    public bool isOn = true;

    readonly Dictionary<Renderer, int> dicc_queues = [];

    public void SetMasked(bool status)
    {
        var renders = GetAllInChildren<Renderer>();
        if (status)
            Mask(renders);
        else
            foreach (var renderer in renders)
                renderer.Material.Queue = dicc_queues.GetValueOrDefault(renderer, Shader.OpaqueQueue);
    }

    protected override void OnStart()
    {
        if (isOn)
            SetMasked(true);
    }

    void Mask(Renderer[] renders)
    {
        // All are recorded first, or a renderer that shares a material would record its raised queue.
        foreach (var renderer in renders)
            dicc_queues.TryAdd(renderer, renderer.Material.Queue);
        foreach (var renderer in renders)
            if (renderer.Material.Queue <= HighestRaised)
                renderer.Material.Queue += order + Raise;
        Get<Renderer>()?.Material.Queue += order + Raise;
    }
}
