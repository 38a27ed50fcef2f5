namespace Zephrin.Content;

/// <summary>What the fall sets off: the shards fly apart, the shaft goes dark, and its windows blaze as the hero passes.</summary>
public sealed class FallSpectacle : Behaviour
{
    const float Darkest = 0.55f;

    public _C4S2_Controlador Script = null!;
    public Ambience Ambience = null!;
    public Material Windows = null!;

    /// <summary>Shows the light that falls with him, at a strength from 0 to 1.</summary>
    public Action<float> Shine = null!;

    protected override void OnStart()
    {
        Shine(0);
        Run(R_Follow());
    }

    IEnumerable<Wait> R_Follow()
    {
        while (Script.part0_shardsGlassesRB is not [{ IsKinematic: false }, ..])
            yield return Wait.Frame;
        Scatter();
        var level = 0f;
        do
        {
            var hasLanded = Script.perso.actualTile == Script.part0_freefallTile_end || Script.persoT.Position.Y <= 0;
            level = Maths.MoveTowards(level, hasLanded ? 0 : 1, Time.UnscaledDelta * (hasLanded ? 0.3f : 0.8f));
            Show(Maths.SmoothStep(0, 1, level));
            yield return Wait.Frame;
        } while (level > 0);
        Script.part0_shardsGlass.Active = false;
    }

    void Scatter()
    {
        foreach (var shard in Script.part0_shardsGlassesRB)
        {
            var outwards = (shard.Transform.Position - Script.persoT.Position).WithY(0);
            shard.Velocity = outwards.Normalized * Random.Range(2f, 8) + Vector3.Down * Random.Range(5f, 25);
            shard.AngularVelocity = Random.InsideUnitSphere * 14;
        }
    }

    void Show(float level)
    {
        Transform.Position = Script.persoT.Position;
        Ambience.Brightness = Maths.Lerp(1, Darkest, level);
        Windows.SetFloat("_Flare", level * 0.9f);
        // Seen from above, the far wall behind him is this much lower than he is.
        Windows.SetFloat("_FlareHeight", Transform.Position.Y - 2);
        Shine(level);
    }
}
