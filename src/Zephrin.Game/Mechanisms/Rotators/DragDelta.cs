namespace Zephrin.Game;

/// <summary>One axis of a drag, bridged over the frames in which a moving finger reports nothing.</summary>
struct DragDelta
{
    float tweakLastUnitsMoved;
    int tweakCountOfZeros;

    public float Next(float delta, int zerosToStop)
    {
        if (delta == 0)
            return ++tweakCountOfZeros < zerosToStop ? tweakLastUnitsMoved : 0;
        tweakCountOfZeros = 0;
        return tweakLastUnitsMoved = delta;
    }
}
