namespace Zephrin.Game;

/// <summary>
/// The objects that every scene has and that the game finds by name: the kit builds them with these names, the game looks
/// them up by these paths, and the staging check proves each scene has them all.
/// </summary>
public static class SceneSkeleton
{
    /// <summary>The scene's script and its screen fade.</summary>
    public const string Script = "_Controlador";

    /// <summary>The parent of whatever has no other.</summary>
    public const string Surroundings = "Entorno";
    public const string PathName = "Sendero";

    /// <summary>The hero knows the tiles below it.</summary>
    public const string Path = Surroundings + "/" + PathName;
    public const string TouchRingName = "TouchRing";
    public const string TouchRing = Surroundings + "/" + TouchRingName;
    public const string RefusalMarkName = "RefusalMark";
    public const string RefusalMark = Surroundings + "/" + RefusalMarkName;

    public const string Canvas = "Canvas";
    public const string MenuButtonName = "button_ShowMenu";
    public const string MenuButton = Canvas + "/" + MenuButtonName;

    /// <summary>The hero's prints wait under one child and, once trodden, lie under the other.</summary>
    public const string Footprints = "Footprints";
    public const string AvailableName = "available";
    public const string Available = Footprints + "/" + AvailableName;
    public const string UsedName = "used";
    public const string Used = Footprints + "/" + UsedName;

    /// <summary>The parent of the boxes that ride on nothing.</summary>
    public const string Boxes = "Boxes";

    /// <summary>Found among the roots as the scene starts; a scene may then give him a carrier to ride.</summary>
    public const string Hero = "Personaje";

    /// <summary>Each path that a scene holds all along.</summary>
    public static readonly string[] Paths = [Script, MenuButton, Path, TouchRing, RefusalMark, Available, Used, Boxes];
}
