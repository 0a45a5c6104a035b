namespace Plyworks.Features;

/// <summary>Holds the feature switches for the whole run.</summary>
internal sealed class FeatureManager : Component
{
    private static readonly PerRun<FeatureManager?> Instance = new();
    private static readonly PerRun<FeatureConfiguration> AllOff = new(() => new());

    internal required FeatureConfiguration _configuration;

    /// <summary>Until there is a manager, every switch is off.</summary>
    public static FeatureConfiguration Config => Instance.Value?._configuration ?? AllOff.Value;

    protected override void OnCreate()
    {
        if (Instance.Value.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance.Value = this;
        Scenes.Kept.Add(Owner);
    }
}
