namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    const float ViewSize = 7.2f;

    /// <summary>The first visit's tour: the door, then four views of the garden, at the height that play keeps.</summary>
    static readonly Vector3[] TourViews =
    [
        new(13.5f, 0, 5),
        new(4, 0, 3),
        new(-6, 0, 1),
        new(-6, 0, 18),
        new(-15, 0, -9),
    ];

    /// <summary>The third view, set back for a wider screen so that the terrace and the first crossing both show.</summary>
    static readonly Vector3 WideThirdView = new(-8, 0, 0.5f);

    void FrameTheGarden(Stage stage, _Flow_Controlador script)
    {
        script.intro_cameraPositions = [.. TourViews.Select((focus, i) => stage.View(focus, i == 0 ? ViewSize : null))];
        script.intro_cameraPosition2_iPhoneX = stage.View(WideThirdView);
        // The trailer tours the same views, and ends out on the lake.
        script.trailer_cameraNodes = [.. script.intro_cameraPositions, stage.View(new(-30, 0, -12))];
        stage.CameraTarget(script, withZone: true);
    }
}
