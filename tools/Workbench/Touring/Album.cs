namespace Tabbivo.Workbench.Touring;

/// <summary>Collects photos, and writes them out a sheet at a time.</summary>
/// <param name="writeFrames">Each photo is also written by itself, at full size.</param>
sealed class Album(Studio studio, string folder, bool writeFrames)
{
    // A level that is not finished would otherwise fill a sheet with guesses.
    const int MostPhotos = 60;

    readonly List<Photo> photos = [];

    public void Snap(Play play)
    {
        if (photos.Count < MostPhotos) photos.Add(studio.Photograph(play.Stage));
    }

    /// <summary>Writes the photos taken since the last sheet.</summary>
    /// <param name="view">The part of the stage to show, in canvas units; null for all of it.</param>
    /// <param name="zoom">Of the studio's frames, which are 540 × 960.</param>
    public void Save(string name, int? columns = null, Box? view = null, float zoom = 0.75f)
    {
        if (photos.Count == 0) return;
        var path = Path.Combine(folder, $"{name}.png");
        ContactSheet.Save(path, photos, columns ?? (int)Math.Ceiling(Math.Sqrt(photos.Count * 2.0)), zoom, view);
        Console.WriteLine(path);

        if (writeFrames)
        {
            foreach (var (i, photo) in photos.Index())
                ContactSheet.Save(Path.Combine(folder, name, $"{i + 1:00}.png"), [photo], columns: 1);
        }

        photos.Clear();
    }
}
