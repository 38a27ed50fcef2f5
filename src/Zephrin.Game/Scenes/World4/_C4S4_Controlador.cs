/*
 * Feeds belt boxes onto a circuit one at a time, and keeps the charger and its neon lit while the
 * final cube waits at the circuit's end. OnStart gathers the boxes and starts BeltBoxSpawner, a
 * loop that runs beside the per-frame check in OnUpdate. Spawn stamps lastSpawnTime for both that
 * loop and the trailer, so a trailer spawn also delays the next regular one. BeginScene chooses
 * between the trailer and the hero's normal entry.
 */
namespace Zephrin.Game;

/// <summary>The second side scene of world 4: a circuit of belts, which must bring one cube to the end to power the charger.</summary>
public sealed class _C4S4_Controlador : CubeErrandScript
{
    public const int ExitTrigger = 0;

    static readonly Wait SpawnCheck = Wait.Seconds(0.4f);

    public bool modeTeaserOn;
    public SenderoTile? moveToInitial;

    /// <summary>The cube that the trailer puts on the circuit, and where.</summary>
    public LightBox cube_beltLightBox = null!;
    public BeltNode teaser_spawnNode = null!;

    /// <summary>The cube that the hero carries.</summary>
    public LightBox cube_lightBox = null!;
    public BeltNode spawnNode = null!;

    /// <summary>In the order of their turns.</summary>
    public List<BeltBox> beltBoxes = [];
    public float secondsBetweenSpawns;
    public float lastSpawnTime = 3;
    public Charger charger_lightcube = null!;
    public SingleNeonController neon_sensorlightbox = null!;

    /// <summary>The cube that has to reach the end of the circuit.</summary>
    public LightBox finallightCube = null!;
    public bool cubeIsOnPlace = true;

    BeltBox finallightCubeBeltBox = null!;

    public override IEnumerable<Wait> BeginScene() => modeTeaserOn ? R_Trailer() : R_Enter();

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // He must step out of the trigger at an X beyond extra, so backing out on the near side
        // does nothing. The exit is also ignored while busyMovingCamera is set, which R_Enter
        // clears once he has stopped walking.
        if (identifier == ExitTrigger && tr == persoT && !isEntering && persoT.Position.X > extra && !busyMovingCamera)
            ReturnToCentre(scenesBack: 2, hasCube: perso.movingBox.Exists(), cube_lightBox.isLighten);
    }

    protected override void OnStart()
    {
        base.OnStart();
        LoadBeltBoxes();
        finallightCubeBeltBox = finallightCube.GetInChildren<BeltBox>()!;
        TakeCubeFromCentre(cube_lightBox);
    }

    protected override void OnUpdate() => CheckForFinalLightCube();

    void LoadBeltBoxes()
    {
        beltBoxes = [.. SceneObject.Find(SceneSkeleton.Boxes)!.GetAllInChildren<BeltBox>()];
        Run(BeltBoxSpawner());
    }

    IEnumerable<Wait> BeltBoxSpawner()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            if (
                Time.SinceLaunch - lastSpawnTime > secondsBetweenSpawns
                && beltBoxes.Find(box => box.canBeSpawned) is { } next
            )
            {
                Spawn(next, spawnNode);
                // Taking the box out and adding it again at the end makes the boxes take turns,
                // because Find returns the first one that is ready. With A, B and C all ready, the
                // list after A's spawn reads B, C, A.
                beltBoxes.Remove(next);
                yield return Wait.EndOfFrame;
                beltBoxes.Add(next);
                yield return Wait.EndOfFrame;
            }
            yield return SpawnCheck;
        }
    }

    void Spawn(BeltBox box, BeltNode node)
    {
        box.SpawnToNode(node);
        lastSpawnTime = Time.SinceLaunch;
    }

    void CheckForFinalLightCube()
    {
        // Acts on a change alone. The flag starts true, so if the cube is not at the end on the
        // first check, neon and charger are switched off once.
        if (cubeIsOnPlace == finallightCubeBeltBox.isWaitingAtCircuitEnd)
            return;
        cubeIsOnPlace = !cubeIsOnPlace;
        if (cubeIsOnPlace)
        {
            charger_lightcube.TurnOn();
            neon_sensorlightbox.TurnOn();
        }
        else
        {
            neon_sensorlightbox.TurnOff();
            charger_lightcube.TurnOff();
        }
    }

    IEnumerable<Wait> R_Enter()
    {
        yield return BeginOpening();
        yield return wait1secs;
        SendHeroTo(moveToInitial, perso.movingBox.Exists() ? null : cube_lightBox);
        while (perso.isMoving)
            yield return Wait.Frame;
        busyMovingCamera = false;
    }

    IEnumerable<Wait> R_Trailer()
    {
        var star = cube_beltLightBox.GetInChildren<BeltBox>()!;
        // Keeps the spawner's search from picking this box; the trailer puts it on its own node
        // later.
        star.canBeSpawned = false;
        yield return Wait.Seconds(15);
        SendHeroTo(moveToInitial);
        yield return wait1secs;
        while (perso.isMoving)
            yield return Wait.Frame;
        yield return wait03secs;
        Spawn(star, teaser_spawnNode);
        yield return Wait.Seconds(10);
        nextscene();
    }
}
