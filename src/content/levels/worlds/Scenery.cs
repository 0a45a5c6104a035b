namespace Kerf.Content;

/// <summary>Scatters a world's scenery along the far side of the track, where the camera looks.</summary>
internal static class Scenery
{
    /// <summary>The camera looks ahead, so scenery is needed well past the end of the level.</summary>
    private const float Overrun = 70;

    public static SceneObject Along(WorldLook look, Vector3 start, float length)
    {
        var scenery = new SceneObject("Scenery") { LocalPosition = start };
        var random = new SeededRandom((int)length);
        Scatter(look.NearModels, pitch: 4.6f, x: (-17, -8), y: (-4.5f, -2));
        Scatter(look.FarModels, pitch: 8.5f, x: (-42, -25), y: (-19, -15));
        return scenery;

        void Scatter(Model[] models, float pitch, (float Min, float Max) x, (float Min, float Max) y)
        {
            for (var i = 0; i * pitch < length + Overrun; i++)
            {
                // Near and far by turns, so that neighbours never grow into each other.
                var across = float.Lerp(x.Min, x.Max, (i % 2 + random.Range(0.15f, 0.85f)) / 2);
                var prop = scenery.AddChild(random.Pick(models)
                    .NewObject("Prop", new(across, random.Range(y.Min, y.Max), i * pitch - 6)));
                (prop.LocalAngles, prop.LocalScale) =
                    (new(0, random.Range(-70f, -10), 0), new(random.Range(0.8f, 1.15f)));
                prop.Require<MeshRenderer>().CastsShadow = false;
            }
        }
    }
}
