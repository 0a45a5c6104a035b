/*
 * Renders small scenes offscreen and compares a few pixels with the colours they should have. The
 * constructor sets up a camera, a 180 by 320 screen, a blue sky and a white sun; Place puts square
 * cards before the camera, and AssertShows captures a picture and samples it. The last test also
 * follows how many meshes and textures the view holds. Since blue is the sky, a blue pixel means
 * that nothing was drawn there.
 */
using Kerf.Desktop;
using SkiaSharp;

namespace Kerf.Tests;

/// <summary>
/// Screen, Atmosphere and Quality are static, so a test running beside these could change the
/// picture while it is drawn.
/// </summary>
[CollectionDefinition(nameof(PictureTests), DisableParallelization = true)]
[Collection(nameof(PictureTests))]
public sealed class PictureTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// One texel wide and 32 high, with red in the upper 16 rows, so a picture drawn upside down is
    /// noticed.
    /// </summary>
    private static readonly Texture RedOverGreen = new(
        1, 32, [.. Enumerable.Range(0, 32).SelectMany<int, byte>(row => row < 16
            ? [255, 0, 0, 255]
            : [0, 255, 0, 255])]);

    private readonly OffscreenView view = new();
    private readonly Camera camera;

    public PictureTests()
    {
        camera = Spawn(new Camera());
        Screen.Resize(180, 320);
        Atmosphere.Sky = new(Blue, Blue, Blue);
        // The light travels forward, straight onto the cards, which face back towards the camera.
        Atmosphere.SunDirection = Vector3.Forward;
        Atmosphere.SunColor = Color.White;
    }

    public override void Dispose()
    {
        view.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(0, 1080, 0)]
    [InlineData(1, 180, 0)]
    [InlineData(2, 180, -2000)]
    [InlineData(3, 180, 0)]
    public void RightIsRightUpIsUpAndOnlyFrontsShow(int quality, int width, float height)
    {
        Quality.Level = quality;
        // Multiplying before dividing keeps the 9:16 shape in whole numbers: 180 gives 320 and
        // 1080 gives 1920.
        Screen.Resize(width, width * 16 / 9);
        // The cards below are raised or lowered by the same height, so the picture must be the
        // same at any of them.
        camera.Owner.Position = new(0, height, 0);
        Place(Card(), new() { Texture = RedOverGreen, Lit = false }, new(2, height + 3, 10));
        // A negative scale reverses the winding of the triangles, yet this card must still count
        // as seen from the front.
        Place(Card(), new() { Color = Red, Lit = false }, new(-2, height + 3, 10)).LocalScale = new(-1, 1, 1);
        // Turned half round, this one shows its back to the camera, so the middle of the picture
        // must stay blue.
        Place(Card(), new() { Color = Red }, new(0, height, 10)).Angles = new(0, 180, 0);

        AssertShows((Red, 0.81f, 0.21f), (Green, 0.81f, 0.28f), (Red, 0.19f, 0.28f), (Blue, 0.5f, 0.5f));
    }

    [Fact]
    public void ACutFaceShowsItsOwnColourWithNoHighlight()
    {
        var flesh = new Color(0.9f, 0.5f, 0.2f);
        // A vertex alpha of 0 marks a cut face. Its own colour must win over the material's green,
        // the texture and the gloss.
        Place(Card(flesh.WithAlpha(0)), new() { Color = Green, Texture = RedOverGreen, Gloss = 1 }, new(0, 0, 10));

        AssertShows((flesh, 0.5f, 0.5f));
    }

    [Fact]
    public void AShadowTakesTheShadowColourAndOpenGroundIsNotSpeckled()
    {
        // The light moves 0.5 to the right for each unit forward. From the small card at x = -4, z
        // = 2 it is 8 units to the ground at z = 10, so the shadow shifts by 4 and falls in the
        // middle.
        Atmosphere.SunDirection = new(0.5f, 0, 1);
        Atmosphere.ShadowColor = new(0.5f, 0.5f, 0.8f);
        // Nine times its size, this card is 18 units wide and fills the picture as the ground.
        Place(Card(), new() { Gloss = 0 }, new(0, 0, 10)).LocalScale = new(9);
        Place(Card(), new(), new(-4, 0, 2));

        // One sample in the shadow, then 99 across open ground above it, as wrong self-shadowing
        // would show up as scattered dark spots.
        AssertShows([
            (Atmosphere.ShadowColor, 0.5f, 0.5f),
            .. Enumerable.Range(1, 99).Select(step => (Color.White, step / 100f, 0.3f)),
        ]);
    }

    [Fact]
    public void AModelViewShowsUprightOnAClearBackgroundAndChangesOnlyWhenRedrawn()
    {
        // The model is not added to the scene and lies far to the side, so only the model view can
        // show it.
        var model = new SceneObject("Model") { LocalPosition = new(50, 0, 0) };
        var card = model.Add(new MeshRenderer(Card(), new Material { Texture = RedOverGreen, Lit = false }));
        var picture = new ModelView(model, 64, 64) { Angles = default, Fill = 0.5f };
        var canvas = new UiObject("Canvas");
        canvas.Add(new Canvas());
        // The icon fills the width of the picture and the card half of the icon, so its edges fall
        // at 0.25 and 0.75. That is why 0.28 is red and 0.22 still shows the sky behind the clear
        // background.
        canvas.AddChild(new UiObject("Icon") { SizeDelta = new(1080) }).Add(new Image(new(picture)));
        Scenes.Active.Add(canvas);

        view.Draw();
        // The new material must not show yet, although a frame goes by. The old picture stays
        // until Redraw.
        card.Material = new() { Lit = false };
        Frames(1);
        AssertShows((Red, 0.28f, 0.45f), (Green, 0.72f, 0.55f), (Blue, 0.22f, 0.45f));

        picture.Redraw();
        AssertShows((Color.White, 0.5f, 0.45f));
    }

    /// <summary>Far off, a texture is read from its smaller copies; a chain with a level missing reads black.</summary>
    [Theory]
    [InlineData(256, 4, 1)]
    [InlineData(255, 3, 0)]
    [InlineData(7, 301, 0)]
    public void ATextureSeenSmallShowsItsColoursBlended(int width, int height, int stripeWidth)
    {
        // A stripe width of 0 means plain red, and testing it first avoids a division by zero.
        // With a width of 1, even columns are red and odd ones green.
        var texture = new Texture(width, height, [.. Enumerable.Range(0, width * height).SelectMany<int, byte>(at =>
            stripeWidth > 0 && at % width / stripeWidth % 2 == 1 ? [0, 255, 0, 255] : [255, 0, 0, 255])]);
        Place(Card(), new() { Texture = texture, Lit = false }, new(0, 0, 10));

        // The card covers far fewer pixels than the striped texture has columns, so the stripes
        // must blend into their average.
        AssertShows((stripeWidth > 0 ? new(0.5f, 0.5f, 0) : Red, 0.5f, 0.5f));
    }

    [Fact]
    public void MeshesAndTexturesAreFreedSoonAfterTheirScene()
    {
        var mesh = Card();
        Place(mesh, new() { Texture = RedOverGreen }, new(0, 0, 10));
        Place(mesh, new(), new(1, 0, 12));
        view.Draw();
        // The two cards share one mesh, so the view holds that mesh and one texture.
        Assert.Equal(2, view.ResourceCount);

        // Loading a scene drops the cards, and the frames played after it give the view time to
        // free what it no longer draws.
        Scenes.Load(0);
        Play(3);

        AssertShows((Blue, 0.5f, 0.5f));
        Assert.Equal(0, view.ResourceCount);
    }

    /// <summary>A square two units wide that faces back, towards the camera.</summary>
    private static Mesh Card(Color? color = null) => new()
    {
        Positions = [new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)],
        Normals = [.. Enumerable.Repeat(Vector3.Back, 4)],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Colors = [.. Enumerable.Repeat(color ?? Color.White, 4)],
        Submeshes = [[0, 1, 2, 0, 2, 3]],
    };

    private static SceneObject Place(Mesh mesh, Material material, Vector3 position)
    {
        var placed = Spawn("Card", new MeshRenderer(mesh, material));
        placed.Position = position;
        return placed;
    }

    /// <summary>Checks colours at fractions of the picture from its top left.</summary>
    private void AssertShows(params (Color Color, float X, float Y)[] expected)
    {
        using var picture = view.Capture();
        foreach (var (color, x, y) in expected)
        {
            // The cast rounds down, so a fraction below 1 stays within the picture.
            var pixel = (SKColorF)picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height));
            var found = new Color(pixel.Red, pixel.Green, pixel.Blue);
            // The distance is taken over the whole colour, so 0.03 allows about 7 steps of 255 in
            // one channel, or less in each of several.
            Assert.True(Vector4.Distance(color.ToVector(), found.ToVector()) < 0.03f, $"At {x}, {y}: {found}");
        }
    }
}
