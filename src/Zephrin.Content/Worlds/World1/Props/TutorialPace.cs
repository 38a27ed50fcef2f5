namespace Zephrin.Content;

/// <summary>
/// Moves the orb's lesson on as soon as the player has done what its words ask: a walk, a cube taken, a cube set down,
/// a lit cube on a mark. Its words would otherwise stay up, already done, until the orb was tapped again.
/// </summary>
internal sealed class TutorialPace : Behaviour
{
    public const int Walk = 2,
        Carry = 3,
        SetDown = 4,
        Mark = 5;

    public Centinela Orb = null!;
    public Personaje Hero = null!;
    public SensorBox[] Marks = [];

    int step = -1;
    SenderoTile? startTile;
    bool hasCarried;

    protected override void OnUpdate()
    {
        if (!Orb.readyToBeTouchedInTutorial)
            return;
        if (Orb.tuto_numberOfTouches != step)
            Begin(Orb.tuto_numberOfTouches);
        hasCarried |= Hero.movingBox.Exists();
        if (IsDone())
            Orb.Touched();
    }

    void Begin(int next)
    {
        (step, startTile, hasCarried) = (next, Hero.actualTile, false);
    }

    bool IsDone() =>
        step switch
        {
            Walk => Hero.actualTile != startTile,
            Carry => Hero.movingBox.Exists(),
            SetDown => hasCarried && !Hero.movingBox.Exists(),
            Mark => Marks.Any(mark => mark.IsServed),
            _ => false,
        };
}
