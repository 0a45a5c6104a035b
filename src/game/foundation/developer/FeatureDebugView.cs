/*
 * Ties a feature to a labelled button and a check mark, and keeps its state in the preferences
 * under a key made from its name. Init must run first, since it supplies that name, the default
 * state and the click handler.
 */
using System.Text.RegularExpressions;

namespace Plyworks.Features.Debug;

/// <summary>The row of one feature switch. It stores its state, which the switch carries but does not go by.</summary>
internal sealed partial class FeatureDebugView : Component
{
    internal required Label Label;
    internal required SceneObject CheckMark;

    private bool _defaultState;

    public Feature? Feature { get; private set; }

    public string FeatureName { get; private set; } = "";

    public bool IsEnabled
    {
        // The default counts only until a state is stored under the key.
        get => Preferences.GetInt(Key, _defaultState ? 1 : 0) == 1;
        set
        {
            Preferences.SetInt(Key, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private string Key => $"{FeatureName}_Enabled";

    public static string AddSpaces(string text) => WordStart().Replace(text, " ");

    public void Init(Feature feature, string featureName)
    {
        (Feature, FeatureName, _defaultState) = (feature, featureName, feature.IsEnabled);
        (Label.Text, CheckMark.Active) = (AddSpaces(featureName), IsEnabled);
        feature._isEnabledFunc = () => IsEnabled;
        Owner.Require<Button>().Clicked += OnToggle;
    }

    /// <summary>
    /// Runs from right to left: the opposite state is stored, then shown.
    /// </summary>
    public void OnToggle() => CheckMark.Active = IsEnabled = !IsEnabled;

    /// <summary>
    /// Matches the empty place before a capital that follows anything but a capital: "UseNewShop"
    /// becomes "Use New Shop", but "UIPanel" stays whole.
    /// </summary>
    [GeneratedRegex(@"(?<=\P{Lu})(?=\p{Lu})")]
    private static partial Regex WordStart();
}
