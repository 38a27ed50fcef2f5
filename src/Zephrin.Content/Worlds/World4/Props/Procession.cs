namespace Zephrin.Content;

/// <summary>Carries its children one after another from one point to another, for ever: the wares on a belt.</summary>
public sealed class Procession : Behaviour
{
    const float Speed = 0.6f;

    public Vector3 From;
    public Vector3 To;

    /// <summary>The belt that keeps pace with them.</summary>
    public Material Belt = null!;

    protected override void OnUpdate()
    {
        const float BeltRepeat = 20;
        var travelled = Time.SinceSceneLoad * Speed;
        var (wares, lap) = (Transform.Children, travelled / Vector3.Distance(From, To));
        for (var i = 0; i < wares.Count; i++)
            wares[i].Position = Maths.Lerp(From, To, (lap + (float)i / wares.Count) % 1);
        Belt.SetOffset(Material.MainTexture, new Vector2(travelled / BeltRepeat));
    }
}
