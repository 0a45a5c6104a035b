namespace Kerf.Sheets;

/// <summary>Sets a shot up.</summary>
internal static class Studio
{
    private static readonly Model Table = new(() => Shape.Box(200, 1, 200).At(0, -0.5f, 0).Painted(0xF3EBD8));

    public static SceneObject Show(MeshRenderer renderer, Vector3 position = default)
    {
        var shown = Scenes.Active.Add(new SceneObject("Exhibit") { LocalPosition = position });
        shown.Add(renderer);
        return shown;
    }

    /// <summary>Shows a piece of the game with its rules taken out, since no game runs here.</summary>
    public static SceneObject Exhibit(SceneObject built, Vector3 position = default)
    {
        foreach (var rule in built.GetAllInChildren<Component>(includeInactive: true)
            .Where(each => each is KnifeTarget or IActivatable))
            rule.DestroyNow();

        built.LocalPosition += position;
        return Scenes.Active.Add(built);
    }

    /// <summary>Looks at something that stands on a plain table, from the side that the game is seen from.</summary>
    public static void Frame(Camera camera, Bounds subject)
    {
        Show(Table.NewRenderer());
        var distance = 2.5f * MathF.Max(subject.Size.Length(), 1.3f);
        camera.FieldOfView = 24;
        camera.Owner.Angles = new(24, -52, 0);
        camera.Owner.Position = subject.Center - camera.Owner.Forward * distance;
        Atmosphere.Fog = false;
        Atmosphere.ShadowDistance = 2 * distance;
    }
}
