namespace Zephrin.Content;

public sealed partial class Cistern
{
    void Dress(Stage stage) { }

    void DressHoist(Stage stage, Vector3 landing, Transform pan, Transform weight) { }
}
