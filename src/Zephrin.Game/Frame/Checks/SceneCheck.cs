using System.Reflection;

namespace Zephrin.Game;

/// <summary>
/// What a scene must hold for its behaviours not to hang: the skeleton that the game finds by name, a hero's figure that
/// has every state the game waits for, and every reference that a behaviour needs set. Run once a scene has started.
/// </summary>
public static class SceneCheck
{
    /// <summary>Each way in which the running scene falls short, in words.</summary>
    public static IEnumerable<string> Faults()
    {
        var behaviours = SceneObject.FindAll<Behaviour>(includeInactive: true);
        var neededFields = new Dictionary<Type, FieldInfo[]>();
        if (behaviours.Any(behaviour => behaviour is Controlador))
        {
            // Some of it is put away as the scene starts.
            var paths = SceneObject
                .FindAll<Transform>(includeInactive: true)
                .Select(thing => thing.Object.Path)
                .ToHashSet();
            foreach (var path in SceneSkeleton.Paths)
                if (!paths.Contains(path))
                    yield return $"The scene has no \"{path}\".";
        }
        // What has not started yet may still be looking for its parts.
        foreach (var behaviour in behaviours.Where(behaviour => behaviour.HasStarted))
        {
            if (behaviour is Personaje { myAnim: { } animator })
                foreach (var fault in HeroAnimatorCheck.Faults(animator))
                    yield return $"The hero's figure falls short: {fault}.";
            var type = behaviour.GetType();
            if (!neededFields.TryGetValue(type, out var fields))
                neededFields[type] = fields = FindNeededFields(type);
            foreach (var field in fields)
                if (field.GetValue(behaviour) is null)
                    yield return $"{behaviour.Object.Path} has no {type.Name}.{field.Name}.";
        }
    }

    /// <summary>
    /// The public fields that hold a reference not marked as one that may be missing, either by its type (<c>Transform?</c>)
    /// or by <see cref="MayBeUnsetAttribute"/>. A template that a behaviour has used up and destroyed was set all the same.
    /// </summary>
    static FieldInfo[] FindNeededFields(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var unneeded = type.GetCustomAttribute<MayBeUnsetAttribute>()?.Inherited ?? [];
        return
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType && !unneeded.Contains(field.Name))
                .Where(field => !field.IsDefined(typeof(MayBeUnsetAttribute)))
                .Where(field => nullability.Create(field).WriteState == NullabilityState.NotNull),
        ];
    }
}
