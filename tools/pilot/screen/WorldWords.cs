namespace Kerf.Piloting;

/// <summary>
/// Words in the world that turn to face the player, such as "Checkpoint!", are read as the interface is: a player
/// should see them whole, and not under the interface. Labels painted on things in the world pass by as the things do.
/// </summary>
internal static class WorldWords
{
    /// <summary>Canvas units by which a word may run past the edge or under the interface unseen.</summary>
    private const float Slack = 8;

    public static IEnumerable<string> FaultsIn(Sight sight)
    {
        var shown = sight.Graphics.Where(graphic => !Composition.IsDecoration(graphic)).ToList();
        if (Camera.Main is not { } camera || shown.Exists(graphic => graphic.FillsWindow))
            yield break;

        foreach (var (words, rect) in Scenes.FindAll<WorldText>().Where(Faces).Select(words => (words, On(camera, words))))
        {
            if (rect is not { } seen || seen.Intersect(Sight.Window).IsEmpty)
                continue;

            var core = seen.Grown(-Slack * Canvas.PixelsPerUnit);
            if (core.Intersect(Sight.Window) != core)
                yield return $"{NameOf(words)} is cut by the screen's edge";

            if (shown.Find(graphic => !graphic.VisibleRect.Intersect(core).IsEmpty) is { } over)
                yield return $"{NameOf(words)} lies under {over.Owner}";
        }
    }

    private static bool Faces(WorldText words) =>
        words is { FacesCamera: true, IsRunning: true, Color.A: > 0 } && words.Text.Length > 0;

    /// <summary>Where its letters stand on the screen, or nothing when any of it is behind the camera.</summary>
    private static Rect? On(Camera camera, WorldText words)
    {
        var half = words.Extent * words.Owner.Scale.XY / 2;
        var (right, up) = (camera.Owner.Right * half.X, camera.Owner.Up * half.Y);
        var center = words.Owner.DrawPosition;
        Vector3[] corners = [center - right - up, center + right - up, center - right + up, center + right + up];
        var points = corners.Select(camera.WorldToScreen).ToList();
        if (points.Exists(point => point.Z <= 0))
            return null;

        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new Rect(min.XY, max.XY);
    }

    private static string NameOf(WorldText words) => $"{Target.Text(words.Text)} ({words.Owner})";
}
