using System.Reflection;

namespace Kerf.Game;

internal static class EnumHelper
{
    /// <summary>The attribute of a kind on the member that the value names, if it has one.</summary>
    public static T? GetAttribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();
}
