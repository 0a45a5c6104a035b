/*
 * Runs a particle emitter on a canvas for set spans of time and looks at how many sparks live and
 * where they lie. It emits 30 a second and is silent until a test turns it on.
 */
namespace Kerf.Tests;

public class UiParticlesTests : EngineTest
{
    private readonly UiParticles sparks;

    public UiParticlesTests()
    {
        var canvas = Scenes.Active.Add(new UiObject("Canvas"));
        canvas.Add(new Canvas());
        sparks = canvas.AddChild(new UiObject("Sparks")).Add(new UiParticles(new(4, 4, _ => { })) { Rate = 30 });
    }

    [Fact]
    public void It_throws_only_while_emitting_and_each_spark_dies_in_its_lifetime()
    {
        Play(1);
        Assert.Equal(0, sparks.Count);

        sparks.Emitting = true;
        Play(0.5f);
        // Half a second at 30 a second is 15, with one either way for rounding at the frames.
        Assert.InRange(sparks.Count, 14, 16);

        sparks.Emitting = false;
        Play(sparks.Lifetime.Max + 0.1f);
        Assert.Equal(0, sparks.Count);
    }

    [Theory]
    [InlineData(0, false), InlineData(1, true)]
    public void Gravity_bends_the_throws_down_only_as_far_as_its_modifier_says(float modifier, bool falls)
    {
        (sparks.Emitting, sparks.GravityModifier) = (true, modifier);
        // Long enough for at least one spark at this rate; the rest of the time lets gravity act
        // on it.
        Play(0.05f);
        sparks.Emitting = false;
        Play(0.6f);

        // Only active children count. A height below zero is below the emitter, which without
        // gravity no spark may reach.
        var lowest = sparks.Owner.Children.Where(flake => flake.Active).Min(flake => ((UiObject)flake).AnchoredPosition.Y);
        Assert.Equal(falls, lowest < 0);
    }
}
