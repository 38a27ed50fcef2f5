namespace Zephrin.Game;

/// <summary>What the centre of world 4 and its two side scenes share: the hero takes the light cube from one to another.</summary>
public abstract class CubeErrandScript : StoryScript
{
    /// <summary>What the note for the next scene says he carries.</summary>
    public const int NoCube = 0,
        LitCube = 1,
        DarkCube = 2;

    /// <summary>A side scene puts its own cube into the hero's hands if he left the centre with one.</summary>
    protected void TakeCubeFromCentre(LightBox cube)
    {
        if (MySingleton.GetIntNumber(SceneNotes.CubeFromCentre) is (LitCube or DarkCube) and var carried)
            Run(FakeCatchCube(carried == LitCube, cube, reach: 1.25f));
        MySingleton.SetIntNumber(SceneNotes.CubeFromCentre, NoCube);
    }

    /// <summary>A side scene counts as completed each time he leaves it with the cube lit.</summary>
    protected void ReturnToCentre(int scenesBack, bool hasCube, bool isLit)
    {
        busyMovingCamera = true;
        if (hasCube && isLit)
            FlagCompletedScene();
        MySingleton.SetIntNumber(
            SceneNotes.CubeToCentre,
            !hasCube ? NoCube
                : isLit ? LitCube
                : DarkCube
        );
        JumpToRelativeScene(-scenesBack);
    }

    protected IEnumerable<Wait> FakeCatchCube(bool turnOn, LightBox cubito, float reach)
    {
        yield return Wait.Frame;
        (cubito.Transform.Parent, cubito.isMoving, perso.movingBox) = (persoT, true, cubito);
        yield return Wait.Frame;
        cubito.Transform.Rotation = Quaternion.Identity;
        cubito.Transform.LocalPosition = new Vector3(0, 0.625f, reach);
        cubito.isLighten |= turnOn;
        yield return Wait.Frame;
        cubito.External_Oscillate();
    }

    /// <summary>The back key does nothing in these scenes.</summary>
    protected override void OnUpdate() { }
}
