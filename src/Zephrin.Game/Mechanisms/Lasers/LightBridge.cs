/*
 * Switching stops all running fades and starts one routine, which first opens or closes the tiles
 * and then changes the lights. Each bar fades in a routine of its own with a random delay and
 * speed, so they do not move together. The glare rises last when lighting, and goes out in one
 * step when darkening.
 */
namespace Zephrin.Game;

/// <summary>A bridge of light bars, whose tiles are open while it is lit. Its first renderer is the glare, the rest are bars.</summary>
public sealed class LightBridge : Behaviour
{
    public SenderoTile[] controledWaypoints = [];
    public bool isLighten;
    public Material glareMaterial = null!;
    public List<Material> barMaterials = [];

    public void TurnOn()
    {
        // A repeated call would stop the fades and start them over.
        if (!isLighten)
            Switch(lit: true);
    }

    public void TurnOff()
    {
        if (isLighten)
            Switch(lit: false);
    }

    protected override void OnStart()
    {
        // Needs at least one child renderer, and the glare must come first among them.
        var materials = GetAllInChildren<Renderer>().Select(renderer => renderer.OwnMaterial()).ToList();
        (glareMaterial, barMaterials) = (materials[0], materials[1..]);
        // Goes past the guards of TurnOn and TurnOff, so that tiles and lights match the initial
        // value of isLighten.
        Switch(isLighten);
    }

    void Switch(bool lit)
    {
        isLighten = lit;
        // Fades left over from the last switch could leave a closed bridge lit.
        StopAllRoutines();
        Run(lit ? R_TurnOn() : R_TurnOff());
    }

    IEnumerable<Wait> R_TurnOn()
    {
        // Opened before any light shows, so the bridge can be used ahead of its fade.
        foreach (var tile in controledWaypoints)
            tile.unfreeze();
        yield return Wait.Seconds(0.2f);
        // The slowest bar takes 0.6 + 1 / 0.5 = 2.6 seconds, so the glare below can start while
        // bars are still rising.
        foreach (var bar in barMaterials)
            Run(R_FadeBar(bar, alpha: 1, delay: Random.Range(0.1f, 0.6f), speed: Random.Range(0.5f, 2)));
        yield return Wait.Seconds(0.7f);
        for (var alpha = 0f; alpha < 1; )
        {
            glareMaterial.Alpha = alpha = Time.Rise(alpha, 1, 1);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_TurnOff()
    {
        foreach (var tile in controledWaypoints)
            tile.freeze();
        yield return Wait.Seconds(0.2f);
        foreach (var bar in barMaterials)
            Run(R_FadeBar(bar, alpha: 0, delay: Random.Range(0, 0.4f), speed: Random.Range(1.8f, 5)));
        glareMaterial.Alpha = 0;
    }

    IEnumerable<Wait> R_FadeBar(Material bar, float alpha, float delay, float speed)
    {
        yield return Wait.Seconds(delay);
        // Starts from the present alpha, so a fade cut short goes on from where it stopped. The
        // exact comparison ends because MoveTowards lands on its target.
        for (var color = bar.Color; color.A != alpha; )
        {
            color.A = Maths.MoveTowards(color.A, alpha, speed * Time.Delta);
            bar.Color = color;
            yield return Wait.Frame;
        }
    }
}
