namespace Zephrin.Game;

/// <summary>Something that a pressure plate can poke: the first value is 1 when it is pressed and 0 when released.</summary>
public interface IMessageReceiver
{
    void HandleMessage(EngineObject? objeto, int value1, int value2, float value3);
}
