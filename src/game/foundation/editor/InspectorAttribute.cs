/*
 * Defines marks for fields, which only carry the values given to their constructors. They inherit
 * from InspectorAttribute the rule that they go on fields alone. Some extend another mark, so a
 * search for SubHeaderAttribute, for example, also finds a LargeHeaderAttribute.
 */
namespace Kerf.Game;

/// <summary>Says how an inspector would present a field. The game itself reads none of these.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal abstract class InspectorAttribute : Attribute;

internal sealed class ReadOnlyAttribute : InspectorAttribute;

internal sealed class SeparatorAttribute : InspectorAttribute;

internal sealed class QualityLevelAttribute : InspectorAttribute;

internal class SpacerAttribute(float size) : InspectorAttribute
{
    public float Size => size;
}

internal sealed class MediumSpacerAttribute() : SpacerAttribute(SIZE)
{
    /// <summary>
    /// A constant, because the call to the base constructor cannot use a member of the instance.
    /// </summary>
    public const float SIZE = 20;
}

internal class SubHeaderAttribute(string text) : InspectorAttribute
{
    public string header => text;
}

/// <summary>
/// The title goes to the base class: ("Knife", "Speed") gives the header "Knife" and the subHeader
/// "Speed".
/// </summary>
internal sealed class LargeHeaderAttribute(string title, string below) : SubHeaderAttribute(title)
{
    public string subHeader => below;
}

internal sealed class ExplanationTextAttribute(string text) : InspectorAttribute
{
    public string Text => text;
}

internal sealed class WarningMessageAttribute(string text) : InspectorAttribute
{
    public string message => text;
}

internal class CustomLabelAttribute(string name) : InspectorAttribute
{
    public string Name => name;
}

internal sealed class CustomLabelAndValueAttribute(string name, bool separator) : CustomLabelAttribute(name)
{
    public bool Separator => separator;
}
