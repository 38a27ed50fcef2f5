namespace Zephrin.Game;

/// <summary>One axis of a drag, bridged over the frames in which a moving finger reports nothing.</summary>
struct DragDelta
{
    float lastUnitsMoved;
    int countOfZeros;

    public float Next(float delta, int zerosToStop)
    {
        if (delta == 0)
            return ++countOfZeros < zerosToStop ? lastUnitsMoved : 0;
        countOfZeros = 0;
        return lastUnitsMoved = delta;
    }
}
