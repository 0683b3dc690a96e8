/*
 * Reads a recipe line by line into notes whose times are in seconds. Parse cuts each line into
 * words and hands them to Read, which picks a command by the first word and the number of words.
 * Lines take effect in order: a tempo applies to the loop and play lines after it, and a voice or
 * phrase must be defined above its first use. The helpers throw FormatException, which Parse turns
 * into a SourceException with the line number.
 */
using System.Globalization;

namespace Noren.Baker.Sound;

public sealed class RecipeParser
{
    private readonly Recipe _recipe = new();
    private readonly Dictionary<string, Voice> _voices = [];
    private readonly Dictionary<string, string[]> _phrases = [];
    /// <summary>
    /// Seconds per beat. Until a tempo line comes, beats and seconds are the same.
    /// </summary>
    private double _beat = 1;

    public static Recipe Parse(string text)
    {
        var parser = new RecipeParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Bar signs count as blanks, so they can divide steps for the eye without changing
                // the timing.
                parser.Read(line.Split("//")[0].Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException mistake)
            {
                throw new SourceException(mistake.Message, index + 1);
            }
        }

        // Studio takes a maximum over the notes, which would throw on an empty list.
        return parser._recipe.Notes.Count > 0 ? parser._recipe : throw new SourceException("The recipe plays nothing.");
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var beatsPerMinute]:
                // A tempo of 120 gives 0.5 seconds per beat.
                _beat = 60 / Number(beatsPerMinute);
                break;
            case ["loop", var beats]:
                _recipe.LoopLength = Number(beats) * _beat;
                break;
            case ["peak", var decibels]:
                // Studio scales the loudest sample to this level, and anything above 0 dB would
                // not fit into 16 bits.
                _recipe.PeakDecibels = Math.Min(0, Number(decibels));
                break;
            case ["reverb", var level, var decay]:
                (_recipe.ReverbLevel, _recipe.ReverbDecay) = (Number(level), Number(decay));
                break;
            case ["voice", var name, var source, .. var settings]:
                // Settings apply from left to right, so of two that set the same property, such as
                // partials and bright, the later wins.
                _voices[name] = settings.Aggregate(Source(source), Apply);
                break;
            case ["phrase", var name, .. var steps]:
                // Expanded right away, so a phrase stores plain steps, and redefining a phrase it
                // was built from does not change it.
                _phrases[name] = Expand(steps);
                break;
            case ["play", var voice, "at", var start, "step", var step, .. var steps]:
                Play(Find(_voices, voice), Number(start) * _beat, Number(step) * _beat, Expand(steps));
                break;
            default:
                throw new FormatException($"Cannot make sense of '{string.Join(' ', words)}'.");
        }
    }

    /// <summary>
    /// The built-in names come first; another name must be a voice defined earlier, whose settings
    /// the new one starts from.
    /// </summary>
    private Voice Source(string name) => name switch
    {
        "sine" => new() { Partials = [(1, 1)] },
        "pluck" => new() { Partials = Voice.PluckedString(0.5) },
        "bell" => new() { Partials = [(1, 1), (2, 0.22), (2.76, 0.16), (5.4, 0.05)] },
        "wood" => new() { Partials = [(1, 1), (3.93, 0.25), (9.2, 0.05)], Damping = 1 },
        "noise" => new(),
        _ => Find(_voices, name),
    };

    /// <summary>
    /// Returns a changed copy, so the voice it was derived from stays as it was. A passband takes
    /// one cutoff or a sweep: lowpass=4000&gt;500 falls during the note, lowpass=800 stays put.
    /// </summary>
    private static Voice Apply(Voice voice, string setting) => setting.Split('=') switch
    {
        ["partials", var list] => voice with { Partials = [.. list.Split(',').Select(partial => Pair(partial, ':'))] },
        ["bright", var value] => voice with { Partials = Voice.PluckedString(Number(value)) },
        ["pitch", var value] => voice with { Pitch = Pitch(value) },
        ["gain", var value] => voice with { Gain = Number(value) },
        ["pan", var value] => voice with { Pan = Number(value) },
        ["attack", var value] => voice with { Attack = Number(value) },
        ["decay", var value] => voice with { Decay = Number(value) },
        ["release", var value] => voice with { Release = Number(value) },
        ["damping", var value] => voice with { Damping = Number(value) },
        ["slide", var value] => voice with { Slide = Number(value) },
        ["glide", var value] => voice with { Glide = Number(value) },
        ["vibrato", var value] => voice with { Vibrato = Number(value) },
        ["breath", var value] => voice with { Breath = Number(value) },
        ["loose", var value] => voice with { Looseness = Number(value) },
        ["q", var value] => voice with { Resonance = Number(value) },
        [var band, var value] when Enum.TryParse<Passband>(band, ignoreCase: true, out var passband) =>
            voice with { Passband = passband, Cutoff = Pair(value, '>') },
        _ => throw new FormatException($"A voice has no setting '{setting}'."),
    };

    /// <summary>
    /// Words are never empty here, because Parse drops empty entries, so step[0] exists.
    /// </summary>
    private string[] Expand(string[] steps) => [.. steps.SelectMany(step => step[0] == '$' ? Find(_phrases, step[1..]) : [step])];

    private void Play(Voice voice, double start, double step, string[] steps)
    {
        // A dot is a rest and a dash prolongs the note before it; both still take up a step. From
        // second 2 with steps of 0.25, "C4 - . x" plays C4 at 2 for 0.5 seconds and x at 2.75 for
        // 0.25.
        foreach (var (index, word) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            var length = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            // The factor is split off before the chord, so in C4+E4*0.5 it applies to both notes.
            var (chord, strength) = word.Split('*') is [var pitches, var factor] ? (pitches, Number(factor)) : (word, 1);
            foreach (var pitch in chord.Split('+'))
                _recipe.Notes.Add(new(voice, start + index * step, length, pitch == "x" ? voice.Pitch : Pitch(pitch), strength));
        }
    }

    private static double Pitch(string word)
    {
        // The letter's position in the string is its semitone above C: C is 0, E is 4, F is 5, A
        // is 9.
        var semitone = word is [>= 'A' and <= 'G' and var letter, _, ..] ? "C D EF G A B".IndexOf(letter) : -1;
        // Anything but a note name is read as a frequency in hertz.
        if (semitone < 0)
            return Number(word);

        var accidental = word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = Number(word[(accidental == 0 ? 1 : 2)..]);
        // Counted from A4 at 440 Hz: for Bb3, 11 - 1 - 9 is one semitone up and 3 - 4 one octave
        // down, about 233 Hz.
        return 440 * Math.Pow(2, octave - 4 + (semitone + accidental - 9) / 12.0);
    }

    /// <summary>
    /// A lone number fills both places.
    /// </summary>
    private static (double, double) Pair(string text, char separator) =>
        text.Split(separator) is [var first, var second] ? (Number(first), Number(second)) : (Number(text), Number(text));

    /// <summary>
    /// The invariant culture makes 0.5 read the same under any system language.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"'{word}' is no number.");

    private static T Find<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' has not been defined.");
}
