/*
 * Treats a null collection as an empty one, so callers need no null check of their own.
 */
namespace Varokan.Game.Plugins;

public static class QVGeneralExtensions
{
    public static bool IsNullOrEmpty<T>(this ICollection<T>? collection) => collection is null || collection.Count == 0;

    public static bool IsNotNullOrEmpty<T>(this ICollection<T>? collection) => !collection.IsNullOrEmpty();
}
