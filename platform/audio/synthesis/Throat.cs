/*
 * Synthesizes a note's samples as letter-by-letter speech. Speak takes the text from the settings
 * or has Babble write it in the same notation, and Spell turns it into a timeline of end times,
 * mouth shapes and pitch factors. For each sample Speak then moves along that timeline, eases the
 * current shape toward the letter's, and filters buzz and noise through it. Babble and Spell both
 * draw from the note's Random.
 */
namespace Brazzle.Platform;

/// <summary>A cartoon voice: a buzz shaped by three formants that glide from sound to sound.</summary>
internal static class Throat
{
    private const float ConsonantSeconds = 0.055f;
    /// <summary>
    /// The share of the remaining gap closed per sample, so about 63% of a change is done after 12
    /// ms.
    /// </summary>
    private const float Glide = 1 / (0.012f * Mixer.SampleRate);
    private const string Vowels = "aeiou";

    /// <summary>
    /// A letter without an entry makes Spell throw. The '-' entry is silent and must stay: Speak
    /// starts from it and Spell ends on it.
    /// </summary>
    private static readonly Dictionary<char, Shape> Shapes = new()
    {
        ['a'] = new(new(760, 1180, 2500), 1),
        ['e'] = new(new(520, 1800, 2500), 0.9f),
        ['i'] = new(new(320, 2200, 2950), 0.8f),
        ['o'] = new(new(520, 860, 2450), 1),
        ['u'] = new(new(340, 780, 2300), 0.9f),
        ['m'] = new(new(250, 1000, 2200), 0.3f),
        ['n'] = new(new(250, 1500, 2500), 0.3f),
        ['l'] = new(new(350, 1150, 2700), 0.5f),
        ['r'] = new(new(440, 1150, 1500), 0.7f),
        ['w'] = new(new(290, 620, 2200), 0.5f),
        ['y'] = new(new(270, 2150, 3000), 0.5f),
        ['b'] = new(new(200, 800, 2200), 0.06f),
        ['d'] = new(new(200, 1700, 2600), 0.06f),
        ['g'] = new(new(200, 1950, 2300), 0.06f),
        ['v'] = new(new(250, 1100, 2300), 0.25f, Hiss: 0.02f),
        ['h'] = new(new(700, 1250, 2500), 0, Breath: 0.7f),
        ['k'] = new(new(300, 1900, 2400), 0, Breath: 0.35f),
        ['f'] = new(new(300, 1100, 2300), 0, Hiss: 0.04f),
        ['t'] = new(new(300, 1700, 2600), 0, Hiss: 0.07f),
        ['s'] = new(new(300, 1600, 2600), 0, Hiss: 0.14f),
        ['-'] = new(new(500, 1400, 2400), 0),
    };

    /// <summary>Says the "words" setting, or babbles when there is none, along the "tune" setting.</summary>
    public static float[] Speak(Note note)
    {
        var settings = note.Settings;
        var sounds = Spell(settings.Has("words") ? settings.Text("words") : Babble(note), note.Random);
        var (size, roughness, breathiness) = (settings.Number("throat", 1), settings.Number("rough"), settings.Number("breath", 0.06f));
        var tune = settings.CurveOf("tune", 1);
        var (cords, rattle, drift, soften, hiss) = (new Oscillator(), new Oscillator(), new Filter(), new Filter(), new Filter());
        Filter[] formants = [new(), new(), new()];
        var (now, stress, index) = (Shapes['-'], 1f, 0);

        // The index, shape, filters and oscillators carry over from sample to sample, so samples
        // must be computed in rising order.
        return note.Fill(i =>
        {
            while (index < sounds.Count - 1 && Note.TimeOf(i) > sounds[index].End) index++;
            now = now.Toward(sounds[index].Shape, Glide);
            stress = float.Lerp(stress, sounds[index].Stress, Glide / 4);

            var hertz = note.PitchAt(i) * tune.At((float)i / note.Length) * stress * (1 + 0.9f * drift.LowPass(note.Noise(), 25));
            var buzz = soften.LowPass(cords.Saw(hertz), 3200) * (1 + roughness * rattle.Sine(hertz * 0.37f));
            // Breathiness scales with voicing, so it fades along with the buzz in unvoiced
            // letters; 'h' is noise alone.
            var air = buzz * now.Voicing + note.Noise() * (now.Breath + breathiness * now.Voicing);
            var mouth = now.Formants * size;
            // Hiss bypasses the formants, so the throat setting does not shift it.
            return 2 * formants[0].BandPass(air, mouth.X, 5) - 1.8f * formants[1].BandPass(air, mouth.Y, 8)
                + 1.1f * formants[2].BandPass(air, mouth.Z, 10) + 2 * now.Hiss * hiss.BandPass(note.Noise(), 5200, 1.5f);
        });
    }

