/*
 * Reads the XML text of one language into a record. Malformed XML, a wrong root and an entry
 * without a key all end in an XmlException, on which LocalizationManager skips the file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Kerf.Game;

/// <summary>One language file, its entries in the file's order.</summary>
internal sealed record Language(int languageID, string languageString, IReadOnlyList<TextKeyValue> textKeyValueList)
{
    /// <exception cref="XmlException">The text is not a language file.</exception>
    public static Language Parse(string file)
    {
        var root = XElement.Parse(file);
        // A missing ID is null, which fails to parse just as a word would.
        if (root.Name != "Language"
            || !int.TryParse((string?)root.Attribute("ID"), CultureInfo.InvariantCulture, out var id))
            throw new XmlException("The root is not a Language with an ID.");

        return new(id, (string?)root.Attribute("LANG") ?? "", [.. root.Elements().Select(Entry)]);
    }

    /// <summary>
    /// The list is built before Parse returns, so a single entry without a key rejects the whole
    /// file.
    /// </summary>
    private static TextKeyValue Entry(XElement entry) =>
        new((string?)entry.Attribute("key") ?? throw new XmlException($"{entry} has no key."), entry.Value);
}

internal sealed record TextKeyValue(string key, string value);
