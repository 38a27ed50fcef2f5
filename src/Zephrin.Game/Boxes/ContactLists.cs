namespace Zephrin.Game;

/// <summary>Helpers for the lists of what a volume touches.</summary>
public static class ContactLists
{
    /// <summary>False when it was there already.</summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    /// <summary>A destroyed thing sends no exit, so it has to be swept out.</summary>
    public static List<T> WithoutDestroyed<T>(this List<T> list)
        where T : EngineObject
    {
        list.RemoveAll(static item => !item.Exists());
        return list;
    }
}
