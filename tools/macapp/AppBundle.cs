/*
 * Turns a published folder into an app bundle in place, moving its files instead of copying them.
 * Make clears an earlier bundle, lays out the folders, moves the published entries in, and then
 * writes the property list and the icon. The constants tie these steps together: the names written
 * into the property list have to match the files that lie in the bundle.
 */
using System.Reflection;
using Kerf.Desktop;

namespace Kerf.MacApp;

/// <summary>
/// Moves a published folder into <c>Kerf.app</c> inside it: the program and all it loads in Contents/MacOS, the
/// description in Contents/Info.plist, the icon in Contents/Resources.
/// </summary>
internal static class AppBundle
{
    public const string Name = "Kerf.app";
    /// <summary>
    /// Make does not rename the executable, so the published one must already have this name.
    /// </summary>
    public const string Program = "kerf";
    /// <summary>
    /// Has no extension, as in the property list; Make adds .icns for the file.
    /// </summary>
    public const string IconName = "Kerf";

    private const string Identifier = "local.kerf.game";

    public static void Make(string folder)
    {
        var contents = Path.Combine(folder, Name, "Contents");
        // After an earlier run the published files lie inside the bundle deleted here, so the
        // folder must be published afresh before each call.
        if (Directory.Exists(Path.Combine(folder, Name)))
            Directory.Delete(Path.Combine(folder, Name), recursive: true);
        var (program, resources) = (Path.Combine(contents, "MacOS"), Path.Combine(contents, "Resources"));
        Directory.CreateDirectory(program);
        Directory.CreateDirectory(resources);
        // The bundle's folders already exist by now, and without the filter the bundle would be
        // moved into itself.
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder).Where(entry => Path.GetFileName(entry) != Name))
            Directory.Move(entry, Path.Combine(program, Path.GetFileName(entry)));

        File.WriteAllText(Path.Combine(contents, "Info.plist"), Description());
        File.WriteAllBytes(Path.Combine(resources, IconName + ".icns"), IconFile.Of(WindowIcon.Paint));
    }

    private static string Description()
    {
        // Taken from the assembly that holds WindowIcon, so the bundle bears that assembly's
        // version and not this tool's.
        var version = typeof(WindowIcon).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!
            .InformationalVersion;
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleDevelopmentRegion</key><string>en</string>
              <key>CFBundleDisplayName</key><string>Kerf</string>
              <key>CFBundleExecutable</key><string>{Program}</string>
              <key>CFBundleIconFile</key><string>{IconName}</string>
              <key>CFBundleIdentifier</key><string>{Identifier}</string>
              <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
              <key>CFBundleName</key><string>Kerf</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{version}</string>
              <key>CFBundleVersion</key><string>{version}</string>
              <key>LSApplicationCategoryType</key><string>public.app-category.casual-games</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """;
    }
}
