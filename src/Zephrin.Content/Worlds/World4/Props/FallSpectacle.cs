namespace Zephrin.Content;

/// <summary>What the fall sets off: the shards fly apart, the view closes in, and the windows blaze as the hero floats past them.</summary>
public sealed class FallSpectacle : Behaviour
{
    const float Darkest = 0.6f;
    const float ClosestView = 0.7f;

    /// <summary>All is as before by the time he lands, and begins to be so at this height.</summary>
    const float FadesBelow = 6;
    const float SwellSeconds = 1.6f;

    /// <summary>He has turned to the camera once he has fallen this far, and from then on sways by so many degrees.</summary>
    const float TurnsWithin = 13,
        Sway = 25;

    public _C4S2_Controlador Script = null!;
    public Ambience Ambience = null!;
    public Material Windows = null!;

    /// <summary>Shows the light that falls with him, at a strength from 0 to 1.</summary>
    public Action<float> Shine = null!;

    float Height => Script.persoT.Position.Y;

    protected override void OnStart()
    {
        Shine(0);
        Run(R_Follow());
    }

    protected override void OnLateUpdate() => Transform.Position = Script.persoT.Position;

    IEnumerable<Wait> R_Follow()
    {
        while (Script.part0_shardsGlassesRB is not [{ IsKinematic: false }, ..])
            yield return Wait.Frame;
        Scatter();
        var (start, viewSize) = (Time.UnscaledSinceLaunch, Script.mCamara.OrthographicSize);
        var (top, facing, toCamera) = (Height, Script.persoT.EulerAngles.Y, Script.mCamaraT.EulerAngles.Y + 180);
        while (Script.perso.actualTile != Script.part0_freefallTile_end)
        {
            yield return Wait.Frame;
            var level = Maths.SmoothStep(
                0,
                1,
                MathF.Min((Time.UnscaledSinceLaunch - start) / SwellSeconds, Height / FadesBelow)
            );
            Script.mCamara.OrthographicSize = viewSize * Maths.Lerp(1, ClosestView, level);
            var yaw = Maths.SmoothStep(
                facing,
                toCamera + MathF.Sin(Height * 0.4f) * Sway,
                (top - Height) / TurnsWithin
            );
            Script.persoT.Rotation = Quaternion.Euler(0, yaw, 0);
            Show(level);
        }
        // By now the last shard has sunk.
        yield return Controlador.wait3secs;
        Script.part0_shardsGlass.Active = false;
    }

    void Scatter()
    {
        foreach (var shard in Script.part0_shardsGlassesRB)
        {
            var outwards = (shard.Transform.Position - Script.persoT.Position).WithY(0);
            shard.Velocity = outwards.Normalized * Random.Range(2f, 8) + Vector3.Down * Random.Range(3f, 23);
            // Those between him and the camera part like a curtain.
            var (ahead, right) = (Script.mCamaraT.Forward, Script.mCamaraT.Right);
            if (Vector3.Dot(outwards.Normalized, ahead) < -0.6f)
                shard.Velocity += right * MathF.CopySign(3.5f, Vector3.Dot(outwards, right));
            shard.AngularVelocity = Random.InsideUnitSphere * 14;
        }
    }

    void Show(float level)
    {
        Ambience.Brightness = Maths.Lerp(1, Darkest, level);
        Windows.SetFloat("_Flare", level * 1.2f);
        // Seen from above, the far wall behind him is this much lower than he is.
        Windows.SetFloat("_FlareHeight", Height - 2);
        Shine(level);
    }
}
