/*
 * Records notices as short texts in the order they arrive, for a test to read with Take. Stays are
 * counted instead, so they neither crowd the text nor allocate in an idle frame. Tests can hook
 * into enter and stay to act in the middle of a notice.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Writes down the physics notices that its object gets.</summary>
sealed class Witness : Behaviour
{
    readonly List<string> heard = [];

    /// <summary>
    /// Take does not reset this count, so tests compare it with an earlier reading.
    /// </summary>
    public int Stays { get; private set; }
    public Collision LastCollision { get; private set; }
    public float BreakForce { get; private set; }
    public Action<Collider>? Entered { get; set; }
    public Action<Collider>? Stayed { get; set; }

    /// <summary>What it has heard since it was last asked.</summary>
    public string Take()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        // The text is written before the hook runs, so the enter is kept even if the hook destroys
        // the other collider.
        heard.Add($"enter {other.Name}");
        Entered?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other)
    {
        Stays++;
        Stayed?.Invoke(other);
    }

    protected internal override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Name}");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        heard.Add($"touch {collision.Transform.Name}");
        LastCollision = collision;
    }

    protected internal override void OnCollisionExit(Collision collision) =>
        heard.Add($"leave {collision.Transform.Name}");

    protected internal override void OnJointBreak(float force) => BreakForce = force;
}
