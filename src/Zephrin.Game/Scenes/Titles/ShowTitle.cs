namespace Zephrin.Game;

/// <summary>A title of solid letters, its children: they fade in together, then turn one by one to face the viewer.</summary>
public sealed class ShowTitle : Behaviour
{
    const float ShownAlpha = 0.8f;

    static readonly Vector3 TurnedAway = new(0, 90, 0);
    static readonly Vector3 Facing = new(0, 180, 0);

    /// <summary>For a scene that wants the title to flicker: a palette, and a new place in it every frame.</summary>
    public Color[] textColor = [new(0, 1, 1, 1), new(1, 0, 1, 1), Color.White, new(1, 235 / 255f, 4 / 255f, 1)];
    public int index;

    /// <summary>The screen has been pressed.</summary>
    public bool yaJugando;

    /// <summary>At least two: all of them take the second one's material.</summary>
    public List<Transform> Letras = [];

    public IEnumerable<Wait> fadeout() => R_FadeWhile(alpha => alpha > 0, rate: -0.3f);

    protected override void OnStart()
    {
        Letras = [.. Transform.Children];
        foreach (var letter in Letras)
        {
            var material = letter.Require<Renderer>().OwnMaterial();
            material.Color = material.Color.WithAlpha(0);
            letter.EulerAngles = TurnedAway;
        }
        Run(fadein());
    }

    protected override void OnUpdate()
    {
        index = Random.Range(0, textColor.Length);
        yaJugando |= App.Input.WentDown;
    }

    IEnumerable<Wait> fadein()
    {
        yield return Wait.Seconds(2);
        yield return Run(R_FadeWhile(alpha => alpha < ShownAlpha, rate: 0.5f));
        foreach (var letter in Letras)
        {
            Run(girarletra(letter));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_FadeWhile(Func<float, bool> goesOn, float rate)
    {
        var material = Letras[1].Require<Renderer>().Material;
        foreach (var letter in Letras)
            letter.Require<Renderer>().Material = material;
        while (goesOn(material.Color.A))
        {
            material.Color = material.Color.WithAlpha(material.Color.A + Time.Delta * rate);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> girarletra(Transform letra)
    {
        yield return Wait.Seconds(Random.Range(0.1f, 1.2f));
        while (Vector3.Distance(letra.EulerAngles, Facing) > 0.01f)
        {
            letra.EulerAngles = Maths.Lerp(letra.EulerAngles, Facing, Time.Delta * 1.6f);
            yield return Wait.Frame;
        }
        letra.EulerAngles = Facing;
    }
}
