using Graphics = Kerf.Engine.Quality;

namespace Plyworks;

/// <summary>Shows the detailed water at the richest quality level, and the simple one at any other.</summary>
internal sealed class WaterView : Component
{
    internal required SceneObject pretty, simple;

    public void OnQualityChange(int quality) =>
        (pretty.Active, simple.Active) = (quality == Graphics.Highest, quality != Graphics.Highest);

    protected override void OnStart() => OnQualityChange(Graphics.Level);
}
