namespace Zephrin.Game;

/// <summary>Poked by a pressure plate.</summary>
public interface IMessageReceiver
{
    void HandleMessage(EngineObject? objeto, int value1, int value2, float value3);
}
