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
    float emptyLevel;
    float restingHeight;
    float delayCascadaUp;
    float delayCascadaDown;

    float FullLevel => emptyLevel + alturaAguaAsubirY;
    float FloatingHeight => restingHeight + alturaAsubirY;
    float FillSpeed => alturaAguaAsubirY / FillSeconds;
    bool IsEmpty => IsAt(AguaAsubir, emptyLevel);

    protected override void OnStart()
    {
        (emptyLevel, restingHeight) = (AguaAsubir.Position.Y, piezasAsubir[0].Position.Y);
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
        mMat.SetOffset(Material.MainTexture, new Vector2(movimX, movimY) * Time.SinceLaunch);
    }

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
        while (!IsAt(AguaAsubir, FullLevel) && !isBajando)
        {
            Place(AguaAsubir, Time.Rise(AguaAsubir.Position.Y, FillSpeed, FullLevel));
            yield return Wait.Frame;
        }
        Run(subirPiezas());
        isSubiendo = false;
    }

    IEnumerable<Wait> subirPiezas()
    {
        while (!IsAt(piezasAsubir[0], FloatingHeight) && !isBajando)
        {
            foreach (var piece in piezasAsubir)
                Place(piece, Time.Rise(piece.Position.Y, FillSpeed, FloatingHeight));
            yield return Wait.Frame;
        }
        Run(bambolear());
    }

    IEnumerable<Wait> bambolear()
    {
        var began = Time.SinceSceneLoad;
        while (isOn && !isBajando)
        {
            foreach (var piece in piezasAsubir)
                Place(piece, FloatingHeight + bamboAmplitude * MathF.Sin((Time.SinceSceneLoad - began) / bamboPeriod));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> bajarLago()
    {
        isBajando = true;
        Run(bajarPiezas());
        while (!IsEmpty && !isSubiendo)
        {
            Place(AguaAsubir, Time.Fall(AguaAsubir.Position.Y, FillSpeed, emptyLevel));
            yield return Wait.Frame;
        }
        isBajando = false;
    }

    IEnumerable<Wait> bajarPiezas()
    {
        while (!IsAt(piezasAsubir[0], restingHeight))
        {
            foreach (var piece in piezasAsubir)
                Place(piece, Time.Fall(piece.Position.Y, alturaAsubirY / FillSeconds, restingHeight));
            yield return Wait.Frame;
        }
    }
}
