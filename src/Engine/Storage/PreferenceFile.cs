using System.Text.Json;

namespace Tabbivo.Engine;

/// <summary>The file behind the preferences. Whenever the game is killed, it holds the old values or the new.</summary>
sealed class PreferenceFile(string path, Log log)
{
    // Far more than the few numbers that the game keeps; a file that holds more is no file of the game's.
    const int MostBytes = 1 << 20;

    bool mayWrite = true;
    bool hasWarned;

    /// <returns>Null if there is no file. One that cannot be read is set aside, and null is returned.</returns>
    public JsonDocument? Read()
    {
        if (!File.Exists(path)) return null;
        try
        {
            var document = JsonDocument.Parse(ReadBounded());
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It holds no object.");

            // A broken escape in a key shows only once the key is read.
            foreach (var entry in document.RootElement.EnumerateObject()) _ = entry.Name;
            return document;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or InvalidDataException || DataFolder.IsRefusal(fault))
        {
            SetAside(fault.Message);
            return null;
        }
    }

    // A pipe or a device in the file's place has no length, as only a regular file has, and opening it could wait for
    // ever, or reading it never end; such a file is never opened. One that grows while it is read stops at the bound.
    string ReadBounded()
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : new FileInfo(file.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
        if (!target.Exists || target.Length == 0) throw new InvalidDataException("It is empty, or no regular file.");
        if (target.Length > MostBytes) throw new InvalidDataException($"It holds more than {MostBytes} bytes.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[MostBytes + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > MostBytes) throw new InvalidDataException($"It holds more than {MostBytes} bytes.");
        return new StreamReader(new MemoryStream(bytes, 0, read)).ReadToEnd();
    }

    public void Write(byte[] json)
    {
        if (!mayWrite) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var draft = path + ".new";

            // Made anew, so that a link left in its place is replaced, and never written through.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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
