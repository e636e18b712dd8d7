/*
 * Offers QVJsonHelper's default serialisation as an extension method; a null object gives null.
 */
namespace Varokan.Game.Plugins;

public static class QVJsonExtensions
{
    public static string? SerializeToJson<T>(this T? obj) => QVJsonHelper.Serialize(obj);
}
