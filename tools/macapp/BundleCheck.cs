/*
 * Reads a finished app bundle and lists what is wrong with it in sentences ready to print. Faults
 * loads the property list first, since the names of the program and the icon come from it, then
 * looks for those files and has CodeSignature check the binaries under Contents/MacOS. Only a
 * missing property list ends the check early; other faults are gathered so that one run can report
 * several. An empty list means that nothing was found.
 */
using System.Xml.Linq;

namespace Kerf.MacApp;

/// <summary>What a Mac would refuse in an app bundle, found by reading it: its description, its program, its icon and the
/// signature of every program and library in it.</summary>
internal static class BundleCheck
{
    public static List<string> Faults(string app)
    {
        var contents = Path.Combine(app, "Contents");
        var description = Path.Combine(contents, "Info.plist");
        if (!File.Exists(description))
            return [$"{app} has no Contents/Info.plist."];

        var keys = Keys(XDocument.Load(description));
        var faults = new List<string>();
        foreach (var key in (string[])["CFBundleExecutable", "CFBundleIconFile", "CFBundleIdentifier", "CFBundleVersion"])
        {
            // A key that is absent and one whose value is empty count as the same fault.
            if (string.IsNullOrEmpty(keys.GetValueOrDefault(key)))
                faults.Add($"Info.plist gives no {key}.");
        }

        if (keys.GetValueOrDefault("CFBundlePackageType") != "APPL")
            faults.Add("Info.plist does not call the bundle an application (CFBundlePackageType APPL).");

        var programs = Path.Combine(contents, "MacOS");
        // Without the key this is the MacOS folder itself, which File.Exists does not accept as a
        // file, so the fault below is still reported.
        var program = Path.Combine(programs, keys.GetValueOrDefault("CFBundleExecutable") ?? "");
        // Windows keeps no Unix file mode to read, so there it is enough that the file exists.
        if (!File.Exists(program) || (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute)))
            faults.Add($"Contents/MacOS has no program {Path.GetFileName(program)} that may be run.");

        // The key holds the name without its extension: Kerf leads to Kerf.icns.
        var icon = Path.Combine(contents, "Resources", keys.GetValueOrDefault("CFBundleIconFile") + ".icns");
        if (!File.Exists(icon) || !IsIconFile(File.ReadAllBytes(icon)))
            faults.Add($"Contents/Resources has no icon file {Path.GetFileName(icon)}.");

        faults.AddRange(SignatureFaults(programs, program));
        // Both paths are built from the same app string, so comparing them as text is enough to
        // leave out Contents.
        faults.AddRange(Directory.EnumerateFileSystemEntries(app).Where(entry => entry != contents)
            .Select(entry => $"{Path.GetFileName(entry)} lies beside Contents, where the system looks for nothing."));
        return faults;
    }

    /// <summary>Every program and library must hold its signature; the game's own program is signed ad hoc.</summary>
    private static IEnumerable<string> SignatureFaults(string programs, string program)
    {
        // The program named in the description may be the launcher script, which starts the one beside it.
        var own = File.Exists(program + ".bin") ? program + ".bin" : program;
        // Counts binaries whose signature holds, of whatever kind: a main program that holds but
        // is not ad hoc is reported and still counted.
        var signed = 0;
        foreach (var file in Directory.EnumerateFiles(programs, "*", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            if (!CodeSignature.IsProgram(bytes))
                continue;

            var (fault, adHoc) = CodeSignature.Check(bytes);
            if (fault is not null)
                yield return $"{Path.GetRelativePath(programs, file)} {fault}.";
            else if (file == own && !adHoc)
                yield return $"{Path.GetFileName(file)} is not signed ad hoc.";
            signed += fault is null ? 1 : 0;
        }

        if (signed == 0)
            yield return "Contents/MacOS holds no signed program.";
        if (!File.Exists(own) || !CodeSignature.IsProgram(File.ReadAllBytes(own)))
            yield return $"{Path.GetFileName(own)} is no macOS program.";
    }

    /// <summary>
    /// The header is four letters and a big-endian length that covers the whole file, so a file cut
    /// short fails. A bare header of eight bytes is refused too.
    /// </summary>
    private static bool IsIconFile(byte[] icon) =>
        icon.Length > 8 && System.Text.Encoding.ASCII.GetString(icon, 0, 4) == "icns"
        && System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)) == icon.Length;

    /// <summary>The top dictionary's keys with the text of their values.</summary>
    private static Dictionary<string, string> Keys(XDocument description)
    {
        var entries = description.Root?.Element("dict")?.Elements().ToList() ?? [];
        // In a property list a key and its value are neighbours, so each key takes the text of the
        // element after it. A key at the very end has no value and is dropped, an element such as
        // true gives empty text, and a repeated key makes ToDictionary throw.
        return entries.Index()
            .Where(each => each.Item.Name == "key" && each.Index + 1 < entries.Count)
            .ToDictionary(each => each.Item.Value, each => entries[each.Index + 1].Value);
    }
}