    /// <summary>
    /// Each syllable is its letters and then its length in tenths of a second; the vowels take what the consonants leave.
    /// </summary>
    private static List<(float End, Shape Shape, float Stress)> Spell(string words, Rng random)
    {
        var sounds = new List<(float, Shape, float)>();
        var time = 0f;
        foreach (var syllable in words.Split(' '))
        {
            var letters = syllable.TrimEnd("0123456789.".ToCharArray());
            var seconds = float.Parse(syllable[letters.Length..]) / 10;
            var vowels = letters.Count(Vowels.Contains);
            // "ma3.5" lasts 0.35 s: 'm' takes 0.055 and 'a' the other 0.295. Without a vowel the
            // consonants share the whole length, so "-2" rests for 0.2 s.
            var consonant = vowels == 0 ? seconds / letters.Length : MathF.Min(ConsonantSeconds, seconds / letters.Length);
            var vowel = (seconds - consonant * (letters.Length - vowels)) / Math.Max(1, vowels);
            var stress = random.Range(0.92f, 1.12f);
            foreach (var letter in letters)
            {
                var isVowel = Vowels.Contains(letter);
                sounds.Add((time += isVowel ? vowel : consonant, Shapes[letter], isVowel ? stress : 0.9f));
            }
        }

        // An endless rest keeps the voice silent once the words run out.
        sounds.Add((float.MaxValue, Shapes['-'], 0.9f));
        return sounds;
    }

    private static string Babble(Note note)
    {
        var (random, consonants, pace) = (note.Random, note.Settings.Text("consonants", "mbrdgwl"), note.Settings.Number("pace", 1.7f));
        var syllables = new List<string>();
        // Counts in tenths of a second and leaves the last 0.05 s unspoken. Pace must be above
        // zero, or the loop would not end.
        for (var left = note.Seconds * 10 - 0.5f; left > 0;)
        {
            // A syllable takes at most 1.4 paces, so at least 0.8 remains for the last, which
            // takes everything left.
            var tenths = left < 2.2f * pace ? left : pace * random.Range(0.7f, 1.4f);
            // Every fifth entry is a rest, except when it would be the last.
            var isPause = tenths < left && syllables.Count % 5 == 4;
            var letters = isPause ? "-" : $"{consonants[random.Range(0, consonants.Length)]}{Vowels[random.Range(0, Vowels.Length)]}";
            syllables.Add($"{letters}{tenths:0.00}");
            left -= tenths;
        }

        return string.Join(' ', syllables);
    }

    private readonly record struct Shape(Vector3 Formants, float Voicing, float Breath = 0, float Hiss = 0)
    {
        public Shape Toward(Shape goal, float t) =>
            new(Vector3.Lerp(Formants, goal.Formants, t),
                float.Lerp(Voicing, goal.Voicing, t),
                float.Lerp(Breath, goal.Breath, t),
                float.Lerp(Hiss, goal.Hiss, t));
    }
}
