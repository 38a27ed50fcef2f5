/*
 * Moves a lake and its floating pieces between two heights as isOn changes. Each frame OnUpdate
 * calls Pour or RunDry, which let a short delay pass and then start a routine. Going up is a
 * chain, with subirLago, subirPiezas and bambolear each starting the next; going down, bajarLago
 * and bajarPiezas run side by side. isSubiendo and isBajando keep a routine from being started
 * again while it runs, and isBajando also cuts the upward chain short.
 */
namespace Zephrin.Game;

/// <summary>A waterfall that fills the lake below it while it runs, and lifts what floats there.</summary>
public class CascadaLlenaLago : Behaviour
{
    const float OnDelay = 0.5f;
    const float OffDelay = 0.15f;
    const float PouringSeconds = 0.75f;
    const float FillSeconds = 0.5f;

    public bool isOn;

    /// <summary>The lake's surface.</summary>
    public Transform AguaAsubir = null!;

    /// <summary>What floats. The first piece sets the heights of all.</summary>
    public Transform[] piezasAsubir = [];
    public float alturaAguaAsubirY;
    public float alturaAsubirY;
    public float bamboAmplitude = 0.05f;
    public float bamboPeriod = 0.4f;
    public Animator animatorMascaraCascada = null!;
    public SceneObject cascadaVertical = null!;
    public float movimX;
    public float movimY;
    public bool isBajando;
    public bool isSubiendo;

    Material mMat = null!;
    Vector3 startPosAgua;
    Vector3 endPosAgua;
    Vector3 startPosPiezas;
    Vector3 endPosPiezas;
    float delayCascadaUp;
    float delayCascadaDown;

    /// <summary>
    /// The lake covers its whole rise in FillSeconds: a rise of 2 gives 2 / 0.5 = 4 units a second.
    /// </summary>
    float FillSpeed => alturaAguaAsubirY / FillSeconds;
    bool IsEmpty => IsAt(AguaAsubir, startPosAgua.Y);

    protected override void OnStart()
    {
        (startPosAgua, startPosPiezas) = (AguaAsubir.Position, piezasAsubir[0].Position);
        endPosAgua = startPosAgua + Vector3.Up * alturaAguaAsubirY;
        endPosPiezas = startPosPiezas + Vector3.Up * alturaAsubirY;
        mMat = cascadaVertical.Require<Renderer>().Material;
    }

    protected override void OnUpdate()
    {
        if (isOn)
            Pour();
        else
            RunDry();
    }

    static bool IsAt(Transform thing, float height) => thing.Position.Approximately(thing.Position.WithY(height));

    static void Place(Transform thing, float height) => thing.Position = thing.Position.WithY(height);

    /// <summary>
    /// Filling begins only from an empty lake. If isOn comes back while the lake drains, bajarLago
    /// carries on to the bottom and the rise starts after that.
    /// </summary>
    void Pour()
    {
        (isBajando, delayCascadaDown) = (false, 0);
        if (delayCascadaUp <= OnDelay)
            delayCascadaUp += Time.Delta;
        else if (IsEmpty && !isSubiendo)
        {
            animatorMascaraCascada.SetTrigger("Open");
            Run(subirLago());
        }
        // The texture scrolls only while the waterfall is on. Its offset follows the time since
        // launch, so it doesn't resume where it stood.
        moveCascada();
    }

    void moveCascada() => mMat.SetOffset(Material.MainTexture, new Vector2(movimX, movimY) * Time.SinceLaunch);

    /// <summary>
    /// Each frame spent here puts the other delay back to 0, so the waterfall has to stay on for
    /// OnDelay without a break before it fills the lake.
    /// </summary>
    void RunDry()
    {
        (isSubiendo, delayCascadaUp) = (false, 0);
        if (delayCascadaDown <= OffDelay)
            delayCascadaDown += Time.Delta;
        else if (!IsEmpty && !isBajando)
        {
            Run(bajarLago());
            animatorMascaraCascada.SetTrigger("Close");
        }
    }

    IEnumerable<Wait> subirLago()
    {
        isSubiendo = true;
        yield return Wait.Seconds(PouringSeconds);
        while (!IsAt(AguaAsubir, endPosAgua.Y) && !isBajando)
        {
            Place(AguaAsubir, Time.Rise(AguaAsubir.Position.Y, FillSpeed, endPosAgua.Y));
            yield return Wait.Frame;
        }
        // This also runs when isBajando ended the loop early; subirPiezas and bambolear then fail
        // their first test and finish without moving anything.
        Run(subirPiezas());
        isSubiendo = false;
    }

    IEnumerable<Wait> subirPiezas()
    {
        while (!IsAt(piezasAsubir[0], endPosPiezas.Y) && !isBajando)
        {
            // Going up, the pieces use the lake's speed, not one of their own: a lift of 1 beside
            // a lake that rises 2 takes 0.25 seconds.
            foreach (var piece in piezasAsubir)
                Place(piece, Time.Rise(piece.Position.Y, FillSpeed, endPosPiezas.Y));
            yield return Wait.Frame;
        }
        Run(bambolear());
    }

    IEnumerable<Wait> bambolear()
    {
        // Counting from now makes the sine start at 0, so the pieces leave their full height
        // without a jump. The period is a divisor, not a full swing: at 0.4 one swing takes 2π ×
        // 0.4, about 2.5 seconds.
        var began = Time.SinceSceneLoad;
        while (isOn && !isBajando)
        {
            foreach (var piece in piezasAsubir)
                Place(piece, endPosPiezas.Y + bamboAmplitude * MathF.Sin((Time.SinceSceneLoad - began) / bamboPeriod));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> bajarLago()
    {
        isBajando = true;
        Run(bajarPiezas());
        while (!IsEmpty && !isSubiendo)
        {
            Place(AguaAsubir, Time.Fall(AguaAsubir.Position.Y, FillSpeed, startPosAgua.Y));
            yield return Wait.Frame;
        }
        isBajando = false;
    }

    IEnumerable<Wait> bajarPiezas()
    {
        // Nothing cuts this descent short. Its speed comes from the pieces' own height, so a full
        // drop takes FillSeconds, like the lake's.
        while (!IsAt(piezasAsubir[0], startPosPiezas.Y))
        {
            foreach (var piece in piezasAsubir)
                Place(piece, Time.Fall(piece.Position.Y, alturaAsubirY / FillSeconds, startPosPiezas.Y));
            yield return Wait.Frame;
        }
    }
}
