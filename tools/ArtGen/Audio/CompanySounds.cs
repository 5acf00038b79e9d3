/*
 * Synthesizes the splash-screen clips and yields them with their names. All is lazy, so a clip is
 * rendered only when the caller reaches it. Most builders start from a silent buffer and mix
 * instruments or filtered noise into it at offsets in seconds; the noise seeds are fixed, so the
 * noise does not vary by design.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>The studio splash: tumbling blocks, a kitten's meow, the logo jingle and its little effects.</summary>
public static class CompanySounds
{
    const int R = Sig.RATE;

    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        yield return ("01_Cubes", Cubes());
        yield return ("02_Meow", Meow());
        yield return ("02_LogoMusic", LogoMusic());
        yield return ("03_Blink", Sig.Tone(0.09f, t => 1500 + 3000 * t, t => 0.5f * Sig.Env(t, 0.002f, 0.02f)));
        yield return ("04_Leap", Leap());
        yield return ("05_KittenPeeks", Peeks());
        yield return ("06_LogoBells", InterfaceSounds.Chime([84, 88, 91, 96], 0.12f));
    }

    static float[] Cubes()
    {
        var b = Sig.Silence(0.9f);
        float[] notes = [60, 67, 64, 72];
        for (int i = 0; i < notes.Length; i++)
        {
            var block = Instruments.Marimba(notes[i], 0.3f, R);
            // Tone and knock share the offset i * 0.17, so each block lands as one hit. The last
            // starts at 0.51 and its 0.3-second tone ends inside the 0.9-second buffer.
            Sig.Add(b, Sig.Shape(block, t => Sig.Env(t, 0.001f, 0.05f)), i * 0.17f, 0.7f);
            var knock = new Biquad(R).BandPass(900, 2).Run(Sig.Noise(0.03f, (ulong)(60 + i)));
            Sig.Add(b, Sig.Shape(knock, t => Sig.Env(t, 0.0005f, 0.006f)), i * 0.17f, 0.8f);
        }
        return b;
    }

    /// <summary>A buzzy voice through two moving resonances: "mi" opening to "ao", the pitch rising then falling.</summary>
    static float[] Meow()
    {
        const float len = 0.7f;
        // The pitch rises from 520 to 780 Hz at about 0.27 seconds, is back at 520 by about 0.54
        // and then holds, because Min stops the sine at half a turn.
        var source = Sig.Tone(len, t => 520 + 260 * MathF.Sin(MathF.PI * MathF.Min(1, t / len * 1.3f)), t => Sig.Gate(t, len, 0.04f, 0.2f),
            p => p / MathF.PI - 1);
        var f1 = new Biquad(R);
        var f2 = new Biquad(R);
        var b = new float[source.Length];
        for (int i = 0; i < b.Length; i++)
        {
            float k = i / (float)b.Length;
            // Retuned for every sample: this resonance goes from 350 up to 1000 Hz at the middle
            // and back, while the other falls from 2300 to 1200. Each filter needs its own object
            // because each keeps its own history.
            f1.BandPass(350 + 650 * MathF.Sin(MathF.PI * k), 4);
            f2.BandPass(2300 - 1100 * k, 5);
            b[i] = f1.Process(source[i]) + 0.6f * f2.Process(source[i]);
        }
        return b;
    }

    static float[] LogoMusic()
    {
        var b = Sig.Silence(3.2f);
        float[] arpeggio = [72, 76, 79, 84, 88];
        for (int i = 0; i < arpeggio.Length; i++) Sig.Add(b, Instruments.Bell(arpeggio[i], 1.4f, R), i * 0.13f, 0.35f);
        // The chord and bass enter at 0.5, just before the last bell at 0.52. The pads run until
        // 3.1, which sets the buffer's 3.2 seconds.
        foreach (int n in new[] { 60, 64, 67, 72 }) Sig.Add(b, Instruments.Pad(n, 2.6f, R), 0.5f, 0.16f);
        Sig.Add(b, Instruments.Bass(48, 2.2f, R), 0.5f, 0.4f);
        foreach (int n in new[] { 84, 88, 91 }) Sig.Add(b, Instruments.Marimba(n, 0.8f, R), 0.75f, 0.25f);
        return b;
    }

    static float[] Leap()
    {
        // Sweeps from 300 to 1700 Hz. The half-sine level is zero at both ends, so the clip starts
        // and stops without a click.
        var b = Sig.Tone(0.45f, t => 300 + 1400 * t / 0.45f, t => 0.35f * MathF.Sin(MathF.PI * t / 0.45f), Sig.Warm);
        var air = new Biquad(R).BandPass(2500, 1).Run(Sig.Noise(0.45f, 61));
        Sig.Add(b, Sig.Shape(air, t => 0.4f * MathF.Sin(MathF.PI * t / 0.45f)), 0);
        return b;
    }

    static float[] Peeks()
    {
        var b = Sig.Silence(1.0f);
        float[] notes = [67, 71, 74, 79];
        // A different seed per note gives each string its own noise burst.
        for (int i = 0; i < notes.Length; i++) Sig.Add(b, Instruments.Pluck(notes[i], 0.5f, R, (ulong)(70 + i)), i * 0.12f, 0.8f);
        return b;
    }
}
