namespace Kerf.Engine;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised whenever the state changes, by a click or from code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
