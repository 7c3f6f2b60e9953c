namespace Grelmoth.Engine.Audio;

/// <summary>One instrument of a tune: its voices, and bars of notes that repeat until the tune ends.</summary>
public sealed class Stave : IContentReader
{
    private const string Letters = "C D EF G A B";
    private const float ConcertA = 440f;
    private const int ConcertASemitones = 57;

    private readonly List<Note> notes = [];
    private int barCount;

    /// <summary>The instrument. A note multiplies each voice's pitch by its frequency; a drum's "x" leaves it as it is.</summary>
    public List<Voice> Voices { get; } = [];

    public float Gain { get; set; } = 1f;

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; set; }

    bool IContentReader.ReadChild(ContentElement child)
    {
        if (child.Name != "Bars")
        {
            return false;
        }

        foreach (string bar in child.Text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            ReadBar(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), child);
        }

        return true;
    }

    void IContentReader.Finish(ContentElement element)
    {
        if (Voices.Count == 0 || notes.Count == 0)
        {
            throw element.Error("expected at least one Voice, and Bars with a note in them");
        }
    }

    internal void Record(Tape tape, int bars, float barSeconds)
    {
        // A tune plays the same few notes hundreds of times.
        var rendered = new Dictionary<(Voice Voice, float Pitch, float Bars), float[]>();
        for (int firstBar = 0; firstBar < bars; firstBar += barCount)
        {
            foreach (Note note in notes.Where(note => firstBar + note.Start < bars))
            {
                foreach (Voice voice in Voices)
                {
                    if (!rendered.TryGetValue((voice, note.Pitch, note.Bars), out float[]? samples))
                    {
                        samples = voice.Render(note.Pitch, note.Bars * barSeconds * voice.Sustain, rendered.Count);
                        rendered[(voice, note.Pitch, note.Bars)] = samples;
                    }

                    tape.Add(samples, (firstBar + note.Start) * barSeconds + voice.At, Gain);
                }
            }
        }
    }

    /// <summary>The steps share the bar evenly: a note, a chord joined by "+", "x" for a drum, "-" to hold, "." to rest.</summary>
    private void ReadBar(string[] steps, ContentElement element)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
            {
                continue;
            }

            int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (string name in steps[i].Split('+'))
            {
                notes.Add(new Note(barCount + i / (float)steps.Length, held / (float)steps.Length, PitchOf(name, element)));
            }
        }

        barCount++;
    }

    private float PitchOf(string name, ContentElement element)
    {
        if (name == "x")
        {
            return 1f;
        }

        if (name is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '8'])
        {
            throw element.Error($"expected a note such as C4, F#3 or Bb2, or one of x - . but found '{name}'");
        }

        int semitones = (name[^1] - '0') * 12 + Letters.IndexOf(name[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return ConcertA * MathF.Pow(2f, (semitones + Transpose - ConcertASemitones) / 12f);
    }

    private readonly record struct Note(float Start, float Bars, float Pitch);
}
