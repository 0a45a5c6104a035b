namespace Plyworks.NativeSquare;

/// <summary>
/// The promotion square of the menus: the channel's icon if that is on, else the publisher's tile. It floats over
/// the game, so whatever is open over the menus puts it away until the last of them has gone.
/// </summary>
internal static class PromoHelper
{
    private static readonly PerRun<State> Current = new(() => new());

    public static void Show()
    {
        var state = Current.Value;
        state.IsWanted = true;
        if (!state.IsCovered)
            ShowNow();
    }

    public static void Hide()
    {
        Current.Value.IsWanted = false;
        HideNow();
    }

    /// <summary>Puts it away while <paramref name="cover"/> is open over the menus.</summary>
    public static void Cover(SceneObject cover)
    {
        var state = Current.Value;
        var wasCovered = state.IsCovered;
        state.Covers.Add(cover);
        if (state.IsWanted && !wasCovered)
            HideNow();
    }

    public static void Uncover(SceneObject cover)
    {
        var state = Current.Value;
        if (state.Covers.Remove(cover) && state.IsWanted && !state.IsCovered)
            ShowNow();
    }

    private static void ShowNow()
    {
        if (NativeSquareController.Instance is { IsEnabled: true } icon)
            icon.Show();
        else
            Kestrum.ShowCrossPromo();
    }

    private static void HideNow()
    {
        if (NativeSquareController.Instance is { IsEnabled: true } icon)
            icon.Hide();
        else
            Kestrum.HideCrossPromo();
    }

    private sealed class State
    {
        public readonly HashSet<SceneObject> Covers = [];
        public bool IsWanted;

        /// <summary>A cover that went with its scene covers nothing.</summary>
        public bool IsCovered
        {
            get
            {
                Covers.RemoveWhere(cover => !cover.Exists());
                return Covers.Count > 0;
            }
        }
    }
}
