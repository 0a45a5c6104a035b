namespace Kerf.Game;

// Components that only mark an object, and holders that only carry data. None of them does anything in the game.
internal sealed class ScreenToWorldPositioner : Component;

internal sealed class LerpToWOrldPos : Component;

internal sealed class BallsPicker : Component;

internal sealed class LoaderIKnifeScript : Component;

internal sealed class RigidBodyforceAdder : Component;

internal sealed class UIDebugger : Component;

internal sealed class CustomRerndererCheck : Component;

internal sealed class TestRotation : Component;

internal sealed class BoundsCalculator : Component;

internal sealed class GiveMoney : Component;

internal sealed class MemoryLogger : Component;

internal sealed class MaterialsList : DataAsset
{
    public List<Material> allMaterials { get; } = [];
}

internal sealed record CriteriaBool(bool _value);
