namespace Zephrin.Game;

/// <summary>Keeps its camera's picture at 16:9 on a narrower screen, with bars above and below.</summary>
public class ControllingAspectRatio : Behaviour
{
    public const float TargetAspect = 16f / 9;
    public const string BarCamera = "background-black-camera-screensizes";

    /// <summary>A screen that misses 16:9 by less than a pixel's worth needs no bars.</summary>
    const float WideEnough = 1 - 1e-5f;

    public Color color_backAuxCamera = Color.Black;

    protected override void OnStart()
    {
        var height = App.Screen.Aspect / TargetAspect;
        if (height >= WideEnough)
            return;
        Require<Camera>().Viewport = new(0, (1 - height) / 2, 1, height);
        App.Resources.Load<SceneObject>(BarCamera)!.Clone().Require<Camera>().BackgroundColor = color_backAuxCamera;
        SceneObject.Find(SceneSkeleton.Canvas)?.Require<Canvas>().Fit = CanvasFit.MatchWidth;
    }
}
