namespace Kerf.Game;

/// <summary>Shrinks its object the wider the screen is for its height.</summary>
internal sealed class AspectRatioScaler : Component
{
    internal float minRatio = 0.5f, maxRatio = 0.75f;
    internal Vector3 minScale = Vector3.One, maxScale = new(0.75f);

    protected override void OnStart()
    {
        if (minRatio == maxRatio)
            return;

        var wideness = Maths.InverseLerp(minRatio, maxRatio, Screen.Size.X / Screen.Size.Y);
        Owner.LocalScale = Maths.Lerp(minScale, maxScale, wideness);
    }
}
