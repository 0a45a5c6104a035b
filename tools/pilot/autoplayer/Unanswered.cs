namespace Kerf.Piloting;

/// <summary>
/// Remembers the plain buttons whose tap the screen did not answer. A player who taps one, a chest or a card, and
/// sees nothing happen leaves it and its like alone: the keys are spent, or the other cards ask for a video. Left
/// with nothing else to tap for a while, the player tries them again.
/// </summary>
internal sealed class Unanswered
{
    /// <summary>Looks at a screen that offers nothing else, before the ignored buttons are tried again.</summary>
    private const int Patience = 15;

    private readonly HashSet<Control> ignored = [];
    private (Control Control, Look Before)? pending;
    private int idleLooks;

    public bool Ignores(Control control) => ignored.Contains(control);

    /// <summary>The screen offered nothing but ignored buttons this time.</summary>
    public void Idle()
    {
        if (ignored.Count == 0 || ++idleLooks < Patience)
            return;

        (idleLooks, pending) = (0, null);
        ignored.Clear();
    }

    public void Tapped(Control control) => (pending, idleLooks) = ((control, Look.At(control)), 0);

    /// <summary>Judges the last tap, now that the screen has had a moment to answer it.</summary>
    public void Judge(IReadOnlyList<Control> shown)
    {
        if (pending is not var (tapped, before))
            return;

        pending = null;
        if (!tapped.IsRunning || !before.IsLike(Look.At(tapped)))
            return;

        ignored.UnionWith(shown.Where(each => each == tapped || IsAlike(each, tapped)));
    }

    private static bool IsAlike(Control each, Control tapped) =>
        each.GetType() == tapped.GetType()
        && (each.Owner.Parent == tapped.Owner.Parent || each.Owner.Name == tapped.Owner.Name);

    /// <summary>What a tap on a button would change: the button itself, or which buttons there are.</summary>
    private readonly record struct Look(Pose Pose, int Shown, int Buttons)
    {
        public static Look At(Control control) => new(
            Pose.Of(control.Owner), control.Owner.GetAllInChildren<Graphic>().Count(each => each.IsVisible),
            new Sight().Controls.Count(each => each.IsUsable));

        public bool IsLike(Look other) => Pose.IsLike(other.Pose) && (Shown, Buttons) == (other.Shown, other.Buttons);
    }
}
