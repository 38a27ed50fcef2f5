/*
 * Ties the code to the scene files by name. The save records these strings and StartControlador
 * looks them up again, so after a renaming an old record finds no scene and the game opens the
 * hub.
 */
namespace Zephrin.Game;

/// <summary>The name of every scene of the game: levels, scripts and tests spell none by hand.</summary>
public static class SceneNames
{
    public const string Boot = "Scene0";
    public const string Hub = "SceneC0S0";
    public const string Flow = "SceneFlow";
    /// <summary>
    /// The number after the C also chooses the music on resuming: GetWorldNumber splits "SceneC1S1"
    /// at C and S and reads 1, while "SceneFlow" has no such part and gives 0.
    /// </summary>
    public const string World1 = "SceneC1S1";
    public const string World2First = "SceneC2S1";
    public const string World2Second = "SceneC2S2";
    public const string World2Third = "SceneC2S3";
    public const string World2Fourth = "SceneC2S4";
    public const string World3First = "SceneC3S1";
    public const string World3Second = "SceneC3S2";
    public const string World3Third = "SceneC3S3";
    public const string World4First = "SceneC4S1";
    public const string World4Centre = "SceneC4S2";
    public const string World4FirstSide = "SceneC4S3";
    public const string World4SecondSide = "SceneC4S4";
    public const string World5First = "SceneC5S1";
    public const string World5Second = "SceneC5S2";
    public const string World6 = "SceneC6S1";
    public const string World7Centre = "SceneC7S1";
    public const string World7FirstSide = "SceneC7S2";
    public const string World7SecondSide = "SceneC7S3";
    public const string World7ThirdSide = "SceneC7S4";
    public const string World8First = "SceneC8S1";
    public const string World8Second = "SceneC8S2";
    public const string World8Third = "SceneC8S3";
    public const string World8Fourth = "SceneC8S4";
    public const string World9 = "SceneC9S1";
}
