/*
 * Stages the way into the temple as a chain of coroutines over sliders, a rotating mechanism,
 * walkway tiles and fading materials. PrepareTempleTop hides the parts; R_ShowHiddenTemple fades
 * the outer door in and turns on its sensor, whose tap leads to R_TempleHasBeenTouched and the
 * first walkway. Reaching the entrance runs R_RotateAndShowInside, which swaps that walkway for
 * the second, and going inside calls CloseWayBack. Sliders are commanded by writing initialNode
 * and followed through currentProgress.
 */
namespace Zephrin.Game;

public sealed partial class _C9S1_Controlador
{
    const float RevealRate = 0.3f;
    const float TempleTurn = 90;
    /// <summary>
    /// The wait for the turn ends at this progress, so it doesn't depend on the mechanism reporting
    /// exactly 1.
    /// </summary>
    const float TempleTurned = 0.96f;
    const string AlphaProperty = "_Alpha";

    /// <summary>The crown of the temple. He belongs to it from the moment it shows itself.</summary>
    public Transform transform_top_Temple = null!;
    public SceneObject go_top_InteriorStuff = null!;
    public SceneObject go_wholeInteriorTiles = null!;
    public SceneObject go_top_sectionMark = null!;
    public SceneObject go_top_transparentCutout = null!;
    public LightOfMaterial lightmat_led_top_door = null!;
    public Material mat_top_exteriorDoor = null!;
    public Material mat_top_scpecific_fadeSection = null!;

    /// <summary>Node 1 open.</summary>
    public MecaDeslizante mecaDes_top_exteriorDoor = null!;

    /// <summary>Node 2 out, node 0 in.</summary>
    public MecaDeslizante mecaDes_top_pasarela1 = null!;

    /// <summary>Node 1 out, node 0 in.</summary>
    public MecaDeslizante mecaDes_top_pasarela2 = null!;

    /// <summary>Node 0 in place, node 1 moved aside.</summary>
    public MecaDeslizante mecaDes_top_fakeWall = null!;

    /// <summary>Node 1 open, node 0 closed.</summary>
    public MecaDeslizante mecaDes_top_interiorDoor = null!;
    public SenderoTile tile_top_pasarela1 = null!;
    public SenderoTile tile_top_pasarela2 = null!;
    public TouchableObject touch_top_doorSensor = null!;
    public ParticleSystem? particles_top_pasarela1;
    public ParticleSystem? particles_top_pasarela2;
    public MecaRotante mecaRot_top_wholeTemple = null!;
    /// <summary>
    /// This flag and the two below turn true as their step starts, before any wait, so a repeated
    /// tap or trigger during the animation is ignored.
    /// </summary>
    public bool topTempleDoorAlreadyOpen;
    public bool topTempleAlreadyRotated;
    public bool topTempleAlreadyInside;

    void PrepareTempleTop()
    {
        mecaDes_top_pasarela1.Object.Active = true;
        mecaDes_top_pasarela2.Object.Active = false;
        go_wholeInteriorTiles.Active = go_top_InteriorStuff.Active = false;
        mecaDes_top_fakeWall.initialNode = 0;
        go_top_sectionMark.Active = false;
        go_top_transparentCutout.Active = true;
        tile_top_pasarela1.Object.Active = tile_top_pasarela2.Object.Active = false;
        // Both materials start at 0, the value from which R_ShowHiddenTemple counts up.
        mat_top_exteriorDoor.SetFloat(AlphaProperty, 0);
        mat_top_scpecific_fadeSection.SetFloat(AlphaProperty, 0);
    }

