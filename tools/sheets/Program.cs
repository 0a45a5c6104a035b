using Kerf.Sheets;

Sheet[] sheets =
    [TargetSheets.Whole, TargetSheets.Cut, TargetSheets.Stacks, LevelSheets.ChunkSheet, LevelSheets.WorldSheet,
        KnifeSheets.All, BossSheets.Faces];

if (args is not [var folder, .. var names] || names.Except(sheets.Select(sheet => sheet.Name)).Any())
{
    Console.Error.WriteLine($"Usage: sheets FOLDER [{string.Join(" | ", sheets.Select(sheet => sheet.Name))}]...");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var sheet in sheets.Where(sheet => names is [] || names.Contains(sheet.Name)))
{
    foreach (var path in sheet.Save(folder))
        Console.WriteLine(path);
}

return 0;
