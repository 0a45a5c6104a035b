using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>Turns the look of a thing into something that the knife can cut.</summary>
internal static class Targets
{
    private static readonly ConcurrentDictionary<Color, (Material Cap, Color[] Burst)> Insides = new();

    private static TagsHolder Marks =>
        Assets.Shared(() => new TagsHolder { tags = [TagsHolder.Stack, TagsHolder.SmallStack, TagsHolder.StaysWhole] });

    /// <summary>It stands still, whatever happens around it, until it is cut.</summary>
    public static SceneObject Make(TargetLook look)
    {
        var target = new SceneObject(look.DisplayName) { Tag = Tags.KnifeTarget, Layer = Layers.Target };
        var (cap, burst) =
            Insides.GetOrAdd(look.Inside, inside => (new() { Color = inside }, [inside, inside.Lighter(0.3f)]));
        target.Add(new MeshRenderer(look.Mesh, look.Material));
        target.Add(new BoxCollider());
        target.Add(
            new ParticleWorker { selectedid = (int)look.Burst, colors = burst, center = look.Mesh.Bounds.Center });
        target.Add(new PlaySoundClip { selectedSoundID = PlaySounds.IdOf(look.CutSound) });
        target.Add(new KnifeTarget
        {
            SliceTargetType = look.Kind,
            capMat = cap,
            customScore = 1,
            bonusLevelActive = Values.BonusLevelActive,
            multiplier = Values.CutMultiplier,
        });
        return target;
    }

    /// <summary>A pile to fall through, from the bottom up.</summary>
    public static SceneObject Stack(IReadOnlyList<TargetLook> looks)
    {
        var stack = Marked(new("Stack"), TagsHolder.Stack);
        var pile = stack.Add(new Pile());
        var height = 0f;
        foreach (var look in looks)
        {
            var slice = stack.AddChild(Make(look));
            slice.LocalPosition = Vector3.Up * height;
            pile.Add(slice, look.StackStep);
            height += look.StackStep;
        }

        return stack;
    }

    /// <summary>It floats and the handle passes through it, so that reaching for one never costs a bounce.</summary>
    public static SceneObject Diamond()
    {
        var diamond = Make(TargetLooks.Of(MissionSliceTargetType.diamond));
        diamond.Require<KnifeTarget>().diamond = true;
        diamond.Require<Collider>().IsTrigger = true;
        return diamond;
    }

    /// <summary>A line along +Z. Cutting one tips the next over onto the rest.</summary>
    public static SceneObject Toppling(TargetLook look, int count, float gap)
    {
        var line = new SceneObject("Toppling");
        for (var i = 0; i < count; i++)
        {
            var (piece, next) = (line.AddChild(Make(look.Variant(i))), i + 1);
            piece.LocalPosition = Vector3.Forward * (look.Size.Z + gap) * i;
            piece.Require<KnifeTarget>().OnCut += () => Topple([.. line.Children.Take(count).Skip(next)]);
        }

        return line;
    }

    public static SceneObject Marked(SceneObject target, string mark) =>
        target.Add(new Taggable { tHolder = Marks, selectedTags = [Array.IndexOf(Marks.tags, mark)] }).Owner;

    /// <summary>
    /// Hands a standing target over to gravity. Nothing happens to one that is cut or falling already.
    /// </summary>
    public static Body? Loosen(SceneObject target)
    {
        if (target.Tag != Tags.KnifeTarget || target.Get<Body>() is not null)
            return null;

        target.Layer = Layers.LooseTarget;
        return target.Add(new Body { Constraints = KnifeMover.Flight });
    }

    private static void Topple(SceneObject[] standing)
    {
        if (standing.Select(Loosen).ToList() is [{ } first, ..])
            (first.Velocity, first.AngularVelocity) = (Vector3.Forward * 1.4f, Vector3.Right * 2.4f);
    }
}
