using System.Text.Json;

namespace Tabbivo.Engine;

/// <summary>The file behind the preferences. Whenever the game is killed, it holds the old values or the new.</summary>
sealed class PreferenceFile(string path, Log log)
{
    bool mayWrite = true;
    bool hasWarned;

    /// <returns>Null if there is no file. One that cannot be read is set aside, and null is returned.</returns>
    public JsonDocument? Read()
    {
        if (!File.Exists(path)) return null;
        try
        {
            var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It holds no object.");

            // A broken escape in a key shows only once the key is read.
            foreach (var entry in document.RootElement.EnumerateObject()) _ = entry.Name;
            return document;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException || DataFolder.IsRefusal(fault))
        {
            SetAside(fault.Message);
            return null;
        }
    }

    public void Write(byte[] json)
    {
        if (!mayWrite) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var draft = path + ".new";
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(json);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            if (!hasWarned) log.Warning($"Preferences cannot be saved in {path}: {fault.Message}");
            hasWarned = true;
        }
    }

    void SetAside(string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            log.Warning($"{path} cannot be read and is now {aside}; the defaults are used. {reason}");
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            mayWrite = false;
            log.Warning($"{path} can be neither read nor set aside; the defaults are used, and not saved. {reason}");
        }
    }
}
