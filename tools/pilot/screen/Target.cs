namespace Kerf.Piloting;

/// <summary>Something to look for: an object by its name or path, or a label by a text that it contains.</summary>
internal readonly record struct Target(string Sought, bool IsText)
{
    /// <summary>Whether a player would see it. In the world it is enough to be active.</summary>
    public bool Shows => Matches().Any(IsVisible);

    public static implicit operator Target(string name) => new(name, IsText: false);

    public static Target Text(string text) => new(text, IsText: true);

    public static bool IsVisible(SceneObject target) =>
        target is not UiObject || target.GetAllInChildren<Graphic>().Exists(Sight.IsPresent);

    /// <summary>The active objects that it could mean. A label with just this text comes before a longer one.</summary>
    public IEnumerable<SceneObject> Matches()
    {
        var sought = Sought;
        return IsText
            ? Scenes.FindAll<Label>()
                .Where(label => label.IsVisible && label.Block.PlainText.Contains(sought, StringComparison.Ordinal))
                .OrderBy(label => label.Block.PlainText != sought)
                .Select(label => label.Owner)
            : Scenes.FindAllNamed(sought);
    }

    public override string ToString() => IsText ? $"\"{Sought}\"" : Sought;
}
