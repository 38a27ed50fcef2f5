using System.Reflection;

namespace Zephrin.Game;

/// <summary>
/// Where a hero's figure falls short of what the game asks of it: a state it plays or waits for, a trigger it sets, a
/// transition it waits for or a parameter it writes. Each is found among the names in <see cref="HeroState"/>,
/// <see cref="HeroTrigger"/>, <see cref="HeroTransition"/> and <see cref="HeroParameter"/>, so a new name is checked as
/// soon as it is written there.
/// </summary>
public static class HeroAnimatorCheck
{
    static readonly (int Index, string Name)[] LayerNames =
    [
        (Personaje.BodyLayer, Personaje.BodyLayerName),
        (Personaje.ArmsLayer, Personaje.ArmsLayerName),
        (Personaje.LadderLayer, Personaje.LadderLayerName),
    ];

    public static IEnumerable<string> Faults(Animator animator)
    {
        var layers = animator.Layers;
        foreach (var (index, name) in LayerNames)
            if (index >= layers.Length || layers[index].Name != name)
                yield return $"its layer {index} is not \"{name}\"";
        var reachable = layers.Select(layer => layer.Reachable()).ToArray();
        foreach (var (state, isOnlyRead) in StatesNamed())
        {
            if (!layers.Any(layer => layer.Has(state)))
                yield return $"it has no state \"{state}\"";
            else if (!isOnlyRead && !reachable.Any(states => states.Contains(state)))
                yield return $"its state \"{state}\" cannot be reached";
        }
        foreach (var trigger in NamesIn(typeof(HeroTrigger)))
            if (!layers.Any(layer => layer.Answers(trigger)))
                yield return $"no transition answers the trigger \"{trigger}\"";
        foreach (var transition in NamesIn(typeof(HeroTransition)))
            if (!layers.Any(layer => layer.HasTransition(transition)))
                yield return $"it has no transition \"{transition}\"";
        foreach (var parameter in NamesIn(typeof(HeroParameter)))
            if (!layers.Any(layer => layer.Blends(parameter)))
                yield return $"nothing blends by \"{parameter}\"";
    }

    static IEnumerable<string> NamesIn(Type names) =>
        Constants(names).Select(field => (string)field.GetRawConstantValue()!);

    static IEnumerable<(string, bool)> StatesNamed() =>
        Constants(typeof(HeroState))
            .Select(field => ((string)field.GetRawConstantValue()!, field.IsDefined(typeof(OnlyReadAttribute))));

    static IEnumerable<FieldInfo> Constants(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral);
}
