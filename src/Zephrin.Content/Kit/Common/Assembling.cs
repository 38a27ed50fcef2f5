namespace Zephrin.Content;

/// <summary>Short ways to put a piece together from scene objects.</summary>
public static class Assembling
{
    extension(Transform parent)
    {
        /// <summary>An empty child at a local position.</summary>
        public SceneObject Child(string name, Vector3 localPosition = default, int layer = Layers.Default)
        {
            var child = new SceneObject(name, parent) { Layer = layer };
            child.Transform.LocalPosition = localPosition;
            return child;
        }

        /// <summary>A child that shows a mesh, lit unless another material is given.</summary>
        public MeshRenderer Model(string name, MeshBuilder mesh, Material? material = null) =>
            parent.Child(name).Show(mesh.ToMesh(), material);
    }

    extension(SceneObject target)
    {
        public MeshRenderer Show(Mesh mesh, Material? material = null) =>
            target.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Lit });

        /// <summary>Turns its +z that way in the world.</summary>
        public SceneObject Facing(Vector3 direction)
        {
            target.Transform.Rotation = Quaternion.Look(direction);
            return target;
        }

        /// <summary>A box that notices what enters it, and stops nothing.</summary>
        public BoxCollider AddTrigger(Vector3 size, Vector3 center = default) =>
            target.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = size,
                    Center = center,
                }
            );
    }

    extension(SenderoTile tile)
    {
        /// <summary>The middle of the tile, at floor level.</summary>
        public Vector3 Spot => tile.Transform.Position;
    }
}
