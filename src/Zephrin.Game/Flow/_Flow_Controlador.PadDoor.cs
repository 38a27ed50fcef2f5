namespace Zephrin.Game;

/// <summary>
/// The pad door's puzzle: a pad of lamps to set as the door shows. Once it is solved the lamps flicker in a show of light
/// before its seed is released; the door itself opens only on the infinity mode.
/// </summary>
public partial class _Flow_Controlador
{
    /// <summary>The pad door's slider stands open at its first node, and shut at the next.</summary>
    public const int PadDoorOpenNode = 0;

    const int ShowPasses = 20;
    const float ShowToggleAbove = 0.2f;

    public ParticleSystem? paddoor_foam;
    public MecaDeslizante? paddoor_meca;

    /// <summary>The light show has run, or the solved look was put back, in this visit.</summary>
    public bool paddoor_already;

    /// <summary>Walls of the lake that stand only while the door is shut.</summary>
    public Flow_Obstacle[] paddor_obstacles = [];

    /// <summary>Parts of the door that go once it stands open.</summary>
    public SceneObject[] paddor_destroyableDoor = [];

    /// <summary>The lamps of the pad are its children, in the order of the pattern.</summary>
    public SceneObject? paddor_parentOfLights;
    public FlowSeedEmitter_Combination? paddoor_seedemitter;

    partial void PlayPadDoorShow(ISeedEmitter seed) => Run(R_PadDoor(seed));

    /// <summary>Four seconds of flicker, every lamp changing at random, then dark, and the seed rises.</summary>
    public IEnumerable<Wait> R_PadDoor(ISeedEmitter seed)
    {
        if (paddoor_already)
            yield break;
        paddoor_already = true;
        var lights = PadLights();
        for (var pass = 0; pass < ShowPasses; pass++)
        {
            foreach (var light in lights)
                if (Random.Value > ShowToggleAbove)
                    light.SwitchLightStatus(false);
            TestHaptic.SendVibration();
            yield return wait01secs;
            yield return wait01secs;
        }
        yield return wait03secs;
        foreach (var light in lights)
            light.SetExternalStatus(false);
        TestHaptic.SendVibrationStrong();
        yield return wait03secs;
        yield return wait03secs;
        seed.ForceSeedEmission();
    }

    /// <summary>A pad already solved shows its pattern, lamp by lamp in the pad's order, whatever their numbers.</summary>
    partial void Paddoor_AlreadyUsed()
    {
        paddoor_already = true;
        var pattern = paddoor_seedemitter?.array_orderedValues ?? [];
        var lights = PadLights();
        for (var i = 0; i < lights.Length; i++)
            lights[i].SetExternalStatus(pattern.ElementAtOrDefault(i) == 1);
    }

    FlowMeca_TapLight[] PadLights() => paddor_parentOfLights?.GetAllInChildren<FlowMeca_TapLight>().ToArray() ?? [];

    void RemovePadDoorParts()
    {
        foreach (var part in paddor_destroyableDoor)
            part.Destroy();
    }

    void HidePadDoorWalls()
    {
        foreach (var wall in paddor_obstacles)
            wall.Hide();
    }
}
