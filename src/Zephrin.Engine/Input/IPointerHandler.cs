namespace Zephrin.Engine;

/// <summary>A component that gets every touch that no button swallows. The first live one in the scene is told.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnBeginDrag(PointerEvent pointer);

    /// <summary>Once in each later frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
