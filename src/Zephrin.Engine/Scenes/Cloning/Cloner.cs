/*
 * Clones a tree in two passes inside SceneDirector.Build, which holds back the hooks meanwhile.
 * The first pass creates the objects and components and notes each original with its copy; the
 * second copies state, once every reference into the tree has a copy to lead to. RemapValue
 * decides for each value whether it is redirected, duplicated, dropped or shared. The noted copies
 * last for one clone, while the member lists are cached per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zephrin.Engine;

/// <summary>
/// Copies a tree of scene objects. A copy takes every public field and writable property; private state starts afresh.
/// References into the tree lead to the copies, lists and arrays are its own, and everything else is shared.
/// </summary>
internal sealed class Cloner
{
    static readonly ConcurrentDictionary<Type, MemberInfo[]> members = new();

    readonly Dictionary<EngineObject, EngineObject> copies = [];
    readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Clone(
        SceneObject original,
        Transform? parent,
        (Vector3 Position, Quaternion Rotation)? pose
    )
    {
        SceneObject copy = null!;
        original.App.Scenes.Build(() =>
        {
            var cloner = new Cloner();
            var tree = original.Tree();
            // Tree lists parents first, so the copy of a parent is already noted when its child
            // asks for it.
            foreach (var member in tree)
                cloner.CopyObject(member, member == original ? parent : cloner.Remap(member.Transform.Parent));
            copy = cloner.Remap(original);
            copy.Name += "(Clone)";
            if (pose is var (position, rotation))
                copy.Transform.SetPose(position, rotation);
            foreach (var (from, to) in cloner.components)
                cloner.CopyState(from, to);
        });
        return copy;
    }

    public T Remap<T>(T value) => (T)RemapValue(value)!;

    /// <summary>
    /// Component.Name is marked NotCloned: copying it would rename the new object and lose the
    /// "(Clone)" suffix.
    /// </summary>
    static MemberInfo[] FindMembers(Type type) =>
        [
            .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
                .Where(member => member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
                .Where(member => !Attribute.IsDefined(member, typeof(NotClonedAttribute))),
        ];

    void CopyObject(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent)
        {
            Layer = original.Layer,
            Tag = original.Tag,
            Active = original.Active,
        };
        copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        // The constructor of SceneObject puts the transform first, and the copy already has its
        // own.
        foreach (var component in original.Components.Skip(1))
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            copies[component] = twin;
            components.Add((component, twin));
        }
    }

    void CopyState(Component original, Component copy)
    {
        foreach (var member in members.GetOrAdd(original.GetType(), FindMembers))
        {
            if (member is FieldInfo field)
                field.SetValue(copy, RemapValue(field.GetValue(original)));
            else if (member is PropertyInfo property)
                property.SetValue(copy, RemapValue(property.GetValue(original)));
        }
        copy.OnCloned(original, this);
    }

    /// <summary>
    /// Arrays must be matched before IList, which they implement too. Items are remapped in turn,
    /// so a list inside a list is duplicated as well. A routine belongs to the original's run, so
    /// the copy gets null.
    /// </summary>
    object? RemapValue(object? value) =>
        value switch
        {
            EngineObject thing => copies.GetValueOrDefault(thing, thing),
            Routine => null,
            Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Retarget)]),
            Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
            IList list => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
            _ => value,
        };

    IList RemapItems(IList list)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = RemapValue(list[i]);
        return list;
    }

    /// <summary>
    /// A handler bound to a component of the tree is bound to that component's copy instead; static
    /// handlers and those on other targets stay as they are.
    /// </summary>
    Delegate Retarget(Delegate call) =>
        call.Target is EngineObject target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
            : call;
}
