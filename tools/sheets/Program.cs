/*
 * Command-line entry that saves the chosen sheets, or pages of existing screenshots, into a folder
 * and prints each path written.
 */
using Kerf.Sheets;

Sheet[] sheets =
    [TargetSheets.Whole, TargetSheets.Cut, TargetSheets.Stacks, LevelSheets.ChunkSheet, LevelSheets.WorldSheet,
        KnifeSheets.All, PetSheets.All, BossSheets.Faces];

// Tested first, since the check below would reject "--pictures" as an unknown sheet name.
if (args is [var into, "--pictures", var source])
{
    Directory.CreateDirectory(into);
    foreach (var path in PictureSheets.Save(into, source))
        Console.WriteLine(path);

    return 0;
}

// Names are checked before anything is written; giving none selects all sheets.
if (args is not [var folder, .. var names] || names.Except(sheets.Select(sheet => sheet.Name)).Any())
{
    Console.Error.WriteLine($"Usage: sheets FOLDER [{string.Join(" | ", sheets.Select(sheet => sheet.Name))}]...");
    Console.Error.WriteLine("       sheets FOLDER --pictures SCREENSHOTS");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var sheet in sheets.Where(sheet => names is [] || names.Contains(sheet.Name)))
{
    foreach (var path in sheet.Save(folder))
        Console.WriteLine(path);
}

return 0;
