/*
 * Converts implicitly to and from Vector3. The save writer puts field names into the stream, so
 * renaming x, y or z changes what is saved.
 */
namespace Zephrin.Game;

/// <summary>A vector as the save files hold it.</summary>
public struct SerializableVector3(float rX, float rY, float rZ)
{
    public float x = rX;
    public float y = rY;
    public float z = rZ;

    public static implicit operator Vector3(SerializableVector3 saved) => new(saved.x, saved.y, saved.z);

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
