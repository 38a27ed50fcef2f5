namespace Zephrin.Content;

/// <summary>There is only air behind a portal at a floor's edge, so the way there is open only while he is being sent through.</summary>
public sealed class PortalGuard : Behaviour
{
    public Portal Portal = null!;
    public Controlador Script = null!;

    protected override void OnUpdate()
    {
        var (hero, twin) = (Script.perso, Portal.linkedToThisPortal);
        var isComingOut = hero.touchedThisportal == twin && twin.listOfCandidates.Contains(hero.Transform);
        Portal.tile_Back!.frozenWayPoint = !(
            hero.touchedThisportal == Portal || isComingOut || hero.carriedBy.Exists()
        );
    }
}
