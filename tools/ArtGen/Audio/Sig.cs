using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>Signal building blocks: buffers, noise, envelopes and mixing. Everything is seeded, so sounds repeat exactly.</summary>
public static class Sig
{
    public const int RATE = 44100;

    public static float[] Silence(float seconds, int rate = RATE) => new float[(int)(seconds * rate)];

    public static float[] Noise(float seconds, ulong seed, int rate = RATE)
    {
        var rng = new Rng(seed);
        var b = Silence(seconds, rate);
        for (int i = 0; i < b.Length; i++) b[i] = (float)(rng.NextDouble() * 2 - 1);
        return b;
    }

    /// <summary>Attack, hold at full, then an exponential fall; times in seconds.</summary>
    public static float Env(float t, float attack, float decay)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return MathF.Exp(-(t - attack) / decay);
    }

    /// <summary>Rises over attack, stays, and falls over release at the end of the given length.</summary>
    public static float Gate(float t, float length, float attack, float release)
    {
        if (t < 0 || t > length) return 0;
        float a = attack > 0 ? Math.Min(1, t / attack) : 1;
        float r = release > 0 ? Math.Min(1, (length - t) / release) : 1;
        return a * r;
    }

    public static void Add(float[] into, float[] clip, float at, float gain = 1, int rate = RATE)
    {
        int start = (int)(at * rate);
        for (int i = 0; i < clip.Length && start + i < into.Length; i++)
        {
            if (start + i >= 0) into[start + i] += clip[i] * gain;
        }
    }

    /// <summary>A tone whose frequency follows a function of time, shaped by an amplitude function.</summary>
    public static float[] Tone(float seconds, Func<float, float> freq, Func<float, float> amp, Func<float, float>? wave = null, int rate = RATE)
    {
        var b = Silence(seconds, rate);
        double phase = 0;
        wave ??= MathF.Sin;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)rate;
            phase += 2 * Math.PI * freq(t) / rate;
            b[i] = wave((float)(phase % (2 * Math.PI))) * amp(t);
        }
        return b;
    }

    /// <summary>A soft triangle-like wave with a little body: a sine with its third harmonic.</summary>
    public static float Warm(float phase) => MathF.Sin(phase) + 0.18f * MathF.Sin(3 * phase);

    public static float[] Shape(float[] b, Func<float, float> amp, int rate = RATE)
    {
        for (int i = 0; i < b.Length; i++) b[i] *= amp(i / (float)rate);
        return b;
    }

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);
}
