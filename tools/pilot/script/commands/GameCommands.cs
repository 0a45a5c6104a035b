/*
 * Turns script lines about play and progress into calls on the pilot. Each entry pairs a usage
 * form with a lambda that converts the words, and Commands tries the entries in order. Words that
 * fit the form but make no sense throw a PilotException, which Script answers as an error before
 * it stops. State is checked through its JSON form and shared values are found by reflection, so
 * neither needs a list of names here.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>Playing the game, and asking how it stands.</summary>
internal static class GameCommands
{
    /// <summary>
    /// A plain "home" or "play 3" declines offers, since the count is checked before the optional
    /// word is read.
    /// </summary>
    public static readonly Command[] All =
    [
        Command.Do("give level N", (pilot, words) => pilot.GiveLevel(Whole(words, 2))),
        Command.Do("give coins N", (pilot, words) => pilot.GiveCoins(Whole(words, 2))),
        Command.Do("until phase PHASE [SECONDS]", (pilot, words) =>
            pilot.Until(words.Choice<Phase>(2), words.Number(3, Pilot.Patience))),
        Command.Do("start", (pilot, _) => pilot.Start()),
        Command.Do("finish", (pilot, _) => pilot.Finish()),
        Command.Do("finish until TARGET", (pilot, words) => pilot.Finish(letGo: () => words.Target(2).Shows)),
        Command.Do("home [OFFERS]", (pilot, words) =>
            pilot.GoHome(words.Count > 1 && words.Choice<Offers>(1) == Offers.Accept)),
        new("play N [OFFERS]", (pilot, words) => new
        {
            Levels = pilot.Play(Whole(words, 1), words.Count > 2 && words.Choice<Offers>(2) == Offers.Accept),
        }),
        new("thumb N", (pilot, words) => pilot.PlayCarelessly(Whole(words, 1))),
        new("state", (pilot, _) => pilot.State),
        Command.Do("expect FIELD OP VALUE", Compare),
        new("value NAME", (_, words) => new { Value = SharedValue(words.Text(1)) }),
        Command.Do("value NAME N", (_, words) => SetSharedValue(words.Text(1), Whole(words, 2))),
        Command.Do("collect", (pilot, _) => pilot.Collect()),
    ];

    private enum Offers
    {
        Decline,
        Accept,
    }

    /// <summary>
    /// N in a usage accepts any finite number, so 2.5 gets past the form and is turned away here.
    /// </summary>
    private static int Whole(Words words, int index) =>
        int.TryParse(words[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PilotException($"{words[index]} is not a whole number.");

    /// <summary>A field is a path into the state, such as <c>coins</c> or <c>knife.position.2</c>.</summary>
    private static void Compare(Pilot pilot, Words words)
    {
        var state = JsonSerializer.SerializeToNode(pilot.State, Script.Json);
        // In an array a step is an index, elsewhere a property name. A null on the way, such as
        // the knife when there is none, carries through to the missing-field error.
        var field = words[1].Split('.').Aggregate(state, (node, step) =>
            node is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)] : node?[step]);
        var actual = field?.ToString() ?? throw new PilotException($"The state has no field {words[1]}.");

        // Two numbers compare by value, so 9 is below 10. Anything else compares as text without
        // regard to case, a quoted "10" included, and there 9 comes after 10.
        var order = words.IsNumber(3) && field.GetValueKind() == JsonValueKind.Number
            ? double.Parse(actual, CultureInfo.InvariantCulture).CompareTo(
                double.Parse(words[3], CultureInfo.InvariantCulture))
            : string.Compare(actual, words.Text(3), StringComparison.OrdinalIgnoreCase);
        var holds = words[2] switch
        {
            "==" => order == 0,
            "<" => order < 0,
            ">" => order > 0,
            _ => throw new PilotException($"{words[2]} is not ==, < or >."),
        };
        if (!holds)
            throw pilot.Failure($"{words[1]} is {actual}.");
    }

    /// <summary>A shared value asset's value, or none when no asset has that name.</summary>
    internal static object? SharedValueOrNone(string name) =>
        Find(name) is { } asset ? asset.GetType().GetField(nameof(IntValue.Value))!.GetValue(asset) : null;

    private static object? SharedValue(string name) =>
        SharedValueOrNone(name) ?? throw new PilotException($"There is no shared value {name}.");

    /// <summary>Sets a whole-number value and saves, as the game does when it changes one.</summary>
    private static void SetSharedValue(string name, int value)
    {
        // An unknown name has already thrown in Shared, so this turns away a value of another
        // type.
        if (Shared(name) is not IntValue asset)
            throw new PilotException($"{name} is not a whole-number value.");

        asset.MyValue = value;
        Events.Save.RaiseEmpty();
    }

    private static object Shared(string name) =>
        Find(name) ?? throw new PilotException($"There is no shared value {name}.");

    /// <summary>
    /// Searches the static properties of the types in the assembly that holds Values, matching
    /// case. The MyValueChanged field tells a shared value from an unrelated property of the same
    /// name.
    /// </summary>
    private static object? Find(string name) => typeof(Values).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .FirstOrDefault(each => each.Name == name && each.PropertyType.GetField("MyValueChanged") is not null)
        ?.GetValue(null);
}
