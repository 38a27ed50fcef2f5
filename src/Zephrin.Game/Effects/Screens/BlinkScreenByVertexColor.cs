namespace Zephrin.Game;

/// <summary>A screen whose shader blinks by itself, between the levels and at the speed that its vertex colours give.</summary>
public class BlinkScreenByVertexColor : Behaviour
{
    public int minColor = 30;
    public int maxColor = 240;
    public int speedChange = 10;

    public void Randomize() =>
        (minColor, maxColor, speedChange) = (Random.Range(10, 100), Random.Range(101, 255), Random.Range(10, 255));

    public void SetVertexMeshData() => Require<MeshRenderer>().Paint(minColor, maxColor, speedChange);

    public void RandomizeSpeed()
    {
        speedChange = Random.Range(10, 255);
        SetVertexMeshData();
        CallAfter(Random.Range(6f, 12f), RandomizeSpeed);
    }

    protected override void OnStart()
    {
        Randomize();
        SetVertexMeshData();
        CallAfter(8, RandomizeSpeed);
    }
}
