namespace Zephrin.Game;

/// <summary>A volume that reports once, with the input locked, when the hero comes to rest inside it.</summary>
public sealed class MenuPortal : Behaviour
{
    public int identifier;
    public bool isActive = true;
    public List<Transform> arrayOfContacts = [];
    public bool alreadyTeleporting;

    Controlador control = null!;

    /// <summary>A portal has nothing to show, so switching it does nothing: <see cref="isActive"/> alone decides.</summary>
    public void TurnOn() { }

    /// <inheritdoc cref="TurnOn"/>
    public void TurnOff() { }

    protected override void OnStart() => control = Controlador.Find();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActive || arrayOfContacts.Contains(other.Transform))
            return;
        arrayOfContacts.Add(other.Transform);
        if (other.Get<Personaje>().Exists())
            Run(CheckForTeleport(other.Transform));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isActive)
            arrayOfContacts.Remove(other.Transform);
    }

    IEnumerable<Wait> CheckForTeleport(Transform tra)
    {
        while (arrayOfContacts.Contains(tra) && !alreadyTeleporting)
        {
            if (!control.perso.isMoving)
            {
                control.busyMovingCamera = alreadyTeleporting = true;
                control.MessageGeneric(null, identifier, 0, 0);
            }
            yield return Wait.Frame;
        }
    }
}
