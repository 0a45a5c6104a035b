using System.Text.Json.Nodes;

namespace Kerf.Tests;

public sealed class KilledWhileSavingTests
{
    [Fact]
    public void The_file_is_always_one_whole_frame_s_content()
    {
        using var folder = new TemporaryFolder();
        var random = new SeededRandom(1);

        // The ballast makes a write take long enough for a kill to land inside it.
        var ballast = new string('x', 2_000_000);
        var frames = Enumerable.Range(1, 20_000).Select(n => $"pref first {n}\npref last {n}\nwait 1\n");
        var script = folder.Write("script", $"pref ballast \"{ballast}\"\n{string.Concat(frames)}");

        for (var round = 0; round < 8; round++)
        {
            var data = folder[$"data{round}"];
            var file = Path.Combine(data, "preferences.json");
            using (var game = new ChildProcess(null, ChildProcess.Dotnet("Kerf.Pilot", "--data", data, script)))
            {
                game.DiscardOutput();
                Assert.True(SpinWait.SpinUntil(() => File.Exists(file), ChildProcess.Patience));

                // What shows at any moment is what a kill at that moment would leave.
                var killAt = Environment.TickCount64 + random.Range(0, 300);
                while (Environment.TickCount64 < killAt)
                    Assert.True(new FileInfo(file).Length > ballast.Length, "The file was caught half written.");
            }

            var saved = JsonNode.Parse(File.ReadAllText(file))!;
            Assert.Equal(ballast, (string?)saved["texts"]!["ballast"]);
            Assert.Equal((int)saved["ints"]!["first"]!, (int)saved["ints"]!["last"]!);

            // The dead process holds no lock, and has left nothing in the next one's way.
            using var next = new Pilot(new PilotOptions { DataFolder = data });
            Preferences.SetInt("first", 0);
            Preferences.Save();
            Assert.Empty(next.Events().Log);
        }
    }
}
