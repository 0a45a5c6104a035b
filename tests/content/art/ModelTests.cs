/*
 * Checks when a model's mesh is reused and when it is built again, by varying how many calls to
 * Model.NewLevel fall between two reads of Mesh.
 */
using Kerf.Content;

namespace Kerf.Tests;

[CollectionDefinition(nameof(ModelTests), DisableParallelization = true)]
public sealed class ModelTestsCollection;

// Levels begun by tests running beside these would age the models under them.
[Collection(nameof(ModelTests))]
public sealed class ModelTests
{
    [Fact]
    public void A_levels_own_is_kept_while_levels_show_it_and_built_anew_after_one_that_did_not()
    {
        var builds = 0;
        var model = Model.OfLevel(() =>
        {
            builds++;
            return Shape.Sphere(0.5f, 6);
        });
        var first = model.Mesh;

        for (var level = 0; level < 3; level++)
        {
            Model.NewLevel();
            // Reading Mesh here also counts as showing it in this level, and that is what carries
            // it over the next NewLevel.
            Assert.Same(first, model.Mesh);
        }

        // With no read between these two calls, a whole level passes without the mesh, so the read
        // below has to build it again.
        Model.NewLevel();
        Model.NewLevel();
        var again = model.Mesh;

        Assert.NotSame(first, again);
        Assert.Equal(2, builds);
        Assert.Equal(first.Positions, again.Positions);
    }

    [Fact]
    public void One_outside_the_levels_is_never_let_go()
    {
        var model = new Model(() => Shape.Sphere(0.5f, 6));
        var mesh = model.Mesh;

        for (var level = 0; level < 4; level++)
            Model.NewLevel();

        Assert.Same(mesh, model.Mesh);
    }
}
