/*
 * Loads one LanguageFile per language through the shared reader, then copies the texts into each
 * world that asks for them.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.Storage.Yaml;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Infrastructure.Database.Strings;

/// <summary>The game's texts in every language that has a file.</summary>
public sealed class GameStrings(IReadOnlyDictionary<string, LanguageFile> languages)
{
    private const string Folder = "strings";

    public IReadOnlyDictionary<string, LanguageFile> Languages => languages;

    public static GameStrings Read(string contentFolder, RecordReader reader)
    {
        var folder = Path.Combine(contentFolder, Folder);
        // The source language is read even when the folder or its file is absent; Union keeps it
        // from appearing twice. Ordinal sorting makes the order independent of the file system.
        var codes = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml") : [])
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Union([StringTables.SourceLocale])
            .Order(StringComparer.Ordinal);
        return new(codes.ToDictionary(code => code, code => reader.Read<LanguageFile>($"{Folder}/{code}.yaml")));
    }

    /// <summary>Fills a world's string tables and selects the language that the player last had.</summary>
    public void InstallIn(World world)
    {
        foreach (var (code, file) in languages)
        {
            // A fresh copy, so the shared file stays unchanged. Texts are added under keys made
            // from the trimmed source, and replace a named entry with the same key.
            var entries = file.Keys.ToDictionary();
            foreach (var (source, translation) in file.Texts)
                entries[GameLocalization.GetSourceKey(source.Trim())] = translation;
            world.Strings.Add(GameLocalization.StringTable, code, entries);
        }

        // Selection comes after the tables are filled, so the saved language can be found.
        world.Strings.TrySelect(world.Preferences.GetString(SettingsService.SelectedLocaleKey));
    }
}
