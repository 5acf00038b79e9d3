/*
 * Renders a Tune into one loop of samples. Render writes two four-bar motifs, then walks the
 * chords bar by bar, mixing bass, accompaniment, drums and the motif that PhraseOf selects into
 * one buffer, and finally wraps the tail round. Random choices come from the tune's seed or from
 * seeds derived from bar, step and note, so changing the order or number of draws in Motif changes
 * the melody.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>
/// Writes the scene loops: a seeded pentatonic melody over a chord loop, with bass, a plucked or padded
/// accompaniment and soft drums. Notes that ring past the end are folded back to the start, so the loop is seamless.
/// </summary>
public static class MusicComposer
{
    public const int RATE = 22050;

    /// <summary>
    /// Semitones above C; values past 11 reach into the next octave. These must stay above Tunes,
    /// because static fields are initialized in textual order and Tunes reads them.
    /// </summary>
    static readonly int[] C = [0, 4, 7], G = [7, 11, 14], Am = [9, 12, 16], F = [5, 9, 12], Dm = [2, 5, 9], Em = [4, 7, 11];

    /// <summary>Music clip names are the scene names, so the effect player leaves them out of its table.</summary>
    public static readonly Tune[] Tunes =
    [
        new("Loading", 92, [C, Am, F, G, C, Am, F, G], "bell", false, 71, 0.5f),
        new("CharacterSelection", 120, [C, G, Am, F, C, G, Am, F, F, G, C, C], "marimba", true, 72, 0.8f),
        new("GamePlay", 116, [F, G, Em, Am, F, G, C, C, Dm, G, C, Am, F, G, C, C], "pluck", true, 73, 0.7f),
        new("Photo", 124, [C, F, G, C, Am, F, G, C, F, G, C, C], "bell", true, 74, 1f),
    ];

    /// <summary>
    /// Pitch classes of the C major pentatonic scale, which StepScale walks.
    /// </summary>
    static readonly int[] pentatonic = [0, 2, 4, 7, 9];

    public static float[] Render(Tune tune)
    {
        float beat = 60f / tune.Bpm;
        float bar = beat * 4;
        float length = bar * tune.Chords.Length;
        // Three extra seconds hold notes still ringing after the last bar.
        var mix = Sig.Silence(length + 3f, RATE);
        var rng = new Rng(tune.Seed);
        // Both motifs draw from the same generator, so A must be written before B. A is fitted to
        // the chords of bars 0 to 3, B to those of bars 4 to 7.
        var motifA = Motif(rng, tune.Chords, 0);
        var motifB = Motif(rng, tune.Chords, 4);
        for (int barIndex = 0; barIndex < tune.Chords.Length; barIndex++)
        {
            var chord = tune.Chords[barIndex];
            float t0 = barIndex * bar;
            Sig.Add(mix, Instruments.Bass(36 + chord[0], beat * 1.8f, RATE), t0, 0.42f, RATE);
            // The third beat answers the root with the fifth in even bars and the octave in odd
            // ones: 36 is followed by 43 or 48.
            Sig.Add(mix, Instruments.Bass(36 + chord[0] + (barIndex % 2 == 0 ? 7 : 12), beat * 1.6f, RATE), t0 + beat * 2, 0.3f, RATE);
            if (tune.Lead == "bell" && !tune.Drums)
            {
                foreach (int n in chord) Sig.Add(mix, Instruments.Pad(60 + n, bar * 1.05f, RATE), t0, 0.12f, RATE);
            }
            for (int e = 0; e < 8; e++)
            {
                // With drums, the accompaniment plays only the off-beat eighths, leaving the beats
                // to kick and snap.
                if (e % 2 == 0 && tune.Drums) continue;
                // Adding barIndex makes each bar start on another chord tone. With drums, bar 0
                // plays tones 0, 1, 2, 0.
                int n = chord[(e / 2 + barIndex) % 3];
                Sig.Add(mix, Instruments.Pluck(60 + n, beat * 1.5f, RATE, (ulong)(barIndex * 8 + e)), t0 + e * beat / 2, 0.16f * tune.Energy + 0.06f, RATE);
            }
            if (tune.Drums) AddDrums(mix, t0, beat, barIndex, tune.Energy);
            var phrase = PhraseOf(barIndex, tune.Chords.Length) == 'B' ? motifB : motifA;
            foreach (var (at, note, dur) in phrase[barIndex % 4])
            {
                // Voices last longer than the written note so that they ring into the next one.
                // Any other lead name falls back to the bell.
                float[] voice = tune.Lead switch
                {
                    "marimba" => Instruments.Marimba(note, dur * beat + 0.4f, RATE),
                    "pluck" => Instruments.Pluck(note, dur * beat + 0.6f, RATE, (ulong)(note * 31 + barIndex)),
                    _ => Instruments.Bell(note, dur * beat + 0.8f, RATE),
                };
                Sig.Add(mix, voice, t0 + at * beat, tune.Lead == "pluck" ? 0.42f : 0.3f, RATE);
                if (tune.Lead == "pluck") Sig.Add(mix, Instruments.Marimba(note + 12, 0.5f, RATE), t0 + at * beat, 0.08f, RATE);
            }
        }
        int loop = (int)(length * RATE);
        var result = new float[loop];
        // At 120 bpm, 12 bars last 24 seconds, or 529200 samples; sample 529200 is added onto
        // sample 0, so the tail sounds under the opening when the loop repeats.
        for (int i = 0; i < mix.Length; i++) result[i % loop] += mix[i];
        return result;
    }

    /// <summary>
    /// B is the second-to-last group of four bars, in tunes of at least 12 bars: bars 4 to 7 of 12,
    /// bars 8 to 11 of 16. Shorter tunes stay on A.
    /// </summary>
    static char PhraseOf(int bar, int bars) => bars >= 12 && bar / 4 == bars / 4 - 2 ? 'B' : 'A';

    /// <summary>
    /// Kicks fall on beats 0 and 2.5, snaps on 1 and 3, and the shaker on each eighth, louder off
    /// the beat. Energy scales them all.
    /// </summary>
    static void AddDrums(float[] mix, float t0, float beat, int bar, float energy)
    {
        Sig.Add(mix, Instruments.Kick(RATE), t0, 0.5f * energy, RATE);
        Sig.Add(mix, Instruments.Kick(RATE), t0 + beat * 2.5f, 0.3f * energy, RATE);
        Sig.Add(mix, Instruments.Snap(RATE, (ulong)bar), t0 + beat, 0.22f * energy, RATE);
        Sig.Add(mix, Instruments.Snap(RATE, (ulong)bar + 99), t0 + beat * 3, 0.22f * energy, RATE);
        for (int e = 0; e < 8; e++) Sig.Add(mix, Instruments.Shaker(RATE, (ulong)(bar * 8 + e)), t0 + e * beat / 2, (e % 2 == 1 ? 0.12f : 0.07f) * energy, RATE);
    }

    /// <summary>
    /// Four bars of melody: rhythm picked from friendly patterns, strong beats on chord tones, steps in
    /// between along the pentatonic scale. The fourth bar ends on a long note so phrases breathe.
    /// </summary>
    static List<(float At, int Note, float Dur)>[] Motif(Rng rng, int[][] chords, int offset)
    {
        // Onsets in beats. Each row must start at 0 and rise, staying below 4, because a note
        // lasts until the next onset or the end of the bar.
        float[][] rhythms =
        [
            [0, 1, 2, 3],
            [0, 1.5f, 2, 3],
            [0, 0.5f, 1, 2, 3],
            [0, 1, 1.5f, 2, 2.5f, 3],
            [0, 2, 2.5f, 3],
        ];
        var bars = new List<(float, int, float)>[4];
        // Carried from bar to bar, so the melody moves on from its last note instead of jumping.
        int current = 76;
        for (int b = 0; b < 4; b++)
        {
            var chord = chords[(b + offset) % chords.Length];
            // The closing bar's last note starts on beat 2 and so lasts two beats.
            float[] rhythm = b == 3 ? [0, 1, 2] : rhythms[rng.Next(rhythms.Length)];
            var notes = new List<(float, int, float)>();
            for (int i = 0; i < rhythm.Length; i++)
            {
                float at = rhythm[i];
                float next = i + 1 < rhythm.Length ? rhythm[i + 1] : 4;
                bool strong = at % 1 == 0;
                // On whole beats the note shifts by -2, 0 or +2 and snaps to the chord; in
                // between, as at 1.5, it moves one scale step up or down.
                current = strong ? NearestChordTone(current + (rng.Next(3) - 1) * 2, chord) : StepScale(current, rng.Next(2) == 0 ? -1 : 1);
                // Both limits, 67 and 88, belong to the pentatonic scale, so a clamped note is
                // still in it.
                current = Math.Clamp(current, 67, 88);
                notes.Add((at, current, next - at));
            }
            bars[b] = notes;
        }
        return bars;
    }

    static int NearestChordTone(int around, int[] chord)
    {
        int best = around, distance = 99;
        for (int octave = 60; octave <= 96; octave += 12)
        {
            foreach (int n in chord)
            {
                // The remainder folds tones such as 14 back to 2, so each octave is tried with the
                // same pitch classes.
                int candidate = octave + n % 12;
                // Strictly less, so the first of two equal candidates wins: around 74 on a C
                // chord, 72 is kept over 76.
                if (Math.Abs(candidate - around) < distance)
                {
                    distance = Math.Abs(candidate - around);
                    best = candidate;
                }
            }
        }
        return best;
    }

    /// <summary>
    /// Moves at least one semitone, then on until it meets a scale note: 76 goes up to 79, 72 down
    /// to 69. The direction must be 1 or -1, and the note itself need not be in the scale.
    /// </summary>
    static int StepScale(int note, int direction)
    {
        int n = note + direction;
        while (!pentatonic.Contains(((n % 12) + 12) % 12)) n += direction;
        return n;
    }
}
