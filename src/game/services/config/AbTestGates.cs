namespace Kerf.Game;

/// <summary>Activates objects when a variant is on. It never deactivates any.</summary>
internal sealed class ABTestChecker : Component
{
    internal required ABTest test;
    internal required SceneObject[] objectsToActivate;

    public void CheckMyTest()
    {
        if (!test.CheckABTestPass())
            return;

        foreach (var each in objectsToActivate)
            each.Active = true;
    }
}

/// <summary>Makes its own object follow a flag, unless one of two further flags overrules it.</summary>
internal sealed class CheckMyAbTest : Component
{
    internal required BoolValue abTest;
    internal BoolValue? secondTest = null, thirdTest = null;
    internal bool actionOnSecondTest = false;
    internal bool disableMeOnThisTest = false;

    public void OnAbSetup() => Owner.Active = secondTest?.Value == true || thirdTest?.Value == true
        ? actionOnSecondTest
        : abTest.Value && !disableMeOnThisTest;
}

/// <summary>Marks an object of the zoning variant.</summary>
internal sealed class CheckZonningAbTest : Component;
