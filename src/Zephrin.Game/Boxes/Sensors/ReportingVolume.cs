namespace Zephrin.Game;

/// <summary>A volume that keeps the set of things inside it, and can report each arrival and departure.</summary>
public abstract class ReportingVolume : Behaviour
{
    public int identifier;
    public bool notifyControladorOnNew;

    /// <summary>Goes with every report.</summary>
    public float arg1;
    public BoxCollider collidbox = null!;

    Controlador? control;

    /// <summary>What is inside, in order of arrival.</summary>
    public List<Transform> collisionArray
    {
        get => field.WithoutDestroyed();
    } = [];

    protected override void OnStart() => collidbox = Require<BoxCollider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!collisionArray.AddOnce(other.Transform))
            return;
        Report(other.Transform, isEntering: true);
        OnArrival(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (collisionArray.Remove(other.Transform))
            Report(other.Transform, isEntering: false);
    }

    protected virtual void OnArrival(Collider other) { }

    void Report(Transform visitor, bool isEntering)
    {
        if (!notifyControladorOnNew)
            return;
        control ??= Controlador.Find();
        control.MessageOfSensorGenericTrigger(visitor, identifier, isEntering, arg1);
    }
}
