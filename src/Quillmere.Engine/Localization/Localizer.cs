using System.Globalization;
using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>Translates terms. The first language is the source, and stands in for whatever another lacks.</summary>
public static class Localizer
{
    private static readonly List<Language> Languages = [];
    private static readonly Dictionary<string, Dictionary<string, string>> Loaded = [];
    private static readonly HashSet<string> Reported = [];
    private static string current = "";

    /// <summary>
    /// The language's name. Setting one that is not known changes nothing; any other re-translates every label.
    /// </summary>
    public static string CurrentLanguage
    {
        get => current;
        set
        {
            if (current == value || !Languages.Exists(language => language.Name == value))
                return;

            current = value;
            ApplyToLabels();
        }
    }

    /// <summary>Begins in the system's language where that is one of these, and else in the first.</summary>
    public static void Start(IEnumerable<Language> languages)
    {
        Languages.Clear();
        Languages.AddRange(languages);
        CurrentLanguage =
            (Languages.Find(language => language.SystemCode == Platform.Current.SystemLanguage) ?? Languages[0]).Name;
    }

    public static bool Has(string term) => Find(term) != null;

    /// <summary>A term's text with values in its placeholders. An unknown term is an error, and shows as itself.</summary>
    public static string Translate(string term, params ReadOnlySpan<object> values)
    {
        // The shared dialogs are built before the languages are known, and are translated then.
        if (Languages.Count == 0)
            return term;

        if (Find(term) is not { } text)
        {
            if (Reported.Add(term))
                Log.Error($"There is no term \"{term}\"");
            return term;
        }

        try
        {
            return values.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Warning($"The {current} text of \"{term}\" has a faulty placeholder");
            return text;
        }
    }

    /// <summary>
    /// Reads tab-separated translations over the present ones: a heading of "Key" and language names, then a term a line.
    /// </summary>
    /// <returns>The languages of the file, in order.</returns>
    public static List<string> Import(string tabSeparated)
    {
        var rows = Rows(tabSeparated);
        foreach (var (column, name) in LanguageColumns(rows[0]))
        {
            if (!Languages.Exists(language => language.Name == name))
                Languages.Add(new Language(name, "", ""));

            foreach (var row in rows.Skip(1).Where(row => row.Length > column && row[column].Length > 0))
                TermsOf(name)[row[0]] = row[column].Replace("\\n", "\n");
        }

        return [.. LanguageColumns(rows[0]).Select(heading => heading.Item)];
    }

    /// <summary>The languages that <see cref="Import"/> would read from a text, which it leaves as it was.</summary>
    public static List<string> LanguagesIn(string tabSeparated) =>
        [.. LanguageColumns(Rows(tabSeparated)[0]).Select(heading => heading.Item)];

    /// <summary>Translates again every label that shows a term.</summary>
    public static void ApplyToLabels() => Scenes.Root.FindAll<Label>().ForEach(label => label.Retranslate());

    /// <summary>All the terms of one folder under "content/text". A damaged file is logged and passed over.</summary>
    public static Dictionary<string, string> ReadFolder(string folder)
    {
        var terms = new Dictionary<string, string>();
        foreach (var file in Content.List($"text/{folder}", "*.json"))
        {
            try
            {
                var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file));
                foreach (var (term, text) in read ?? [])
                    terms[term] = text;
            }
            catch (Exception failure) when (failure is JsonException || failure.IsFileFailure)
            {
                Log.Warning($"The translation file {file} could not be read: {failure.Message}");
            }
        }

        return terms;
    }

    private static List<string[]> Rows(string tabSeparated) =>
        [.. tabSeparated.Split('\n').Select(line => line.TrimEnd('\r').Split('\t'))];

    private static IEnumerable<(int Index, string Item)> LanguageColumns(string[] headings) =>
        headings.Index().Skip(1).Where(heading => heading.Item is not ("Type" or "Desc" or ""));

    private static string? Find(string term) =>
        Languages.Count == 0
            ? null
            : TermsOf(current).GetValueOrDefault(term) ?? TermsOf(Languages[0].Name).GetValueOrDefault(term);

    private static Dictionary<string, string> TermsOf(string name) => Loaded.GetValueOrDefault(name) ?? Load(name);

    private static Dictionary<string, string> Load(string name) =>
        Loaded[name] = Languages.Find(language => language.Name == name) is { Folder: not "" and var folder }
            ? ReadFolder(folder)
            : [];
}
