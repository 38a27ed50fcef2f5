namespace Zephrin.Game;

/// <summary>An orb of light that the player taps. What it does depends on its kind.</summary>
public partial class Centinela : TouchableObject
{
    public enum kindOfCentinela
    {
        tutorial,
        autonomous,
        launcher,
        finalgame,
        plant,
        nontouch,
    }

    public kindOfCentinela m_kindOfCentinela = kindOfCentinela.autonomous;
    public bool isExploded;
    public Launcher? parentLauncher;
    public bool waitingToExplode;
    public bool readyToBeTouchedInTutorial;
    public int tuto_numberOfTouches;

    public void Explode() { }

    public void Show_Tutorial() { }

    public void Play_NextTutoSound() { }

    public void EndTutorial() { }

    public void LaunchFinalCentinela(MotionPath thisPath, bool isTheFirstOne, bool isTheLastOne) { }
}
