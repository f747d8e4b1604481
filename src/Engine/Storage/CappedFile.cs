using System.Text;

namespace Tabbivo.Engine;

/// <summary>A text file that grows by lines. Once full it becomes the one ".old" copy, and starts again.</summary>
public sealed class CappedFile(string path, int maxBytes = 256 * 1024)
{
    readonly Lock gate = new();

    /// <summary>A line that cannot be written is dropped: a record is never worth stopping the game for.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists) file.Directory!.Create();
                else if (file.Length + bytes.Length > maxBytes) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception fault) when (DataFolder.IsRefusal(fault))
            {
            }
        }
    }
}
