namespace Kerf.Game;

/// <summary>The secondary tags that level objects can carry beside their own.</summary>
internal sealed class TagsHolder : DataAsset
{
    /// <summary>Quick cuts of these make a long cut.</summary>
    public const string Stack = "VerticalityChunk", SmallStack = "MiniVerticality";

    /// <summary>Scores when it is hit, but is not split.</summary>
    public const string StaysWhole = "NoCutSeparate";

    internal string[] tags = [];
}

internal sealed class Taggable : Component
{
    internal required TagsHolder tHolder;

    /// <summary>Places in the holder's list.</summary>
    internal required int[] selectedTags;

    public bool ContainTag(string name) => selectedTags.Contains(Array.IndexOf(tHolder.tags, name));

    public bool CompareMyTag(string name) => ContainTag(name);
}

internal static class TaggableExtensions
{
    public static bool CompareMYTaggable(this SceneObject subject, string comparer) =>
        subject.Get<Taggable>()?.CompareMyTag(comparer) == true;
}
