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
        var (cap, burst) = Insides.GetOrAdd(look.Inside, inside => (new() { Color = inside }, [inside, inside.Lighter(0.3f)]));
        target.Add(new MeshRenderer(look.Mesh, look.Material));
        target.Add(new BoxCollider());
        target.Add(new ParticleWorker { selectedid = (int)look.Burst, colors = burst, center = look.Mesh.Bounds.Center });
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

    /// <summary>A pile to fall through, in all of the thing's colours.</summary>
    public static SceneObject Stack(TargetLook look, int count)
    {
        var stack = Marked(new("Stack"), TagsHolder.Stack);
        var pile = stack.Add(new Pile());
        for (var i = 0; i < count; i++)
        {
            var slice = stack.AddChild(Make(look.Variant(i)));
            slice.LocalPosition = Vector3.Up * look.StackStep * i;
            pile.Add(slice, look.StackStep);
        }

        return stack;
    }

    public static SceneObject Marked(SceneObject target, string mark) =>
        target.Add(new Taggable { tHolder = Marks, selectedTags = [Array.IndexOf(Marks.tags, mark)] }).Owner;
}
