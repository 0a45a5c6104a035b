/*
 * Spawns a level loader with four numbered templates and checks, case by case, which one it
 * instantiates for the player's level, the loop value and the manual settings.
 */
namespace Kerf.Tests;

public class LevleLoaderTests : EngineTest
{
    [Theory]
    [InlineData(2, 0, false, false, "2")]
    [InlineData(3, 0, false, false, "1")]
    [InlineData(9, 3, false, false, "3")]
    [InlineData(9, 7, false, false, "1")]
    [InlineData(0, 0, true, false, "2")]
    [InlineData(0, 2, true, true, "3")]
    [InlineData(0, 3, true, true, "2")]
    public void It_follows_the_player_then_loops_unless_a_developer_chooses(
        int level, int loop, bool manual, bool repeats, string expected)
    {
        Spawn(new LevleLoader
        {
            LevelsGameObjects =
                [.. Enumerable.Range(0, 4).Select(i => new Template(() => new($"{i}") { Tag = "Level" }))],
            playerLevel = new() { ConstantValue = level },
            circleLevelValue = new() { ConstantValue = loop },
            levelLoaded = new(),
            loopStartLevel = 1,
            manualLevelLoad = manual,
            repeatMinMax = repeats,
            minLevelToRepeat = 2,
            maxLevelToRepeat = 3,
        });

        // Single also fails if two levels were loaded. Player level 3 already loops, back to level
        // 1; loop value 7, beyond the four templates, gives 1 as well.
        Assert.Equal($"{expected}(Clone)", Scenes.FindAllTagged("Level").Single().Name);
    }
}
