namespace Zephrin.Content;

public sealed partial class UrnCourt
{
    void LayLines(Stage stage, BaldosaInterruptor plate) { }

    void Dress(Stage stage, _C3S1_Controlador script)
    {
        var screen = stage.VideoScreen(new(22.73f, 2, 6.5f), Vector3.Left, playing: false);
        script.video_screen = screen.GetInChildren<VideoPlayer>()!;
    }
}
