namespace Zephrin.Game;

/// <summary>A footprint from the scene's pool, which fades where it is put and then goes back.</summary>
public sealed class FootPrint : Behaviour
{
    public bool isBeingUsed;

    Material thisMat = null!;
    Transform availableT = null!;
    Transform usedT = null!;

    public void ShowPrintHere(Vector3 position, Vector3 direction)
    {
        if (isBeingUsed)
            return;
        isBeingUsed = true;
        Transform.Parent = usedT;
        Transform.SetPose(position, Quaternion.Look(direction));
        Run(R_Fade());
    }

    // The hero puts the pool away as he starts, so it must be found before that.
    protected override void OnCreate()
    {
        thisMat = Require<Renderer>().OwnMaterial();
        thisMat.Color = Color.White;
        usedT = SceneObject.Find(SceneSkeleton.Used)!.Transform;
        Transform.Parent = availableT = usedT.Parent!.Find(SceneSkeleton.AvailableName)!;
    }

    IEnumerable<Wait> R_Fade()
    {
        yield return Wait.Seconds(0.1f);
        for (var alpha = 1f; alpha > 0; )
        {
            alpha = MathF.Max(alpha - Time.Delta, 0);
            thisMat.Color = Color.White.WithAlpha(alpha);
            yield return Wait.Frame;
        }
        isBeingUsed = false;
        Transform.Parent = availableT;
    }
}