    /// <summary>The crown's door shows itself, and then its sensor asks for a tap.</summary>
    IEnumerable<Wait> R_ShowHiddenTemple()
    {
        // He is parented before the fade, so a later turn of the crown carries him along.
        persoT.Parent = transform_top_Temple;
        for (var alpha = 0f; ; )
        {
            if (alpha >= 1)
                break;
            // At 0.3 a second the fade takes about 3.3 seconds. The clamp makes the last write
            // exactly 1, and the test at the top ends the loop a frame later.
            alpha = MathF.Min(alpha + Time.Delta * RevealRate, 1);
            mat_top_exteriorDoor.SetFloat(AlphaProperty, alpha);
            mat_top_scpecific_fadeSection.SetFloat(AlphaProperty, alpha);
            yield return Wait.Frame;
        }
        go_top_InteriorStuff.Active = true;
        lightmat_led_top_door.TurnOn(true);
        yield return wait05secs;
        touch_top_doorSensor.TurnOn();
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_TempleHasBeenTouched()
    {
        if (topTempleDoorAlreadyOpen)
            yield break;
        topTempleDoorAlreadyOpen = true;
        m_AudioSource.PlayOnce(clip_button, 1.2f);
        yield return wait05secs;
        mecaDes_top_exteriorDoor.initialNode = 1;
        yield return wait03secs;
        yield return Run(R_MoveMecaToNode(mecaDes_top_pasarela1, 2));
        particles_top_pasarela1?.Play();
        // The tile turns on after the slider has stopped, so it isn't offered while the walkway is
        // still moving.
        tile_top_pasarela1.Object.Active = true;
    }

    /// <summary>Sends a slider to a node and waits until it has stopped there.</summary>
    IEnumerable<Wait> R_MoveMecaToNode(MecaDeslizante meca, int node)
    {
        // This write starts the move. The wait before the first reading gives the slider time to
        // leave, since two readings at rest would look like arrival.
        meca.initialNode = node;
        yield return wait01secs;
        var last = meca.currentProgress;
        while (true)
        {
            yield return wait01secs;
            // Arrival means two successive readings that match: 0.4, 0.8, 1, 1 ends at the second
            // 1. The node itself isn't compared, so a slider held still part of the way also ends
            // the wait.
            if (Maths.Approximately(meca.currentProgress, last))
                break;
            last = meca.currentProgress;
        }
        yield return Wait.Frame;
    }

    /// <summary>On the crown's threshold the whole temple turns with him, until its inner door faces the sanctuary.</summary>
    IEnumerable<Wait> R_RotateAndShowInside()
    {
        if (topTempleAlreadyRotated)
            yield break;
        (busyMovingCamera, topTempleAlreadyRotated) = (true, true);
        // The turn starts here and goes on while the walkway and the false wall move; the loop
        // below waits for what is left of it.
        mecaRot_top_wholeTemple.initialRotationDegree = TempleTurn;
        yield return Run(R_MoveMecaToNode(mecaDes_top_pasarela1, 0));
        yield return Run(R_MoveMecaToNode(mecaDes_top_fakeWall, 1));
        yield return wait03secs;
        SendHeroTo(tile_top_pasarela2);
        while (mecaRot_top_wholeTemple.currentProgress < TempleTurned)
            yield return Wait.Frame;
        yield return wait1secs;

        mecaDes_top_pasarela2.Object.Active = true;
        mecaDes_top_pasarela1.Object.Active = false;
        go_top_sectionMark.Active = true;
        // This fades the section's material alone, back from 1 to 0; the exterior door keeps its
        // alpha.
        for (var alpha = 1f; ; )
        {
            if (alpha <= 0)
                break;
            alpha = MathF.Max(alpha - Time.Delta * RevealRate, 0);
            mat_top_scpecific_fadeSection.SetFloat(AlphaProperty, alpha);
            yield return Wait.Frame;
        }
        tile_top_pasarela1.Object.Active = false;
        yield return wait03secs;
        go_top_transparentCutout.Active = false;
        yield return wait01secs;

        MySingleton.Instance.PlayMusicOf(MySingleton.Sanctuary, 0.5f);
        mecaDes_top_interiorDoor.initialNode = 1;
        yield return wait03secs;
        yield return Run(R_MoveMecaToNode(mecaDes_top_pasarela2, 1));
        particles_top_pasarela2?.Play();
        go_wholeInteriorTiles.Active = true;
        tile_top_pasarela2.Object.Active = true;
        // The flag stays true through all the waits above, so an early exit added between them
        // would have to clear it too.
        busyMovingCamera = false;
    }

    /// <summary>Inside, the door closes and the walkway goes in behind him.</summary>
    void CloseWayBack()
    {
        topTempleAlreadyInside = true;
        // Both moves are started without waiting for them, and the tile goes off at once rather
        // than after the walkway has slid in.
        mecaDes_top_interiorDoor.initialNode = 0;
        mecaDes_top_pasarela2.initialNode = 0;
        tile_top_pasarela2.Object.Active = false;
    }
}
