/*
 * Takes screenshots of the tapping game that ends a level, in an upright and a wide window, from
 * its start through the filling gauge to the chest and past it. It asserts nothing itself and
 * prints the problems that the interface report finds.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class Scratch
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void TapTapPictures(int width, int height)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, """{ "switches": { "TapTapMiniGame": true } }""");
        using var pilot = new Pilot(new PilotOptions { Config = ["plain", file], Size = (width, height) }).Launch()
            .Until(Phase.Home);
        // The tapping game first comes at level 1, so level 0 is won beforehand.
        pilot.Play(1);
        pilot.Finish(letGo: () => Scenes.Find<TapTapMinigameEnd>() is { IsStarted: true });
        pilot.Wait(1).Shot($"/tmp/g{width}-0.png");
        for (var i = 0; i < 4; i++)
            pilot.Tap("TapTapButton").Wait(0.12f);
        pilot.Wait(0.3f).Shot($"/tmp/g{width}-1.png");
        for (var i = 0; i < 4; i++)
            pilot.Tap("TapTapButton").Wait(0.12f);
        pilot.Wait(0.4f).Shot($"/tmp/g{width}-2.png");
        // Taps until the gauge is full, which is when the chest's video button shows.
        while (!((Target)"ChestVideo").Shows)
            pilot.Tap("TapTapButton").Wait(0.2f);
        pilot.Wait(0.5f).Shot($"/tmp/g{width}-3.png");
        pilot.Wait(3.2f).Shot($"/tmp/g{width}-4.png");
        pilot.Tap("ChestContinue").Wait(0.2f).Shot($"/tmp/g{width}-5.png");
        Console.WriteLine(string.Join("\n", UiReport.Take().Problems));
    }
}
