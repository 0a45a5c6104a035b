using Kerf.MacApp;

// Makes the macOS build's app bundle out of its published folder, and checks one by reading it: the machine that
// builds it cannot run it.
switch (args)
{
    case ["bundle", var folder]:
        AppBundle.Make(folder);
        return 0;
    case ["check", var app]:
        var faults = BundleCheck.Faults(app);
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
            return 1;
        Console.WriteLine($"{app} is laid out as an app bundle, and each of its programs is signed as it stands.");
        return 0;
    default:
        Console.Error.WriteLine("Usage: macapp bundle PUBLISHED-FOLDER | macapp check Kerf.app");
        return 2;
}
