/*
 * Builds the 3D letters that the player slices. Make takes a letter's model from the Models cache,
 * where Written fills a gap from the Strokes table, and dresses a new object with collider, sound
 * and slice handling. Written turns points into rods and balls, with Place mapping each point into
 * space.
 */
using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>The word quest's letters: fat strokes of violet candy, to be sliced.</summary>
internal static class Letters
{
    private const float Height = 1;
    private const float Thickness = 0.13f;

    /// <summary>Strokes of points, each a column from 0 to 4 and a row from 0 to 6.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 26 40,12 32",
        ['B'] = "00 06 36 45 33 03,33 42 41 30 00",
        ['C'] = "45 36 16 04 02 10 30 41",
        ['D'] = "00 06 26 44 42 20 00",
        ['E'] = "46 06 00 40,03 33",
        ['F'] = "46 06 00,03 33",
        ['I'] = "16 36,26 20,10 30",
        ['K'] = "00 06,46 03 40",
        ['L'] = "06 00 40",
        ['N'] = "00 06 40 46",
        ['S'] = "45 36 16 05 04 42 41 30 10 01",
    };

    /// <summary>
    /// One model per character, reused by later letters of the same kind. The dictionary may be
    /// used from several threads at once.
    /// </summary>
    private static readonly ConcurrentDictionary<char, Model> Models = new();
    private static readonly Material Inside = new() { Color = Theme.Cream };

    public static SceneObject Make(char letter)
    {
        // A character without an entry in Strokes makes Written throw when its model is built, so
        // a new letter needs its strokes first.
        var target = Models.GetOrAdd(letter, static each => Model.OfLevel(() => Written(each))).NewObject($"Letter{letter}");
        (target.Tag, target.Layer) = (Tags.KnifeTarget, Layers.LooseTarget);
        target.Add(new BoxCollider());
        target.Add(new PlaySoundClip { selectedSoundID = PlaySounds.IdOf(CutSound.Glass) });
        // The added delegates run in order: the slice handler first, then the jingle.
        target.Add(new KnifeTarget
        {
            capMat = Inside,
            ignorePopup = true,
            OnCut = target.Add(new WordQuestSliceHandler()).OnSliceLetter + (Action)Jingles.Checkpoint.Play,
        });
        return target;
    }

    private static Shape Written(char letter)
    {
        // Commas part strokes and spaces part points: 'A' gives one stroke of three points and one
        // of two.
        var strokes = Strokes[letter].Split(',').Select(stroke => stroke.Split(' ').Select(Place).ToArray()).ToArray();
        // Pairs each point with the next, so n points give n - 1 rods; 'A' has 2 + 1 = 3.
        var rods = strokes.SelectMany(points => points.Zip(points[1..], (from, to) => Shape.Rod(from, to, Thickness)));
        // Balls round off ends and corners. Distinct drops repeats: 'D' returns to 00, so its
        // seven points need six balls.
        var joints =
            strokes.SelectMany(points => points).Distinct().Select(point => Shape.Sphere(Thickness, 8).At(point));

        // Turned towards the camera, which looks on from behind.
        return Shape.Combine(rods.Concat(joints)).Painted(Theme.Violet).Glossy().Turned(0, 40, 0);
    }

    /// <summary>
    /// Columns run along z and rows along y, centred on column 2 and row 3: "26" becomes (0, 0.5,
    /// 0) and "00" becomes (0, -0.5, -0.33).
    /// </summary>
    private static Vector3 Place(string point) => new Vector3(0, point[1] - '3', point[0] - '2') * Height / 6;
}
