namespace Zephrin.Content;

/// <summary>Takes the hero along for as long as the tile he stands on is part of this object.</summary>
public sealed class Ride : Behaviour
{
    public Controlador Script = null!;

    protected override void OnUpdate()
    {
        if (!Script.perso.Exists() || !Script.perso.actualTile.Exists())
            return;
        var hero = Script.perso.Transform;
        if (Script.perso.actualTile.Transform.IsWithin(Transform))
            hero.Parent = Transform;
        else if (hero.Parent == Transform)
            hero.Parent = null;
    }
}
