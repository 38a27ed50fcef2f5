/*
 * Pairs a shape with its settings; setType replaces both together, so values set earlier are lost
 * even when the same shape is chosen again.
 */
namespace Zephrin.Game.Ropes;

/// <summary>A shape of segment together with its properties.</summary>
public sealed class SegmentProperties
{
    public enum Type
    {
        CYLINDER,
        BOX,
    }

    public Type type;
    public SegmentPropertiesBase properties = new SegmentPropertiesCylinder();

    public void setType(Type t) =>
        (type, properties) = (
            t,
            t == Type.BOX ? new SegmentPropertiesBox()
            : t == Type.CYLINDER ? new SegmentPropertiesCylinder()
            : properties
        );
}
