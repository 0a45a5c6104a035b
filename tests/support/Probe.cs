namespace Kerf.Tests;

/// <summary>Writes each step of its life into a shared list, and runs what a test hangs on that step.</summary>
internal sealed class Probe(string name, List<string> story) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    public Probe() : this("", []) { }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        story.Add($"{name} {step}");
        On.GetValueOrDefault(step)?.Invoke(this);
    }
}
