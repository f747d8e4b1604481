using System.Security.Cryptography;
using System.Text;

namespace Tabbivo.Workbench.Baking;

/// <summary>A clip that should exist. Its file is stamped with what it was made from, to be baked only once.</summary>
/// <param name="Source">Whatever decides how it sounds.</param>
/// <param name="WriteWav">Makes the sound, at the path that it is given in a scratch folder.</param>
sealed record ClipOrder(AudioClip Clip, byte[] Source, Action<string> WriteWav)
{
    string Stamp => $"source={Convert.ToHexStringLower(SHA256.HashData(Source), 0, 8)}";

    public bool IsFilled(string assets)
    {
        string path = Path.Combine(assets, Clip.AssetPath);
        return File.Exists(path) && File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.ASCII.GetBytes(Stamp)) >= 0;
    }

    public void Fill(string assets)
    {
        var scratch = Directory.CreateTempSubdirectory("tabbivo-bake-");
        try
        {
            string wav = Path.Combine(scratch.FullName, "clip.wav"), ogg = Path.ChangeExtension(wav, "ogg");
            WriteWav(wav);
            // The stream's serial number is random unless it is given.
            Command.Run("oggenc", "-Q", "-q", "3", "--serial", "1", "-c", Stamp, "-o", ogg, wav);
            File.Move(ogg, Path.Combine(assets, Clip.AssetPath), overwrite: true);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
