/*
 * Synthesizes the short interface clips and yields them lazily with their names. Most are seeded
 * noise pushed through a Biquad and shaped by an envelope, sometimes with a tone mixed in; pops
 * come from ToolSounds and chimes from Instruments.Bell. Numbered variants shift the filter
 * frequency and seed so that repeats do not sound identical. Chime is public because the splash
 * sounds use it too.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>Clicks, pops, swipes, window chimes, the camera and the clips that the sound events step through.</summary>
public static class InterfaceSounds
{
    const int R = Sig.RATE;

    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        for (int i = 1; i <= 3; i++) yield return ($"Scissors Cut {i}", Snip(i));
        yield return ("Pop 1", ToolSounds.Pop(420, 0.07f));
        yield return ("Pop 2", ToolSounds.Pop(520, 0.06f));
        yield return ("Pop 3", ToolSounds.Pop(620, 0.065f));
        yield return ("Click", Click(1900, 0.05f));
        yield return ("Click Soft", Click(1200, 0.06f));
        yield return ("Tick", Click(2600, 0.03f));
        yield return ("Swipe Left", Swipe(false));
        yield return ("Swipe Right", Swipe(true));
        yield return ("Window Open", Chime([79, 86], 0.09f));
        yield return ("Window Close", Chime([81, 74], 0.09f));
        yield return ("Chime", Chime([72, 76, 79, 84], 0.07f));
        yield return ("Sparkle", Sparkle());
        yield return ("Whoosh", Whoosh());
        yield return ("Camera Shutter", Shutter());
        for (int i = 1; i <= 3; i++) yield return ($"Brush {i}", Brush(i));
    }

    static float[] Snip(int variant)
    {
        var b = Sig.Silence(0.22f);
        // Two strokes 0.07 seconds apart, the second higher and louder. For variant 1 the ring is
        // centred at 3750 and then 4350 Hz.
        for (int k = 0; k < 2; k++)
        {
            // Seeds 20 + variant * 2 + k differ for all six rings of variants 1 to 3.
            var ring = new Biquad(R).BandPass(3400 + variant * 350 + k * 600, 9f).Run(Sig.Noise(0.08f, (ulong)(20 + variant * 2 + k)));
            Sig.Add(b, Sig.Shape(ring, t => Sig.Env(t, 0.0008f, 0.018f)), 0.01f + k * 0.07f, k == 0 ? 1f : 1.3f);
            var click = new Biquad(R).HighPass(2000).Run(Sig.Noise(0.01f, (ulong)(40 + variant + k)));
            Sig.Add(b, Sig.Shape(click, t => Sig.Env(t, 0.0003f, 0.002f)), 0.01f + k * 0.07f, 0.8f);
        }
        return b;
    }

    static float[] Click(float freq, float len)
    {
        // The pitch falls by 30%, so 1900 Hz ends at 1330. The decay scales with the length, so a
        // short click is also a tighter one.
        var b = Sig.Tone(len, t => freq * (1 - 0.3f * t / len), t => Sig.Env(t, 0.0008f, len * 0.18f));
        // The frequency doubles as the noise seed, which gives clicks of different pitch different
        // noise.
        var n = new Biquad(R).HighPass(3000).Run(Sig.Noise(0.006f, (ulong)freq));
        Sig.Add(b, Sig.Shape(n, t => Sig.Env(t, 0.0002f, 0.0015f)), 0, 0.5f);
        return b;
    }

    static float[] Swipe(bool up)
    {
        const float len = 0.32f;
        var n = Sig.Noise(len, up ? 31UL : 32UL);
        var bp = new Biquad(R);
        var b = new float[n.Length];
        for (int i = 0; i < n.Length; i++)
        {
            float t = i / (float)R;
            float k = t / len;
            // Rises from 700 to 3300 Hz or falls the same way back. One filter object is retuned
            // throughout so its history carries over and the sweep stays smooth.
            bp.BandPass(up ? 700 + 2600 * k : 3300 - 2600 * k, 1.6f);
            b[i] = bp.Process(n[i]) * MathF.Sin(MathF.PI * k);
        }
        return b;
    }

    public static float[] Chime(float[] notes, float step)
    {
        // Bells last 0.6 seconds and the last one starts at step * (n - 1), so it fits with one
        // step to spare. No notes gives 0.6 seconds of silence.
        var b = Sig.Silence(step * notes.Length + 0.6f);
        for (int i = 0; i < notes.Length; i++) Sig.Add(b, Instruments.Bell(notes[i], 0.6f, R), i * step, 0.5f);
        return b;
    }

    static float[] Sparkle()
    {
        var rng = new Rng(33);
        var b = Sig.Silence(0.7f);
        for (int i = 0; i < 9; i++)
        {
            // Drawn once, outside the lambda; drawing inside it would pick a new pitch for each
            // sample.
            float f = Sig.Midi(88 + rng.Next(10));
            // The ninth note starts at 0.44 and ends at 0.64, inside the 0.7-second buffer.
            Sig.Add(b, Sig.Tone(0.2f, _ => f, t => Sig.Env(t, 0.001f, 0.05f)), i * 0.055f, 0.35f);
        }
        return b;
    }

    static float[] Whoosh()
    {
        const float len = 0.35f;
        var n = Sig.Noise(len, 34);
        var bp = new Biquad(R);
        var b = new float[n.Length];
        for (int i = 0; i < n.Length; i++)
        {
            float k = i / (float)n.Length;
            // Squaring k makes the sweep start slowly and then rush: 1125 Hz at the middle, 3000
            // at the end.
            bp.BandPass(500 + 2500 * k * k, 1.2f);
            b[i] = bp.Process(n[i]) * MathF.Sin(MathF.PI * k) * 1.2f;
        }
        // The pop starts at 0.28 and ends at 0.34, just inside the clip, where the rush of air is
        // fading.
        Sig.Add(b, ToolSounds.Pop(600, 0.06f), len - 0.07f, 0.6f);
        return b;
    }

    static float[] Shutter()
    {
        var b = Sig.Silence(0.3f);
        var first = new Biquad(R).BandPass(2200, 2f).Run(Sig.Noise(0.05f, 35));
        var second = new Biquad(R).BandPass(3800, 2f).Run(Sig.Noise(0.05f, 36));
        // Two noise clacks 0.085 seconds apart, the second brighter, over a low thud that falls
        // from 140 to 80 Hz.
        Sig.Add(b, Sig.Shape(first, t => Sig.Env(t, 0.0005f, 0.008f)), 0.0f, 1.4f);
        Sig.Add(b, Sig.Shape(second, t => Sig.Env(t, 0.0005f, 0.012f)), 0.085f, 1.4f);
        Sig.Add(b, Sig.Tone(0.08f, t => 140 - 60 * t / 0.08f, t => Sig.Env(t, 0.001f, 0.02f)), 0.0f, 0.5f);
        return b;
    }

    static float[] Brush(int variant)
    {
        float len = 0.22f + 0.04f * variant;
        var n = new Biquad(R).BandPass(1800 + variant * 400, 0.7f).Run(Sig.Noise(len, (ulong)(50 + variant)));
        // The power of 1.5 makes the half-sine swell start and end more gently.
        return Sig.Shape(n, t => MathF.Pow(MathF.Sin(MathF.PI * t / len), 1.5f));
    }
}
