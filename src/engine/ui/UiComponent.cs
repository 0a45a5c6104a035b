namespace Kerf.Engine;

/// <summary>A component that belongs on a <see cref="UiObject"/>.</summary>
public abstract class UiComponent : Component
{
    public new UiObject Owner => (UiObject)base.Owner;
}
