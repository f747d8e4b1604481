using System.Text;
using System.Text.RegularExpressions;

namespace Tabbivo.Workbench.Baking;

/// <summary>Records a line with the Festival speech synthesizer.</summary>
static class Voice
{
    const string Speaker = "(voice_cmu_us_slt_arctic_hts)";
    const string Slower = """(set! hts_engine_params (append hts_engine_params '(("-r" 0.9))))""";

    // The game keeps every line decoded, and 22 kHz saves a third of that memory. Never shift the pitch here:
    // it ruins the words.
    const string Polish = "rate 22050 gain -n -3 silence 1 0 0.1% reverse silence 1 0 0.1% reverse";

    static readonly Regex Word = new("[A-Za-z]+");

    // Words as they stand in the game's texts, and the words meant. Case counts: "a grilled patty" is no drill.
    static readonly Dictionary<string, string> Pronunciations = new()
    {
        ["applay"] = "apply",
        ["Dray"] = "dry",
        ["eardrops"] = "ear drops",
        ["Grill"] = "drill",
        ["Hall"] = "hole",
        ["mee"] = "me",
        ["OhNo"] = "oh no",
        // Festival takes some of these for the noun, which ends in a hiss. In this game it is always the verb.
        ["Use"] = "yooz",
        ["use"] = "yooz",
    };

    public static ClipOrder Order(Line line)
    {
        string words = Pronounce(line.Text);
        return new(line.Clip, Encoding.UTF8.GetBytes(words + Speaker + Slower + Polish), wav => Record(words, wav));
    }

    static string Pronounce(string text) => Word
        .Replace(text.Replace('\u2019', '\''), word => Pronunciations.GetValueOrDefault(word.Value, word.Value));

    static void Record(string words, string wav)
    {
        string text = Path.ChangeExtension(wav, "txt"), raw = Path.ChangeExtension(wav, "raw.wav");
        File.WriteAllText(text, words + "\n");
        Command.Run("text2wave", "-eval", Speaker, "-eval", Slower, "-o", raw, text);
        Command.Run("sox", ["-R", raw, wav, .. Polish.Split(' ')]);
    }
}
