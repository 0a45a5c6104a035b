namespace Kerf.Tests;

/// <summary>An empty folder that goes when the test is over.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kerf-test-").FullName;

    /// <summary>The path of a file in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Writes a file and gives its path.</summary>
    public string Write(string name, string content)
    {
        File.WriteAllText(this[name], content);
        return this[name];
    }

    /// <summary>Puts in the way a thing that is no file to read whole: a device, a pipe, a folder or a huge file.</summary>
    public string Unfit(string name, string kind)
    {
        var path = this[name];
        switch (kind)
        {
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                using (var huge = File.Create(path))
                    huge.SetLength(OutsideFile.Limit + 1);
                break;
        }

        return path;
    }

    /// <summary>
    /// A game's writer thread may still be ending as the test does, so a folder that fills again gets a second try.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            Thread.Sleep(500);
            Directory.Delete(Path, recursive: true);
        }
    }
}
