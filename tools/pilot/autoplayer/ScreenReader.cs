using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>Chooses what to tap on a screen as a player does: by how the buttons look.</summary>
internal sealed class ScreenReader(bool accepts, Action<string>? onScreen)
{
    /// <summary>A button that has been tried this often gives way to the others.</summary>
    private const int Persistence = 3;

    private const float HeldPress = 0.5f;

    private readonly Dictionary<Control, int> tries = [];
    private readonly List<string> panels = [];
    private readonly Unanswered unanswered = new();
    private Dictionary<Control, Pose> lastLook = [];

    private enum Role
    {
        Video,
        WayOn,
        Decline,
        Other,
    }

    public static bool IsPlayAreaCovered =>
        Pointer.HitTest(Input.PlayPoint)?.Owner.Get<Control>() is not (TapLogic or TapTOStartLogic);

    /// <summary>How long to keep the last chosen button down: one that a quick tap did not move is held.</summary>
    public float HoldSeconds { get; private set; }

    /// <summary>The screens that have needed a tap, in order.</summary>
    public IReadOnlyList<string> Panels => panels;

    /// <summary>Notes where each button stands, so that the next look can tell which have come to rest.</summary>
    public void Glance() => lastLook = new Sight().Controls.ToDictionary(each => each, each => Pose.Of(each.Owner));

    /// <summary>
    /// Where to tap; nowhere while the screen offers nothing that this player wants. A button is tapped once it has
    /// come to rest since the last glance: one that still grows, flies or fades in does not look live yet. An unseen
    /// button under the play area asks to be tapped anywhere, again and again.
    /// </summary>
    public Vector2? Choose()
    {
        var sight = new Sight();
        var anywhere = TapAnywhere();
        unanswered.Judge([.. sight.Controls]);
        var (control, point) = sight.Controls
            .Where(each => each.IsUsable && each is not (TapLogic or TapTOStartLogic or Slider))
            .Where(each => IsAtRest(each) && each.TakesPresses?.Invoke() != false && !unanswered.Ignores(each))
            .Where(each => each.Owner.Name is not ("Quit" or "SkipVideo"))
            .Where(each => accepts || RoleOf(each) != Role.Video)
            .OrderBy(each => each == anywhere ? -1 : tries.GetValueOrDefault(each) / Persistence)
            .ThenBy(RoleOf)
            .ThenBy(tries.GetValueOrDefault)
            .Select(each => (Control: each, Point: sight.PointOn(each.Owner)))
            .FirstOrDefault(each => each.Point is not null);
        if (point is null)
        {
            unanswered.Idle();
            return null;
        }

        tries[control] = tries.GetValueOrDefault(control) + 1;
        if (control != anywhere && RoleOf(control) == Role.Other)
            unanswered.Tapped(control);
        HoldSeconds = control != anywhere && tries[control] > Persistence ? HeldPress : 0;
        if (ScreenOf(control.Owner) is var screen && panels.LastOrDefault() != screen)
        {
            panels.Add(screen);
            onScreen?.Invoke(screen);
        }

        return point;
    }

    private bool IsAtRest(Control control) =>
        lastLook.TryGetValue(control, out var before) && before.IsLike(Pose.Of(control.Owner));

    /// <summary>An unseen button as tall as the screen, such as a tapping game's, and not a panel's dimming.</summary>
    private static Control? TapAnywhere() =>
        Pointer.HitTest(Input.PlayPoint)?.Owner is UiObject under && under.Get<Image>() is { Color.A: 0 }
            && under.ScreenRect.Size.Y >= Screen.Size.Y * 0.9f
            ? under.Get<Control>()
            : null;

    public static string ScreenOf(SceneObject part) => part.Parent?.Parent is null ? part.Name : ScreenOf(part.Parent);

    public static bool IsWayOn(Control control) => RoleOf(control) == Role.WayOn;

    private static Role RoleOf(Control control)
    {
        var sprites = control.Owner.GetAllInChildren<Image>().Where(each => each.IsVisible).Select(each => each.Sprite)
            .ToList();
        return control.Owner switch
        {
            _ when sprites.Contains(Icons.Video) => Role.Video,
            _ when sprites.Contains(Skins.Raised(Theme.Green)) => Role.WayOn,
            KitButton when sprites is [] || sprites.Contains(Icons.Close) => Role.Decline,
            _ => Role.Other,
        };
    }
}
