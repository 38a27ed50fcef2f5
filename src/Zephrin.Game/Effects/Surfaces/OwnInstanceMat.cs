namespace Zephrin.Game;

/// <summary>Gives its renderer a material that nothing else shares.</summary>
public class OwnInstanceMat : Behaviour
{
    protected override void OnStart() => Require<Renderer>().OwnMaterial();
}
