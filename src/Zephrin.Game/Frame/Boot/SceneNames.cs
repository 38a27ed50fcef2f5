namespace Zephrin.Game;

/// <summary>The scenes that more than one script asks for by name.</summary>
public static class SceneNames
{
    public const string Boot = "Scene0";
    public const string Hub = "SceneC0S0";
    public const string Flow = "SceneFlow";
    public const string World4Centre = "SceneC4S2";
    public const string World4FirstSide = "SceneC4S3";
    public const string World4SecondSide = "SceneC4S4";
}
