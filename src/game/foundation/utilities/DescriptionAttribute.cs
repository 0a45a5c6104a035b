namespace Kerf.Game;

/// <summary>The words for a member of an enumeration; see <see cref="EnumHelper"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class DescriptionAttribute(string description) : Attribute
{
    public string Description => description;
}
