namespace Quorvan.Optimisation._Common.Timing;

/// <summary>The clock that timed events read.</summary>
internal sealed class TimeController : SingletonMB<TimeController>
{
    public DateTimeOffset GetCurrentLocalTime() => TimeTools.GetCurrentLocalTime();

    protected override void OnCreate() => Scenes.Kept.Add(Owner);
}
